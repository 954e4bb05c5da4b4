using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;
using SolveMode = Jitter2.Dynamics.ContactData.SolveMode;

namespace FifthWheel.Platform.Physics;

/// <summary>Finds where dynamic bodies touch something, or will within the step, and hands those points to the solver.</summary>
internal sealed class ContactFinder(World solver, ColliderSet colliders, CollisionReporter reporter)
{
    /// <summary>Deeper overlaps are reported as this deep, so that they are undone a little each step.</summary>
    private const float DeepestOverlap = 0.04f;

    /// <summary>No collision leaves an overlap this deep: the body was put there.</summary>
    private const float SunkOverlap = 0.25f;

    /// <summary>What the solver is told of such an overlap; it then parts the two at about walking pace.</summary>
    private const float EasingOverlap = 0.1f;

    /// <summary>Travel in one step from which a body looks ahead, lest it pass through something thin.</summary>
    private const float LookAheadTravel = 0.05f;

    private const float BounceSpeed = 1;

    // Pairs of a body and the body or scenery that it was put inside, for as long as they overlap.
    private HashSet<(RigidBody, object)> tangled = [];
    private HashSet<(RigidBody, object)> wereTangled = [];

    public void Step(List<RigidBody> bodies, float stepTime)
    {
        (tangled, wereTangled) = (wereTangled, tangled);
        tangled.Clear();
        foreach (var body in bodies)
        {
            if (body.IsKinematic)
                continue;
            foreach (var own in body.Placements)
            {
                if (!own.Collider.IsTrigger)
                    FindContacts(body, own, stepTime);
            }
        }
    }

    private void FindContacts(RigidBody body, Placement own, float stepTime)
    {
        var centre = own.Shape.Position;
        var travel = body.VelocityAt(centre) * stepTime;
        foreach (var other in colliders.Near(centre, own.Extents, travel, LayerMatrix.MaskOf(own.Collider.Node.Layer)))
        {
            if (other.Collider.IsTrigger || !IsOursToTest(body, own, other))
                continue;

            // Nothing looks ahead to a kinematic body: its trigger may be about to turn it into one that gives way.
            var closing = other.Body switch
            {
                null => travel,
                { IsKinematic: true } => Vector3.Zero,
                var otherBody => travel - otherBody.VelocityAt(centre) * stepTime,
            };
            if (other.Mesh is null)
            {
                TestHull(own, other, closing);
                continue;
            }

            foreach (int index in other.TrianglesNear(centre, own.Extents, closing))
                TestTriangle(own, other, index, closing);
        }
    }

    private static bool IsOursToTest(RigidBody body, Placement own, Placement other) => other.Body switch
    {
        null => !body.IsSleeping,
        var otherBody when otherBody == body || body.IsJoinedTo(otherBody) => false,
        { IsKinematic: true } => true,
        var otherBody => own.Id < other.Id && !(body.IsSleeping && otherBody.IsSleeping),
    };

    private void TestHull(Placement own, Placement other, Vector3 closing)
    {
        var piece = new Piece<Hull>(other.Shape.Hull, other.Shape.Position - own.Shape.Position, other.Shape.Rotation, 0);
        if (!Meets(piece, own, closing, out var meeting))
            return;

        var pair = (own.Body!, (object?)other.Body ?? other);
        if (meeting.Overlap > SunkOverlap || (meeting.Overlap > 0 && (wereTangled.Contains(pair) || tangled.Contains(pair))))
        {
            // The colliders of two tangled bodies would each push their own way and wrench them round; so all push one way.
            tangled.Add(pair);
            var apart = other.Body is { } otherBody
                ? ((Vector3)(own.Body!.Solved.Position - otherBody.Solved.Position)).WithY(0)
                : default;
            EaseOut(own, other, 0, meeting.OnOwn, apart.LengthSquared() > 1e-4f ? apart.Normalized() : meeting.Normal);
        }
        else
        {
            Press(piece, own, other, meeting);
        }
    }

    private void TestTriangle(Placement own, Placement other, int index, Vector3 closing)
    {
        var triangle = other.TriangleFrom(own.Shape.Position, index);
        var piece = new Piece<Triangle>(triangle, JVector.Zero, JQuaternion.Identity, index);
        if (!Meets(piece, own, closing, out var meeting))
            return;

        // A sunk collider must come out on its body's side, even if the other way is shorter.
        var bodyCentre = (Vector3)own.Body!.Solved.Position - own.Shape.Position;
        if (meeting.Overlap > SunkOverlap)
            EaseOut(own, other, index, meeting.OnOwn, triangle.FaceTowards(bodyCentre));
        else
            Press(piece, own, other, meeting with { Normal = triangle.PushDirection(meeting.Normal, bodyCentre) });
    }

    private static bool Meets<T>(
        in Piece<T> piece, Placement own, Vector3 closing, out Meeting meeting) where T : ISupportMappable
    {
        var (hull, _, rotation) = own.Shape;
        bool meets = NarrowPhase.MprEpa(
            piece.Shape, hull, piece.Turn, rotation, piece.Offset, JVector.Zero,
            out var onPiece, out var onOwn, out var normal, out float overlap);
        meeting = new Meeting(onPiece, onOwn, normal, overlap, JVector.Zero);
        if (!meets && closing.Length() > LookAheadTravel)
        {
            meets = NarrowPhase.Sweep(piece.Shape, hull, piece.Turn, rotation, piece.Offset, JVector.Zero, JVector.Zero, closing,
                out onPiece, out onOwn, out normal, out float at) && at is > 0 and < 1;
            meeting = new Meeting(onPiece, onOwn, normal, 0, closing * at);
        }

        return meets && normal.LengthSquared() > 0.5f;
    }

    /// <summary>An ordinary contact, over the whole patch where the two shapes meet.</summary>
    private void Press<T>(in Piece<T> piece, Placement own, Placement other, in Meeting meeting) where T : ISupportMappable
    {
        var (hull, centre, rotation) = own.Shape;
        var normal = meeting.Normal;
        var patch = new CollisionManifold();
        patch.BuildManifold(
            piece.Shape, hull, piece.Turn, rotation, piece.Offset, meeting.Ahead,
            meeting.OnPiece, meeting.OnOwn + meeting.Ahead, normal);

        var arbiter = ArbiterOf(own, other, piece.Index);
        for (int i = 0; i < patch.Count; i++)
        {
            var onOwn = patch.ManifoldB[i] - meeting.Ahead;
            float depth = MathF.Min(JVector.Dot(patch.ManifoldA[i] - onOwn, normal), DeepestOverlap);
            solver.RegisterContact(arbiter, onOwn + normal * depth + (JVector)centre, onOwn + (JVector)centre, normal);
        }

        PhysicsMaterial ours = own.Collider.Material, theirs = other.Collider.Material;
        float closingSpeed = Report(own, other, centre + (Vector3)meeting.OnOwn, normal);
        arbiter.Handle.Data.Friction = MathF.Sqrt(ours.Friction * theirs.Friction);
        arbiter.Handle.Data.Restitution = closingSpeed > BounceSpeed ? MathF.Max(ours.Bounce, theirs.Bounce) : 0;
    }

    /// <summary>A push that neither turns the bodies nor rubs, and throws nothing.</summary>
    private void EaseOut(Placement own, Placement other, int pieceIndex, Vector3 onOwn, Vector3 direction)
    {
        var point = own.Shape.Position + onOwn;
        var arbiter = ArbiterOf(own, other, pieceIndex);
        arbiter.Handle.Data.UsageMask = 0;
        solver.RegisterContact(arbiter, point + direction * EasingOverlap, point, direction, SolveMode.Angular);
        (arbiter.Handle.Data.Friction, arbiter.Handle.Data.Restitution) = (0, 0);
        Report(own, other, point, direction);
    }

    private Jitter2.Dynamics.Arbiter ArbiterOf(Placement own, Placement other, int pieceIndex)
    {
        ulong pieceId = ((ulong)other.Id << 32) | (uint)pieceIndex;
        solver.GetOrCreateArbiter(
            pieceId, (ulong)own.Id, other.Body?.Solved ?? solver.NullBody, own.Body!.Solved, out var arbiter);
        return arbiter;
    }

    /// <summary>Gives the speed at which the two close.</summary>
    private float Report(Placement own, Placement other, Vector3 point, Vector3 normal)
    {
        var relativeVelocity = (other.Body?.VelocityAt(point) ?? default) - own.Body!.VelocityAt(point);
        reporter.Record(own, other, new Collision(other.Collider, point, normal, relativeVelocity));
        return Vector3.Dot(relativeVelocity, normal);
    }

    /// <summary>
    /// A convex part of the other collider. Here and in a meeting, positions are measured from the centre of our own shape.
    /// </summary>
    private readonly record struct Piece<T>(T Shape, JVector Offset, JQuaternion Turn, int Index);

    /// <param name="Ahead">How far our shape has yet to go until they touch.</param>
    private readonly record struct Meeting(JVector OnPiece, JVector OnOwn, JVector Normal, float Overlap, JVector Ahead);
}

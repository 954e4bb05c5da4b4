using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace FifthWheel.Platform.Physics;

/// <summary>Finds where dynamic bodies touch something, or will within the step, and hands those points to the solver.</summary>
internal sealed class ContactFinder(World solver, ColliderSet colliders, CollisionReporter reporter)
{
    /// <summary>Deeper overlaps are reported as this deep, so bodies spawned inside each other ease apart.</summary>
    private const float DeepestOverlap = 0.04f;

    /// <summary>Travel in one step from which a body looks ahead, lest it pass through something thin.</summary>
    private const float LookAheadTravel = 0.05f;

    private const float BounceSpeed = 1;

    public void Step(List<RigidBody> bodies, float stepTime)
    {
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
                Test(own, other, 0, other.Shape.Hull, other.Shape.Position - centre, other.Shape.Rotation, closing);
                continue;
            }

            foreach (int index in other.TrianglesNear(centre, own.Extents, closing))
                Test(own, other, index, other.TriangleFrom(centre, index), default, Quaternion.Identity, closing);
        }
    }

    private static bool IsOursToTest(RigidBody body, Placement own, Placement other) => other.Body switch
    {
        null => !body.IsSleeping,
        var otherBody when otherBody == body || body.IsJoinedTo(otherBody) => false,
        { IsKinematic: true } => true,
        var otherBody => own.Id < other.Id && !(body.IsSleeping && otherBody.IsSleeping),
    };

    /// <summary>Tests one convex piece of <paramref name="other"/>. All positions are measured from the centre of our own shape.</summary>
    private void Test<T>(Placement own, Placement other, int pieceIndex, in T piece, JVector offset, JQuaternion turn, Vector3 closing)
        where T : ISupportMappable
    {
        var (hull, centre, rotation) = own.Shape;
        var ahead = JVector.Zero;
        if (!NarrowPhase.MprEpa(piece, hull, turn, rotation, offset, JVector.Zero, out var onPiece, out var onOwn, out var normal, out _))
        {
            if (closing.Length() < LookAheadTravel
                || !NarrowPhase.Sweep(piece, hull, turn, rotation, offset, JVector.Zero, JVector.Zero, closing,
                    out onPiece, out onOwn, out normal, out float at)
                || at is <= 0 or >= 1)
                return;
            ahead = closing * at;
        }

        if (piece is Triangle triangle)
            normal = triangle.PushDirection(normal, Vector3.Zero);
        if (!(normal.LengthSquared() > 0.5f))
            return;

        var manifold = new CollisionManifold();
        manifold.BuildManifold(piece, hull, turn, rotation, offset, ahead, onPiece, onOwn + ahead, normal);

        var body = own.Body!;
        var pairId = ((ulong)other.Id << 32) | (uint)pieceIndex;
        solver.GetOrCreateArbiter(pairId, (ulong)own.Id, other.Body?.Solved ?? solver.NullBody, body.Solved, out var arbiter);
        for (int i = 0; i < manifold.Count; i++)
        {
            var onOurs = manifold.ManifoldB[i] - ahead;
            float depth = MathF.Min(JVector.Dot(manifold.ManifoldA[i] - onOurs, normal), DeepestOverlap);
            solver.RegisterContact(arbiter, onOurs + normal * depth + (JVector)centre, onOurs + (JVector)centre, normal);
        }

        Vector3 point = centre + (Vector3)onOwn;
        var relativeVelocity = (other.Body?.VelocityAt(point) ?? default) - body.VelocityAt(point);
        PhysicsMaterial ours = own.Collider.Material, theirs = other.Collider.Material;
        ref var contact = ref arbiter.Handle.Data;
        contact.Friction = MathF.Sqrt(ours.Friction * theirs.Friction);
        contact.Restitution = Vector3.Dot(relativeVelocity, normal) > BounceSpeed ? MathF.Max(ours.Bounce, theirs.Bounce) : 0;
        reporter.Record(own, other, new Collision(other.Collider, point, normal, relativeVelocity));
    }
}

using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace FifthWheel.Platform.Physics;

/// <summary>
/// A mass that moves its node, made of the colliders at and below it. To teleport it, move the node. A kinematic body goes
/// wherever its node is put, and pushes dynamic bodies without yielding.
/// </summary>
public sealed partial class RigidBody : Component
{
    [NotCloned]
    private SolverBody? solved;

    private bool massIsStale;

    /// <summary>In kg.</summary>
    public float Mass
    {
        get;
        set => ChangeMass(ref field, MathF.Max(value, 0.001f));
    } = 1;

    /// <summary>About the node's axes, in kg m². Left unset, it is that of the box around the colliders.</summary>
    public Vector3? Inertia
    {
        get;
        set => ChangeMass(ref field, value);
    }

    /// <summary>In the node's frame. Left unset, it is the middle of the box around the colliders.</summary>
    public Vector3? CenterOfMass
    {
        get;
        set => ChangeMass(ref field, value);
    }

    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsSimulated)
                SwitchMotion();
        }
    }

    public bool UseGravity { get; set; } = true;

    /// <summary>Show the node between the last two steps instead of at the last one.</summary>
    public bool Interpolate { get; set; } = true;

    /// <summary>The share of the speed lost each second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Never falls asleep, however still it stands.</summary>
    public bool StaysAwake { get; set; }

    /// <summary>Of the centre of mass. A kinematic body reports how its node has been moving.</summary>
    public Vector3 Velocity
    {
        get => solved?.Velocity ?? default;
        set => solved?.Velocity = value;
    }

    /// <summary>In radians a second, about world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => solved?.AngularVelocity ?? default;
        set => solved?.AngularVelocity = value;
    }

    public bool IsSleeping => solved is { IsActive: false };

    internal bool IsSimulated => solved is not null;

    internal SolverBody Solved => solved ?? throw new InvalidOperationException($"{this} is not in the world.");

    internal int Depth { get; private set; }

    /// <summary>The inertia in force, whether given or worked out.</summary>
    internal Vector3 PrincipalInertia { get; private set; }

    [field: NotCloned]
    internal List<Placement> Placements { get; } = [];

    // Only ever filled and emptied within one call.
    private static readonly List<Collider> CollidersBelow = [];

    [field: NotCloned]
    internal List<Joint> Joints { get; } = [];

    /// <summary>The inertia of a solid box about its middle.</summary>
    public static Vector3 BoxInertia(float mass, Vector3 size)
    {
        var squares = size * size;
        return new Vector3(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y) * (mass / 12);
    }

    public Vector3 VelocityAt(Vector3 point)
    {
        if (solved is null)
            return default;
        ref var state = ref solved.Data;
        return state.Velocity + JVector.Cross(state.AngularVelocity, (JVector)point - state.Position);
    }

    /// <summary>In N s, at a point in the world.</summary>
    public void ApplyImpulse(Vector3 impulse, Vector3 point) => solved?.ApplyImpulse(impulse, point);

    /// <summary>Rests until something touches or moves it.</summary>
    public void Sleep()
    {
        if (solved is not null && !IsKinematic)
            solved.World.ForceSleepIsland(solved.Island);
    }

    public void WakeUp() => solved?.SetActivationState(true);

    internal void ApplyAngularImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Solved.Data.AngularVelocity += JVector.Transform(impulse, Solved.Data.InverseInertiaWorld);
    }

    /// <summary>The spin that a unit angular impulse about an axis gives about that axis.</summary>
    internal float TurnabilityAbout(Vector3 axis) =>
        IsKinematic ? 0 : JVector.Dot(axis, JVector.Transform(axis, Solved.Data.InverseInertiaWorld));

    internal bool IsJoinedTo(RigidBody other)
    {
        foreach (var joint in Joints)
        {
            if (other.Joints.Contains(joint))
                return true;
        }

        return false;
    }

    internal void ForgetContacts()
    {
        solved?.ClearContactCache();
        WakeUp();
    }

    internal void BeginStep(float stepTime)
    {
        if (IsKinematic)
        {
            BeginKinematicStep();
            return;
        }

        if (massIsStale)
            ApplyMass();
        previous = Pose;
        Solved.AffectedByGravity = UseGravity;
        Solved.Damping = (Calc.Clamp01(Drag * stepTime), Calc.Clamp01(AngularDrag * stepTime));
        Solved.DeactivationTime = StaysAwake ? TimeSpan.MaxValue : TimeSpan.FromSeconds(1);
    }

    internal void EndStep()
    {
        if (IsKinematic || IsSleeping)
            return;
        foreach (var placement in Placements)
            placement.Follow();
    }

    protected override void OnEnable()
    {
        solved = PhysicsWorld.Current.Solver.CreateRigidBody();
        centre = default;
        Depth = 0;
        for (var parent = Node.Parent; parent is not null; parent = parent.Parent)
            Depth++;
        PhysicsWorld.Current.Add(this);
        shown = Node.Pose;
        SwitchMotion();
        Node.CollectBelow(CollidersBelow);
        foreach (var collider in CollidersBelow)
            collider.Invalidate();
        CollidersBelow.Clear();
    }

    protected override void OnDisable()
    {
        while (Joints.Count > 0)
            Joints[0].Release();
        foreach (var placement in Placements)
            placement.Invalidate();
        PhysicsWorld.Current.Remove(this);
        Solved.World.Remove(Solved);
        solved = null;
    }

    private void SwitchMotion()
    {
        TakeNodePose();
        Solved.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        massIsStale = true;
        previous = shown;
        Put(shown);
    }

    private void ChangeMass<T>(ref T setting, T value)
    {
        massIsStale |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }

    private void ApplyMass()
    {
        massIsStale = false;
        var (middle, size) = CenterOfMass is null || Inertia is null ? MeasureColliders() : default;
        PrincipalInertia = Inertia ?? BoxInertia(Mass, size);
        Solved.SetMassInertia(JSymmetricMatrix.CreateScale(PrincipalInertia), Mass);

        // The solver's origin is the centre of mass, so moving that moves the origin within the body, and nothing else.
        const float UnnoticedShift = 0.02f;
        var newCentre = CenterOfMass ?? middle;
        var position = Pose.ToWorld(newCentre);
        Solved.Data.Velocity = VelocityAt(position);
        Solved.Data.Position += (JVector)Pose.Rotation.Rotate(newCentre - centre);
        if (Vector3.Distance(newCentre, centre) > UnnoticedShift)
            Solved.ClearContactCache();
        centre = newCentre;
    }

    private (Vector3 Middle, Vector3 Size) MeasureColliders()
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var placement in Placements)
        {
            if (placement.Collider.IsTrigger)
                continue;
            var local = Pose.ToLocal(new Pose(placement.Shape.Position, placement.Shape.Rotation));
            var extents = placement.Shape.Hull.ExtentsWhenTurned(local.Rotation);
            min = Vector3.Min(min, local.Position - extents);
            max = Vector3.Max(max, local.Position + extents);
        }

        return min.X > max.X ? (Vector3.Zero, Vector3.One) : ((min + max) / 2, Vector3.Max(max - min, new Vector3(0.1f)));
    }
}

namespace FifthWheel.Platform.Physics;

/// <summary>
/// Lets a lashed load rock a little on whatever carries it. It is pinned at <see cref="Pivot"/>, where it stands when joined.
/// </summary>
public sealed class SwayJoint : Joint
{
    public SwayJoint() => yaw.limit = 0;

    public RigidBody? ConnectedBody { get; set; }

    /// <summary>In the load's own frame.</summary>
    public Vector3 Pivot { get; set; }

    /// <summary>How often a second the load rocks to and fro.</summary>
    public float Frequency { get; set; } = 1.5f;

    /// <summary>1 stops the rocking at once; less lets it ring.</summary>
    public float DampingRatio { get; set; } = 0.25f;

    /// <summary>How far the lashings let it lean, in degrees.</summary>
    public float MaxLean { get; set; } = 4;

    protected override RigidBody? Target => ConnectedBody;

    protected override void FindPoints(RigidBody own, RigidBody other)
    {
        OwnPoint = Pivot;
        OtherPoint = other.Node.Pose.ToLocal(own.Node.Pose.ToWorld(Pivot));
    }

    protected override void BeforeStep(RigidBody own, RigidBody other)
    {
        float leverage = own.Mass * Vector3.DistanceSquared(own.Solved.Position, own.Pose.ToWorld(Pivot));
        Tune(pitch, own.PrincipalInertia.X + leverage);
        Tune(roll, own.PrincipalInertia.Z + leverage);
    }

    private void Tune(JointSpring axis, float inertia)
    {
        float rate = MathF.Tau * Frequency;
        axis.spring = inertia * rate * rate;
        axis.damper = 2 * DampingRatio * inertia * rate;
        axis.limit = MaxLean * Calc.DegreesToRadians;
    }
}

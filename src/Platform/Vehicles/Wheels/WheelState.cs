using FifthWheel.Platform.Physics;

namespace FifthWheel.Platform.Vehicles;

/// <summary>One wheel of a running vehicle. This file is its suspension and what it tells the game.</summary>
public sealed partial class WheelState
{
    /// <summary>The ground is looked for this far below full droop, since the body moves on during the step.</summary>
    private const float LookBelow = 0.15f;

    /// <summary>The cosine of the steepest ground, against the vehicle's up, that a tyre still stands on.</summary>
    private const float SteepestGround = 0.35f;

    /// <summary>A round tyre takes a kerb as a ramp of this slope. A higher step is not smoothed.</summary>
    private const float KerbSlope = 0.45f;
    private const float HighestKerb = 0.35f;

    /// <summary>
    /// The bump stop: N/m for each kilogram on the wheel, its damping in seconds, and the depth at which it pushes hardest.
    /// </summary>
    private const float StopStiffness = 1500;
    private const float StopDamping = 0.04f;
    private const float StopDepth = 0.06f;

    private Vector3 topOfTravel;
    private Vector3 groundPoint;
    private float kerbLeft;
    private bool seesGround;
    private float compression;
    private Stance previous;

    internal WheelState(Node vehicle, WheelCollider collider, Axle axle)
    {
        Collider = collider;
        Axle = axle;
        compression = collider.suspensionDistance * (1 - collider.suspensionAnchor);
        ReadMount(vehicle);
        previous = new Stance(Hub, 0, 0);
    }

    public WheelCollider Collider { get; }

    public Axle Axle { get; }

    public bool Grounded => VerticalForce > 0;

    /// <summary>The ground below the wheel. Its collider is null when there is none within reach.</summary>
    public CastHit Contact { get; private set; }

    public GroundMaterial? GroundMaterial { get; private set; }

    /// <summary>The load on the tyre, in newtons.</summary>
    public float VerticalForce { get; internal set; }

    /// <summary>Of the wheel over the ground, in world axes.</summary>
    public Vector3 WheelVelocity { get; private set; }

    /// <summary>In m/s: x is the tread's sliding to the left, y how much faster it turns than the road passes.</summary>
    public Vector2 TyreSlip { get; private set; }

    public float CombinedTyreSlip => TyreSlip.Length();

    /// <summary>In degrees, positive to the right.</summary>
    public float SteerAngle { get; internal set; }

    /// <summary>In the vehicle's frame.</summary>
    internal Vector3 Hub =>
        topOfTravel - Vector3.UnitY * (Collider.suspensionDistance - Math.Clamp(compression, 0, Collider.suspensionDistance));

    /// <summary>Reads where the wheel is mounted now, and remembers how it stood for <see cref="Show"/>.</summary>
    internal void BeginStep(Node vehicle)
    {
        turned %= MathF.Tau;
        previous = new Stance(Hub, SteerAngle, turned);
        ReadMount(vehicle);
    }

    /// <summary>One ray a step; the substeps treat what it found as a plane.</summary>
    internal void FindGround(in Pose body, LayerMask layers, float time)
    {
        var before = Contact;
        bool sawGround = seesGround;
        var start = body.ToWorld(topOfTravel + Vector3.UnitY * Collider.radius);
        var travel = -body.Up * (2 * Collider.radius + Collider.suspensionDistance + LookBelow);
        CastHit hit = default;
        seesGround = Collider.IsRunning && PhysicsWorld.CastRay(start, travel, layers, skipsDynamic: true, out hit);
        Contact = hit;
        GroundMaterial = seesGround ? GroundMaterialManager.Find(hit.Collider.Material) : null;

        float step = Vector3.Dot(hit.Point - before.Point, before.Normal);
        float climbed = (WheelVelocity.Length() * KerbSlope + 0.1f) * time;
        kerbLeft = sawGround && MathF.Abs(kerbLeft + step) < HighestKerb ? Calc.MoveTowards(kerbLeft + step, 0, climbed) : 0;
        groundPoint = hit.Point - hit.Normal * kerbLeft;
    }

    /// <summary>After a teleport: the next ground is not a step from the last.</summary>
    internal void ForgetGround() => seesGround = false;

    /// <summary>Works out <see cref="VerticalForce"/> from spring, damper and bump stop.</summary>
    internal void Suspend(RigidBody body, in Pose pose, float massOnWheel)
    {
        var up = pose.Up;
        float facing = Vector3.Dot(up, Contact.Normal);
        VerticalForce = 0;
        if (!seesGround || facing < SteepestGround)
        {
            compression = 0;
            return;
        }

        var top = pose.ToWorld(topOfTravel);
        float toGround = Vector3.Dot(top - groundPoint, Contact.Normal) / facing;
        patch = top - up * toGround;
        WheelVelocity = body.VelocityAt(patch) - (Contact.Collider.Body?.VelocityAt(patch) ?? default);
        compression = Collider.suspensionDistance + Collider.radius - toGround;
        if (compression <= 0)
            return;

        float closing = -Vector3.Dot(WheelVelocity, Contact.Normal);
        float force = Collider.springRate * MathF.Min(compression, Collider.suspensionDistance) + Collider.damperRate * closing;
        float intoStop = compression - Collider.suspensionDistance;
        if (intoStop > 0)
            force += MathF.Max(0, massOnWheel * StopStiffness * (MathF.Min(intoStop, StopDepth) + StopDamping * closing));
        VerticalForce = MathF.Max(force, 0);
    }

    /// <summary>Poses the visible wheel between the last two steps.</summary>
    internal void Show(Node vehicle, float fraction)
    {
        if (!Collider.visual.Exists())
            return;
        float roll = float.Lerp(previous.Turned, turned, fraction) * Calc.RadiansToDegrees;
        var rotation = Rotations.Euler(roll, float.Lerp(previous.SteerAngle, SteerAngle, fraction), 0);
        Collider.visual.Pose = vehicle.Pose.ToWorld(new Pose(Vector3.Lerp(previous.Hub, Hub, fraction), rotation));
    }

    private void ReadMount(Node vehicle) => topOfTravel = Collider.Node.PositionIn(vehicle) + Collider.center
        + Vector3.UnitY * Collider.suspensionDistance * Collider.suspensionAnchor;

    private readonly record struct Stance(Vector3 Hub, float SteerAngle, float Turned);
}

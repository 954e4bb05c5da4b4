using FifthWheel.Platform.Physics;

namespace FifthWheel.Platform.Vehicles;

// The wheel's spin, and the three things that change it in a substep: the tyre, then drive and brake in turns.
public sealed partial class WheelState
{
    /// <summary>Anti-lock lets the wheel turn this much slower than the road, which is about where grip peaks.</summary>
    private const float AntiLockSlip = 0.13f;

    /// <summary>Below this speed, in m/s, the wheel may lock.</summary>
    private const float AntiLockMinSpeed = 1;

    /// <summary>What brings a lifted wheel to rest, in N m.</summary>
    private const float BearingTorque = 25;

    private Tyre tyre;
    private Vector3 patch;
    private Vector3 forward;
    private Vector3 right;
    private Vector2 overGround;
    private float turned;
    private float brakeImpulse;

    /// <summary>In radians a second, positive forwards.</summary>
    public float Spin { get; internal set; }

    /// <summary>What drive and brake work against in this substep: the wheel, and the tyre's hold on the road.</summary>
    internal float Inertia { get; private set; }

    internal float BrakeTorque { get; set; }

    internal float HandbrakeTorque { get; set; }

    internal float RetarderTorque { get; set; }

    internal bool IsAntiLockActing { get; private set; }

    /// <summary>The load as the brakes' valve senses it: slowly, so that a bump does not release them.</summary>
    internal float SensedLoad { get; set; }

    private Vector2 Slip => new(-overGround.X, Spin * Collider.radius - overGround.Y);

    /// <summary>
    /// Lets the tyre act on the spin. It is far too stiff for the light wheel to be stepped plainly, so its reaction to any
    /// change
    /// of spin is counted as extra inertia.
    /// </summary>
    internal void BeginRolling(Quaternion body, float time)
    {
        brakeImpulse = 0;
        Inertia = Collider.spinInertia;
        if (!Grounded)
            return;

        var axle = (body * Rotations.Yaw(SteerAngle)).Rotate(Vector3.UnitX);
        forward = Vector3.Cross(axle, Contact.Normal).Normalized();
        right = Vector3.Cross(Contact.Normal, forward);
        overGround = new Vector2(Vector3.Dot(WheelVelocity, right), Vector3.Dot(WheelVelocity, forward));

        float radius = Collider.radius;
        tyre.Prepare(Collider.tyre, VerticalForce, GroundMaterial?.Grip ?? 1, MathF.Abs(Spin * radius), Slip.Length(), time);
        float force = tyre.Force(Slip, out float gain).Y;
        Inertia += gain * radius * radius * time;
        Spin -= force * radius * time / Inertia;
    }

    /// <summary>One pass of slowing the wheel by all that resists its turning.</summary>
    internal void Brake(float rollingResistance, bool antiLock, float time)
    {
        float rolling = BearingTorque + VerticalForce * (rollingResistance + (GroundMaterial?.Drag ?? 0)) * Collider.radius;
        float strongest = (rolling + MathF.Max(BrakeTorque + RetarderTorque, HandbrakeTorque)) * time;
        bool isModulated = antiLock && HandbrakeTorque == 0 && Grounded && MathF.Abs(overGround.Y) > AntiLockMinSpeed;
        float slowest = isModulated ? overGround.Y * (1 - AntiLockSlip) / Collider.radius : 0;

        // Anti-lock can only release the brake, never turn the wheel.
        float total = Math.Clamp(
            brakeImpulse + (slowest - Spin) * Inertia, slowest < 0 ? 0 : -strongest, slowest > 0 ? 0 : strongest);
        Spin += (total - brakeImpulse) / Inertia;
        brakeImpulse = total;
        IsAntiLockActing = isModulated && BrakeTorque > 0 && MathF.Abs(total) < strongest;
    }

    /// <summary>Gives the body what spring and tyre did in this substep.</summary>
    internal void Push(RigidBody body, float time)
    {
        turned += Spin * time;
        if (!Grounded)
        {
            tyre.Relax();
            TyreSlip = new Vector2(0, Axle.isDriven ? Slip.Y : 0);
            return;
        }

        TyreSlip = Slip;
        var force = tyre.Commit(Slip);
        body.ApplyImpulse((Contact.Normal * VerticalForce + right * force.X + forward * force.Y) * time, patch);
    }
}

using Jitter2.Dynamics.Constraints;

namespace FifthWheel.Platform.Physics;

/// <summary>
/// Pins this node's body to another at one point, about which it pitches, rolls and yaws on springs; it may also ride up and
/// down there. Joined bodies do not collide with each other.
/// </summary>
public abstract class Joint : Component, ISubstepped
{
    /// <summary>Two points that are apart when joined are drawn together at this speed, in m/s, rather than snapped.</summary>
    private const float ClosingSpeed = 0.25f;

    /// <summary>From this gap on one of the bodies was teleported, and ours is put where it belongs.</summary>
    private const float WidestGap = 0.5f;

    /// <summary>Carries the body's weight at no travel. Locked unless given a limit before the joint takes hold.</summary>
    public JointSpring vertical = new() { limit = 0 };
    public JointSpring pitch = new();
    public JointSpring roll = new();
    public JointSpring yaw = new();

    [NotCloned]
    private Link? link;

    private Vector3 slack;

    public bool IsAttached => link is not null;

    /// <summary>How far apart the two pinned points are, in metres.</summary>
    public float Gap => link is null ? 0 : Vector3.Distance(link.Own.Pose.ToWorld(OwnPoint), link.Other.Pose.ToWorld(OtherPoint));

    internal RigidBody? OwnBody => link?.Own;

    internal RigidBody? OtherBody => link?.Other;

    /// <summary>The pinned point in the frame of our body.</summary>
    protected Vector3 OwnPoint { get; set; }

    /// <summary>The pinned point in the frame of the other body.</summary>
    protected Vector3 OtherPoint { get; set; }

    /// <summary>The body to be joined to, if any. Asked before every step.</summary>
    protected abstract RigidBody? Target { get; }

    void ISubstepped.BeginStep(float stepTime)
    {
        var target = Target;
        if (target != link?.Other)
            Release();
        if (link is null && target is { IsSimulated: true }
            && Node.Get<RigidBody>() is { IsSimulated: true } body && body != target)
            Attach(body, target);
        if (link is null)
            return;

        var (own, other, constraint) = link;
        BeforeStep(own, other);
        var gap = other.Pose.ToWorld(OtherPoint) - own.Pose.ToWorld(OwnPoint);
        if (gap.Length() > WidestGap)
        {
            own.MovePosition(own.Pose.Position + gap);
            slack = default;
        }

        // The solver measures from the centres of mass, which may have shifted, so the points are given anew each step.
        slack = Calc.MoveTowards(slack, default, ClosingSpeed * stepTime);
        Vector3 onOther = other.Pose.ToWorld(OtherPoint + slack), onOwn = own.Pose.ToWorld(OwnPoint);
        if (constraint is BallSocket socket)
        {
            (socket.Anchor1, socket.Anchor2) = (onOther, onOwn);
        }
        else if (constraint is PointOnLine slider)
        {
            slider.Initialize(other.Pose.Up, onOther, onOwn, new LinearLimit(-vertical.limit, vertical.limit));
            (slider.Softness, slider.LimitSoftness) = (0, 0);
        }
    }

    void ISubstepped.Substep(float substepTime)
    {
        if (link is not var (own, other, constraint) || own.IsKinematic || own.IsSleeping)
            return;

        // Pitch turns about the other body's axis and yaw about our own, as on a fifth wheel; roll is what is left.
        Pose ours = own.Pose, theirs = other.Pose;
        Vector3 pitchAxis = theirs.Right, yawAxis = ours.Up, rollAxis = Vector3.Cross(pitchAxis, yawAxis).Normalized();
        var upright = theirs.Rotation.Inverse().Rotate(yawAxis);
        float heading = MathF.Atan2(-Vector3.Dot(rollAxis, ours.Right), Vector3.Dot(rollAxis, ours.Forward));
        Turn(pitch, pitchAxis, MathF.Atan2(upright.Z, upright.Y));
        Turn(roll, rollAxis, -MathF.Asin(Math.Clamp(upright.X, -1, 1)));
        Turn(yaw, yawAxis, heading);
        if (constraint is PointOnLine)
            Ride(own, other, ours.ToWorld(OwnPoint), theirs, substepTime);

        void Turn(JointSpring spring, Vector3 axis, float angle)
        {
            float speed = Vector3.Dot(own.AngularVelocity - other.AngularVelocity, axis);
            float turnability = own.TurnabilityAbout(axis) + other.TurnabilityAbout(axis);
            var impulse = turnability > 0 ? axis * spring.Impulse(angle, speed, turnability, substepTime) : default;
            own.ApplyAngularImpulse(impulse);
            other.ApplyAngularImpulse(-impulse);
        }
    }

    internal void ForgetImpulses() => link?.Constraint.ResetWarmStart();

    internal void Release()
    {
        if (link is not var (own, other, constraint))
            return;
        own.Solved.World.Remove(constraint);
        own.Joints.Remove(this);
        other.Joints.Remove(this);
        link = null;
    }

    /// <summary>Sets <see cref="OwnPoint"/> and <see cref="OtherPoint"/> as the joint takes hold.</summary>
    protected abstract void FindPoints(RigidBody own, RigidBody other);

    protected virtual void BeforeStep(RigidBody own, RigidBody other)
    {
    }

    protected override void OnEnable() => PhysicsWorld.Current.Substepped.Add(this);

    protected override void OnDisable()
    {
        PhysicsWorld.Current.Substepped.Remove(this);
        Release();
    }

    private void Attach(RigidBody own, RigidBody other)
    {
        FindPoints(own, other);
        var pivot = own.Pose.ToWorld(OwnPoint);
        slack = other.Pose.ToLocal(pivot) - OtherPoint;
        var solver = own.Solved.World;
        if (vertical.limit > 0)
        {
            link = new Link(own, other, solver.CreateConstraint<PointOnLine>(other.Solved, own.Solved));
        }
        else
        {
            var socket = solver.CreateConstraint<BallSocket>(other.Solved, own.Solved);
            socket.Initialize(pivot);
            socket.Softness = 0;
            link = new Link(own, other, socket);
        }

        own.Joints.Add(this);
        other.Joints.Add(this);
    }

    private void Ride(RigidBody own, RigidBody other, Vector3 pivot, Pose theirs, float time)
    {
        var up = theirs.Up;
        float offset = Vector3.Dot(pivot - theirs.ToWorld(OtherPoint), up);
        float speed = Vector3.Dot(own.VelocityAt(pivot) - other.VelocityAt(pivot), up);
        float weight = own.UseGravity ? own.Mass * PhysicsWorld.Gravity : 0;
        var impulse = up * (vertical.Impulse(offset, speed, 1 / own.Mass + 1 / other.Mass, time) + weight * time);
        own.ApplyImpulse(impulse, pivot);
        other.ApplyImpulse(-impulse, pivot);
    }

    private sealed record Link(RigidBody Own, RigidBody Other, Constraint Constraint);
}

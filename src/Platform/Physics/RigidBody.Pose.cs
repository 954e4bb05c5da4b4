namespace FifthWheel.Platform.Physics;

// Keeps the simulated pose and the node's pose in step, whichever of the two moved.
public sealed partial class RigidBody
{
    /// <summary>A kinematic body that seems to go faster than this, in m/s, was teleported.</summary>
    private const float TeleportSpeed = 70;

    /// <summary>A kinematic body that has not been moved for this long, in seconds, stands still.</summary>
    private const float StandstillTime = 0.15f;

    private Vector3 centre;
    private Pose previous;
    private Pose shown;
    private bool nodeMoved;
    private bool isShownAsleep;
    private Vector3 lastSeenAt;
    private double lastSeenMoving;

    /// <summary>The node's frame as of the last step. The node itself is shown up to one step behind.</summary>
    public Pose Pose
    {
        get
        {
            if (solved is null || IsKinematic)
                return Node.Pose;
            Quaternion rotation = solved.Data.Orientation;
            return new Pose((Vector3)solved.Data.Position - rotation.Rotate(centre), rotation);
        }
    }

    /// <summary>Steers the body to a position, keeping its velocity. Unlike a teleport, the move is shown smoothly.</summary>
    public void MovePosition(Vector3 position) => Move(Pose with { Position = position });

    /// <summary>
    /// Tells a kinematic body that its node was carried so far along with the world, not driven there: its velocity holds,
    /// where a jump would read as a teleport and stop it, and with it whatever is jointed to it, for a step.
    /// </summary>
    public void Carry(Vector3 by) => lastSeenAt += by;

    /// <summary>Teleports the body if its node was moved by hand.</summary>
    internal void TakeNodePose()
    {
        if (!nodeMoved)
            return;
        nodeMoved = false;
        var placed = Node.Pose;
        if (IsKinematic)
        {
            shown = placed;
            return;
        }

        var shift = placed.Position - shown.Position;
        bool turned = MathF.Min((placed.Rotation - shown.Rotation).Length(), (placed.Rotation + shown.Rotation).Length()) > 1e-5f;
        if (!turned && shift == Vector3.Zero)
            return;

        // A plain shift keeps the body's lead over its node, so recentring the world causes no hitch.
        previous = turned ? placed : previous with { Position = previous.Position + shift };
        Put(turned ? placed : Pose with { Position = Pose.Position + shift });
        shown = placed;
    }

    internal void Show(float fraction)
    {
        if (IsKinematic || (IsSleeping && isShownAsleep && !nodeMoved))
            return;

        var pose = Pose;
        isShownAsleep = IsSleeping;
        Node.Pose = Interpolate && !IsSleeping
            ? new Pose(Vector3.Lerp(previous.Position, pose.Position, fraction),
                Quaternion.Lerp(previous.Rotation, pose.Rotation, fraction))
            : pose;
        shown = Node.Pose;
        nodeMoved = false;
    }

    protected override void OnMoved() => nodeMoved = true;

    private void Move(Pose pose)
    {
        if (solved is null || IsKinematic)
            Node.Pose = pose;
        else
            Put(pose);
    }

    private void Put(Pose pose)
    {
        Solved.Position = pose.ToWorld(centre);
        Solved.Orientation = pose.Rotation;
        foreach (var placement in Placements)
            placement.Follow();
        foreach (var joint in Joints)
            joint.ForgetImpulses();
    }

    /// <summary>Nodes move once a frame, not once a step, so the velocity is measured against the frame clock.</summary>
    private void BeginKinematicStep()
    {
        float elapsed = (float)(Time.Exact - lastSeenMoving);
        if (shown.Position != lastSeenAt && elapsed > 0)
        {
            var velocity = (shown.Position - lastSeenAt) / elapsed;
            Velocity = velocity.Length() < TeleportSpeed ? velocity : default;
            (lastSeenAt, lastSeenMoving) = (shown.Position, Time.Exact);
        }
        else if (elapsed > StandstillTime)
        {
            Solved.Data.Velocity = default;
        }

        Solved.Data.AngularVelocity = default;
        if ((Vector3)Solved.Position != shown.ToWorld(centre) || (Quaternion)Solved.Orientation != shown.Rotation)
            (Solved.Position, Solved.Orientation) = (shown.ToWorld(centre), shown.Rotation);
    }
}

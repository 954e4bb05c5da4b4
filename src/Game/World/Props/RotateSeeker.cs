namespace FifthWheel.Game.World.Props;

/// <summary>Turns steadily about the vertical: a revolving sign, a crane's jib.</summary>
public sealed class RotateSeeker : Component
{
    /// <summary>Degrees a second.</summary>
    public float Speed { get; init; } = 20;

    protected override void OnUpdate() => Node.Rotation = Quaternion.Normalize(Rotations.Yaw(Speed * Time.Delta) * Node.Rotation);
}

/*
 * Moves points and whole poses between this pose's own frame and the frame it is given in: ToLocal
 * undoes ToWorld, but for rounding.
 */
namespace FifthWheel.Platform.Maths;

/// <summary>A position with a rotation.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public Pose(Vector3 position, float yaw = 0f) : this(position, Rotations.Yaw(yaw))
    {
    }

    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>
    /// Vectors are rows here, so the left factor acts first: turn, then shift, as in ToWorld.
    /// </summary>
    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    public Vector3 ToWorld(Vector3 local) => Position + Rotation.Rotate(local);

    public Pose ToWorld(Pose local) => new(ToWorld(local.Position), Rotation * local.Rotation);

    /// <summary>
    /// Inverse only conjugates, so this undoes ToWorld only while Rotation has unit length.
    /// </summary>
    public Vector3 ToLocal(Vector3 world) => Rotation.Inverse().Rotate(world - Position);

    public Pose ToLocal(Pose world) => new(ToLocal(world.Position), Rotation.Inverse() * world.Rotation);
}

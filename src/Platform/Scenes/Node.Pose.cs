/*
 * Setters, world ones included, end up writing the local position, rotation or scale, and
 * MarkMoved then flags the cached world values as stale down the tree. Reading a world value goes
 * through UpToDate, which refreshes the ancestors first and then combines the parent's values with
 * the local ones. A node is therefore up to date only while its ancestors are, and MarkMoved
 * relies on that.
 */
namespace FifthWheel.Platform.Scenes;

// Where the node is. The world pose is worked out when it is next read after a change.
public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private bool worldIsStale = true;
    private int poseVersion;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            // A quaternion shorter than about 1e-6 has no usable direction and would normalize to
            // garbage, so it becomes no rotation.
            localRotation = value.LengthSquared() > 1e-12f ? Quaternion.Normalize(value) : Quaternion.Identity;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Pose LocalPose
    {
        get => new(localPosition, localRotation);
        set => (LocalPosition, LocalRotation) = value;
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent is { } parent ? parent.PointToLocal(value) : value;
    }

    public Quaternion Rotation
    {
        get => UpToDate().worldRotation;
        // UpToDate computes world as parent times local, so the parent's inverse goes on the left
        // to solve for local.
        set => LocalRotation = Parent is { } parent ? parent.Rotation.Inverse() * value : value;
    }

    /// <summary>The scale in the world; exact unless a turned node sits below an unevenly scaled one.</summary>
    public Vector3 Scale => UpToDate().worldScale;

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Pose Pose
    {
        get => new(Position, Rotation);
        set => SetPose(value.Position, value.Rotation);
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Matrix4x4 LocalMatrix
    {
        get
        {
            // Vectors are rows here, so the left factor applies first: scale, then rotation. The
            // translation is set last so that neither affects it.
            var matrix = Matrix4x4.CreateFromQuaternion(localRotation);
            if (localScale != Vector3.One)
                matrix = Matrix4x4.CreateScale(localScale) * matrix;
            matrix.Translation = localPosition;
            return matrix;
        }
    }

    public ref readonly Matrix4x4 WorldMatrix => ref UpToDate().worldMatrix;

    /// <summary>Differs from its last reading whenever the world pose may have changed; for caches such as world bounds.</summary>
    public int PoseVersion => UpToDate().poseVersion;

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void LookAt(Vector3 target) => Rotation = Rotations.Look(target - Position);

    /// <summary>Turns the node about its own axes, in degrees.</summary>
    public void Rotate(float pitch, float yaw, float roll) => LocalRotation = localRotation * Rotations.Euler(pitch, yaw, roll);

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 PointToLocal(Vector3 world)
    {
        var inParent = Parent is { } parent ? parent.PointToLocal(world) : world;
        // Undoes the local transform in reverse order, after the ancestors have undone theirs.
        // Unrotated at (1,0,0) with scale 2, the point (5,0,0) becomes (4,0,0) and then (2,0,0).
        var local = localRotation.Inverse().Rotate(inParent - localPosition) / localScale;
        // A zero scale on an axis divides to infinity or NaN; the whole result then falls back to
        // the origin, which keeps such values out of Position's setter.
        return local.IsFinite() ? local : Vector3.Zero;
    }

    public Vector3 DirectionToWorld(Vector3 local) => Rotation.Rotate(local);

    private Node UpToDate()
    {
        if (!worldIsStale)
            return this;

        if (Parent?.UpToDate() is { } parent)
        {
            worldMatrix = LocalMatrix * parent.worldMatrix;
            worldRotation = parent.worldRotation * localRotation;
            worldScale = parent.worldScale * localScale;
        }
        else
        {
            (worldMatrix, worldRotation, worldScale) = (LocalMatrix, localRotation, localScale);
        }

        worldIsStale = false;
        // Counts refreshes, not moves: several changes between two reads raise it by one.
        poseVersion++;
        return this;
    }

    // Everything below a stale node is stale too, so the walk can stop there.
    private void MarkMoved()
    {
        // Stopping here also means that components hear of the first move after a refresh, and of
        // no further one until the pose is read again.
        if (worldIsStale)
            return;

        // Set before the components are told, so that one reading the pose in NotifyMoved gets the
        // new values.
        worldIsStale = true;
        foreach (var child in children)
            child.MarkMoved();
        foreach (var component in components)
            component.NotifyMoved();
    }
}

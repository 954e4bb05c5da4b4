namespace FifthWheel.Platform.Scenes;

// Where the node is. The world pose is worked out when it is next read after a change.
public sealed partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private Vector3 _worldScale;
    private bool _worldIsStale = true;
    private int _poseVersion;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value.LengthSquared() > 1e-12f ? Quaternion.Normalize(value) : Quaternion.Identity;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkMoved();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => _localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Pose LocalPose
    {
        get => new(_localPosition, _localRotation);
        set => (LocalPosition, LocalRotation) = value;
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent is { } parent ? parent.PointToLocal(value) : value;
    }

    public Quaternion Rotation
    {
        get => UpToDate()._worldRotation;
        set => LocalRotation = Parent is { } parent ? parent.Rotation.Inverse() * value : value;
    }

    /// <summary>The scale in the world; exact unless a turned node sits below an unevenly scaled one.</summary>
    public Vector3 Scale => UpToDate()._worldScale;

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
            var matrix = Matrix4x4.CreateFromQuaternion(_localRotation);
            if (_localScale != Vector3.One)
                matrix = Matrix4x4.CreateScale(_localScale) * matrix;
            matrix.Translation = _localPosition;
            return matrix;
        }
    }

    public ref readonly Matrix4x4 WorldMatrix => ref UpToDate()._worldMatrix;

    /// <summary>Differs from its last reading whenever the world pose may have changed; for caches such as world bounds.</summary>
    public int PoseVersion => UpToDate()._poseVersion;

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void LookAt(Vector3 target) => Rotation = Rotations.Look(target - Position);

    /// <summary>Turns the node about its own axes, in degrees.</summary>
    public void Rotate(float pitch, float yaw, float roll) => LocalRotation = _localRotation * Rotations.Euler(pitch, yaw, roll);

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 PointToLocal(Vector3 world)
    {
        var inParent = Parent is { } parent ? parent.PointToLocal(world) : world;
        var local = _localRotation.Inverse().Rotate(inParent - _localPosition) / _localScale;
        return local.IsFinite() ? local : Vector3.Zero;
    }

    public Vector3 DirectionToWorld(Vector3 local) => Rotation.Rotate(local);

    public Vector3 DirectionToLocal(Vector3 world) => Rotation.Inverse().Rotate(world);

    private Node UpToDate()
    {
        if (!_worldIsStale)
            return this;

        if (Parent?.UpToDate() is { } parent)
        {
            _worldMatrix = LocalMatrix * parent._worldMatrix;
            _worldRotation = parent._worldRotation * _localRotation;
            _worldScale = parent._worldScale * _localScale;
        }
        else
        {
            (_worldMatrix, _worldRotation, _worldScale) = (LocalMatrix, _localRotation, _localScale);
        }

        _worldIsStale = false;
        _poseVersion++;
        return this;
    }

    // Everything below a stale node is stale too, so the walk can stop there.
    private void MarkMoved()
    {
        if (_worldIsStale)
            return;

        _worldIsStale = true;
        foreach (var child in _children)
            child.MarkMoved();
        foreach (var component in _components)
            component.NotifyMoved();
    }
}

namespace FifthWheel.Platform.Physics;

/// <summary>
/// A solid shape or a trigger volume. It belongs to the nearest rigid body at or above its node, or else to the scenery.
/// </summary>
public abstract class Collider : Component
{
    [NotCloned]
    private Placement? placement;

    /// <summary>A trigger stops nothing and is invisible to queries; it reports what enters and leaves it.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Clear it on all colliders of a body but one, and volumes see the body enter and leave exactly once.</summary>
    public bool TripsTriggers
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>
    /// For a trigger: the layers that it meets. A collider on another layer neither enters it nor hears of it, so a volume
    /// that glides over the road and cares only for cars is spared testing each triangle of the road in every step.
    /// </summary>
    public LayerMask Senses
    {
        get;
        set => Change(ref field, value);
    } = LayerMask.All;

    public PhysicsMaterial Material { get; set; } = PhysicsMaterial.Asphalt;

    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public RigidBody? Body => placement?.Body;

    /// <summary>The shape at the node's scale. Its middle lies at <paramref name="offset"/> from <see cref="Center"/>.</summary>
    internal abstract Hull Shape(Vector3 scale, out Vector3 offset);

    internal virtual CollisionMesh? Triangles => null;

    /// <summary>Has the shape, the pose and the body looked up again before they are next used.</summary>
    internal void Invalidate() => placement?.Invalidate();

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        placement?.Invalidate(isReshaped: true);
    }

    protected override void OnEnable() => placement = PhysicsWorld.Current.Colliders.Add(this);

    protected override void OnMoved() => Invalidate();

    protected override void OnDisable()
    {
        placement?.Remove();
        placement = null;
    }
}

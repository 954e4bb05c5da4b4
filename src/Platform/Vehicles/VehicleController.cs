using FifthWheel.Platform.Physics;

namespace FifthWheel.Platform.Vehicles;

/// <summary>
/// A vehicle on the rigid body of its node: a tractor, or with no driven axle a trailer. The settings may be changed at any time,
/// the axles only while it is disabled. Disabling it stops the engine and the wheels.
/// </summary>
public sealed partial class VehicleController : Component, ISubstepped
{
    public readonly DataBus data = new();
    public readonly EngineSettings engine = new();
    public readonly ClutchSettings clutch = new();
    public readonly GearboxSettings gearbox = new();
    public readonly DifferentialSettings differential = new();
    public readonly TractionControlSettings tractionControl = new();
    public readonly RetarderSettings retarder = new();
    public readonly SpeedControlSettings speedControl = new();
    public readonly SteeringSettings steering = new();
    public readonly BrakeSettings brakes = new();
    public readonly InertiaSettings inertia = new();

    /// <summary>From front to rear.</summary>
    public Axle[] axles = [];

    /// <summary>A node below this one; it may be moved while driving.</summary>
    public Node? centerOfMass;

    /// <summary>Drag coefficient times frontal area, in m².</summary>
    public float dragArea = 4;

    [NotCloned]
    private WheelState[] wheels = [];

    /// <summary>Along the vehicle's nose, in m/s, negative in reverse.</summary>
    public float Speed { get; private set; }

    /// <summary>Left then right, axle by axle; empty until <see cref="Initialized"/>.</summary>
    public ReadOnlySpan<WheelState> WheelStates => wheels;

    public bool Initialized => wheels.Length > 0;

    public bool Paused => !IsRunning || Time.Scale == 0;

    public RigidBody Body => field ??= Node.Require<RigidBody>();

    [field: NotCloned]
    internal Drivetrain Drivetrain => field ??= new Drivetrain(this);

    internal RollingFriction? RollingFriction { get; set; }

    /// <summary>Moves the vehicle without disturbing it: speed, revs, gear and springs go on as they were.</summary>
    public void Reposition(Vector3 position, Quaternion rotation)
    {
        var turn = rotation * Node.Rotation.Inverse();
        Node.SetPose(position, rotation);
        Body.Velocity = turn.Rotate(Body.Velocity);
        Body.AngularVelocity = turn.Rotate(Body.AngularVelocity);
        foreach (var wheel in wheels)
            wheel.ForgetGround();
    }

    protected override void OnEnable()
    {
        wheels =
            [.. axles.SelectMany(axle => new WheelState[] { new(Node, axle.leftWheel, axle), new(Node, axle.rightWheel, axle) })];
        Drivetrain.Reset([.. wheels.Where(wheel => wheel.Axle.isDriven)]);
        Body.StaysAwake = true;
        Body.AngularDrag = 0;
        DistributeMass();
        PhysicsWorld.Current.Substepped.Add(this);
    }

    protected override void OnDisable()
    {
        PhysicsWorld.Current.Substepped.Remove(this);
        Drivetrain.Reset([]);
        wheels = [];
        Speed = 0;
    }

    protected override void OnPhysicsStep() => DistributeMass();

    protected override void OnLateUpdate()
    {
        foreach (var wheel in wheels)
            wheel.Show(Node, Time.StepFraction);
    }

    private void DistributeMass()
    {
        Body.CenterOfMass = centerOfMass?.PositionIn(Node);
        var bias = new Vector3(inertia.inertiaBias, inertia.inertiaBias, 1);
        Body.Inertia = RigidBody.BoxInertia(Body.Mass, inertia.chassisDimensions) * bias;
    }
}

using FifthWheel.Platform.Audio;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Splines;

namespace FifthWheel.Game.World.Traffic;

/// <summary>
/// One vehicle of the traffic pool. A spline controller carries the root along its lane; the body, its colliders, lamps and
/// sounds hang under "Container". This file holds the template's settings and the state; the topics have a file each.
/// </summary>
public sealed partial class TrafficCar : Component
{
    // Set on the template.
    public float mass = 1300;
    public float maxSpeed = 3;
    public Curve accelerationSpeed = Curve.Linear((0, 0.6f), (15, 0.35f), (40, 0.15f));
    public Curve brakeCurve = Curve.Smooth((0, 0), (0.2f, 0.15f), (0.6f, 0.8f), (1, 1));
    public bool recoverAfterCrash = true;
    public bool isCar = true;
    public bool hasTrailer;
    public bool allowOverTake = true;
    public Color[] colors = [];
    public AudioClip[] passByClips = [];

    /// <summary>The trailer that a tractor tows, if it tows one.</summary>
    public string? spawnableTrailer;

    private SplineController sc = null!;
    private float speed = 3;
    private float offset;
    private float orgMaxSpeed = 3;
    private Node[] FrontWheels = [];
    private Node[] RearWheels = [];
    private Node[] FrontWheelsChild = [];
    private Node closeSensor = null!;
    private BoxCollider closeSensorBox = null!;
    private bool stop;
    private bool isBraking;
    private bool isBlinkStarted;
    private bool isLaneChanged;
    private bool stopBraking;
    private bool useSignal;
    private float splineLength;
    private float followDistance;
    private float waitSeconds;
    private float timeWaited;
    private Node leftBlink = null!;
    private Node rightBlink = null!;
    private Node brakeLights = null!;
    private Node headlights = null!;
    private TrafficLane.TrafficCarDirection direction;
    private AudioSource audio = null!;
    private AudioSource audioPassBy = null!;
    private Node audioCollider = null!;
    private float brake;
    private float sharpness;
    private float reduceSpeed;
    private float position;
    private float frontCarPosition;
    private float nextMaxSpeed;
    private float nextOffset;
    private float brakeLerp;
    private float carLength = 7;
    private bool initialized;
    private Vector3 chassisPosition;
    private MeshRenderer? _renderer;
    private MeshRenderer? _rendererLod;
    private float updateTime = 0.5f;
    private float time;
    private float closeOffset;
    private float wantedSpeed;
    private float checkCollidersTime;
    private float playerDistance;
    private float playerCloseness;
    private bool disabled = true;
    private bool hasNextLane;
    private float steering;
    private float lookAhaedLength = 25;
    private float maxLookAhaed = 50;
    private float minLookAhaed = 4;
    private float laneOffset;
    private bool sensorsEnabled;
    private bool closeCarCrashed;
    private int closeCrashes;
    private bool isBlkLeft = true;
    private bool isBlinkerOff = true;
    private bool playerFound;
    private float playerLengthDistance;
    private Node chassis = null!;
    private Node chassisLod = null!;
    private Node wheels = null!;
    private Node crashSensor = null!;
    private Node activateTrigger = null!;
    private Node? blobShadow;

    public bool crashed;
    public bool isInRedLight;
    public bool isFrontCarInSameLane = true;
    public bool closeToPlayer;

    public Node container { get; private set; } = null!;

    public TrafficLane? nextTrafficLane { get => field.OrNull(); private set; }

    public TrafficLane? currentTrafficLane { get => field.OrNull(); private set; }

    public TrafficCar? frontCar { get => field.OrNull(); private set; }

    public TrafficCar? backCar { get => field.OrNull(); private set; }

    public Node? obstacle { get => field.OrNull(); private set; }

    public Node? otherObstacle { get => field.OrNull(); private set; }

    public RigidBody rigBody { get; private set; } = null!;

    /// <summary>The towed trailer while the car is on the road.</summary>
    public Node? trailer { get => field.OrNull(); private set; }

    /// <summary>Metres along its current lane, as of its last step.</summary>
    public float Position => position;

    /// <summary>Metres along its current lane now: a car far off takes its steps seconds apart, and moves between them.</summary>
    public float SplinePosition => initialized ? sc.Position : 0;

    /// <summary>Metres a second along the lane.</summary>
    public float Speed => speed;

    public float Offset => offset;

    public float Limit => maxSpeed;

    public bool IsSetUp => initialized;

    public bool IsDisabled => disabled;

    public bool IsStopped => stop;

    /// <summary>The look-ahead sensor is on.</summary>
    public bool IsLooking => sensorsEnabled;

    /// <summary>Metres that the look-ahead sensor reaches.</summary>
    public float LookAhead => lookAhaedLength;

    public Node? HeldBy => obstacle;

    /// <summary>Closing on the car ahead.</summary>
    public bool slowingDown { get; private set; }

    public TrafficLane.TrafficCarDirection Turn => direction;

    /// <summary>The length of the body, bumper to bumper, in metres.</summary>
    public float Length => carLength;

    private static TrafficSpawner? Spawner => Core.SceneRegistry.trafficSpawner;

}

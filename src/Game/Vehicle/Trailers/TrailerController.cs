using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Game.Vehicle.Trailers;

/// <summary>
/// The job's trailer, on the root of every trailer template. It places itself when it is created, takes on the job's load at its
/// first frame, and from then on is waiting to be coupled, being towed, or being detached.
/// </summary>
public sealed partial class TrailerController : Component
{
    /// <summary>The axles steer by the bend between truck and trailer, and so must not copy the truck's steering.</summary>
    public bool hasSelfSteeringWheels;

    /// <summary>The body is bare metal, whose shine follows the daylight.</summary>
    public bool isMetallic;

    /// <summary>The part that a job's colour paints.</summary>
    public Material? ColorMaterial;

    public Color[] Colors = [];

    /// <summary>How far to the side the camera stands for the job board's picture.</summary>
    public float thumnailLeft;

    /// <summary>Only posing for a picture: it has no job and touches nothing outside itself.</summary>
    public bool isForSS;

    private readonly Grime grime = new();

    public ref float dirtiness => ref grime.dirtiness;

    public ref float dustiness => ref grime.dustiness;

    public ref bool isRaining => ref grime.isRaining;

    public ref bool rained => ref grime.rained;

    public ref bool dried => ref grime.dried;

    /// <summary>Of the body, in metres.</summary>
    public Vector3 Size => Node.Require<BoxCollider>("Collider/ParkCollider").Size;

    private static TruckController Truck => SceneRegistry.truckController;

    private static Node Ui => Scene.Require("UI");

    private VehicleController Running => field ??= Node.Require<VehicleController>();

    protected override void OnCreate()
    {
        if (isForSS || Prefs.CurrentJob is not { } job)
        {
            isForSS = true;
            return;
        }

        (dirtiness, dustiness, truck5wheelPressure) = (job.Dirtiness, job.Dustiness, job.WheelPressure);
        ShowDirt();
        Place(job);
    }

    protected override void OnFirstFrame()
    {
        if (!isForSS && Prefs.CurrentJob is { } job)
            SetUp(job);
    }

    protected override void OnUpdate()
    {
        if (!isSetUp)
            return;

        TurnReflection();
        if (userDisconnect)
        {
            UpdateDetaching();
            return;
        }

        if (isAttached)
            UpdateTowed();
        else
            AidCoupling();
        guide.Update();
    }

    protected override void OnDisable()
    {
        if (isSetUp)
            TurnOffLights();
    }
}

using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Game.Vehicle.Controls;
using FifthWheel.Game.Vehicle.Sound;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Game.Vehicle.Driving;

/// <summary>
/// Makes a haulage truck of the generic vehicle on its node, and is the truck's state as instruments, sound and services see it.
/// This file has the read-outs and the order of a frame; each topic has a file of its own.
/// </summary>
public sealed partial class TruckController : Component
{
    private const int FramesBetweenChecks = 60;
    private const float BrakeBoost = 1.5f;

    /// <summary>1 when new. Collisions lower it; below 0.05 the truck is a wreck.</summary>
    public float health = 1;

    public float rpm;
    public float engineLoad;

    /// <summary>Metres a second, negative in reverse.</summary>
    public float speed;
    public float speedInKph;

    /// <summary>Negative reverse, 0 neutral, positive forward.</summary>
    public int gear;
    public bool isGearChanging = true;
    public int engineStarting;
    public int engineWorking;
    public float throttle;
    public float brake;
    public float handBrake;
    public float retarder;
    public bool isCruiseControlActive;
    public bool inRedLight;

    /// <summary>Whether the player looks through the driver's eyes.</summary>
    public bool isInterior;
    public float rollingFriction = 0.015f;

    private VehicleController vehicle = null!;
    private VehicleToolkit toolkit = null!;
    private TruckInput input = null!;
    private UIButtons buttons = null!;

    /// <summary>Seconds since fuel was last burnt and dirt last aged.</summary>
    private float time;

    /// <summary>None on a truck that is only on show.</summary>
    public TruckAudio? truckAudio { get; set; }

    private static JsonClasses.Truck Record => SceneRegistry.jsonTruck;

    protected override void OnCreate()
    {
        vehicle = Node.Require<VehicleController>();
        toolkit = Node.Require<VehicleToolkit>();
        vehicle.brakes.maxBrakeTorque *= BrakeBoost;
        vehicle.brakes.handbrakeTorque *= BrakeBoost;
    }

    protected override void OnEnable() => SceneRegistry.lightsMaterial = Lights;

    protected override void OnFirstFrame()
    {
        // Anywhere else the truck is only on show.
        if (Scene.Name != SceneNames.Driving)
        {
            Enabled = false;
            return;
        }

        input = SceneRegistry.truckInput;
        buttons = input.Node.Require<UIButtons>();
        Node.GetBelow<RollingFriction>()?.dynamicCoefficient = rollingFriction;
        SetUpBody();
        SetUpGears();
        SetUpFuel();
        SetUpWeathering();
        CheckDistanceFromOrigin();
    }

    protected override void OnUpdate()
    {
        ReadVehicle();
        SuggestDifferentialLock();
        MeasureFuelRate();
        TurnPaintReflection();
        ChangeDirection();
        if (Time.FrameCount % FramesBetweenChecks == 0)
        {
            RescueRunaway();
            CheckDistanceFromOrigin();
            ResetManualGear();
            AdaptToRoad();
        }

        ShiftWeight();
        time += Time.Delta;
        if (time >= FuelUse.TickSeconds)
        {
            time = 0;
            BurnFuel();
            Weather();
        }

        ShakeAtIdle();
        LightBrakeLamps();
        FollowGearChange();
        MoveWipers();
        WetWindows();
        NoticeStall();
        EaseEngineInertia();
    }

    // After the driver's input has written its own throttle, whichever of the two updates first.
    protected override void OnLateUpdate() => LiftOffWhileShifting();

    protected override void OnDisable()
    {
        // The showroom truck keeps the lamps that it was lit with.
        if (input is not null)
            SwitchOffLamps();
    }

    private void ReadVehicle()
    {
        gear = toolkit.EngagedGear;
        engineLoad = toolkit.EngineLoad;
        rpm = toolkit.EngineRpm;
        speed = toolkit.Speed;
        speedInKph = toolkit.SpeedInKph;
        isGearChanging = vehicle.data[VehicleData.GearboxShifting] == 1;
        engineStarting = vehicle.data[VehicleData.EngineStarting];
        engineWorking = vehicle.data[VehicleData.EngineWorking];
        throttle = input.throttle;
        brake = input.brake;
        handBrake = input.handbrakeInput;
    }
}

using FifthWheel.Game.Core;
using FifthWheel.Game.Hud;
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Game.Vehicle.Controls;

/// <summary>The one source of the driver's commands: it reads pedals and steering, whatever the device, and drives the vehicle.</summary>
public sealed partial class TruckInput : Component
{
    // Engine friction torques. Held back under throttle, a truck reverses and changes gear by hand more gently.
    private const float RestrainedFriction = 1200;
    private const float CoastingFriction = 100;

    public float throttle;
    public float brake;

    /// <summary>-1 full left to 1 full right.</summary>
    public float steer;

    /// <summary>Above 0 while the drivetrain wants the truck stopped for a change of direction.</summary>
    public float externalBrake;

    /// <summary>1 while the parking brake is set.</summary>
    public float handbrakeInput;

    /// <summary>Holds the parking brake whatever the driver does.</summary>
    public bool trailerBrake;

    /// <summary>0 to 5.</summary>
    public int retarderInput;

    /// <summary>Seconds that the brake has been applied for; whoever listens to its release resets it.</summary>
    public float brakeTime;

    /// <summary>The player is on foot, and the truck keeps its last commands.</summary>
    public bool walkMode;

    private VehicleController vehicle = null!;
    private StandardInput standardInput = null!;
    private VehicleToolkit toolkit = null!;
    private UIButtons buttons = null!;
    private bool isFrictionSet;
    private bool brakeSet;
    private bool messageShown;

    /// <summary>Signed, in km/h.</summary>
    public float speed { get; private set; }

    private bool IsCruising => vehicle.speedControl.cruiseControl;

    public void UpdateInstances()
    {
        vehicle = SceneRegistry.vehicle;
        standardInput = SceneRegistry.standardInput;
        toolkit = SceneRegistry.toolkit;
    }

    public void UpdateAxis()
    {
        throttleAxis = GamePadBinding.Stored("Throttle", "GamePad10");
        brakeAxis = GamePadBinding.Stored("Brake", "GamePad9");
        steerAxis = GamePadBinding.Stored("Steer", "GamePad3");
    }

    protected override void OnEnable()
    {
        UpdateInstances();
        buttons = Node.Require<UIButtons>();
        SetUpPedals();
        SetUpSteering();
        UpdateAxis();
    }

    protected override void OnUpdate()
    {
        if (walkMode)
            return;

        speed = toolkit.SpeedInKph;
        ReadPedals();
        ReadSteering();
        SceneRegistry.truckController.truckAudio?.SoundSteering(steer, speed);
        standardInput.externalThrottle = IsHeldByParkingBrake() ? 0 : throttle;
        standardInput.externalBrake = brake;
        standardInput.externalHandbrake = trailerBrake ? 1 : handbrakeInput;
        standardInput.externalSteer = steer;
        SetEngineFriction();
        if (retarderInput != 0)
            vehicle.data[InputData.Retarder] = throttle > 0 || IsCruising ? 0 : retarderInput;

        AnswerBraking();
    }

    private bool IsHeldByParkingBrake()
    {
        var isHeld = handbrakeInput == 1 && SceneRegistry.truckController is { gear: not 0, engineWorking: 1 };
        if (isHeld && throttle > 0 && !messageShown)
        {
            messageShown = true;
            MessageBox.Show("ParkingBrake", seconds: 3);
            After(4, () => messageShown = false);
        }

        return isHeld;
    }

    private void SetEngineFriction()
    {
        if (throttle > 0 == isFrictionSet)
            return;

        isFrictionSet = throttle > 0;
        var truck = SceneRegistry.truckController;
        vehicle.engine.frictionTorque = isFrictionSet
            ? toolkit.EngagedGear < 0 || truck.isManualGear ? RestrainedFriction : truck.friction
            : toolkit.EngagedGear != 0 ? CoastingFriction : truck.friction;
    }

    private void AnswerBraking()
    {
        var isBraking = brake > 0;
        if (isBraking)
            brakeTime += Time.Delta;

        if (isBraking && IsCruising)
            buttons.CruiseControl();

        if (isBraking != brakeSet)
        {
            brakeSet = isBraking;
            buttons.SetBrakeLights(isBraking);
        }
    }
}

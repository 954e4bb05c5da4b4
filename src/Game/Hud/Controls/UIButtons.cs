using FifthWheel.Game.Cab.Cameras;
using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Controls;
using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Game.Vehicle.Sound;
using FifthWheel.Platform.Audio;
using FifthWheel.Platform.Ui;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Game.Hud.Controls;

/// <summary>
/// Every control of the cab that is neither a pedal nor the steering. It sits on "UI/Controller", and each of its topic
/// files holds one group of controls with their state.
/// </summary>
public sealed partial class UIButtons : Component
{
    private const float MessageSeconds = 3;

    /// <summary>The click of a switch.</summary>
    public AudioSource stick = null!;

    private VehicleCameraController cameraController = null!;
    private VehicleController vehicle = null!;
    private TruckController controller = null!;
    private TruckInput input = null!;
    private TruckAudio truckAudio = null!;
    private Node ui = null!;

    private Node Truck => vehicle.Node;

    /// <summary>Signed: negative while reversing.</summary>
    private static float SpeedInKph => SceneRegistry.toolkit.SpeedInKph;

    /// <summary>Takes the truck and its parts from the registry.</summary>
    public void UpdateInstances()
    {
        ui = Node.Root;
        input = Node.Require<TruckInput>();
        vehicle = SceneRegistry.vehicle;
        controller = SceneRegistry.truckController;
        truckAudio = Truck.Require<TruckAudio>("Sound");
        brakeProjector = Truck.Require("Lights/Rear");
        indicatorLeftProjector = Truck.Require("Lights/Indicator/Left");
        indicatorRightProjector = Truck.Require("Lights/Indicator/Right");
    }

    public void _ShowMessage(string msg) => MessageBox.ShowText(msg, MessageSeconds);

    public void ShowHideGuages() => ui.Require<Cluster.UIHandler>("Guages").ShowHideGuages(setPrefs: true);

    public void CameraClick()
    {
        Click();
        cameraController.NextCameraMode();
    }

    protected override void OnEnable()
    {
        cameraController = SceneRegistry.cameraController;
        UpdateInstances();
        isGamePad = Prefs.Controller == Enums.Controllers.GamePad;
        SetButtonsVisibility();
        UpdateAxis();
    }

    protected override void OnUpdate()
    {
        if (isGamePad)
            PollGamePad();
        if (blinking && Time.FrameCount % 3 == 0)
            CancelIndicatorAfterTurn();
        HintAtStoppedEngine();
    }

    protected override void OnDisable() => TurnOffLights();

    private void Click() => stick.Play();

    private void SetInteractable(string path, bool interactable) => Node.Require<Button>(path).Interactable = interactable;

    private void HideOtherButtons() => Node.Require<ButtonDrawer>("Right/ShowButtons").CloseSoon();
}

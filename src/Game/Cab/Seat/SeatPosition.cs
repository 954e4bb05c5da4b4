using FifthWheel.Game.Cab.Cameras;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Ui;
using CabInterior = FifthWheel.Game.Cab.Interior.Interior;

namespace FifthWheel.Game.Cab.Seat;

/// <summary>
/// The seat panel "UI/SetSeatPosition": moves the driver's eyes, turns the head, slides and tilts the steering wheel and sets
/// the cab's field of view. Each press shows at once, the game standing still, and is kept in the profile.
/// </summary>
public sealed partial class SeatPosition : Component
{
    private const int NeutralFov = 70;

    /// <summary>The eyes' offset, metres: x to the right, y up, z forwards.</summary>
    public Vector3 pos;

    /// <summary>The head's angles, degrees: x the pitch, y the yaw.</summary>
    public Vector3 rot;

    public float xMin = -0.09f;
    public float xMax = 0.09f;
    public float yMin = -0.04f;
    public float yMax = 0.07f;
    public float zMin = -0.12f;
    public float zMax = 0.15f;

    /// <summary>The limits of the yaw.</summary>
    public float xMinRot = -10;

    public float xMaxRot = 10;

    /// <summary>The limits of the pitch.</summary>
    public float yMinRot = -10;

    public float yMaxRot = 10;

    public VehicleCameraController cam = null!;
    public CabInterior interior = null!;

    /// <summary>x: the wheel's slide along its column, metres; y: its tilt, degrees.</summary>
    public Vector2 wheelPosRot;

    public float rotMin = -12;
    public float rotMax = 27;

    /// <summary>"Wheel/Down" slides the wheel towards the first, "Wheel/Up" towards the second.</summary>
    public float posMin = 0.03f;

    public float posMax = -0.06f;

    private CameraInterior Eyes => cam.interior;

    protected override void OnEnable()
    {
        cam = SceneRegistry.cameraController;
        Node.Require<Slider>("Fov").Value = Prefs.InteriorFov;
        pos = Eyes.userSettingsPos;
        rot = Eyes.userSettingsRot;
        interior = SceneRegistry.interior;
        wheelPosRot = StoredText.ReadWheelOffset(Prefs.WheelPosRot) ?? default;

        DisableSeatButtonsAtLimits();
        DisableHeadButtonsAtLimits();
        ShowWheelButtons();
    }

    public void SetFov(float value)
    {
        var whole = (int)value;
        Prefs.InteriorFov = whole;
        Camera.Main?.FieldOfView = value;
        cam.interior.fov = whole;
    }

    public void ResetFov()
    {
        Node.Require<Slider>("Fov").Value = NeutralFov;
        Prefs.InteriorFov = NeutralFov;
        Eyes.fov = NeutralFov;
    }

    /// <summary>Leaves the panel; the camera removes it and lets time run again.</summary>
    public void Close() => SceneRegistry.cameraController.interior.ShowSeatPositionSettings(false);

    private void Enable(string button, bool isEnabled = true) => Node.Require<Button>(button).Interactable = isEnabled;

    /// <summary>Greys out a button whose limit has been reached; a button still within its limit is left as it is.</summary>
    private void DisableWhen(string button, bool atLimit)
    {
        if (atLimit)
            Enable(button, false);
    }
}

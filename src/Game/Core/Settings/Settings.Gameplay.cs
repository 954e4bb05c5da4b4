using FifthWheel.Game.Hud.PauseMenu;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Core.Settings;

// The gameplay tab: language, traffic and the cameras.
public sealed partial class Settings
{
    private const string InteriorOptions = "Gameplay/InteriorCamera/Items/";

    /// <summary>The panel in which the seat and the interior camera are set.</summary>
    private const string SeatPanel = "UI/SetSeatPosition";

    /// <summary>Dimmed, for a tick that the player cannot take away.</summary>
    private static readonly Color LockedMark = Color.White.WithAlpha(100 / 255f);

    public void ChangeLanguage()
    {
        if (!triggerChange)
            return;

        lt.ChangeLanguage(lt.languages[Node.Require<Dropdown>("Gameplay/Language/Items/Dropdown").Value].Code);
        isLanguageChanged = true;

        // However the page is left, the pause menu writes its own texts again when it next shows.
        Node.Parent?.Get<Pause>()?.isSet = false;
    }

    public void TrafficIntensity(float value)
    {
        if (triggerChange)
            Prefs.TrafficIntensity = (int)value;
    }

    public void SetTrafficIntensity()
    {
        if (triggerChange)
            loadSettings.SetTrafficIntensity(Prefs.TrafficIntensity);
    }

    public void CameraAnimation(int v)
    {
        SetLabelColors("Gameplay/CameraAnimation/Items");
        if (!triggerChange)
            return;

        Prefs.CameraAnimation = v;
        SceneRegistry.cameraController.animate = v == 1;
    }

    public void DriverHands(int v)
    {
        SetLabelColors("Gameplay/DriverHands/Items");
        if (!triggerChange)
            return;

        Prefs.DriverHands = v;
        SceneRegistry.truckController.DriverHands(v == 1);
    }

    /// <param name="s">"Steer", "Indicator" or "Reset".</param>
    public void SetInteriorCameraSettings(string s)
    {
        if (!triggerChange)
        {
            if (Prefs.InteriorDynamicSteer == 1)
                LockResetSteer(true);
            return;
        }

        var interior = SceneRegistry.cameraController.interior;
        switch (s)
        {
            case "Steer":
                Prefs.InteriorDynamicSteer = Option(InteriorOptions + "SteerRotation").IsOn ? 1 : 0;
                interior.dynamicSteer = Prefs.InteriorDynamicSteer == 1;
                LockResetSteer(interior.dynamicSteer);
                break;
            case "Indicator":
                Prefs.InteriorDynamicIndicator = Option(InteriorOptions + "BlinkerRotation").IsOn ? 1 : 0;
                interior.dynamicIndicator = Prefs.InteriorDynamicIndicator == 1;
                break;
            case "Reset":
                Prefs.InteriorResetPosition = Option(InteriorOptions + "ResetSteer").IsOn ? 1 : 0;
                interior.resetPosition = Prefs.InteriorResetPosition == 1;
                break;
        }
    }

    public void SetCameraModes()
    {
        if (!triggerChange)
            return;

        var chosen = new List<string>();
        foreach (var mode in Node.Require("Gameplay/CameraModes/Items").Children)
        {
            if (mode.Get<Toggle>() is { IsOn: true })
                chosen.Add(mode.Name);
        }

        Prefs.CameraModes = StoredText.CameraModes(chosen);
        SceneRegistry.cameraController.SetCameraModes();
    }

    /// <summary>Back to the drive, in the driver's seat, with the seat's panel open; a driver on foot climbs in first.</summary>
    public void ShowInteriorCamSettings()
    {
        Node.Parent?.Get<Pause>()?.BackToCab();
        var cameras = SceneRegistry.cameraController;
        (cameras.interior.m_orbitX, cameras.interior.m_orbitY) = (0, 0);
        if (cameras.selectedMode != 1)
        {
            cameras.selectedMode = 0;
            cameras.NextCameraMode();
        }

        var ui = Scene.Require("UI");
        if (ui.Find("SetSeatPosition") is { } panel)
            panel.Active = true;
        else if (Resources.Has(SeatPanel))
            Resources.Instantiate(SeatPanel, ui, "SetSeatPosition");
    }

    /// <summary>Looking into bends needs the gaze to come back, so that tick is then forced on.</summary>
    private void LockResetSteer(bool isLocked)
    {
        var reset = Option(InteriorOptions + "ResetSteer");
        if (isLocked)
            reset.IsOn = true;
        reset.Interactable = !isLocked;
        reset.Node.Find<Graphic>("Checkmark")?.Color = isLocked ? LockedMark : Color.White;
    }
}

using FifthWheel.Game.Vehicle.Building;
using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Game.World.Sound;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Sky;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Core;

/// <summary>Turns the stored state into a running driving scene, and back. It is the first component of the scene to be created.</summary>
public sealed partial class MainInit : Component
{
    private static readonly long CareerStart = new DateTime(2021, 6, 15, 8, 0, 0).Ticks;

    /// <summary>Whether the opening animation is pending or running.</summary>
    public bool startAnim;

    private TimeOfDaySky sky = null!;
    private Node map = null!;
    private Node ui = null!;

    /// <summary>Shakes the truck as an engine does that starts or stops.</summary>
    public void Shake()
    {
        if (ShakenParts.Of(SceneRegistry.truck, SceneRegistry.jsonTruck) is { } parts)
            StartRoutine(parts.Shudder());
    }

    protected override void OnCreate()
    {
        map = Scene.Require("Map");
        ui = Scene.Require("UI");
        if (App.IsDevelopment)
        {
            Prefs.Balance = 1_000_000;
            ui.Find("ShowDebug")?.Active = true;
        }

        CreateMapGroups();
        sky = Scene.RequireComponent<TimeOfDaySky>();
        Prefs.EditTruck = -1;
        Time.Scale = 1;
        Resources.Instantiate("Misc/GroundMaterials", Scene.Require("Misc/Other"), "GroundMaterials");

        var start = ChooseStart();
        if (!Prefs.HasStartedDriving)
            Resources.Instantiate("UI/Windows/AutoQuality", ui.Require("Other"), "AutoQuality");
        Prefs.HasStartedDriving = true;
        Node.Require<LoadTruck>().Load(start.Position, start.Rotation);
        SpawnTrailer();
        StartClock();
        if (Prefs.SteeringWheelCentre.X == 0)
            Prefs.SteeringWheelCentre = ui.Require<UiRect>("Controller/Left/SteeringWheel/Wheel").ScreenPosition;

        TakeOverMusic();
    }

    protected override void OnFirstFrame()
    {
        gaugeTogglePosition = ui.Require<UiRect>(GaugeToggle).AnchoredPosition;
        if (!startedAtGarage)
            StartRoutine(CheckForGround());
    }

    protected override void OnAppPause(bool paused) => SaveUnlessLeaving();

    protected override void OnAppQuit() => SaveUnlessLeaving();

    private void CreateMapGroups()
    {
        map.Ensure("Cities");
        map.Ensure("Highway");
        // The cities' lines are described in a holder tipped over backwards, as the route's city pieces are.
        map.Ensure("TrafficLines/Cities").LocalRotation = Rotations.Euler(-90, 0, 0);
        map.Ensure("Vegetation/Cities");
        map.Ensure("Areas/Cities");
    }

    private void StartClock()
    {
        if (Prefs.Time == 0)
            Prefs.Time = Prefs.LastSleep = CareerStart;

        sky.Ticks = Prefs.Time;
    }

    /// <summary>Music that is already playing came along from the menu or the dealer, and so calls for the opening animation.</summary>
    private void TakeOverMusic()
    {
        var misc = Scene.Require("Misc");
        if (Scene.FindComponent<MusicManager>() is not { } music)
        {
            MusicManager.Create(misc);
            return;
        }

        // Volumes belong to the profile, which may have been changed in the menu.
        music.SetMaxVolumes();
        music.Node.SetParent(misc);
        startAnim = SceneRegistry.cameraController.mouseOrbit.startAnimation = true;
    }
}

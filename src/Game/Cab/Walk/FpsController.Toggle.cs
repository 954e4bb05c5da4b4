using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Cluster;
using FifthWheel.Game.Hud.Controls;

namespace FifthWheel.Game.Cab.Walk;

// Getting out of the truck and back in.
public sealed partial class FpsController
{
    /// <summary>Squared metres: the drive button is offered within about 8.4 m of the truck.</summary>
    private const float NearTruck = 70;

    /// <summary>Squared metres: a walker beyond about 84 m is brought back.</summary>
    private const float StrayedFar = 7000;

    /// <summary>The truck must be all but standing, metres a second, either way.</summary>
    private const float StoppedSpeed = 2;

    /// <summary>Pixels of mouse movement for one full deflection of the look stick.</summary>
    private const float MouseLook = 0.25f;

    private const float WalkingFov = 45;
    private const float DrivingFov = 40;

    private static readonly string[] DrivingControls =
        ["Controller/Left", "Controller/Right", "Controller/OrbitArea", "Other/MidButtons", "Other/Navigation"];

    public void SetFpsCam()
    {
        var ui = Scene.Require("UI");
        var gauges = ui.Require<UIHandler>("Guages");
        if (isWalking)
        {
            isWalking = false;
            ui.Find("FpsController")?.Active = false;
            SceneRegistry.truckInput.walkMode = false;
            gauges.ShowHide(true);
            ShowDrivingControls(ui, true);
            playerCamera.FieldOfView = DrivingFov;
            Node.Active = false;
            return;
        }

        if (MathF.Abs(SceneRegistry.vehicle.Speed) >= StoppedSpeed)
            return;

        isWalking = true;
        var cameras = SceneRegistry.cameraController;
        if (cameras.selectedMode == 1)
        {
            cameras.selectedMode = cameras.ModeCount - 1;
            cameras.NextCameraMode();
        }

        Enabled = true;
        playerCamera.FieldOfView = WalkingFov;
        ui.Find("FpsController")?.Active = true;
        PlaceBesideTruck();
        gauges.ShowHide(false);
        SceneRegistry.truckInput.walkMode = true;
        ShowDrivingControls(ui, false);

        var buttons = ui.Require<UIButtons>("Controller");
        if (!buttons.handbrakePressed)
            buttons.Handbrake();
        Node.Active = true;
    }

    /// <summary>3 m to the left of the truck's origin, 1 m forward and 1 m up.</summary>
    private void PlaceBesideTruck()
    {
        var truck = SceneRegistry.vehicle.Node;
        Node.Position = truck.Position + truck.Up * 1 + -truck.Right * 3 + truck.Forward * 1;
        moveDirection = default;
    }

    private static void ShowDrivingControls(Node ui, bool show)
    {
        foreach (var path in DrivingControls)
            ui.Find(path)?.Active = show;

        var truck = SceneRegistry.truck;
        (truck.Find("DriverFigure") ?? truck.Find("Cabin/Container/DriverFigure"))?.Active = show;
    }
}

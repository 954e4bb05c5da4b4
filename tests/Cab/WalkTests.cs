using FifthWheel.Game.Cab.Walk;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Rendering;
using FifthWheel.Tests.Driving;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Tests.Cab;

/// <summary>Getting out of the truck, walking round it and getting back in.</summary>
public sealed class WalkTests : Drives
{
    private static FpsController Walker => Scene.Require("Misc/Other").Require<FpsController>("Walker");

    [Fact]
    public void Getting_out_needs_a_stopped_truck_sets_the_brake_and_leaves_the_cab_view_for_the_orbit()
    {
        var pilot = OnMotorway();
        pilot.Drive(0, 1, until: () => Kph > 20, seconds: 30);
        Game.Tap(Key.Digit1);
        Assert.False(Walker.isWalking);

        pilot.Stop();
        pilot.SetParkingBrake(false);
        var cameras = SceneRegistry.cameraController;
        cameras.selectedMode = 1;
        Game.Step(2);
        Game.Tap(Key.Digit1);

        Assert.True(Walker.isWalking && Walker.Node.ActiveInScene);
        Assert.Same(cameras.mouseOrbit, cameras.SelectedMode);
        Assert.Equal(1, SceneRegistry.truckInput.handbrakeInput);
        Assert.Same(Walker.playerCamera, Camera.Main);
        Assert.True(SceneRegistry.truckInput.walkMode);
        Assert.False(Scene.Require("UI").Require("Controller/Left").Active);
    }

    [Fact]
    public void The_drive_button_shows_only_near_the_truck_and_a_walker_who_strays_is_brought_back()
    {
        var pilot = OnMotorway();
        pilot.Stop();
        Game.Tap(Key.Digit1);
        var driveMode = Scene.Require("UI/FpsController/DriveMode");
        var truck = SceneRegistry.truck;

        Walker.Node.Position = truck.Position + truck.Right * 9;
        Game.Run(1.2f);
        Assert.False(driveMode.Active);
        Walker.Node.Position = truck.Position + truck.Right * 8;
        Game.Run(1.2f);
        Assert.True(driveMode.Active);

        Walker.Node.Position = truck.Position + truck.Forward * 90;
        Game.Run(1.2f);
        Assert.InRange(Vector3.Distance(Walker.Node.Position, truck.Position), 2, 5);

        Game.Click(driveMode);
        Assert.False(Walker.isWalking || Walker.Node.ActiveInScene);
        Assert.False(SceneRegistry.truckInput.walkMode);
        Assert.True(Scene.Require("UI/Controller/Left").Active);
    }
}

/*
 * Plays a driver who stops, gets out with the 1 key, walks about and returns by the drive button,
 * the pause menu or the seat setting. Each test checks that the walker, the truck input's walk
 * mode and the driving controls on screen change over together, because a mix of the two states
 * would leave the player without working controls. The walker is moved by setting his node's
 * position, after which the game runs for 1.2 seconds so that his distance from the truck is
 * judged again. The truck has to be standing before he can get out.
 */
using FifthWheel.Game.Cab.Walk;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Rendering;
using FifthWheel.Tests.Driving;
using FifthWheel.Tests.Settings;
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
        // At over 20 km/h the key has to be ignored.
        Assert.False(Walker.isWalking);

        pilot.Stop();
        // The brake is released first, so that the handbrake input of 1 checked below can come
        // only from getting out.
        pilot.SetParkingBrake(false);
        var cameras = SceneRegistry.cameraController;
        // Starting from the cab view makes the orbit found below a real change of camera.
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

        // The button's reach ends between 8 and 9 from the truck's position: it is hidden at 9 and
        // back at 8.
        Walker.Node.Position = truck.Position + truck.Right * 9;
        Game.Run(1.2f);
        Assert.False(driveMode.Active);
        Walker.Node.Position = truck.Position + truck.Right * 8;
        Game.Run(1.2f);
        Assert.True(driveMode.Active);

        Walker.Node.Position = truck.Position + truck.Forward * 90;
        Game.Run(1.2f);
        // He is put beside the truck, neither on its very position nor out of reach of the drive
        // button.
        Assert.InRange(Vector3.Distance(Walker.Node.Position, truck.Position), 2, 5);

        Game.Click(driveMode);
        Assert.False(Walker.isWalking || Walker.Node.ActiveInScene);
        Assert.False(SceneRegistry.truckInput.walkMode);
        Assert.True(Scene.Require("UI/Controller/Left").Active);
    }

    [Fact]
    public void A_walker_can_pause_resume_on_foot_and_take_the_wheel_from_the_menu_however_far_he_strayed()
    {
        var pilot = OnMotorway();
        pilot.Stop();
        var toCab = Scene.Require("UI").Require("Pause/Main/Header/ToCab");
        Game.Tap(Key.Escape);
        // While driving, the menu must not offer a way back to the cab; the button belongs to a
        // walker's pause.
        Assert.False(toCab.Active);
        Game.Tap(Key.Escape);

        Game.Tap(Key.Digit1);
        Game.Tap(Key.Escape);
        Assert.Equal((true, true, 0f), (Scene.Require("UI/Pause").Active, toCab.Active, Time.Scale));
        Game.Tap(Key.Escape);
        Game.Run(1.2f);
        Assert.Equal((false, 1f), (Scene.Require("UI").Require("Pause").Active, Time.Scale));
        // Resuming must not seat him: closing the menu restores the time scale but leaves both
        // signs of walking as they were.
        Assert.True(Walker.isWalking && SceneRegistry.truckInput.walkMode);

        // Beyond the drive button's reach, and short of being brought back.
        var truck = SceneRegistry.truck;
        Walker.Node.Position = truck.Position + truck.Right * 30;
        Game.Run(1.2f);
        Assert.False(Scene.Require("UI").Require("FpsController/DriveMode").Active);
        Game.Tap(Key.Escape);
        // Unlike the drive button, this one takes no account of distance, and it closes the menu
        // and restarts time as well.
        Game.Click(toCab);

        Assert.False(Walker.isWalking || SceneRegistry.truckInput.walkMode);
        Assert.Equal((false, 1f), (Scene.Require("UI").Require("Pause").Active, Time.Scale));
        Assert.True(Scene.Require("UI/Controller/Left").Active && Scene.Require("UI/Controller/Right").Active);
    }

    [Fact]
    public void Settings_changed_on_foot_reach_the_hidden_driving_controls_and_the_seat_panel_seats_the_walker_first()
    {
        var pilot = OnMotorway();
        pilot.Stop();
        Game.Tap(Key.Digit1);
        var page = new SettingsPage(Game);
        page.Open();
        page.Click("Controls/Pedals/Items/Button");
        // The detour makes the last click a real change to Button even if that was the setting to
        // begin with.
        page.Click("Controls/Pedals/Items/Progressive");
        page.Click("Controls/Pedals/Items/Button");
        page.Close();

        Assert.True(Walker.isWalking);
        var right = Scene.Require("UI").Require("Controller/Right");
        // Read while he is still on foot, so the change has to reach controls that are not in use
        // at the time.
        Assert.Equal((true, false), (right.Require("Button").Active, right.Require("Progressive").Active));

        page.Open();
        page.Tab("Gameplay");
        page.Click("Gameplay/Seat");
        Game.Run(3);
        // The seat panel lies over the cab view, so he has to be back in the truck and the
        // interior camera selected before it is of use.
        Assert.False(Walker.isWalking || SceneRegistry.truckInput.walkMode);
        Assert.Same(SceneRegistry.cameraController.interior, SceneRegistry.cameraController.SelectedMode);
    }
}

/*
 * Works the seat panel by clicking its buttons and checks the live camera offsets, the stored
 * settings and the state of the buttons against each other. Open brings the panel up by entering
 * the cab view with the seat flag raised, and it can be called again after Close within one test.
 * Preferences such as DriverHands are set before Open, as the panel is expected to reflect them
 * from the start. The clicks go through while the panel holds the time scale at 0.
 */
using FifthWheel.Game.Cab.Cameras;
using FifthWheel.Game.Cab.Seat;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Ui;
using FifthWheel.Tests.Driving;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Tests.Cab;

/// <summary>The seat panel over the cab view: its steps, their limits, the stored settings and the resets.</summary>
public sealed class SeatTests : Drives
{
    private const string Panel = "UI/Other/SetSeatPosition/Panel";

    /// <summary>
    /// Keeps a second Open in the same test from putting the truck on the motorway again. xUnit
    /// makes a new instance for each test, so it starts false each time.
    /// </summary>
    private bool isOnRoad;

    private static CameraInterior Eyes => SceneRegistry.cameraController.interior;

    [Fact]
    public void Seat_steps_stop_at_their_limits_are_stored_and_reset_and_time_stands_still_meanwhile()
    {
        Open();
        Assert.Equal(0, Time.Scale);
        // Nine steps of 0.01 reach the limit of 0.09. The button is checked before each press, so
        // a limit that came too early would fail at the press where it happened.
        for (var press = 1; press <= 9; press++)
        {
            Assert.True(IsEnabled("Seat/Right"), $"press {press}");
            Game.Click($"{Panel}/Seat/Right");
        }

        Assert.False(IsEnabled("Seat/Right"));
        Assert.Equal(0.09f, Eyes.userSettingsPos.X, 4);
        // Seven presses make 0.14, which is 0.02 a step and the limit to the front.
        for (var press = 0; press < 7; press++)
            Game.Click($"{Panel}/Seat/Front");
        Assert.False(IsEnabled("Seat/Front"));
        AssertNear(new Vector3(0.09f, 0, 0.14f), StoredText.ReadOffset(Prefs.SeatPosition)!.Value, 1e-4f);

        Game.Click($"{Panel}/Seat/Reset");
        Assert.True(IsEnabled("Seat/Right") && IsEnabled("Seat/Front"));
        Assert.Equal("0:0:0", Prefs.SeatPosition);

        Game.Click($"{Panel}/Close");
        Assert.Null(Scene.Find("UI/Other/SetSeatPosition"));
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_head_limit_outlasts_the_panel_and_the_field_of_view_is_stored_whole()
    {
        Open();
        for (var press = 0; press < 9; press++)
            Game.Click($"{Panel}/Head/Up");
        // Up counts as negative: nine presses of one degree give -9.
        Assert.Equal(-9, Eyes.userSettingsRot.X);
        Assert.False(IsEnabled("Head/Up"));
        Game.Click($"{Panel}/Close");

        Open();
        // The reopened panel has to work out its limits from the angle already in force, not from
        // a fresh start.
        Assert.False(IsEnabled("Head/Up"));
        Assert.True(IsEnabled("Head/Down"));
        Scene.Require<SeatPosition>(Panel).SetFov(69.9f);
        // The fraction is dropped, not rounded, so 69.9 is stored as 69; the camera itself keeps
        // 69.9 for now.
        Assert.Equal((69, 69), (Prefs.InteriorFov, Eyes.fov));
        Assert.Equal(69.9f, FifthWheel.Platform.Rendering.Camera.Main!.FieldOfView, 3);
    }

    [Fact]
    public void The_wheel_buttons_rest_while_the_hands_are_shown_and_a_reset_puts_the_wheel_back_as_built()
    {
        Prefs.DriverHands = 1;
        Open();
        foreach (var button in (ReadOnlySpan<string>)["Front", "Back", "Up", "Down", "Reset"])
            Assert.False(IsEnabled($"Wheel/{button}"));
        Game.Click($"{Panel}/Close");

        Prefs.DriverHands = 0;
        // Changing the preference alone does not stand in for this call, which tells the truck
        // already in the scene that the hands are gone.
        SceneRegistry.truckController.DriverHands(false);
        Open();
        var column = SceneRegistry.interior.Node.Require("Wheel");
        // Taken before the first click, as the reset is compared with these exact values.
        var built = (SceneRegistry.interior.wheelPos, SceneRegistry.interior.wheelRot);
        Game.Click($"{Panel}/Wheel/Front");
        Game.Click($"{Panel}/Wheel/Up");
        // One press of Front gives -0.01 and one press of Up gives 3, stored with a colon between
        // them.
        Assert.Equal("-0.01:3", Prefs.WheelPosRot);
        Assert.NotEqual(built.wheelPos, column.LocalPosition);

        Game.Click($"{Panel}/Wheel/Reset");
        Assert.Equal("0:0", Prefs.WheelPosRot);
        Assert.Equal(built, (column.LocalPosition, column.Require("Wheel").LocalEulerAngles));
    }

    /// <summary>
    /// The panel appears on entering mode 1 with the flag raised, so the mode has to change. From
    /// mode 0 one switch to 1 is enough and the last block is skipped; from mode 1 the camera goes
    /// to 0, runs two steps and then comes back to 1.
    /// </summary>
    private void Open()
    {
        if (!isOnRoad)
            OnMotorway();
        isOnRoad = true;
        var cameras = SceneRegistry.cameraController;
        cameras.animate = false;
        Eyes.setSeatPosition = true;
        cameras.selectedMode = cameras.selectedMode == 1 ? 0 : 1;
        Game.Step(2);
        if (cameras.selectedMode == 0)
        {
            cameras.selectedMode = 1;
            Game.Step(2);
        }
    }

    private static bool IsEnabled(string button) => Scene.Require<Button>($"{Panel}/{button}").Interactable;
}

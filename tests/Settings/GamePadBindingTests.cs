/*
 * Tests gamepad bindings in a headless game, both directly through GamePadBinding and through the
 * bindings panel of the settings page. The constructor prepares a save and plugs in a pad before
 * the drive is boarded. The tests then feed axes and buttons into InputFeed and step the game so
 * that they are read. Bind and Press let go of what they push, whereas Gear leaves its axis where
 * it put it.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Controls;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Tests.Settings;

public sealed class GamePadBindingTests : IDisposable
{
    private const string Rows = "Controls/GamePad/ScrollView/Viewport/Content/";

    private readonly HeadlessGame game = HeadlessGame.Bare();
    private readonly SettingsPage page;
    private readonly Pilot pilot;

    /// <summary>
    /// The order counts: the controller kind and the connected pad are in place when Board starts
    /// the drive. The game exists already, since field initialisers run before this body.
    /// </summary>
    public GamePadBindingTests()
    {
        PreparedSave.Career();
        Prefs.Controller = Enums.Controllers.GamePad;
        InputFeed.PadConnected(true);
        pilot = Pilot.Board(game);
        page = new SettingsPage(game);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With the trigger at 0 an inverted pedal reads 1, while an inverted stick stays at 0. Applied
    /// to an unplugged pad, the same inversion would press the pedal fully, which the last row
    /// rules out.
    /// </summary>
    [Theory]
    [InlineData("NotSet", false, true, 1f, 0f, 0f)]
    [InlineData("NotSet", true, true, 0f, 0f, 0f)]
    [InlineData("GamePad10", false, true, 1f, 1f, 1f)]
    [InlineData("GamePad10", true, true, 0f, 1f, 0f)]
    [InlineData("GamePad10", true, false, 0f, 0f, 0f)]
    public void An_unbound_or_unplugged_axis_reads_as_no_input_inverted_or_not(string name, bool inverted, bool connected, float trigger, float pedal, float stick)
    {
        InputFeed.PadConnected(connected);
        InputFeed.PadAxis(GamepadAxis.RightTrigger, trigger);
        game.Step();
        var binding = new GamePadBinding(name, inverted);
        Assert.Equal((pedal, stick), (binding.Pedal, MathF.Abs(binding.Stick)));
    }

    [Fact]
    public void An_axis_taken_by_another_action_leaves_the_first_unbound_and_says_so()
    {
        Open();
        Bind("Brake", GamepadAxis.LeftStickY);
        Bind("Throttle", GamepadAxis.LeftStickY);

        Assert.Equal(("GamePad2", "NotSet"), (Prefs.GamePadAxis("Throttle"), Prefs.GamePadAxis("Brake")));
        Assert.Equal(("Axis 2", "-"), (Text("Throttle/Value/Text"), Text("Brake/Value/Text")));
        Assert.Equal("Brake axis will be N/A", Scene.Require<Label>($"{SettingsPage.Path}/Controls/GamePad/Message/Msg").Text);

        // The steering still has its axis by default, which no other binding is compared with.
        Bind("OrbitX", GamepadAxis.LeftStickX);
        Assert.Equal(("GamePad3", ""), (Prefs.GamePadAxis("OrbitX"), Prefs.GamePadAxis("Steer")));

        page.Close();
        // Both triggers are pulled, so the brake would answer if it still listened to either of
        // them.
        InputFeed.PadAxis(GamepadAxis.RightTrigger, 1);
        InputFeed.PadAxis(GamepadAxis.LeftTrigger, 1);
        game.Run(1);
        Assert.Equal(0f, SceneRegistry.truckInput.brake);
    }

    [Fact]
    public void The_panel_follows_a_gamepad_being_pulled_out_and_plugged_in()
    {
        Open();
        var status = Scene.Require($"{SettingsPage.Path}/Controls/GamePad/Status");
        Assert.Equal((true, false), (status.Require("Connected").Active, status.Require("Missing").Active));
        InputFeed.PadConnected(false);
        game.Step(2);
        Assert.Equal((false, true), (status.Require("Connected").Active, status.Require("Missing").Active));
        InputFeed.PadConnected(true);
        game.Step(2);
        Assert.True(status.Require("Connected").Active);
    }

    [Fact]
    public void A_row_waits_for_its_own_kind_and_a_button_stays_a_button()
    {
        Open();
        // The row now waits for an axis. A button does not end that wait, so NewValue is still up
        // after the press.
        game.Click($"{SettingsPage.Path}/{Rows}Steer");
        Press(GamepadButton.South);
        Assert.Equal("", Prefs.GamePadAxis("Steer"));
        Assert.True(Scene.Require($"{SettingsPage.Path}/{Rows}Steer/NewValue").Active);

        game.Click($"{SettingsPage.Path}/{Rows}Steer/NewValue");
        game.Click($"{SettingsPage.Path}/{Rows}Headlight");
        Press(GamepadButton.RightShoulder);
        Assert.Equal(("joystick 1 button 5", "Button 5"), (Prefs.GamePadAxis("Headlight"), Text("Headlight/Value/Text")));
    }

    [Fact]
    public void Inverting_the_steering_turns_the_truck_the_other_way_and_shows_a_cross()
    {
        Open();
        game.Click($"{SettingsPage.Path}/{Rows}Steer/Invert");
        Assert.Equal((1, "X"), (Prefs.GamePadAxisInvert("Steer"), Text("Steer/Invert/Cross/Text")));

        page.Close();
        InputFeed.PadAxis(GamepadAxis.LeftStickX, 1);
        game.Run(1);
        // The bound checks the direction: a stick pushed fully to the positive side has to steer
        // well into the negative.
        Assert.True(SceneRegistry.truckInput.steer < -0.5f, $"The truck steers {SceneRegistry.truckInput.steer}.");
    }

    [Fact]
    public void Pulling_the_gamepad_out_lets_go_of_an_inverted_throttle()
    {
        // Stored without the panel, so UpdateAxis has to make the truck input take it up. The
        // untouched trigger then counts as a fully pressed pedal.
        Prefs.GamePadAxisInvert("Throttle", 1);
        SceneRegistry.truckInput.UpdateAxis();
        game.Run(0.5f);
        Assert.Equal(1f, SceneRegistry.truckInput.throttle);

        InputFeed.PadConnected(false);
        game.Step(2);
        Assert.Equal(0f, SceneRegistry.truckInput.throttle);
    }

    [Fact]
    public void The_gear_axis_shifts_on_a_full_press_only_once_until_it_is_back_and_the_other_way_round_when_inverted()
    {
        Prefs.GearMode = 1;
        Scene.Require("Misc/Init").Require<LoadSettings>().SetGearMode();
        pilot.StartEngine();
        // The first press, at 0.6, is not a full one and must leave the truck in its start gear.
        // The axis stays set between calls, so the next two are one long press that may shift only
        // once, and the 0 after them frees the axis for another shift.
        var gears = new List<int> { Gear(0.6f, seconds: 0.5f) };
        gears.Add(Gear(1, seconds: 0.3f));
        gears.Add(Gear(1, seconds: 0.4f));
        gears.Add(Gear(0, seconds: 0.2f));
        Prefs.GamePadAxisInvert("GearChange", 1);
        Scene.RequireComponent<Game.Hud.Controls.UIButtons>().UpdateAxis();
        gears.Add(Gear(-1, seconds: 0.3f));

        // The inverted shift is compared with the reading at rest just before it, because the
        // truck may have dropped back to its start gear by then.
        Assert.True(gears[1] == gears[0] + 1 && gears[2] == gears[1] && gears[4] > gears[3], string.Join(", ", gears));
        Assert.Equal(SceneRegistry.vehicle.gearbox.automaticInitialGearForward, gears[0]);
    }

    [Fact]
    public void Five_presses_of_the_retarder_button_go_one_two_three_four_off()
    {
        // The changed gearbox is stored before the restart, so that the new drive has a retarder.
        // That drive needs its own pilot, as the one in the field boarded the drive before.
        var gearbox = Prefs.TruckGearBoxes(Prefs.CurrentTruck)!;
        gearbox.HasRetarder = true;
        Prefs.TruckGearBoxes(Prefs.CurrentTruck, gearbox);
        game.Restart();
        InputFeed.PadConnected(true);
        Pilot.Board(game).StartEngine();
        var levels = new List<int>();
        for (var press = 0; press < 5; press++)
        {
            Press(GamepadButton.LeftShoulder);
            levels.Add(SceneRegistry.truckInput.retarderInput);
        }

        Assert.Equal([1, 2, 3, 4, 0], levels);
    }

    /// <summary>Holds the d-pad up or down for a while, and tells the highest gear on the way.</summary>
    /// <remarks>A truck that stands in a high gear is soon put back into its start gear, so the end says less.</remarks>
    private int Gear(float dPad, float seconds)
    {
        InputFeed.PadAxis(GamepadAxis.DPadY, dPad);
        var highest = int.MinValue;
        // A part of a frame counts as a whole one: 0.3 s in frames of 0.08 s is 3.75, so four
        // steps are taken. With no step at all the result would stay at int.MinValue.
        for (var frame = 0; frame < seconds / game.FrameSeconds; frame++)
        {
            game.Step();
            highest = Math.Max(highest, SceneRegistry.truckController.gear);
        }

        return highest;
    }

    private void Open()
    {
        page.Open();
        game.Step(2);
    }

    private void Bind(string action, GamepadAxis axis)
    {
        // The click makes the row wait, and one frame of full deflection is what it takes as its
        // axis. The axis then goes back to 0, so that a row clicked next does not find it still
        // pushed.
        game.Click($"{SettingsPage.Path}/{Rows}{action}");
        InputFeed.PadAxis(axis, 1);
        game.Step();
        InputFeed.PadAxis(axis, 0);
        game.Step();
    }

    private void Press(GamepadButton button)
    {
        // One frame down and one frame up, so that another press of the same button counts as a
        // new one.
        InputFeed.PadButton(button, true);
        game.Step();
        InputFeed.PadButton(button, false);
        game.Step();
    }

    private static string Text(string path) => Scene.Require<Label>($"{SettingsPage.Path}/{Rows}{path}").Text;
}

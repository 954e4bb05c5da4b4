/*
 * Works the cab's controls as a player would, by keys, clicks and held buttons, and checks the
 * lamps, the engine and the messages that follow. Each test gets its own bare game with a truck
 * boarded from a prepared career, as xUnit makes a new instance of the class for every test. The
 * pilot is used for steering; the rest goes through the game or directly to the scene's
 * components.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Cluster;
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Tests.Hud;

public sealed class CabControlTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Bare();
    private readonly Pilot pilot;
    private readonly UIButtons buttons;

    public CabControlTests()
    {
        // The career must be in place before the pilot boards, and the buttons can be found only
        // once the drive's scene is there.
        PreparedSave.Career();
        pilot = Pilot.Board(game);
        buttons = Scene.RequireComponent<UIButtons>();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Headlights_cycle_and_a_flash_puts_back_what_was_on()
    {
        // Each round begins with the beam named here, and the tap on L at its end moves on to the
        // next. The flash must show High alone, even over Low, and letting go must bring back the
        // round's own beam, with the rear lamps lit unless that is none.
        foreach (var beam in new[] { "", "Low", "High", "" })
        {
            game.Hold(Scene.Require("UI/Controller/Left/SteeringWheel/Flash"));
            Assert.Equal("High", Beam());
            game.LetGo();
            Assert.Equal((beam, beam != ""), (Beam(), IsLit("Rear")));
            game.Tap(Key.L);
        }

        static string Beam() => (IsLit("Headlight/ProjectionLow") ? "Low" : "") + (IsLit("Headlight/ProjectionHigh") ? "High" : "");
    }

    [Fact]
    public void An_indicator_cancels_after_its_own_turn_only_and_the_hazard_lights_never_do()
    {
        game.Tap(Key.Z);
        Assert.Equal((true, false), (IsLit("Indicator/Left"), IsLit("Indicator/Right")));
        TurnAndStraighten(1);
        Assert.Equal("left", buttons.signal);
        TurnAndStraighten(-1);
        Assert.Equal(("", false), (buttons.signal, IsLit("Indicator/Left")));

        game.Tap(Key.Y);
        TurnAndStraighten(-1);
        Assert.Equal("hazard", buttons.signal);

        void TurnAndStraighten(float side)
        {
            // Multiplying by the side lets one test serve both directions. The wheel has to go
            // well over and then come back almost to the middle, because the indicator cancels on
            // the whole movement; a turn to the right, side 1, leaves the left one on.
            pilot.Drive(side, 0, () => SceneRegistry.standardInput.externalSteer * side > 0.6f, 10);
            pilot.Drive(0, 0, () => MathF.Abs(SceneRegistry.standardInput.externalSteer) < 0.03f, 10);
            // Gives the buttons a few frames to notice that the wheel is straight.
            game.Step(4);
        }
    }

    [Fact]
    public void A_tank_that_runs_dry_during_the_start_still_stops_and_locks_the_engine()
    {
        game.Tap(Key.E);
        (SceneRegistry.truckController.fuel, SceneRegistry.truckController.fuelLeft) = (0, 0);
        // The tank was emptied just after the starter key, so the start is still under way when
        // these seconds begin.
        game.Run(8);
        buttons.StartStop();
        game.Run(3);

        Assert.Equal((false, false, 0), (buttons.canStartEngine, buttons.engineRunning, SceneRegistry.truckController.engineWorking));
    }

    [Fact]
    public void The_drawer_opens_to_buttons_that_can_be_clicked_and_closes_after_use()
    {
        game.Click("UI/Controller/Right/ShowButtons");
        // The drawer needs time to open before a button in it can be clicked.
        game.Run(1);
        game.Click("UI/Controller/Right/Other/DiffLock");
        game.Run(2.5f);

        Assert.True(buttons.isDiffLocked);
        Assert.Null(Scene.Find("UI/Controller/Right/Other"));
        Assert.NotNull(Scene.Find("UI/Controller/Right/ShowButtons/On"));
    }

    [Fact]
    public void A_long_day_brings_the_sleep_warning_and_then_a_black_out_that_passes()
    {
        // Moving the last sleep back a day makes the driver tired at once, without a day having to
        // be played.
        Scene.RequireComponent<UIHandler>().lastSleep -= TimeSpan.FromHours(24).Ticks;
        game.Until(() => Scene.Find("UI/Message/Messages/Sleep") is not null, 2);
        // While there is no such image the comparison with null is false, so this waits for it
        // both to appear and to turn nearly opaque.
        game.Until(() => Scene.Find<Image>("UI/Other/BlackOut")?.Color.A > 0.95f, 16);
        game.Until(() => Scene.Find("UI/Other/BlackOut") is null, 8);
    }

    private static bool IsLit(string lamp) => SceneRegistry.truck.Require($"Lights/{lamp}").ActiveInScene;
}

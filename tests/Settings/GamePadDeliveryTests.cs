/*
 * Plays one job from the board to its result with a virtual pad as the only driving control. The
 * mouse clicks the rows of the bindings panel and the pad's triggers answer them, then the haulier
 * drives through the same pad. Halfway along the route the pad is unplugged to see the throttle
 * fall, and plugged in again to finish the job.
 */
using FifthWheel.Content.Map;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Input;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Jobs;
using FifthWheel.Workbench.Piloting;
using static SDL.SDL_GamepadAxis;

namespace FifthWheel.Tests.Settings;

/// <summary>A whole job on a gamepad plugged into the desktop host, with its pedals swapped on the bindings panel.</summary>
public sealed class GamePadDeliveryTests
{
    private const string Rows = "UI/Pause/Settings/Controls/GamePad/ScrollView/Viewport/Content/";

    [Fact]
    public void A_rebound_gamepad_alone_drives_a_job_and_pulling_it_out_lets_go_of_the_throttle()
    {
        using var game = HeadlessGame.Bare();
        var yard = new Yard("Munich", RoadMap.Streets("Munich").Yards.First().Site.Number);
        PreparedSave.Career("Munich");
        PreparedSave.StandAt(yard.Entrance);
        Prefs.Controller = Enums.Controllers.GamePad;
        // Declared after the game, so it is disposed before it.
        using var hands = new VirtualPadHands(game);
        var haulier = new Haulier(Pilot.Board(game, hands));
        Assert.True(Gamepad.IsConnected);

        var page = new SettingsPage(game);
        page.Open();
        // The triggers change places here. The hands must be told of it once the page is closed,
        // or they would go on pulling the old trigger for the throttle.
        game.Click(Rows + "Throttle");
        hands.Pull(SDL_GAMEPAD_AXIS_LEFT_TRIGGER);
        game.Click(Rows + "Brake");
        hands.Pull(SDL_GAMEPAD_AXIS_RIGHT_TRIGGER);
        page.Close();
        Assert.Equal(("GamePad9", "GamePad10"), (Prefs.GamePadAxis("Throttle"), Prefs.GamePadAxis("Brake")));
        (hands.ThrottleTrigger, hands.BrakeTrigger) = (SDL_GAMEPAD_AXIS_LEFT_TRIGGER, SDL_GAMEPAD_AXIS_RIGHT_TRIGGER);

        haulier.OpenBoard(yard);
        haulier.Take(offer => offer.To == "Nuremberg");
        haulier.Couple();
        var route = Haulier.Route();
        haulier.Haul(route, until: () => SceneRegistry.truckController.speedInKph > 50);
        // Shows that the throttle is open before the pad goes, as the zero checked afterwards
        // would otherwise prove nothing.
        Assert.True(SceneRegistry.truckInput.throttle > 0.1f, $"The throttle is at {SceneRegistry.truckInput.throttle}.");

        hands.Unplug();
        game.Step(2);
        Assert.Equal((false, 0f), (Gamepad.IsConnected, SceneRegistry.truckInput.throttle));
        var speed = SceneRegistry.truckController.speedInKph;
        game.Run(2);
        Assert.True(SceneRegistry.truckController.speedInKph < speed, "The truck kept on pulling.");

        hands.Plug();
        haulier.Haul(route);
        haulier.Park();
        haulier.AwaitResult();
        Assert.Null(Prefs.CurrentJob);
    }
}

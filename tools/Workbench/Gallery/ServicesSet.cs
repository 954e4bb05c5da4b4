/*
 * Photographs the roadside services by putting the truck and the saved values into the state that
 * a window is meant to show. Shoot uses one game for the windows, the offers and the clip, so
 * states carry over and are undone where they would spoil a later picture. Its local Window opens,
 * saves and removes a window, while Show leaves the clearing to its caller. Washing then starts a
 * second game with the truck standing before the wash.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Ads;
using FifthWheel.Game.Hud.Cluster;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;
using FifthWheel.Workbench.Services;

namespace FifthWheel.Workbench.Gallery;

/// <summary>The road services' windows, the tow's offer, the sponsor's clip and the wash at work.</summary>
public sealed class ServicesSet : IGallerySet
{
    public string Name => "services";

    public void Shoot(Studio studio)
    {
        var game = studio.NewGame();
        PreparedSave.Career("Munich");
        var pilot = Pilot.Board(game);
        var ui = Scene.Require("UI");
        var truck = SceneRegistry.truckController;

        Window("fuel", "UI/Windows/Fuel", "FuelWindow", () =>
        {
            Roadside.SetFuel(0.3f);
            Resources.Instantiate("UI/Windows/Fuel", ui, "FuelWindow");
            game.Run(0.5f);
            game.Click("UI/FuelWindow/Wrap/Fill");
            game.Run(4);
        });
        // The window opens before the engine starts, so the picture shows how an open window takes
        // the change.
        Window("fuel-engine", "UI/Windows/Fuel", "FuelWindow", () =>
        {
            Resources.Instantiate("UI/Windows/Fuel", ui, "FuelWindow");
            pilot.StartEngine();
            game.Run(1);
        });
        // The engine from the last picture is stopped, and its end awaited, before the repair
        // pictures begin.
        game.Tap(Platform.Input.Key.E);
        game.Until(() => truck.engineWorking == 0, 5);
        game.Run(2);

        Window("repair", "UI/Windows/Repair", "RepairWindow", () => truck.health = 0.62f);
        Window("repairing", "UI/Windows/Repair", "RepairWindow", () =>
        {
            Resources.Instantiate("UI/Windows/Repair", ui, "RepairWindow");
            game.Run(0.5f);
            game.Click("UI/RepairWindow/Wrap/Repair/Pay");
            game.Run(3);
        });
        Window("sleep", "UI/Windows/Sleep", "SleepWindow", () =>
        {
            // The last sleep is set back from the sky's own clock, not the computer's: eleven
            // hours here, two in the rested picture below.
            Prefs.LastSleep = SceneRegistry.skyValues.sky.Ticks - 11 * Game.Hud.Services.Sleep.TicksPerHour;
            Resources.Instantiate("UI/Windows/Sleep", ui, "SleepWindow");
            game.Run(0.5f);
            game.Click("UI/SleepWindow/Wrap/Increase");
            game.Click("UI/SleepWindow/Wrap/Increase");
        });
        Window("sleep-rested", "UI/Windows/Sleep", "SleepWindow", () =>
        {
            Prefs.LastSleep = SceneRegistry.skyValues.sky.Ticks - 2 * Game.Hud.Services.Sleep.TicksPerHour;
            // The UIHandler holds its own copy of the last sleep, so both are set to the same
            // value.
            Scene.RequireComponent<UIHandler>().lastSleep = Prefs.LastSleep;
            game.Run(1.5f);
        });
        Window("repair-done", "UI/Windows/Repair", "RepairWindow", () =>
        {
            truck.health = 0.9f;
            Resources.Instantiate("UI/Windows/Repair", ui, "RepairWindow");
            game.Run(0.5f);
            game.Click("UI/RepairWindow/Wrap/Repair/Pay");
            // The wait follows the window's own sign of completion, so the picture does not depend
            // on how long a repair takes.
            game.Until(() => ui.Require("RepairWindow/Wrap/Complete").Active, 12);
        });
        Window("wash", "UI/Windows/Wash", "WashWindow", () => Prefs.WashTickets = 3);
        Window("wash-tickets", "UI/Windows/Wash", "WashWindow", () => Prefs.WashTickets = 0);

        Show("rescue", () =>
        {
            Roadside.SetFuel(0);
            truck.health = 0;
            Scene.RequireComponent<UIHandler>().SetTruckHealthUI();
        });
        // Either offer may be present, hence the null checks. Health, permission to start and fuel
        // are then restored, so that the tow's picture does not show a stranded truck.
        ui.Find("FuelRepair")?.Destroy();
        ui.Find("FuelRepair2")?.Destroy();
        (truck.health, Scene.RequireComponent<Game.Hud.Controls.UIButtons>().canStartEngine) = (1, true);
        Roadside.SetFuel(1);
        game.Run(1);

        Show("tow", () => Scene.RequireComponent<Game.Hud.Controls.UIButtons>().ShowTowPanel());
        ui.Require("Other/TowTruck").Active = false;

        var clip = Scene.RequireComponent<SponsorClip>();
        // The clip is requested once the ad reports that it is loaded; the null checks let the
        // wait begin before the ad exists.
        game.Until(() => Scene.FindComponent<InitAds>()?.rewardedAd?.IsLoaded == true, 5);
        PLAdManager.VideoAd(Enums.VideoAdType.Gas);
        foreach (var (name, second) in new[] { ("clip-road", 1.5f), ("clip-can", 7.5f), ("clip-card", 13f), ("clip-thanks", 15.5f) })
        {
            game.Until(() => clip.IsPlaying, 2);
            // The seconds count from the start of the clip, so the run covers just the difference:
            // 1.5, then 6, 5.5 and 2.5. Previous repeats the list's times and must change with
            // them.
            game.Run(second - (name == "clip-road" ? 0 : Previous(name)));
            studio.Save(name);
        }

        game.Until(() => !clip.IsPlaying, 5);
        Washing(studio);

        // Prepare may open the window itself, to click in it first; otherwise it is opened here
        // from the template.
        void Window(string name, string template, string windowName, Action prepare)
        {
            prepare();
            if (ui.Find(windowName) is null)
                Resources.Instantiate(template, ui, windowName);
            game.Run(1);
            studio.Save(name);
            ui.Find(windowName)?.Destroy();
            // The destroyed window gets two steps to go before the next call looks for one of the
            // same name.
            game.Step(2);
        }

        void Show(string name, Action act)
        {
            act();
            game.Run(1.5f);
            studio.Save(name);
        }

        static float Previous(string name) => name switch { "clip-can" => 1.5f, "clip-card" => 7.5f, _ => 13f };
    }

    /// <summary>
    /// The career and the standing place are set before boarding, and the dirt after it, on the
    /// truck of the boarded scene. The two sweeps are taken about 14 and 28 seconds after the click
    /// that starts the wash.
    /// </summary>
    private static void Washing(Studio studio)
    {
        var game = studio.NewGame();
        PreparedSave.Career("Munich");
        var washer = new Washer();
        PreparedSave.StandAt(washer.Approach);
        var pilot = Pilot.Board(game);
        Roadside.AwaitClip(game);
        var truck = SceneRegistry.truckController;
        (truck.dirtiness, truck.orgDirtiness, truck.dustiness) = (0.9f, 0.9f, 1.2f);
        game.Run(CleanParkSizing);

        washer.DriveIn(pilot);
        studio.Save("wash-guidance");
        washer.AwaitWindow(game);
        game.Run(1);
        studio.Save("wash-window");
        game.Click("UI/WashWindow/Wrap/StartClean");
        game.Run(14);
        studio.Save("wash-sweep-cab");
        studio.View("wash-sweep", washer.InWorld(new Vector3(5, 3.4f, 11)), washer.InWorld(new Vector3(-4, 1.7f, 0)));
        game.Run(14);
        studio.View("wash-sweep-late", washer.InWorld(new Vector3(-12, 3.4f, 11)), washer.InWorld(new Vector3(-5, 1.8f, 0)));
    }

    /// <summary>The bay fits itself to the truck some seconds after the scene starts.</summary>
    private const float CleanParkSizing = 5.5f;
}

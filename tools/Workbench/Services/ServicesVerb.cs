/*
 * Plays the road services through their windows and checks what each did to the truck, the balance
 * and the saved state. Run holds a table of scenarios and gives each a game of its own: the save
 * is prepared first, then the pilot boards, and the scenario drives and clicks through
 * ServiceStop, Roadside, Washer or TowTrial. Scenarios set fuel, health, dirt or sleep directly to
 * reach their starting point, then compare values read before and after a click. These values live
 * in the static SceneRegistry and Prefs, so the order of reading and clicking matters.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Cluster;
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Game.World.Triggers;
using FifthWheel.Workbench.Frame;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Jobs;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Workbench.Services;

/// <summary>The pilot uses every road service, paying with money and with a sponsor's clip, and breaks down twice.</summary>
public sealed class ServicesVerb : IVerb
{
    public string Name => "services";

    public string Usage => "[--only NAME]";

    public string Summary => "Refuels, repairs, sleeps, washes and is towed, with and without a trailer; runs dry and is wrecked.";

    /// <summary>
    /// The view has no fields and reads SceneRegistry at each access, so a new one costs nothing
    /// and does not hold on to an old truck.
    /// </summary>
    private static TruckControllerView Truck => new();

    public void Run(Arguments arguments, Report report)
    {
        (string Name, Action<Pilot, ServiceStop, Report> Play, bool WithTrailer)[] scenarios =
        [
            ("refuel", Refuel, false), ("refuel-rig", Refuel, true), ("repair", Repair, false), ("sleep", Sleep, false),
            ("wash", Wash, false), ("wash-rig", WashRefused, true), ("tow", Tow, false), ("tow-rig", Tow, true),
            ("run-dry", RunDry, false), ("wreck", Wreck, true),
        ];
        // The name must match exactly: "refuel" plays that scenario and leaves out "refuel-rig".
        string? only = arguments.Text("--only");
        foreach (var (name, play, withTrailer) in scenarios.Where(scenario => only is null || scenario.Name == only))
        {
            report.Guard(name, () =>
            {
                using var game = HeadlessGame.Bare();
                PreparedSave.Career("Munich");
                // The start is chosen by the name's prefix, so a scenario that uses the washer has
                // to keep a name beginning with "wash"; the others start on the Munich forecourt.
                var start = name.StartsWith("wash", StringComparison.Ordinal) ? new Washer().Approach : ServiceStop.Forecourt();
                if (withTrailer)
                    PreparedJob.Coupled(start);
                else
                    PreparedSave.StandAt(start);
                var pilot = Pilot.Board(game);
                // Scenarios click their Ad buttons without looking whether a clip is loaded, so
                // that is awaited here for all of them.
                Roadside.AwaitClip(game);
                play(pilot, new ServiceStop(pilot), report);
                // Reached only when the scenario has thrown nothing.
                report.Add(name, "done");
            });
        }
    }

    private static void Refuel(Pilot pilot, ServiceStop stop, Report report)
    {
        var game = pilot.Game;
        Roadside.SetFuel(0.25f);
        stop.DriveInto(ColliderTrigger.TriggerType.Fuel);
        game.Click("UI/FuelWindow/Wrap/Fill");
        // Fills for a while without paying. The tank was set to 0.25 and must still read below
        // 0.26 after the skipped clip, so neither the unpaid litres nor the skipped clip may reach
        // it.
        game.Run(4);
        game.Click("UI/FuelWindow/Wrap/Fill");
        // Read once for two checks: the clip must leave the balance exactly here, and the later
        // payment must bring it below.
        float balance = Prefs.Balance;

        Roadside.Watch(game, "UI/FuelWindow/Wrap/Ad", toTheEnd: false);
        report.Check(Truck.Fuel < 0.26f, $"a skipped clip filled the tank to {Truck.Fuel}");
        Roadside.Watch(game, "UI/FuelWindow/Wrap/Ad", toTheEnd: true);
        report.Check(Truck.Fuel > 0.3f && Prefs.Balance == balance, $"the clip left the tank at {Truck.Fuel} and took {balance - Prefs.Balance}");

        // Out and back in, and this time filled to the brim and paid for.
        stop.DriveOff(backwards: true);
        // Makes room again whatever the clip has added, so that the full tank checked below comes
        // from the paid filling.
        Roadside.SetFuel(0.5f);
        stop.DriveInto(ColliderTrigger.TriggerType.Fuel);
        game.Click("UI/FuelWindow/Wrap/Fill");
        // While the window is missing the comparison gives null == false, which is false, so the
        // wait goes on instead of taking a missing window for a finished filling.
        game.Until(() => Scene.Find("UI/FuelWindow")?.Require<Game.Hud.Services.FillFuel>().filling == false, 20);
        game.Click("UI/FuelWindow/Wrap/Pay");
        report.Check(Truck.Fuel == 1 && Prefs.Balance < balance, $"paying left the tank at {Truck.Fuel}");
        stop.DriveOff();
    }

    private static void Repair(Pilot pilot, ServiceStop stop, Report report)
    {
        var game = pilot.Game;
        Damage(0.6f);
        stop.DriveInto(ColliderTrigger.TriggerType.Repair);
        float balance = Prefs.Balance;
        game.Click("UI/RepairWindow/Wrap/Repair/Pay");
        // A truck at health 0.6 is expected to cost 600 to mend; the half unit of tolerance allows
        // for float rounding in the balance.
        report.Check(Truck.Health == 1 && MathF.Abs(balance - Prefs.Balance - 600) < 0.5f, $"the repair cost {balance - Prefs.Balance}");
        game.Until(() => Scene.Find("UI/RepairWindow/Wrap/Complete")?.Active == true, 12);
        game.Click("UI/RepairWindow/Wrap/Complete/Done");

        Damage(0.8f);
        stop.DriveOff(backwards: true);
        stop.DriveInto(ColliderTrigger.TriggerType.Repair);
        Roadside.Watch(game, "UI/RepairWindow/Wrap/Repair/Ad", toTheEnd: true);
        // Looks at the saved condition as well as the truck in the scene, so a repair that was
        // never stored fails too.
        report.Check(Truck.Health == 1 && Prefs.TruckConditions(Prefs.CurrentTruck)!.Health == 1, "the clip did not mend the truck");
        stop.DriveOff();
    }

    private static void Sleep(Pilot pilot, ServiceStop stop, Report report)
    {
        var game = pilot.Game;
        var sky = SceneRegistry.skyValues.sky;
        // Puts the last sleep 14 hours back. If sleeping did not move it, the check below would
        // find at least 14 + 7 = 21 hours awake, far over its limit of 1.
        Prefs.LastSleep = sky.Ticks - 14 * Game.Hud.Services.Sleep.TicksPerHour;
        stop.DriveInto(ColliderTrigger.TriggerType.Sleep);
        // Six clicks for the seven hours checked below, so the window has to open at one hour.
        for (int hour = 1; hour < 7; hour++)
            game.Click("UI/SleepWindow/Wrap/Increase");
        long clock = sky.Ticks;
        game.Click("UI/SleepWindow/Wrap/Sleep");
        game.Until(() => Scene.Find("UI/SleepWindow") is null, 20);
        float slept = (sky.Ticks - clock) / (float)Game.Hud.Services.Sleep.TicksPerHour;
        float awake = (sky.Ticks - Prefs.LastSleep) / (float)Game.Hud.Services.Sleep.TicksPerHour;
        report.Check(MathF.Abs(slept - 7) < 0.05f && awake < 1, $"slept {slept} h and is still {awake} h awake");
        stop.DriveOff();
    }

    private static void Wash(Pilot pilot, ServiceStop stop, Report report)
    {
        var game = pilot.Game;
        var washer = new Washer();
        // Starting from none makes the counts exact: the clip must bring 5 tickets, and the one
        // wash must leave 4.
        Prefs.WashTickets = 0;
        Truck.Soil();
        washer.DriveIn(pilot);
        washer.AwaitWindow(game);
        Roadside.Watch(game, "UI/WashWindow/Wrap/Ad", toTheEnd: true);
        report.Check(Prefs.WashTickets == 5, $"the clip gave {Prefs.WashTickets} tickets");
        game.Click("UI/WashWindow/Wrap/StartClean");
        var machine = washer.Machine;
        // A machine that has not begun is not cleaning either, so the started and finished flags
        // are needed to tell the end of the wash from the time before it.
        game.Until(() => machine.cleanStarted && !machine.isCleaning && machine.cleanFinished, 90);
        report.Check(Truck.IsClean && Prefs.WashTickets == 4, "the wash left dirt behind, or took no ticket");
        stop.DriveOff(30);
    }

    private static void WashRefused(Pilot pilot, ServiceStop stop, Report report)
    {
        var washer = new Washer();
        stop.DriveOff(2);
        // The timeout is the expected outcome, but it proves nothing alone: the checks below
        // decide, by the closed window, the bay not entered and the message shown.
        try
        {
            washer.DriveIn(pilot);
        }
        catch (TimeoutException)
        {
            // The bay never guides a rig in; it only says why.
        }

        report.Check(Scene.Find("UI/WashWindow") is null && !washer.Bay.entered, "the wash took a truck with its trailer");
        report.Check(Scene.Require("UI/Message").Active, "the wash said nothing to a truck with a trailer");
    }

    private static void Tow(Pilot pilot, ServiceStop stop, Report report)
    {
        var game = pilot.Game;
        var trial = new TowTrial(pilot);
        // The fixed seed gives the same places on every run, so a failed tow can be repeated.
        var random = new Random(7);
        float balance = Prefs.Balance;
        var paid = trial.Run("paid", TowTrial.RandomPlace(random, 180), () => game.Click("UI/Other/TowTruck/Pay"));
        report.Check(paid.Holds && MathF.Abs(balance - Prefs.Balance - 750) < 0.5f, $"the paid tow left {paid} for {balance - Prefs.Balance}");
        // Read again so that the second tow is measured without the 750 paid for the first.
        balance = Prefs.Balance;
        var watched = trial.Run("watched", TowTrial.RandomPlace(random, 0), () => Roadside.Watch(game, "UI/Other/TowTruck/Ad", toTheEnd: true));
        report.Check(watched.Holds && balance - Prefs.Balance < 2200, $"the watched tow left {watched}");
    }

    private static void RunDry(Pilot pilot, ServiceStop stop, Report report)
    {
        var game = pilot.Game;
        stop.DriveOff(10);
        Roadside.SetFuel(0.012f);
        pilot.SetOff();
        pilot.Select(1);
        // Burns the last 0.012 of the tank by driving, until the game itself opens the call-out
        // window.
        pilot.Drive(steer: 0, pedals: 0.6f, until: () => Scene.Find("UI/FuelRepair") is not null, seconds: 60);
        pilot.Stop();
        report.Check(!Scene.RequireComponent<UIButtons>().canStartEngine, "an empty tank let the engine start");
        Roadside.Watch(game, "UI/FuelRepair/Wrap/Ad", toTheEnd: true);
        float driven = stop.DriveOff(15);
        // DriveOff aims to pass the 15 m it is given and returns the distance after stopping, so
        // more than 15 shows that the truck really got away.
        report.Check(Truck.Fuel > 0.9f && driven > 15, $"the truck drove on only {driven} m after the tow service came");
    }

    private static void Wreck(Pilot pilot, ServiceStop stop, Report report)
    {
        var game = pilot.Game;
        stop.DriveOff(10);
        Damage(0);
        game.Until(() => Scene.Find("UI/FuelRepair2") is not null, 3);
        // Read after the wreck and before Pay, so the difference is the call-out's price alone,
        // expected to be 3000.
        float balance = Prefs.Balance;
        game.Click("UI/FuelRepair2/Wrap/Pay");
        report.Check(MathF.Abs(balance - Prefs.Balance - 3000) < 0.5f, $"the wreck's call-out cost {balance - Prefs.Balance}");
        float driven = stop.DriveOff(15);
        report.Check(Truck.Health == 1 && SceneRegistry.isTrailerConnected && driven > 15, $"the wrecked rig drove on only {driven} m");
    }

    /// <summary>
    /// Health runs from 0, a wreck, to 1, whole. The display is told separately, after the new
    /// value is in place for it to read.
    /// </summary>
    private static void Damage(float health)
    {
        SceneRegistry.truckController.health = health;
        Scene.RequireComponent<UIHandler>().SetTruckHealthUI();
    }

    /// <summary>The few things of the truck that the scenarios look at.</summary>
    private readonly struct TruckControllerView
    {
        public float Fuel => SceneRegistry.truckController.fuel;

        public float Health => SceneRegistry.truckController.health;

        /// <summary>
        /// Both kinds of dirt must be exactly zero. Soil makes both positive first, so a wash that
        /// removes only one of them fails.
        /// </summary>
        public bool IsClean => SceneRegistry.truckController.dirtiness == 0 && SceneRegistry.truckController.dustiness == 0;

        public void Soil()
        {
            var truck = SceneRegistry.truckController;
            (truck.dirtiness, truck.orgDirtiness, truck.dustiness) = (0.8f, 0.8f, 1);
        }
    }
}

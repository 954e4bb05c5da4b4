using System.Diagnostics;
using System.Globalization;
using FifthWheel.Content.Map;
using FifthWheel.Content.Map.Lanes;
using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Platform.Sky;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Workbench.Jobs;

/// <summary>How one job went, from the board to the result panel.</summary>
/// <param name="TimeShare">Of the time allowed.</param>
/// <param name="Pace">Seconds played for each second on the wall clock.</param>
/// <param name="Spent">Where the minutes went, from the board to the pay.</param>
/// <param name="Allowed">What the allowance counts for the job's own two yards, in seconds.</param>
/// <param name="AllowedMinutes">The minutes of an unhurried delivery that the job's time stands for.</param>
/// <param name="Litres">What the result panel reports as burned on the way.</param>
public sealed record Delivery(
    string Route, string Load, float Tonnes, float Paid, float Minutes, float TimeShare, float TrailerDamage, float Pace,
    Timesheet.Minutes Spent, Allowance Allowed, float AllowedMinutes, float Litres)
{
    /// <summary>A new driver in the first truck of the catalogue takes a job to a city, in a game of its own.</summary>
    /// <param name="kind">The trailer or the visible load to ask for; any, if none.</param>
    /// <param name="trace">Prints every few seconds where the truck is, and what stands ahead of it.</param>
    public static Delivery Play(string from, string to, int seed, string? kind = null, bool trace = false)
    {
        using var game = HeadlessGame.Bare(seed);
        var yard = new Yard(from, Rng.Pick([.. RoadMap.Streets(from).Yards]).Site.Number);
        PreparedSave.Career(from);
        PreparedSave.StandAt(yard.Entrance);
        var haulier = new Haulier(Pilot.Board(game));
        if (trace)
            game.Drawing += () => Trace(haulier.Pilot);
        haulier.OpenBoard(yard);
        var job = haulier.Take(offer => offer.To == to && (kind is null || offer.Trailer == kind || offer.CargoPrefab == kind));

        var (balance, started, clock, timesheet) = (Prefs.Balance, Time.Now, Stopwatch.StartNew(), new Timesheet(haulier));
        game.Drawing += timesheet.Count;
        haulier.Couple();
        timesheet.SetOff(Haulier.RoadStretch());
        haulier.Haul(Haulier.Route());
        timesheet.Arrive();
        haulier.Park();
        float damage = Prefs.TrailerDamage;
        float litres = FuelUse.Litres(SceneRegistry.truckController.totalJobFuel);
        haulier.AwaitResult();
        game.Drawing -= timesheet.Count;
        float hours = (float)new TimeSpan(Scene.RequireComponent<TimeOfDaySky>().Ticks - job.StartTime).TotalHours;
        haulier.Continue();

        float seconds = Time.Now - started;
        var journey = Journey.All.Single(journey => journey.From == from && journey.To == to);
        return new Delivery(
            $"{from} > {to}", job.Cargo, job.CargoWeight / 1000, Prefs.Balance - balance, seconds / 60, hours / job.Time, damage,
            seconds / (float)clock.Elapsed.TotalSeconds, timesheet.ToMinutes(), RouteTable.Of(journey, job.StartArea, job.DeliverArea),
            RouteTable.UnhurriedSeconds(job.Time) / 60, litres);
    }

    private static void Trace(Pilot pilot)
    {
        if (Time.FrameCount % 100 == 0)
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Time.Now:F0} s: {Pilot.OnMap.Position:F0}, {pilot.Station:F0} m along, ")
                + string.Create(CultureInfo.InvariantCulture, $"{pilot.Offset:F1} m off, {SceneRegistry.truckController.speedInKph:F0} km/h{Pilot.Blocker()}"));
        }
    }

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"{Load}, {Tonnes} t, paid {Paid:F0}, {Minutes:F1} min, {Litres:F0} l, {TimeShare:P1} of its time, damage {TrailerDamage:P1}, pace {Pace:F0}; "
        + $"spent {Spent}; allowed for these yards {Allowed.InYards / 60:F1} + driving {Allowed.Driving / 60:F1} "
        + $"+ lights {Allowed.AtSignals / 60:F1} ({Allowed.Signals}) = {Allowed.Unhurried / 60:F1}, the job's time {AllowedMinutes:F1}");
}

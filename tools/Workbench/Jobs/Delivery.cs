using System.Diagnostics;
using System.Globalization;
using FifthWheel.Content.Map;
using FifthWheel.Content.Map.Lanes;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Sky;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Workbench.Jobs;

/// <summary>How one job went, from the board to the result panel.</summary>
/// <param name="TimeShare">Of the time allowed.</param>
/// <param name="Pace">Seconds played for each second on the wall clock.</param>
/// <param name="Stages">Minutes played from the board to the trailer, on the road, and from the stop ahead of the bay to the pay.</param>
/// <param name="UnhurriedMinutes">The road's own figure for a careful drive along it, without a stop.</param>
public sealed record Delivery(
    string Route, string Load, float Tonnes, float Paid, float Minutes, float TimeShare, float TrailerDamage, float Pace, float[] Stages, float UnhurriedMinutes)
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

        var (balance, started, clock) = (Prefs.Balance, Time.Now, Stopwatch.StartNew());
        haulier.Couple();
        float coupled = Time.Now;
        haulier.Haul(Haulier.Route());
        float arrived = Time.Now;
        haulier.Park();
        float damage = Prefs.TrailerDamage;
        haulier.AwaitResult();
        float hours = (float)new TimeSpan(Scene.RequireComponent<TimeOfDaySky>().Ticks - job.StartTime).TotalHours;
        haulier.Continue();

        float seconds = Time.Now - started;
        return new Delivery(
            $"{from} > {to}", job.Cargo, job.CargoWeight / 1000, Prefs.Balance - balance, seconds / 60, hours / job.Time, damage,
            seconds / (float)clock.Elapsed.TotalSeconds, [(coupled - started) / 60, (arrived - coupled) / 60, (Time.Now - arrived) / 60],
            UnhurriedDrive.Seconds([.. RoadMap.Path(Journey.All.Single(journey => journey.From == from && journey.To == to), job.StartArea, job.DeliverArea)
                .Waypoints.Select(point => (point.Position, point.SpeedLimitKmh))]) / 60);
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
        $"{Load}, {Tonnes} t, paid {Paid:F0}, {Minutes:F1} min, {TimeShare:P0} of its time, damage {TrailerDamage:P1}, pace {Pace:F0}, "
        + $"minutes {Stages[0]:F1} + {Stages[1]:F1} + {Stages[2]:F1} for {UnhurriedMinutes:F1} unhurried");
}

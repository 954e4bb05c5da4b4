using System.Diagnostics;
using FifthWheel.Content.Map;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Sky;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Workbench.Jobs;

/// <summary>How one job went, from the board to the result panel.</summary>
/// <param name="TimeShare">Of the time allowed.</param>
/// <param name="Pace">Seconds played for each second on the wall clock.</param>
public sealed record Delivery(string Route, string Load, float Tonnes, float Paid, float Minutes, float TimeShare, float TrailerDamage, float Pace)
{
    /// <summary>A new driver in the first truck of the catalogue takes a job to a city, in a game of its own.</summary>
    /// <param name="kind">The trailer or the visible load to ask for; any, if none.</param>
    public static Delivery Play(string from, string to, int seed, string? kind = null)
    {
        using var game = HeadlessGame.Bare(seed);
        var yard = new Yard(from, Rng.Pick([.. RoadMap.Streets(from).Yards]).Site.Number);
        PreparedSave.Career(from);
        PreparedSave.StandAt(yard.Entrance);
        var haulier = new Haulier(Pilot.Board(game));
        haulier.OpenBoard(yard);
        var job = haulier.Take(offer => offer.To == to && (kind is null || offer.Trailer == kind || offer.CargoPrefab == kind));

        var (balance, started, clock) = (Prefs.Balance, Time.Now, Stopwatch.StartNew());
        haulier.Couple();
        haulier.Haul(Haulier.Route());
        haulier.Park();
        float damage = Prefs.TrailerDamage;
        haulier.AwaitResult();
        float hours = (float)new TimeSpan(Scene.RequireComponent<TimeOfDaySky>().Ticks - job.StartTime).TotalHours;
        haulier.Continue();

        float seconds = Time.Now - started;
        return new Delivery(
            $"{from} > {to}", job.Cargo, job.CargoWeight / 1000, Prefs.Balance - balance, seconds / 60, hours / job.Time, damage,
            seconds / (float)clock.Elapsed.TotalSeconds);
    }

    public override string ToString() => FormattableString.Invariant(
        $"{Load}, {Tonnes} t, paid {Paid:F0}, {Minutes:F1} min, {TimeShare:P0} of its time, damage {TrailerDamage:P1}, pace {Pace:F0}");
}

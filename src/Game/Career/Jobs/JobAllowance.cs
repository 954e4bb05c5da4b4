using FifthWheel.Game.Core;

namespace FifthWheel.Game.Career.Jobs;

/// <summary>
/// The hours that a job is allowed. The route table gives them for a rig of ordinary weight: a heavier one is given more, on the
/// board already. Across a city the yards lie minutes apart, so the board's time is only the mean over the destination's yards;
/// a taken job knows its own two and keeps to them.
/// </summary>
public static class JobAllowance
{
    /// <summary>
    /// Tonnes of trailer and load up to which the first truck still gathers speed as briskly as a careful driver wants to. Beyond
    /// them the engine sets the pace: the rig pulls away and climbs the more slowly the heavier it is.
    /// </summary>
    private const float BriskTonnes = 34;

    /// <summary>The share that each tonne beyond adds to the time, as timed with loads of up to 70 t.</summary>
    private const float PerHeavyTonne = 0.0065f;

    /// <summary>So many hours for an ordinary rig, for one of this weight, to the quarter hour.</summary>
    /// <param name="kilograms">Of trailer and load.</param>
    public static float ForWeight(float hours, float kilograms) =>
        MathF.Round(4 * hours * (1 + PerHeavyTonne * MathF.Max(0, kilograms / 1000 - BriskTonnes))) / 4;

    /// <summary>The hours allowed between the job's yards, or the time offered where the table has none for them.</summary>
    public static float Hours(PLX.JobList routes, JsonClasses.Job job) =>
        Yards(routes, job) is { } yards ? ForWeight(yards.Time, job.CargoWeight) : job.Time;

    private static PLX.YardsTime? Yards(PLX.JobList routes, JsonClasses.Job job)
    {
        foreach (var entry in routes.Jobs)
        {
            if (entry.From != job.From)
                continue;
            foreach (var destination in entry.To)
            {
                if (destination.Name != job.To)
                    continue;
                foreach (var yards in destination.Yards)
                {
                    if (yards.From == job.StartArea && yards.To == job.DeliverArea)
                        return yards;
                }
            }
        }

        return null;
    }
}

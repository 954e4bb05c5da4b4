using FifthWheel.Game.Core;

namespace FifthWheel.Game.Career.Jobs;

/// <summary>
/// The time that a job is allowed once it is taken. Across a city the yards lie minutes apart, so the time that the board
/// shows for a destination is only the mean over its yards; a taken job knows its own two and keeps to them.
/// </summary>
public static class JobAllowance
{
    /// <summary>The hours allowed between the job's yards, or the destination's time where the table has none for them.</summary>
    public static float Hours(PLX.JobList routes, JsonClasses.Job job)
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
                        return yards.Time;
                }
            }
        }

        return job.Time;
    }
}

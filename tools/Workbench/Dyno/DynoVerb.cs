/*
 * Runs measuring trials from the command line and checks their figures. Run gathers the trials
 * whose name contains the given word, calls them one after another, and for each figure adds the
 * value to the report and checks it against its band. The fixed list in Trials is keyed by method
 * name, so those names must be unique, and they are what the user's word is matched with.
 */
using FifthWheel.Workbench.Frame;

namespace FifthWheel.Workbench.Dyno;

public sealed class DynoVerb : IVerb
{
    /// <summary>The trials whose figures do not depend on the computer, by name.</summary>
    public static readonly IReadOnlyDictionary<string, Func<Figure[]>> Trials = new Func<Figure[]>[]
    {
        PerformanceTrials.Sprint, PerformanceTrials.EmergencyStop, PerformanceTrials.Cruise, PerformanceTrials.HillStart,
        PerformanceTrials.Parked, PerformanceTrials.Climb, PerformanceTrials.Descent, PerformanceTrials.Coast,
        HandlingTrials.Kerbs, HandlingTrials.TurningCircle, HandlingTrials.Reversing, HandlingTrials.TipOver,
        HandlingTrials.HandsOff, HandlingTrials.BrakingInABend,
        RobustnessTrials.GuardRail, RobustnessTrials.SpawnedOverlapping, RobustnessTrials.FrameRates,
    }.ToDictionary(trial => trial.Method.Name);

    public string Name => "dyno";

    public string Usage => "[TRIAL] [--all]";

    public string Summary => "Measures the reference 40 t rig on a proving ground, against the figures of real trucks; or with --all every truck on sale.";

    public void Run(Arguments arguments, Report report)
    {
        string wanted = arguments.Optional(0) ?? "";
        // The two cost trials read a stopwatch, so they stay out of Trials and are joined on here.
        var trials = Trials.Values.Append(RobustnessTrials.StepCost).Append(RobustnessTrials.MapCost)
            .Where(trial => trial.Method.Name.Contains(wanted, StringComparison.OrdinalIgnoreCase)).ToList();
        // The word is now sought in truck names, and the list above is dropped.
        if (arguments.Has("--all"))
            trials = [.. CatalogueTrials.Matching(wanted)];
        if (trials.Count == 0)
            throw new UsageException($"there is no trial '{wanted}'");

        foreach (var figure in trials.SelectMany(trial => trial()))
        {
            report.Add(figure.Name, figure.Value);
            report.Check(figure.IsInBand, $"{figure.Name} should be {figure.Band}");
        }
    }
}

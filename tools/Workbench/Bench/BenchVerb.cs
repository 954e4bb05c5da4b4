/*
 * Chooses between measuring one part in this process and running the whole bench. A part named by
 * --part is measured here and only reported. Without it, RunAll starts a child for each part,
 * always with --part, so a child never comes back to RunAll. The children's figures gather in one
 * dictionary, which Summarise completes with the combined names and then holds against Mark.All.
 */
using System.Globalization;
using FifthWheel.Workbench.Frame;

namespace FifthWheel.Workbench.Bench;

/// <summary>
/// Measures the game's speed on this computer. Each part runs in a process of its own, so that one part's memory and warm
/// caches do not colour another's; without --part the verb runs them all in turn and judges every figure against its mark.
/// </summary>
internal sealed class BenchVerb : IVerb
{
    public string Name => "bench";

    public string Usage => "[--part start|window|simulation|stream] [--preset NAME] [--seconds N] [--slow] [--trace] [--passes]";

    public string Summary =>
        "Times starting, loading, drawing each preset in a real window, the simulation and streaming; says which figure misses its mark.";

    public void Run(Arguments arguments, Report report)
    {
        float seconds = arguments.Number("--seconds", 20f);
        switch (arguments.Text("--part"))
        {
            case null:
                RunAll(seconds, arguments.Has("--slow"), report);
                break;
            case "start":
                StartTimes.Measure(report);
                break;
            case "window":
                WindowRun.Measure(
                    arguments.Text("--preset") ?? "High", seconds, report, arguments.Has("--passes"), arguments.Has("--trace"));
                break;
            case "simulation":
                SimulationRun.Measure(seconds, report);
                break;
            case "stream":
                StreamLap.Measure(arguments.Has("--slow"), arguments.Has("--trace"), report);
                break;
            case var other:
                throw new UsageException($"there is no part called '{other}'");
        }
    }

    /// <summary>
    /// Of the caller's options only the seconds and --slow reach the children; the presets are
    /// fixed here, and --trace and --passes count only for a single part.
    /// </summary>
    private static void RunAll(float seconds, bool slow, Report report)
    {
        // The invariant culture writes 7.5 with a point, whatever the computer's own settings.
        string time = seconds.ToString(CultureInfo.InvariantCulture);
        var figures = new Dictionary<string, double>();
        string[][] parts =
        [
            ["--part", "start"],
            ["--part", "window", "--preset", "VeryLow", "--seconds", time],
            ["--part", "window", "--preset", "Low", "--seconds", time],
            ["--part", "window", "--preset", "High", "--seconds", time],
            ["--part", "simulation", "--seconds", time],
            slow ? ["--part", "stream", "--slow"] : ["--part", "stream"],
        ];
        // Run returns only after its child has ended, so no two parts compete for the processor.
        foreach (string[] part in parts)
            BenchChild.Run(part, figures, report);

        Summarise(figures, report);
    }

    /// <summary>The figures that several parts measure are the worst of them; the memory is the one of the Low preset.</summary>
    private static void Summarise(Dictionary<string, double> figures, Report report)
    {
        // These combined names are the ones that Mark.All looks up, so they must be in place
        // before the loop below.
        Worst(figures, "allocated_bytes_per_frame", "allocated_bytes_per_frame_verylow", "allocated_bytes_per_frame_low",
            "allocated_bytes_per_frame_high");
        Worst(figures, "menu_to_driving_s", "menu_to_driving_s_verylow", "menu_to_driving_s_low", "menu_to_driving_s_high");
        // With a single source this merely copies the figure to the name that its mark bears.
        Worst(figures, "peak_memory_mb", "peak_memory_mb_low");

        report.Add("figures", "");
        List<string> misses = [];
        foreach (Mark mark in Mark.All)
        {
            // A figure that never came counts as a miss, so a part that broke off cannot pass
            // unnoticed.
            if (!figures.TryGetValue(mark.Name, out double value))
            {
                misses.Add($"{mark.Name} was not measured");
                continue;
            }

            // Judged before rounding: 1.4999 ms meets a limit of 1.5 although it is printed as 1.5
            // ms.
            bool met = mark.IsMet(value);
            string figure = string.Create(CultureInfo.InvariantCulture, $"{value:0.###} {mark.Unit}").TrimEnd();
            report.Add(mark.Name, $"{figure} ({(met ? "reaches" : "MISSES")} {mark.Wanted})");
            if (!met)
                misses.Add($"{mark.Name} is {figure}, and should be {mark.Wanted}");
        }

        foreach (string miss in misses)
            report.Fail(miss);
    }

    private static void Worst(Dictionary<string, double> figures, string name, params string[] from)
    {
        // Takes the largest, so it suits only figures where more is worse: 900 and 1100 give 1100.
        // Absent sources are passed over, and if all are absent the name stays unset and its mark
        // is reported as not measured.
        foreach (string part in from)
        {
            if (figures.TryGetValue(part, out double value))
                figures[name] = Math.Max(value, figures.GetValueOrDefault(name, double.MinValue));
        }
    }
}

using System.Globalization;
using FifthWheel.Workbench.Frame;

namespace FifthWheel.Workbench.Bench;

/// <summary>
/// For the window part: the cost of one physics step's trigger poll and contact search, second by second from setting off,
/// so that code still running unoptimised in the first seconds of a process's first drive can be told from its later cost.
/// </summary>
internal sealed class PhysicsTrace : IDisposable
{
    private const int SecondsShown = 15;
    private static readonly string[] Pieces = ["physics: triggers", "physics: contacts"];

    private readonly List<Second> seconds = [];

    public PhysicsTrace() => WorkTrace.Start();

    public void Frame(double secondsDriven)
    {
        int second = (int)secondsDriven;
        while (seconds.Count <= second)
            seconds.Add(Second.None());

        var frame = seconds[second];
        foreach (var (name, piece) in WorkTrace.TakeFrame())
        {
            int which = Array.IndexOf(Pieces, name);
            if (which < 0 || piece.Count == 0)
                continue;
            frame.Worst[which] = Math.Max(frame.Worst[which], piece.Milliseconds / piece.Count);
            frame.Total[which] += piece.Milliseconds;
            frame.Steps[which] += piece.Count;
        }
    }

    public void Print(string suffix, Report report)
    {
        for (int second = 0; second < Math.Min(seconds.Count, SecondsShown); second++)
            report.Add($"physics_step_ms_{suffix}", Describe(second, seconds[second]));

        // Everything after those seconds together, as the code's settled cost.
        var later = Second.None();
        foreach (var second in seconds.Skip(SecondsShown))
        {
            for (int i = 0; i < Pieces.Length; i++)
            {
                later.Worst[i] = Math.Max(later.Worst[i], second.Worst[i]);
                later.Total[i] += second.Total[i];
                later.Steps[i] += second.Steps[i];
            }
        }

        report.Add($"physics_step_ms_{suffix}", Describe(SecondsShown, later, "later"));
    }

    public void Dispose() => WorkTrace.Stop();

    private static string Describe(int second, Second costs, string? name = null)
    {
        var text = new System.Text.StringBuilder(name ?? $"{second,2} s");
        for (int i = 0; i < Pieces.Length; i++)
        {
            text.Append(CultureInfo.InvariantCulture,
                $"; {Pieces[i]["physics: ".Length..]} mean {costs.Total[i] / Math.Max(costs.Steps[i], 1):0.00} worst {costs.Worst[i]:0.00} ms a step");
        }

        return text.ToString();
    }

    /// <param name="Worst">Of each piece, the dearest frame's mean cost a step.</param>
    private readonly record struct Second(double[] Worst, double[] Total, int[] Steps)
    {
        public static Second None() => new(new double[Pieces.Length], new double[Pieces.Length], new int[Pieces.Length]);
    }
}

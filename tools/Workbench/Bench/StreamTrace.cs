using System.Globalization;
using FifthWheel.Platform.Scenes;
using FifthWheel.Workbench.Frame;

namespace FifthWheel.Workbench.Bench;

/// <summary>
/// For the stream lap: what the main thread did in each slow frame, piece by piece by the wall clock, with the
/// collections that fell in it. Pieces nest, so a hand-over's time holds that of the components it created.
/// </summary>
internal sealed class StreamTrace : IDisposable
{
    private const double SlowMs = 6;
    private const int PiecesShown = 14;

    /// <summary>The steps of a frame, which do not nest in one another; each slow frame is put down to the longest.</summary>
    private static readonly string[] Steps =
        ["completions", "physics", "first frames", "interface", "updates", "routines", "late updates", "destruction", "drawing"];

    private readonly List<(double Milliseconds, string Text)> slow = [];
    private readonly Dictionary<string, int> slowByStep = [];
    private int lap = 1;

    /// <summary>The trigger poll of all frames, by the wall clock, since it runs in every physics step of every frame.</summary>
    private (double Milliseconds, int Steps) triggers;

    public StreamTrace() => WorkTrace.Start();

    public void NextLap() => lap++;

    /// <summary>Keeps the pieces of a frame that ran long, and forgets those of any other.</summary>
    public void Frame(double milliseconds, float station, double wallMs, (int Young, int Middle, int Old) collections, double pausedMs)
    {
        var pieces = WorkTrace.TakeFrame();
        foreach (var (name, piece) in pieces)
        {
            if (name == "physics: triggers")
                triggers = (triggers.Milliseconds + piece.Milliseconds, triggers.Steps + piece.Count);
        }

        if (milliseconds <= SlowMs)
            return;

        string longest = pieces.FirstOrDefault(piece => Steps.Contains(piece.Name)).Name ?? "none";
        slowByStep[longest] = slowByStep.GetValueOrDefault(longest) + 1;
        var text = new System.Text.StringBuilder(string.Create(CultureInfo.InvariantCulture,
            $"{milliseconds:0.0} ms ({wallMs:0.0} by the wall clock) at {station:0} m of lap {lap}; collections {collections.Young}/{collections.Middle}/{collections.Old}, paused {pausedMs:0.0} ms"));
        foreach (var (name, piece) in pieces.Take(PiecesShown))
            text.Append(CultureInfo.InvariantCulture, $"\n    {piece.Milliseconds,6:0.00} ms  {piece.Count,4} x  {name}");
        slow.Add((milliseconds, text.ToString()));
    }

    public void Print(Report report, int frames)
    {
        report.Add("trace_trigger_poll_ms_per_step", triggers.Milliseconds / Math.Max(triggers.Steps, 1));
        report.Add("trace_slow_frames", slow.Count);
        foreach (var (step, count) in slowByStep.OrderByDescending(pair => pair.Value))
            report.Add("trace_slow_frames_in", $"{step}: {count}");
        foreach (var (_, text) in slow.OrderByDescending(frame => frame.Milliseconds).Take(frames))
            report.Add("trace", text);
    }

    public void Dispose() => WorkTrace.Stop();
}

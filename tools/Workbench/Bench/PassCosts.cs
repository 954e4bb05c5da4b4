using System.Diagnostics;
using System.Runtime.InteropServices;

namespace FifthWheel.Workbench.Bench;

/// <summary>
/// Splits each frame's cost by drawing pass: the processor time of the whole process (the driver's threads included) and the
/// wall time since the pass before. The device waits for the driver at each pass's end, so the frames run slower than in
/// play; the shares are what count.
/// </summary>
internal sealed class PassCosts
{
    private const int ProcessCpuClock = 2;

    private readonly Dictionary<string, (double Processor, double Wall, long Triangles, long Fragments)> totals = [];
    private double lastProcessor;
    private long lastWall;

    public bool IsCounting { get; set; }

    /// <summary>Starts the count of a new stretch, without charging what came before it.</summary>
    public void Restart()
    {
        lastProcessor = ProcessorMilliseconds();
        lastWall = Stopwatch.GetTimestamp();
    }

    /// <summary>Charges the time since the last mark to the pass named.</summary>
    public void Ended(string pass, long triangles = 0, long fragments = 0)
    {
        double processor = ProcessorMilliseconds();
        long wall = Stopwatch.GetTimestamp();
        if (IsCounting)
        {
            var (spent, waited, drawn, shaded) = totals.GetValueOrDefault(pass);
            double since = Stopwatch.GetElapsedTime(lastWall, wall).TotalMilliseconds;
            totals[pass] = (spent + processor - lastProcessor, waited + since, drawn + triangles, shaded + fragments);
        }

        (lastProcessor, lastWall) = (processor, wall);
    }

    /// <summary>Each pass's milliseconds, triangles and shaded fragments a frame, dearest first.</summary>
    public IEnumerable<(string Pass, double Processor, double Wall, long Triangles, long Fragments)> PerFrame(int frames)
    {
        int count = Math.Max(frames, 1);
        return totals.OrderByDescending(pair => pair.Value.Processor)
            .Select(pair => (pair.Key, pair.Value.Processor / count, pair.Value.Wall / count, pair.Value.Triangles / count, pair.Value.Fragments / count));
    }

    private static double ProcessorMilliseconds() =>
        OperatingSystem.IsLinux() && ReadClock(ProcessCpuClock, out Reading now) == 0
            ? now.Seconds * 1e3 + now.Nanoseconds / 1e6
            : Process.GetCurrentProcess().TotalProcessorTime.TotalMilliseconds;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out Reading reading);

    private readonly record struct Reading(long Seconds, long Nanoseconds);
}

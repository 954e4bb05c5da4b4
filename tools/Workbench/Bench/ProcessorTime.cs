using System.Diagnostics;
using System.Globalization;

namespace FifthWheel.Workbench.Bench;

/// <summary>
/// What the whole process spends on the processors, the driver's drawing threads included. On a busy computer the frame
/// rate falls with the others' load; this does not.
/// </summary>
internal sealed class ProcessorTime
{
    private TimeSpan atStart;
    private bool started;

    /// <summary>Called once a frame with the frames measured so far; starts counting at the first.</summary>
    public void Note(int measuredFrames)
    {
        if (measuredFrames == 0 || started)
            return;

        started = true;
        atStart = Used();
    }

    public double MillisecondsPerFrame(int frames) => started ? (Used() - atStart).TotalMilliseconds / Math.Max(frames - 1, 1) : 0;

    /// <summary>The system's count of runnable threads over the last minute, where it tells; else -1.</summary>
    public static double MachineLoad()
    {
        const string Load = "/proc/loadavg";
        return File.Exists(Load) && double.TryParse(File.ReadAllText(Load).Split(' ')[0], CultureInfo.InvariantCulture, out double load)
            ? load
            : -1;
    }

    private static TimeSpan Used()
    {
        using var self = Process.GetCurrentProcess();
        return self.TotalProcessorTime;
    }
}

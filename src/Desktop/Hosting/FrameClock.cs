using System.Diagnostics;
using static SDL.SDL3;

namespace FifthWheel.Desktop.Hosting;

/// <summary>Measures frames by the wall clock, and holds them to a cap.</summary>
internal sealed class FrameClock
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double frameStart;
    private double due;

    /// <summary>Waits until the next frame is due, and gives the seconds since the last one began.</summary>
    /// <param name="beforeWaiting">Done first when there is time to wait.</param>
    public float NextFrame(int cap, Action beforeWaiting)
    {
        // Deadlines follow each other, so that oversleeping does not add up. After a slow frame they start afresh.
        var now = watch.Elapsed.TotalSeconds;
        due = cap > 0 ? Math.Max(due + 1.0 / cap, now) : now;
        if (due > now)
        {
            beforeWaiting();
            now = watch.Elapsed.TotalSeconds;
            if (due > now)
                SDL_DelayPrecise((ulong)((due - now) * 1e9));
        }

        var previous = frameStart;
        frameStart = watch.Elapsed.TotalSeconds;
        return (float)(frameStart - previous);
    }
}

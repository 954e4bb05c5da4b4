using System.Diagnostics;
using static SDL.SDL3;

namespace FifthWheel.Desktop.Hosting;

/// <summary>Measures frames by the wall clock, and holds them to a cap.</summary>
internal sealed class FrameClock
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private double _frameStart;
    private double _due;

    /// <summary>Waits until the next frame is due, and gives the seconds since the last one began.</summary>
    public float NextFrame(int cap)
    {
        // Deadlines follow each other, so that oversleeping does not add up. After a slow frame they start afresh.
        var now = _watch.Elapsed.TotalSeconds;
        _due = cap > 0 ? Math.Max(_due + 1.0 / cap, now) : now;
        if (_due > now)
            SDL_DelayPrecise((ulong)((_due - now) * 1e9));

        var previous = _frameStart;
        _frameStart = _watch.Elapsed.TotalSeconds;
        return (float)(_frameStart - previous);
    }
}

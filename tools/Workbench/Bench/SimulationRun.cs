/*
 * Drives the city course in a headless game and averages what the main thread spends on a frame.
 * Two handlers share the captured counters: one notes the thread's clock and allocations as input
 * is read, the other adds the difference when drawing is due.
 */
using FifthWheel.Workbench.Frame;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Workbench.Bench;

/// <summary>The city drive without a window: what a frame of the game's rules, physics and sound costs the main thread.</summary>
internal static class SimulationRun
{
    /// <summary>Frames of a game that shows 60 a second.</summary>
    private const float FrameSeconds = 1f / 60;

    private const float WarmUpSeconds = 10;

    public static void Measure(float seconds, Report report)
    {
        using var game = HeadlessGame.Bare();
        var path = CityDrive.Prepare("Low");
        var pilot = Pilot.Board(game);
        var course = CityDrive.SetOff(pilot, path);
        game.FrameSeconds = FrameSeconds;
        MainThread.WaitsForWork = false;

        var (frames, running, allocated, atStart, allocatedAtStart) = (0, 0.0, 0L, 0.0, 0L);
        game.ReadingInput += () => (atStart, allocatedAtStart) = (ThreadClock.Milliseconds, GC.GetAllocatedBytesForCurrentThread());
        // Taken after setting off, so preparing and boarding are never counted, nor are the first
        // ten seconds of the drive.
        float measureFrom = Time.Now + WarmUpSeconds;
        game.Drawing += () =>
        {
            if (Time.Now < measureFrom)
                return;
            (frames, running) = (frames + 1, running + ThreadClock.Milliseconds - atStart);
            allocated += GC.GetAllocatedBytesForCurrentThread() - allocatedAtStart;
        };
        // With 20 seconds asked for, the drive goes on until 30 have passed, which at 60 frames a
        // second counts about 1200.
        pilot.Follow(course, until: () => Time.Now > measureFrom + seconds);

        report.Add("simulation_frames", frames);
        report.Add("simulation_ms", running / Math.Max(frames, 1));
        report.Add("simulation_allocated_bytes_per_frame", (double)allocated / Math.Max(frames, 1));
    }
}

/*
 * Moves the truck along a round tour of the map frame by frame, without driving it, and reports
 * what the main thread, the workers and the garbage collector took. Measure prepares the save and
 * the scene, waits for the code to be compiled, runs Lap twice and works out the figures. Lap puts
 * the truck at one station after another and calls Step, which runs one game frame between
 * readings of the clocks and returns them as a Sample.
 */
using System.Diagnostics;
using System.Runtime;
using FifthWheel.Content.Map;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Lanes;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Physics;
using FifthWheel.Workbench.Frame;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Workbench.Bench;

/// <summary>Carries the truck twice round the whole map in the real driving scene, and times the main thread's frames.</summary>
internal static class StreamLap
{
    /// <summary>
    /// In metres a second: 130 / 3.6 is about 36.1, so at 0.04 s a frame the truck moves on by
    /// about 1.44 m.
    /// </summary>
    private const float Speed = 130 / 3.6f;
    private const float FrameSeconds = 0.04f;
    private const double SlowPauseMs = 8;
    private const int TracedFramesShown = 30;
    private static readonly TimeSpan MostWarmUp = TimeSpan.FromMinutes(2);

    /// <summary>Every leg at least once.</summary>
    private static readonly string[] Tour =
        ["Frankfurt", "Nuremberg", "Prague", "Linz", "Munich", "Nuremberg", "Munich", "Zurich", "Nancy", "Frankfurt"];

    public static void Measure(bool slow, bool trace, Report report)
    {
        // The tour ends in the city where it began, so the second lap can follow straight on the
        // first.
        Centreline path = RoadMap.Path(new Journey(Tour), startYard: 1, deliveryYard: 1).Line;
        using var game = HeadlessGame.Bare();
        PreparedSave.Career(Tour[0]);
        PreparedSave.StandAt(new Pose(path.Start.Position, path.Start.Yaw));
        game.LoadScene("Main");
        game.Run(3);

        // A player reaches the road by way of the menus, which is time enough for the code to be compiled ahead.
        if (!App.CodeIsWarm.Wait(MostWarmUp))
            report.Fail($"The code was still being compiled ahead {MostWarmUp.TotalSeconds} s after the start.");
        else
            report.Add("code_warm_up_s", App.CodeIsWarm.Result.TotalSeconds);
        game.FrameSeconds = FrameSeconds;
        MainThread.WaitsForWork = false;
        using var compiles = slow ? new CompileLog() : null;
        using var pieces = trace ? new StreamTrace() : null;

        (int Young, int Middle, int Old, TimeSpan Paused) collected =
            (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2), GC.GetTotalPauseDuration());
        List<Sample> first = Lap(game, path, report, pieces);
        pieces?.NextLap();
        // Weighing the memory forces a collection of its own. Its pause is measured here and taken
        // off below, so that collector_paused_ms covers the laps alone.
        TimeSpan weighing = GC.GetTotalPauseDuration();
        double memory = SettledMegabytes();
        weighing = GC.GetTotalPauseDuration() - weighing;
        List<Sample> frames = [.. first, .. Lap(game, path, report, pieces)];
        // Read before the second weighing, whose forced collection would otherwise count with
        // those of the laps.
        collected = (GC.CollectionCount(0) - collected.Young, GC.CollectionCount(1) - collected.Middle,
            GC.CollectionCount(2) - collected.Old, GC.GetTotalPauseDuration() - collected.Paused - weighing);
        // Both weighings follow a whole lap, so what the first lap loaded and kept is in the base
        // and not in the growth.
        double growth = SettledMegabytes() - memory;
        double usual = frames.Select(frame => frame.Milliseconds).Order().ElementAt(frames.Count / 2);
        // By how much the slowest frame exceeds the median: a median of 4 ms and a longest frame
        // of 11 ms give 7 ms.
        double worst = frames.Max(frame => frame.Milliseconds) - usual;

        report.Add("stream_km", 2 * path.Length / 1000);
        report.Add("stream_frame_median_ms", usual);
        report.Add("stream_worst_ms", worst);
        report.Add("stream_wall_worst_ms", frames.Max(frame => frame.WallMs));
        report.Add("collector_worst_ms", frames.Max(frame => frame.CollectorMs));
        report.Add("collector_slow_pauses", frames.Count(frame => frame.CollectorMs > SlowPauseMs));

        // Of both laps, less the full collection that weighs the memory between them.
        report.Add("collections", $"{collected.Young - 1}/{collected.Middle - 1}/{collected.Old - 1}");
        report.Add("collector_paused_ms", collected.Paused.TotalMilliseconds);
        report.Add("worker_worst_ms", frames.Max(frame => frame.WorkerMs));
        report.Add("memory_mb", memory);
        report.Add("memory_growth_mb", growth);
        pieces?.Print(report, TracedFramesShown);
        if (slow)
        {
            foreach (Sample frame in frames.OrderByDescending(frame => frame.Milliseconds).Take(12))
            {
                report.Add(
                    "slow", $"{frame.Milliseconds:0.0} ms after {frame.Station:0} m, of which {frame.CompilingMs:0.0} ms compiling; collector {frame.CollectorMs:0.0} ms");
                // The log exists whenever slow is set, and this branch runs only then.
                foreach (string method in compiles!.Between(frame.Began, frame.Ended).Take(12))
                    report.Add("compiled", method);
            }
        }
    }

    private static List<Sample> Lap(HeadlessGame game, Centreline path, Report report, StreamTrace? trace)
    {
        Node map = Scene.Require("Map");
        // Sized ahead to spare the list from growing in the middle of a lap: 1,000 m gives 692 + 2
        // = 694 places.
        List<Sample> frames = new((int)(path.Length / Speed / FrameSeconds) + 2);
        foreach (float station in Centreline.Divide(0, path.Length, Speed * FrameSeconds))
        {
            RoadFrame frame = path.At(station);
            // The path is in the map's own coordinates, while the ray and the truck need the
            // world's. Converting in each frame also follows a map node that has moved.
            Vector3 ground = map.PointToWorld(frame.Position);
            // The ray runs from 1 m above the path to 1 m below it. A miss is reported, and the
            // lap goes on.
            if (!PhysicsWorld.Raycast(ground + Vector3.UnitY, -Vector3.UnitY, 2, out _, LayerMask.Of(Layers.Road)))
                report.Fail($"There was no road under the truck after {station:0} m.");
            SceneRegistry.vehicle.Reposition(ground + Vector3.UnitY, Rotations.Look(frame.Forward));
            // Otherwise speed gained by falling or by contacts would carry over into the next
            // frame.
            SceneRegistry.vehicle.Body.Velocity = Vector3.Zero;

            frames.Add(Step(game, station, trace));
        }

        return frames;
    }

    /// <summary>
    /// The collector's counts are read before the wait for the workers, so that collections set off
    /// during the wait belong to this sample too.
    /// </summary>
    private static Sample Step(HeadlessGame game, float station, StreamTrace? trace)
    {
        (TimeSpan paused, int collections) = (GC.GetTotalPauseDuration(), GC.CollectionCount(0));
        (int Young, int Middle, int Old) counts = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));

        // This clock runs far ahead of the workers. Waiting for them here keeps their time out of the frame's.
        long start = Stopwatch.GetTimestamp();
        MainThread.WaitForWorkers();
        double worker = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        DateTime began = DateTime.UtcNow;
        start = Stopwatch.GetTimestamp();
        // Counts this thread's compiling only, so methods compiled on other threads meanwhile do
        // not add to it.
        TimeSpan compiled = JitInfo.GetCompilationTime(currentThread: true);
        double running = ThreadClock.Milliseconds;
        game.Step();
        running = ThreadClock.Milliseconds - running;
        double wall = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        TimeSpan stepPaused = GC.GetTotalPauseDuration();
        trace?.Frame(running, station, wall,
            (GC.CollectionCount(0) - counts.Young, GC.CollectionCount(1) - counts.Middle, GC.CollectionCount(2) - counts.Old),
            (stepPaused - paused).TotalMilliseconds);
        double compiling = (JitInfo.GetCompilationTime(currentThread: true) - compiled).TotalMilliseconds;
        // The count for generation 0 rises with collections of the older generations too, so it
        // covers them all. A pause of 6 ms over two collections gives 3 ms; the floor of 1 avoids
        // a division by zero when there were none.
        double pause = (GC.GetTotalPauseDuration() - paused).TotalMilliseconds / Math.Max(GC.CollectionCount(0) - collections, 1);
        return new Sample(station, running, wall, pause, worker, compiling, began, DateTime.UtcNow);
    }

    private static double SettledMegabytes() => GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024);

    /// <param name="Milliseconds">How long the main thread ran.</param>
    /// <param name="Began">By the wall clock, so that what the runtime noted meanwhile can be told.</param>
    /// <param name="CollectorMs">The mean pause of the collections, if any, that the frame or its workers set off.</param>
    private readonly record struct Sample(
        float Station, double Milliseconds, double WallMs, double CollectorMs, double WorkerMs, double CompilingMs, DateTime Began, DateTime Ended);
}

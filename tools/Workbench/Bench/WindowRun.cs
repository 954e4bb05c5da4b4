using System.Diagnostics;
using FifthWheel.Desktop.Hosting;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Input;
using FifthWheel.Workbench.Frame;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Workbench.Bench;

/// <summary>
/// One preset in a real window: from the menu's play button into the city drive, then frames in steady driving, after the
/// loads and the first sights have settled.
/// </summary>
internal static class WindowRun
{
    private const float WarmUpSeconds = 10;

    /// <param name="byPass">Split the frames' cost by drawing pass; this slows them, so the frame rate then means little.</param>
    /// <param name="trace">Time the physics steps' pieces second by second from setting off; this allocates a little a frame.</param>
    public static void Measure(string preset, float seconds, Report report, bool byPass = false, bool trace = false)
    {
        string suffix = preset.ToLowerInvariant();
        BenchWindow window;
        try
        {
            window = new BenchWindow();
        }
        catch (LaunchException refusal)
        {
            report.Fail($"The bench draws in a real window, and needs a display (such as a virtual one): {refusal.Message}");
            return;
        }

        using (window)
        using (var game = HeadlessGame.Bare())
        {
            window.Attach(game);
            var path = CityDrive.Prepare(preset);
            game.LoadScene(SceneNames.Menu);
            game.Run(1);

            double loading = IntoTheDrive(game);
            report.Add($"menu_to_driving_s_{suffix}", loading);

            var pilot = new Pilot(game, new KeyboardHands());
            var course = CityDrive.SetOff(pilot, path);
            var frames = new List<FrameCost>(4096);
            var clock = Stopwatch.StartNew();
            var cpu = new ProcessorTime();
            using var sampler = new AllocationSampler();
            var passes = window.Passes = byPass ? new PassCosts() : null;
            double metres = 0;
            var coverage = byPass ? new InterfaceCoverage() : null;
            using var physics = trace ? new PhysicsTrace() : null;
            window.Shown += cost =>
            {
                physics?.Frame(clock.Elapsed.TotalSeconds);
                cpu.Note(frames.Count);
                window.Renders.IsCounting = sampler.IsSampling = clock.Elapsed.TotalSeconds > WarmUpSeconds;
                if (passes is not null)
                    passes.IsCounting = window.Renders.IsCounting;
                if (!window.Renders.IsCounting)
                    return;

                frames.Add(cost);
                coverage?.Note();
                metres += MathF.Abs(SceneRegistry.vehicle.Speed) * game.FrameSeconds;
            };
            pilot.Follow(course, until: () => clock.Elapsed.TotalSeconds > WarmUpSeconds + seconds);
            Add(frames, suffix, report);

            // What the picture holds changes along the drive, and the lights and the traffic decide how far it gets: a run
            // that went farther met more of the city.
            report.Add($"metres_driven_{suffix}", metres);
            AllocatingFrames.Add(frames, suffix, report);
            report.Add($"process_cpu_ms_per_frame_{suffix}", cpu.MillisecondsPerFrame(frames.Count));
            report.Add($"machine_load_{suffix}", ProcessorTime.MachineLoad());
            sampler.IsSampling = false;
            foreach (var (type, count) in sampler.Commonest(12))
                report.Add($"allocated_types_{suffix}", $"{count} {type}");
            foreach (var ((camera, width, height), count) in window.Renders.Renders)
                report.Add($"renders_per_frame_{suffix}", $"{(double)count / Math.Max(frames.Count, 1):0.##} {camera.Node.Name} {width}x{height}");
            report.Add($"peak_memory_mb_{suffix}", PeakMegabytes());
            foreach (var (pass, processor, wall, triangles, fragments) in passes?.PerFrame(frames.Count) ?? [])
                report.Add($"pass_ms_{suffix}", $"{processor:0.0} cpu {wall:0.0} wall {triangles} triangles {fragments} fragments {pass}");
            coverage?.Add(suffix, BenchWindow.Width * BenchWindow.Height, report);
            physics?.Print(suffix, report);
        }
    }

    /// <summary>Presses play in the menu, and gives the seconds until the truck stands in the world, ready to drive.</summary>
    private static double IntoTheDrive(HeadlessGame game)
    {
        long pressed = Stopwatch.GetTimestamp();
        game.Tap(Key.Enter);
        game.Until(() => Scene.Name == SceneNames.Driving && Scene.Find("UI/LoadingMap") is null && Time.Scale == 1, seconds: 60);
        return Stopwatch.GetElapsedTime(pressed).TotalSeconds;
    }

    private static void Add(List<FrameCost> frames, string suffix, Report report)
    {
        if (frames.Count == 0)
        {
            report.Fail("No frame was measured.");
            return;
        }

        double total = 0, simulation = 0, showing = 0, painting = 0, allocated = 0, running = 0, leftOut = 0;
        int mostDraws = 0;
        long mostTriangles = 0;
        double[] times = new double[frames.Count];
        long[] triangles = new long[frames.Count];
        for (int i = 0; i < frames.Count; i++)
        {
            FrameCost frame = frames[i];
            (total, simulation, allocated) = (total + frame.Milliseconds, simulation + frame.SimulationMs, allocated + frame.AllocatedBytes);
            (mostDraws, mostTriangles) = (Math.Max(mostDraws, frame.Drawn.DrawCalls), Math.Max(mostTriangles, frame.Drawn.Triangles));
            times[i] = frame.Milliseconds;
            triangles[i] = frame.Drawn.Triangles;
            running += frame.RunningMs;
            (showing, painting) = (showing + frame.ShowingMs, painting + frame.PaintingMs);
            leftOut += frame.Drawn.LeftOutTriangles;
        }

        Array.Sort(times);
        Array.Sort(triangles);
        report.Add($"frames_{suffix}", frames.Count);
        report.Add($"fps_{suffix}", 1000 * frames.Count / total);
        report.Add($"frame_median_ms_{suffix}", times[times.Length / 2]);
        report.Add($"frame_worst_ms_{suffix}", times[^1]);
        report.Add($"main_thread_ms_{suffix}", running / frames.Count);
        report.Add($"simulation_in_window_ms_{suffix}", simulation / frames.Count);
        report.Add($"showing_ms_{suffix}", showing / frames.Count);
        report.Add($"painting_ms_{suffix}", painting / frames.Count);
        report.Add($"draw_calls_{suffix}", mostDraws);
        report.Add($"triangles_{suffix}", mostTriangles);
        report.Add($"triangles_median_{suffix}", triangles[triangles.Length / 2]);
        report.Add($"hidden_triangles_left_out_per_frame_{suffix}", leftOut / frames.Count);
        report.Add($"allocated_bytes_per_frame_{suffix}", allocated / frames.Count);
    }

    /// <summary>The most memory that the process has held at once, as the system counts it.</summary>
    private static double PeakMegabytes()
    {
        using var self = Process.GetCurrentProcess();
        return self.PeakWorkingSet64 / (1024.0 * 1024);
    }
}

using System.Diagnostics;
using FifthWheel.Desktop.Graphics;
using FifthWheel.Desktop.Hosting;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Rendering;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Workbench.Bench;

/// <summary>
/// A real window for a headless game: each frame is drawn into it and shown as the desktop host does, with no frame cap and
/// no vertical sync, and the game's clock follows the wall clock. It keeps the cost of each frame.
/// </summary>
internal sealed class BenchWindow : IDisposable
{
    public const int Width = 1280, Height = 720;

    /// <summary>The most that one frame may move the clock, as for a player whose computer stalled.</summary>
    private const float LongestFrame = 0.25f;

    private readonly GlWindow window;
    private readonly FramePainter painter;
    private long frameStart;
    private long allocatedAtStart;
    private double runningAtStart;
    private long lastShown;

    /// <exception cref="LaunchException">There is no display, or it lacks OpenGL 3.3.</exception>
    public BenchWindow()
    {
        window = GlWindow.Open((Width, Height), fullscreen: false);
        painter = new FramePainter(window);
        Graphics.Device = Renders = new RenderCount(painter.Device);
    }

    /// <summary>The cameras that draw into textures of their own, counted while asked.</summary>
    public RenderCount Renders { get; }

    public GlDevice Device => painter.Device;

    /// <summary>When set, each frame's cost is split by pass, at the price of waiting for the driver after each.</summary>
    public PassCosts? Passes
    {
        get;
        set
        {
            field = value;
            Device.PassEnded = value is null ? null : value.Ended;
        }
    }

    /// <summary>Called once a frame, after it was shown.</summary>
    public event Action<FrameCost>? Shown;

    /// <summary>Takes the game over: from now on its frames go to the window, and its clock runs in real time.</summary>
    public void Attach(HeadlessGame game)
    {
        MainThread.WaitsForWork = false;
        var (width, height) = window.PixelSize;
        Display.Resize(width, height);
        game.ReadingInput += BeginFrame;
        game.Drawing += () => EndFrame(game);
        lastShown = Stopwatch.GetTimestamp();
    }

    public void Dispose() => window.Dispose();

    private void BeginFrame()
    {
        frameStart = Stopwatch.GetTimestamp();
        allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
        runningAtStart = ThreadClock.Milliseconds;
        Passes?.Restart();
    }

    private void EndFrame(HeadlessGame game)
    {
        double simulated = Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds;
        long showingLast = Stopwatch.GetTimestamp();
        painter.ShowPending(vSync: false);
        long painting = Stopwatch.GetTimestamp();
        painter.Paint(Display.Width, Display.Height);
        if (Passes is { } passes)
        {
            Device.Finish();
            passes.Ended("interface");
        }

        long showing = Stopwatch.GetTimestamp();
        painter.Show(vSync: false);
        Passes?.Ended("present");
        long now = Stopwatch.GetTimestamp();
        var cost = new FrameCost(
            Stopwatch.GetElapsedTime(frameStart, now).TotalMilliseconds,
            simulated,
            Stopwatch.GetElapsedTime(painting, showing).TotalMilliseconds,
            Stopwatch.GetElapsedTime(showing, now).TotalMilliseconds + Stopwatch.GetElapsedTime(showingLast, painting).TotalMilliseconds,
            ThreadClock.Milliseconds - runningAtStart,
            GC.GetAllocatedBytesForCurrentThread() - allocatedAtStart,
            Device.LastFrame);
        game.FrameSeconds = MathF.Min((float)Stopwatch.GetElapsedTime(lastShown, now).TotalSeconds, LongestFrame);
        lastShown = now;
        Shown?.Invoke(cost);
    }
}

/// <param name="Milliseconds">From reading the input to showing the picture, by the wall clock.</param>
/// <param name="SimulationMs">The part of it before drawing began.</param>
/// <param name="PaintingMs">
/// The part spent handing the frame's draws to the driver. The software driver fills in each target's picture before the
/// next target is drawn, so this holds most of its rasterising too.
/// </param>
/// <param name="ShowingMs">The part spent putting the picture on the screen.</param>
/// <param name="RunningMs">How long the main thread itself ran.</param>
/// <param name="AllocatedBytes">What the main thread allocated during the frame.</param>
internal readonly record struct FrameCost(
    double Milliseconds, double SimulationMs, double PaintingMs, double ShowingMs, double RunningMs, long AllocatedBytes, FrameStatistics Drawn);

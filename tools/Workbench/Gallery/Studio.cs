using System.Diagnostics;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Rendering;
using FifthWheel.Workbench.Frame;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Workbench.Gallery;

/// <summary>What a gallery set works with: a running game, and ways to take its picture.</summary>
public sealed partial class Studio : IDisposable
{
    private const int TimedFrames = 9;

    private readonly string set;
    private readonly GalleryOptions options;
    private readonly OffscreenDisplay display;
    private readonly Report report;

    internal Studio(string set, GalleryOptions options, OffscreenDisplay display, Report report)
    {
        (this.set, this.options, this.display, this.report) = (set, options, display, report);
        Game = HeadlessGame.Bare();
        Display.Resize(options.Size.Width, options.Size.Height);
    }

    public HeadlessGame Game { get; private set; }

    internal int Taken { get; private set; }

    /// <summary>Whether a picture whose name begins like this may be asked for. Skip costly preparations when it is not.</summary>
    public bool Wants(string name) => options.MayWant($"{set}-{name}");

    /// <summary>Starts again with an empty scene and an empty save.</summary>
    public HeadlessGame NewGame(int seed = 1, bool development = false)
    {
        Game.Dispose();
        Game = HeadlessGame.Bare(seed, development);
        Display.Resize(options.Size.Width, options.Size.Height);
        return Game;
    }

    /// <summary>Runs one more frame, wanted or not, and saves what the window would then show.</summary>
    /// <param name="scale">A factor on the gallery's size, 1280 x 720 unless the command line says otherwise.</param>
    public void Save(string name, int scale = 1)
    {
        Display.Resize(options.Size.Width * scale, options.Size.Height * scale);
        Game.Step();
        if (options.Wants($"{set}-{name}"))
        {
            Save(name, display.Capture());
            if (options.Timed)
                report.Add($"{set}-{name}-frame", MedianMilliseconds(), "ms");
        }

        Display.Resize(options.Size.Width, options.Size.Height);
    }

    /// <summary>Saves a texture as it is.</summary>
    public void Save(string name, Texture picture)
    {
        name = $"{set}-{name}";
        if (!options.Wants(name))
            return;

        string path = Path.Combine(options.Folder, name + ".png");
        Png.Save(picture, path);
        var cost = display.Device.LastFrame;
        report.Add(name, $"{path} ({cost.DrawCalls} draws, {cost.Triangles} triangles)");
        Taken++;
    }

    public void Dispose() => Game.Dispose();

    private double MedianMilliseconds()
    {
        double[] times = new double[TimedFrames];
        for (int i = 0; i < times.Length; i++)
        {
            long start = Stopwatch.GetTimestamp();
            display.Draw();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(times);
        return times[TimedFrames / 2];
    }
}

using FifthWheel.Platform.Ui.Drawing;
using FifthWheel.Workbench.Frame;

namespace FifthWheel.Workbench.Bench;

/// <summary>
/// What the interface asks of the driver in a frame: the pixels that it blends, counted as often as quads overlap there,
/// its quads and its draw calls. On a software driver the interface's cost follows the pixels.
/// </summary>
internal sealed class InterfaceCoverage
{
    private readonly Painter painter = new();
    private double pixels;
    private long quads;
    private long draws;
    private int frames;

    /// <summary>Paints the screen as it stands once more, and counts what that batch would draw.</summary>
    public void Note()
    {
        UiBatch batch = painter.PaintScreen();
        ReadOnlySpan<UiVertex> corners = batch.Vertices;
        for (int i = 0; i < corners.Length; i += UiBatch.CornersPerQuad)
        {
            // Twice the area of a counter-clockwise quad, from its two diagonals.
            Vector2 across = corners[i + 2].Position - corners[i].Position;
            Vector2 down = corners[i + 3].Position - corners[i + 1].Position;
            pixels += (across.X * down.Y - across.Y * down.X) / 2;
        }

        quads += corners.Length / UiBatch.CornersPerQuad;
        draws += batch.Runs.Count;
        frames++;
    }

    public void Add(string suffix, int windowPixels, Report report)
    {
        int count = Math.Max(frames, 1);
        report.Add($"interface_blended_pixels_{suffix}", $"{pixels / count:0} ({100 * pixels / count / windowPixels:0.0} % of the window)");
        report.Add($"interface_quads_{suffix}", (double)quads / count);
        report.Add($"interface_draws_{suffix}", (double)draws / count);
    }
}

using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Ui;
using SkiaSharp;

namespace FifthWheel.Workbench.Dealer;

/// <summary>
/// A skin that shows where a player's picture lands on a cab: its three parts in their own tints, a grid of half metres, and
/// the height above the road and the distance round from the middle of the front, in metres.
/// </summary>
internal static class SkinGuide
{
    private const int Width = 2048, Height = 1024;
    private const float PixelsPerMetre = Width / SkinLayout.Width;

    /// <summary>Where the front ends on either side, as a share of the width: see the picture in the docs.</summary>
    private const float FrontFrom = 0.34f, FrontTo = 0.66f;

    private static readonly SKColor Ink = new(0x1E, 0x23, 0x2B);

    public static Texture Paint() => Texture.Paint("SkinGuide", Width, Height, canvas =>
    {
        Zone(canvas, 0, FrontFrom, new SKColor(0x9C, 0xC3, 0xE6), "RIGHT SIDE", "FRONT \u2192");
        Zone(canvas, FrontFrom, FrontTo, new SKColor(0xF4, 0xD5, 0x8D), "FRONT", "");
        Zone(canvas, FrontTo, 1, new SKColor(0xA8, 0xD5, 0xA2), "LEFT SIDE", "\u2190 FRONT");
        Grid(canvas);
    });

    private static void Zone(SKCanvas canvas, float from, float to, SKColor tint, string name, string arrow)
    {
        using var fill = new SKPaint { Color = tint };
        var (left, right) = (from * Width, to * Width);
        canvas.DrawRect(left, 0, right - left, Height, fill);
        var middle = (left + right) / 2;
        Write(canvas, name, middle, RowAt(1.45f), 110);
        if (arrow != "")
            Write(canvas, arrow, middle, RowAt(0.75f), 64);
    }

    private static void Grid(SKCanvas canvas)
    {
        using var fine = new SKPaint { Color = Ink.WithAlpha(70), StrokeWidth = 2, IsStroke = true };
        using var bold = new SKPaint { Color = Ink.WithAlpha(170), StrokeWidth = 5, IsStroke = true };
        for (var metres = 0.5f; metres < SkinLayout.Height + SkinLayout.Bottom; metres += 0.5f)
        {
            var isWhole = metres % 1 == 0;
            canvas.DrawLine(0, RowAt(metres), Width, RowAt(metres), isWhole ? bold : fine);
            if (isWhole)
                Write(canvas, $"{metres:0} m up", 90, RowAt(metres) - 14, 40);
        }

        for (var round = -SkinLayout.Width / 2; round <= SkinLayout.Width / 2; round += 0.5f)
        {
            var column = (0.5f + round / SkinLayout.Width) * Width;
            var isWhole = round % 1 == 0;
            canvas.DrawLine(column, 0, column, Height, isWhole ? bold : fine);
            if (isWhole && MathF.Abs(round) < SkinLayout.Width / 2)
                Write(canvas, $"{MathF.Abs(round):0} m", column + 36, Height - 70, 40);
        }
    }

    /// <summary>The picture's row at a height above the road.</summary>
    private static float RowAt(float metres) => (SkinLayout.Bottom + SkinLayout.Height - metres) * PixelsPerMetre;

    /// <summary>Centred on x, with its baseline at y.</summary>
    private static void Write(SKCanvas canvas, string text, float x, float y, float size)
    {
        using var paint = new SKPaint { Color = Ink, IsAntialias = true };
        var left = x - Font.Condensed.Width(text) * size / 2;
        foreach (var letter in text)
        {
            using var outline = Font.Condensed.CopyOutline(letter);
            outline.Transform(SKMatrix.CreateScaleTranslation(size, size, left, y));
            canvas.DrawPath(outline, paint);
            left += Font.Condensed.Width([letter]) * size;
        }
    }
}

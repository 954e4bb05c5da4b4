using FifthWheel.Content.Modelling;
using SkiaSharp;

namespace FifthWheel.Content.Trucks.Skins;

/// <summary>The few kinds of stroke that liveries are painted with.</summary>
public sealed class SkinBrush(SKCanvas canvas)
{
    public void Fill(uint rgb, Vector2[] outline)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Opaque(rgb) };
        canvas.FillOutline(outline, paint);
    }

    public void Line(uint rgb, float width, Vector2[] line) => Fill(rgb, line.Stroked(width));

    /// <summary>A stroke that swells and tapers as it runs from 0 to 1.</summary>
    public void Band(uint rgb, Func<float, Vector2> pointAt, Func<float, float> widthAt)
    {
        var steps = Sheet.Lines(0, 1, 64);
        var middle = steps.Select(pointAt).ToArray();
        var narrow = middle.Stroked(0.01f);
        Fill(rgb, [.. narrow.Select((edge, i) =>
        {
            var step = Math.Min(i, narrow.Length - 1 - i);
            return middle[step] + (edge - middle[step]) * (widthAt(steps[step]) / 0.01f);
        })]);
    }

    /// <summary>A colour that sets in between two heights and covers everything above.</summary>
    public void Wash(uint rgb, float from, float to) => Fade(rgb, new SKRect(-1, from, 5, 5), solid: to, clear: from);

    /// <summary>An upright ray that fades away upwards.</summary>
    public void Streak(uint rgb, float x, float from, float to, float width) =>
        Fade(rgb, new SKRect(x, from, x + width, to), solid: from, clear: to);

    private void Fade(uint rgb, SKRect area, float solid, float clear)
    {
        using var shader = SKShader.CreateLinearGradient(
            new(0, solid), new(0, clear), [Opaque(rgb), Opaque(rgb).WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(area, paint);
    }

    private static SKColor Opaque(uint rgb) => new(0xFF000000 | rgb);
}

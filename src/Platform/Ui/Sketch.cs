using SkiaSharp;

namespace FifthWheel.Platform.Ui;

/// <summary>
/// The pen that paints a <see cref="Sprite"/>. Coordinates are the sprite's own units from its top left, y down, as in SVG.
/// </summary>
public sealed class Sketch(SKCanvas canvas)
{
    /// <summary>The side of the square that the icons are drawn in.</summary>
    internal const float IconSize = 24;

    /// <summary>For what the short forms below cannot do.</summary>
    public SKCanvas Canvas => canvas;

    public void Box(float x, float y, float width, float height, float radius, Ink ink)
    {
        using SKPaint paint = ink.CreatePaint();
        canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
    }

    public void Circle(float x, float y, float radius, Ink ink) => Oval(x, y, radius, radius, ink);

    public void Oval(float x, float y, float radiusX, float radiusY, Ink ink)
    {
        using SKPaint paint = ink.CreatePaint();
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    /// <summary>Angles are degrees clockwise from twelve o'clock. Use it with <see cref="Ink.Line"/>.</summary>
    public void Arc(float x, float y, float radius, float from, float sweep, Ink ink)
    {
        using SKPaint paint = ink.CreatePaint();
        canvas.DrawArc(new SKRect(x - radius, y - radius, x + radius, y + radius), from - 90, sweep, false, paint);
    }

    public void Path(string svg, Ink ink)
    {
        using SKPaint paint = ink.CreatePaint();
        using SKPath path = Parse(svg);
        canvas.DrawPath(path, paint);
    }

    /// <summary>An icon in a square of the given side about a centre.</summary>
    public void Icon(IconKind icon, float x, float y, float size, Ink ink)
    {
        using SKPaint paint = ink.CreatePaint();
        using SKPath path = Parse(IconData.GetData(icon));
        path.Transform(SKMatrix.CreateScaleTranslation(size / IconSize, size / IconSize, x - size / 2, y - size / 2));
        canvas.DrawPath(path, paint);
    }

    /// <summary>One line about a centre. The tracking is extra room between letters, in ems.</summary>
    public void Text(string text, float x, float y, float size, Font font, Ink ink, float tracking = 0)
    {
        using SKPaint paint = ink.CreatePaint();
        float pen = x - (font.Width(text) + tracking * (text.Length - 1)) * size / 2;
        foreach (char letter in text)
        {
            Glyph glyph = font.GlyphOf(letter);
            using var path = new SKPath(glyph.Outline);
            path.Transform(SKMatrix.CreateScaleTranslation(size, size, pen, y + Font.CapHeight * size / 2));
            canvas.DrawPath(path, paint);
            pen += (glyph.Advance + tracking) * size;
        }
    }

    /// <summary>Paints turned clockwise about a point.</summary>
    public void Turned(float degrees, float x, float y, Action paint) =>
        Within(() => canvas.RotateDegrees(degrees, x, y), paint);

    /// <summary>Paints twice, the second time mirrored about an upright line.</summary>
    public void Mirrored(float x, Action paint)
    {
        paint();
        Within(() => canvas.Scale(-1, 1, x, 0), paint);
    }

    /// <summary>Paints only inside a shape.</summary>
    public void Clipped(string svg, Action paint)
    {
        using SKPath path = Parse(svg);
        Within(() => canvas.ClipPath(path, antialias: true), paint);
    }

    private static SKPath Parse(string svg) =>
        SKPath.ParseSvgPathData(svg) ?? throw new ArgumentException($"Not an SVG path: {svg}", nameof(svg));

    private void Within(Action setUp, Action paint)
    {
        canvas.Save();
        setUp();
        paint();
        canvas.Restore();
    }
}

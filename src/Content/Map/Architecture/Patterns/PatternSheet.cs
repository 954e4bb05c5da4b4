using SkiaSharp;

namespace FifthWheel.Content.Map.Architecture.Patterns;

/// <summary>What a stroke of a pattern is made of. Shade scales the colour (1 leaves it); the rest are coverages.</summary>
internal readonly record struct Ink(float Shade = 1, float Trim = 0, float Glass = 0, float Accent = 0, float Recess = 0)
{
    public static readonly Ink Wall = new(1);
    public static readonly Ink Stone = new(1, Trim: 1);
    public static readonly Ink Painted = new(1, Accent: 1);
    public static readonly Ink Iron = new(0.2f, Trim: 1);
    public static readonly Ink Pane = new(1, Glass: 1, Recess: 1);
    public static readonly Ink Frame = new(1.1f, Trim: 1, Recess: 1);
    public static readonly Ink DarkFrame = new(0.28f, Trim: 1, Recess: 1);

    public Ink Times(float shade) => this with { Shade = Shade * shade };
}

/// <summary>
/// The two mask pictures that hold every pattern, one to a cell. Drawing happens in a cell's own square from 0 to 1, y up.
/// </summary>
internal sealed class PatternSheet : IDisposable
{
    public const int Columns = 8;
    public const int Rows = 4;
    public const int CellPixels = 256;

    private readonly SKCanvas[] canvases;
    private readonly SKPaint paint = new() { IsAntialias = true };

    public PatternSheet() => canvases = [new SKCanvas(Surface), new SKCanvas(Openings)];

    /// <summary>Red is half the shade, green the trim, blue the accent.</summary>
    public SKBitmap Surface { get; } = NewBitmap();

    /// <summary>Red is the glass, green what lies back in the wall.</summary>
    public SKBitmap Openings { get; } = NewBitmap();

    public void Cell(Pattern pattern, Action<PatternSheet> draw)
    {
        foreach (var canvas in canvases)
        {
            canvas.Save();
            canvas.Translate((int)pattern % Columns * CellPixels, (int)pattern / Columns * CellPixels);
            canvas.Scale(CellPixels);
            canvas.ClipRect(new SKRect(0, 0, 1, 1));
        }

        Box(-1, -1, 2, 2, Ink.Wall);
        draw(this);
        foreach (var canvas in canvases)
            canvas.Restore();
    }

    public void Box(float left, float bottom, float right, float top, Ink ink) =>
        Fill(ink, canvas => canvas.DrawRect(new SKRect(left, bottom, right, top), paint));

    /// <summary>A box about the middle of the bay.</summary>
    public void Centred(float halfWidth, float bottom, float top, Ink ink) =>
        Box(0.5f - halfWidth, bottom, 0.5f + halfWidth, top, ink);

    public void Oval(float x, float y, float radiusX, float radiusY, Ink ink) =>
        Fill(ink, canvas => canvas.DrawOval(x, y, radiusX, radiusY, paint));

    /// <summary>A centred opening whose top is a half ellipse that starts at <paramref name="spring"/>.</summary>
    public void Arch(float halfWidth, float bottom, float spring, float rise, Ink ink)
    {
        Oval(0.5f, spring, halfWidth, rise, ink);
        Centred(halfWidth, bottom, spring, ink);
    }

    public void Line(float fromX, float fromY, float toX, float toY, float width, Ink ink)
    {
        paint.StrokeWidth = width;
        Fill(ink, canvas => canvas.DrawLine(fromX, fromY, toX, toY, paint));
    }

    /// <summary>Darkens what is drawn, fading from full <paramref name="strength"/> at the top to nothing.</summary>
    public void Shadow(float left, float right, float top, float height, float strength)
    {
        var darkest = new SKColor((byte)(255 * (1 - strength)), 255, 255);
        using var fade = SKShader.CreateLinearGradient(
            new SKPoint(0, top), new SKPoint(0, top - height), [darkest, SKColors.White], SKShaderTileMode.Clamp);
        using var multiply = new SKPaint { Shader = fade, BlendMode = SKBlendMode.Multiply };
        canvases[0].DrawRect(new SKRect(left, top - height, right, top), multiply);
    }

    /// <summary>A moulding that stands out of the wall: a bright top edge and a shadow beneath.</summary>
    public void Ledge(float halfWidth, float bottom, float top, Ink ink)
    {
        Shadow(0.5f - halfWidth, 0.5f + halfWidth, bottom, 0.045f, 0.45f);
        Centred(halfWidth, bottom, top, ink);
        Centred(halfWidth, top - 0.008f, top, ink.Times(1.15f));
    }

    public void Dispose()
    {
        foreach (var canvas in canvases)
            canvas.Dispose();
        paint.Dispose();
        Surface.Dispose();
        Openings.Dispose();
    }

    private static SKBitmap NewBitmap() =>
        new(Columns * CellPixels, Rows * CellPixels, SKColorType.Rgba8888, SKAlphaType.Opaque);

    private void Fill(Ink ink, Action<SKCanvas> shape)
    {
        paint.ColorF = new SKColorF(ink.Shade / 2, ink.Trim, ink.Accent);
        shape(canvases[0]);
        paint.ColorF = new SKColorF(ink.Glass, ink.Recess, 0);
        shape(canvases[1]);
    }
}

using SkiaSharp;

namespace FifthWheel.Platform.Ui;

/// <summary>A typeface. Its measures are in ems, fractions of the text size. Safe on any thread.</summary>
[Shared]
public sealed class Font
{
    /// <summary>The height of a capital letter. Text is centred on its capitals, which is what looks centred.</summary>
    public const float CapHeight = 0.714f;

    // Outlines are taken at a size where rounding is out of sight.
    private const float OutlineSize = 1024;

    private readonly Lazy<SKFont> face;
    private readonly Dictionary<char, Glyph> glyphs = [];

    private Font(string name) => face = new Lazy<SKFont>(() => Load(name));

    public static Font Regular { get; } = new("Regular");

    public static Font SemiBold { get; } = new("SemiBold");

    public static Font Bold { get; } = new("Bold");

    /// <summary>Narrow and bold, for headings and figures.</summary>
    public static Font Condensed { get; } = new("Condensed");

    /// <summary>Heavy and slanted, for logos.</summary>
    public static Font Display { get; } = new("Display");

    public float Width(ReadOnlySpan<char> text)
    {
        float width = 0;
        foreach (char letter in text)
            width += GlyphOf(letter).Advance;
        return width;
    }

    /// <summary>A letter's outline in ems from its place on the baseline, y down. The caller disposes of it.</summary>
    public SKPath CopyOutline(char letter) => new(GlyphOf(letter).Outline);

    internal Glyph GlyphOf(char letter)
    {
        lock (glyphs)
        {
            if (!glyphs.TryGetValue(letter, out Glyph? glyph))
                glyphs[letter] = glyph = Borrow(letter) ?? Outline(letter);
            return glyph;
        }
    }

    private static SKFont Load(string name)
    {
        using Stream file = typeof(Font).Assembly.GetManifestResourceStream("Fonts/" + name)!;
        using SKData data = SKData.Create(file);
        return new SKFont(SKTypeface.FromData(data), OutlineSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
    }

    /// <summary>The typeface has no arrows, so they come from the icons.</summary>
    private static Glyph? Borrow(char letter)
    {
        IconKind? icon = letter switch
        {
            '↑' => IconKind.ArrowUp,
            '↓' => IconKind.ArrowDown,
            '←' => IconKind.ArrowLeft,
            '→' => IconKind.ArrowRight,
            _ => null,
        };
        if (icon is null)
            return null;

        SKPath path = SKPath.ParseSvgPathData(IconData.GetData(icon.Value));
        path.Transform(SKMatrix.CreateScaleTranslation(1 / Sketch.IconSize, 1 / Sketch.IconSize, 0, -0.5f - CapHeight / 2));
        return new Glyph(path, 1);
    }

    private Glyph Outline(char letter)
    {
        ushort index = face.Value.GetGlyph(char.IsWhiteSpace(letter) ? ' ' : letter);
        SKPath path = face.Value.GetGlyphPath(index) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(1 / OutlineSize, 1 / OutlineSize));
        return new Glyph(path, face.Value.MeasureText([index]) / OutlineSize);
    }
}

/// <summary>A letter's outline in ems from its place on the baseline, y down.</summary>
internal sealed class Glyph(SKPath outline, float advance)
{
    public SKPath Outline { get; } = outline;

    public SKRect Bounds { get; } = outline.Bounds;

    public float Advance { get; } = advance;
}

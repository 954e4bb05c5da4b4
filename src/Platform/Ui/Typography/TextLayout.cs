namespace FifthWheel.Platform.Ui.Typography;

/// <summary>A letter at its place on the baseline, from the lower left corner of the text's box.</summary>
internal readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Position, Color? Color);

/// <summary>
/// Breaks a text into lines, fits it into a box and places its letters. The result is kept until something changes.
/// </summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.36f;

    private const float SmallestShrink = 0.6f;
    private const float ShrinkStep = 0.95f;
    private const float Tolerance = 0.01f;

    private readonly List<StyledLetter> letters = [];
    private readonly List<Line> lines = [];
    private string? text;
    private TextStyle style;
    private Vector2 box;

    public List<PlacedGlyph> Glyphs { get; } = [];

    /// <summary>The text size after any shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>The room that the lines take.</summary>
    public Vector2 Extent { get; private set; }

    public int LineCount => lines.Count;

    public TextLayout Update(string newText, TextStyle newStyle, Vector2 newBox)
    {
        if (newText == text && newStyle == style && newBox == box)
            return this;

        (text, style, box) = (newText, newStyle, newBox);
        letters.Clear();
        Markup.Read(text, style.HasTags, letters);

        FontSize = style.Size;
        BreakLines();
        while (style.Fit != TextFit.Overflow && !Fits() && FontSize * ShrinkStep >= style.Size * SmallestShrink)
        {
            FontSize *= ShrinkStep;
            BreakLines();
        }

        Place();
        return this;
    }

    // A single line always fits upright: shrinking it for a low box would only make neighbouring labels differ.
    private bool Fits() => Extent.X <= box.X + Tolerance && (lines.Count == 1 || Extent.Y <= box.Y + Tolerance);

    private void BreakLines()
    {
        lines.Clear();
        float limit = style.Fit == TextFit.Wrap ? box.X + Tolerance : float.MaxValue;
        float widest = 0;
        for (int start = 0; start <= letters.Count;)
        {
            Line line = NextLine(start, limit);
            lines.Add(line);
            widest = MathF.Max(widest, line.Width);
            start = line.End + 1;
        }

        Extent = new Vector2(widest, lines.Count * LineHeight * FontSize);
    }

    /// <summary>A line ends at a line feed, or at the last blank before it would grow too wide. A word is never split.</summary>
    private Line NextLine(int start, float limit)
    {
        Line? atLastBlank = null;
        float width = 0;
        int end = start;
        for (; end < letters.Count && letters[end].Letter != '\n'; end++)
        {
            if (letters[end].Letter == ' ' && end > start)
                atLastBlank = new Line(start, end, width);

            width += Advance(GlyphOf(letters[end]));
            if (width > limit && atLastBlank is { } line)
                return line;
        }

        return new Line(start, end, width);
    }

    private void Place()
    {
        Glyphs.Clear();
        Vector2 align = style.Align.Fraction();
        float top = (box.Y - Extent.Y) * align.Y + Extent.Y;
        float baseline = top - (LineHeight + Font.CapHeight) / 2 * FontSize;
        Glyph ellipsis = style.Font.GlyphOf('…');
        foreach (Line line in lines)
        {
            bool isCut = style.Fit != TextFit.Overflow && line.Width > box.X + Tolerance;
            var pen = new Vector2(isCut ? 0 : (box.X - line.Width) * align.X, baseline);
            for (int i = line.Start; i < line.End; i++)
            {
                Glyph glyph = GlyphOf(letters[i]);
                bool isLast = isCut && pen.X + Advance(glyph) + Advance(ellipsis) > box.X;
                Glyphs.Add(new PlacedGlyph(isLast ? ellipsis : glyph, pen, letters[i].Color));
                if (isLast)
                    break;
                pen.X += Advance(glyph);
            }

            baseline -= LineHeight * FontSize;
        }
    }

    private Glyph GlyphOf(StyledLetter letter) =>
        (letter.IsBold ? Font.Bold : style.Font).GlyphOf(style.Capitals ? char.ToUpperInvariant(letter.Letter) : letter.Letter);

    private float Advance(Glyph glyph) => (glyph.Advance + style.Tracking) * FontSize;

    private readonly record struct Line(int Start, int End, float Width);
}

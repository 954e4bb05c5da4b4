/*
 * Checks drawing from markup up to painted quads. The first two tests read markup and lay out a
 * label without a screen; the others build one through Show, which also steps the game, and let a
 * Painter turn it into vertices. Those are cut into groups of UiBatch.CornersPerQuad, and the
 * tests count the groups, measure their area or compare them with the atlas pixels.
 */
using FifthWheel.Content.Layouts;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Ui;
using FifthWheel.Platform.Ui.Drawing;
using FifthWheel.Platform.Ui.Typography;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Tests.Ui;

public sealed class PaintingTests : UiFixture
{
    /// <summary>
    /// A closing tag returns to the colour outside it, so the d in the first case is red again, not
    /// plain. An unreadable colour stays as text, while a stray closing tag, a bold tag and the
    /// carriage return vanish.
    /// </summary>
    [Theory]
    [InlineData("a<color=#FF0000>b<color='#00FF00'>c</color>d</color>e", "abcde", "-RGR-")]
    [InlineData("1 < 2 <color=nope>", "1 < 2 <color=nope>", "------------------")]
    [InlineData("</color>a\r\n<b>b", "a\nb", "---")]
    public void TagsColourTheirLettersAndAnythingElseIsText(string text, string shown, string colors)
    {
        List<StyledLetter> letters = [];
        Markup.Read(text, hasTags: true, letters);

        Assert.Equal(shown, string.Concat(letters.Select(letter => letter.Letter)));
        Assert.Equal(colors, string.Concat(letters.Select(letter => letter.Color switch
        {
            null => '-',
            { R: 1 } => 'R',
            _ => 'G'
        })));
    }

    /// <summary>
    /// Wrap breaks the text in two and shrinks it only when the height is short: 200 leaves the
    /// size alone, 60 does not. Shrink keeps one line and gives way to a low box as well as to a
    /// narrow one.
    /// </summary>
    [Theory]
    [InlineData(TextFit.Wrap, 300, 200, 2, false)]
    [InlineData(TextFit.Wrap, 300, 60, 2, true)]
    [InlineData(TextFit.Shrink, 400, 20, 1, true)]
    [InlineData(TextFit.Shrink, 100, 60, 1, true)]
    public void TextNeverLeavesItsBoxSideways(TextFit fit, float width, float height, int lines, bool shrinks)
    {
        var label = new Label { Text = "Forty tonnes of timber for Prague ↓", Fit = fit };

        TextLayout layout = label.LayOut(new Vector2(width, height));

        Assert.Equal((lines, shrinks), (layout.LineCount, layout.FontSize < label.FontSize));
        // Advance is a share of the font size, so it is scaled before it is added to the glyph's
        // left edge.
        Assert.All(layout.Glyphs, glyph => Assert.InRange(glyph.Position.X + glyph.Glyph.Advance * layout.FontSize, 0, width));
    }

    [Fact]
    public void ATermFollowsTheLanguageUntilATextIsSet()
    {
        Label label = Show(Text("Label", "UiYes")).Require<Label>("Label");
        Locale.Language = "de";
        // Each letter is one quad, so two quads mean that the label already shows the two-letter
        // German word, with no call to refresh it.
        Assert.Equal(2, new Painter().PaintScreen().Vertices.Length / UiBatch.CornersPerQuad);

        label.Text = "Fixed";
        Locale.Language = "fr";
        Assert.Equal("Fixed", label.Text);
    }

    /// <summary>
    /// The mask leaves the right 100 by 200 of the square, 20,000 pixels. From the left, 0.3 fills
    /// 60 pixels, all of them hidden. Clockwise starts at the top, so 0.25 is the upper right
    /// quarter. Counter-clockwise, 0.625 is 225 degrees: the hidden half, then 45 degrees from the
    /// bottom, a triangle of 100 * 100 / 2.
    /// </summary>
    [Theory]
    [InlineData(FillMode.FromLeft, 0.3f, 0)]
    [InlineData(FillMode.FromTop, 0.5f, 10_000)]
    [InlineData(FillMode.Clockwise, 0.25f, 10_000)]
    [InlineData(FillMode.Clockwise, 0.875f, 20_000)]
    [InlineData(FillMode.CounterClockwise, 0.625f, 5_000)]
    public void FillsAndMasksCutAnImage(FillMode mode, float amount, float pixelsInRightHalf)
    {
        // The square starts 100 to the left of its parent's left edge, so that edge cuts it
        // through the middle.
        Node square = Group("Square").With(new Image { FillMode = mode, FillAmount = amount }).At(Align.Left, -100, 0, 200, 200);
        Show(Group("RightHalf", square).With(new Mask()).AlongRight(0, 960));

        float area = 0;
        // Half the cross product of the diagonals is the area of any flat quad, also of one that a
        // cut has reduced to a triangle by doubling a corner.
        foreach (UiVertex[] quad in new Painter().PaintScreen().Vertices.ToArray().Chunk(UiBatch.CornersPerQuad))
            area += Vector3.Cross(new(quad[2].Position - quad[0].Position, 0), new(quad[3].Position - quad[1].Position, 0)).Z / 2;

        Assert.Equal(pixelsInRightHalf, area, 1f);
    }

    /// <summary>
    /// The bounds are shares of the whole picture. A disc of radius 48 covers 0.72 of a sprite of
    /// 100 and its bounding square 0.92, so the ring passes only if the corners are cut off. The
    /// needle's own box is 0.012, and an empty sprite must cost no area at all.
    /// </summary>
    [Theory]
    [InlineData("Needle", 0, 0.05f)]
    [InlineData("Ring", 0.75f, 0.9f)]
    [InlineData("Square", 0.999f, 1.001f)]
    [InlineData("Frame", 0, 0.1f)]
    [InlineData("Clear", 0, 0)]
    public void APictureIsDrawnOnlyAroundWhatItColours(string shape, float leastShare, float mostShare)
    {
        Sprite sprite = Sample(shape);
        Show(Picture("Picture", sprite).At(Align.Center, 0, 0, 300, 300));

        UiVertex[][] quads = [.. new Painter().PaintScreen().Vertices.ToArray().Chunk(UiBatch.CornersPerQuad)];
        float shown = MathF.Round(300 * Canvas.Scale);
        float drawn = quads.Sum(quad =>
            Vector3.Cross(new(quad[2].Position - quad[0].Position, 0), new(quad[3].Position - quad[1].Position, 0)).Z / 2);
        Assert.InRange(drawn / (shown * shown), leastShare, mostShare);

        // A sliced sprite is painted at its own size, and only its middle stretches.
        Vector2 painted = Vector2.Round((sprite.Border > 0 ? sprite.Size : new Vector2(300)) * Canvas.Scale);
        // The tile must be asked for in the size in pixels that the painter used, or the quads
        // would be compared with another tile.
        Tile tile = Atlas.ForScreen.Of(sprite, (int)painted.X, (int)painted.Y);
        byte[] pixels = ((AtlasPage)tile.Page).Pixels;
        Vector2 corner = tile.Uv.Min * AtlasPage.Side;
        for (int y = 0; y < painted.Y; y++)
        {
            for (int x = 0; x < painted.X; x++)
            {
                Vector2 texel = corner + new Vector2(x + 0.5f, y + 0.5f);
                // Texture coordinates count upwards but the page stores its top row first, so the
                // row is flipped before the pixel is read.
                int row = AtlasPage.Side - 1 - (int)texel.Y;
                if (pixels[(row * AtlasPage.Side + (int)texel.X) * 4 + 3] > 0)
                    Assert.Contains(quads, quad => Holds(quad, texel / AtlasPage.Side));
            }
        }

        // Quads go counter-clockwise in texture coordinates as on the screen; a doubled corner leaves an edge of no length.
        static bool Holds(UiVertex[] quad, Vector2 uv) => Enumerable.Range(0, quad.Length).All(i =>
        {
            Vector2 edge = quad[(i + 1) % quad.Length].Uv - quad[i].Uv;
            Vector2 toPoint = uv - quad[i].Uv;
            // A point is inside when it lies to the left of each edge. An edge of no length gives
            // zero and so excludes nothing, and the small tolerance admits points on the outline.
            return edge.X * toPoint.Y - edge.Y * toPoint.X >= -1e-9f;
        });
    }

    /// <summary>
    /// Any name without a case of its own, such as Clear, gives a sprite that draws nothing.
    /// </summary>
    private static Sprite Sample(string shape) => shape switch
    {
        "Needle" => new(shape, 100, 100, sketch => sketch.Box(60, 10, 4, 30, 0, Color.White)),
        "Ring" => new(shape, 100, 100, sketch => sketch.Circle(50, 50, 48, Ink.Line(Color.White, 3))),
        "Square" => new(shape, 100, 100, sketch => sketch.Box(0, 0, 100, 100, 0, Color.White)),
        "Frame" => new(shape, 60, 60, sketch => sketch.Box(1, 1, 58, 58, 10, Ink.Line(Color.White, 2))) { Border = 12, IsHollow = true },
        _ => new(shape, 100, 100, _ => { }),
    };
}

using FifthWheel.Platform.Rendering;
using SkiaSharp;

namespace FifthWheel.Platform.Ui.Drawing;

/// <summary>A picture in an atlas. <paramref name="Pixels"/> is where it lies relative to the point it is drawn at.</summary>
/// <param name="Coloured">Where within <paramref name="Uv"/> the picture has any colour.</param>
/// <param name="Cells">For a sliced sprite, where each of its nine cells has colour, by rows from the bottom left.</param>
internal readonly record struct Tile(Texture Page, Area Uv, Area Pixels, Outline Coloured, Outline[]? Cells = null);

/// <summary>Sprites and letters, painted once for each size in pixels that they are shown at.</summary>
internal sealed class Atlas(bool mipmaps)
{
    /// <summary>A letter is painted for this many positions within a pixel, which keeps small text evenly spaced.</summary>
    public const int SubpixelSteps = 3;

    private const int MostPages = 12;

    private readonly int gap = mipmaps ? 4 : 1;
    private readonly List<AtlasPage> pages = [];
    private readonly Dictionary<(Sprite, int Width, int Height), Tile> sprites = [];
    private readonly Dictionary<(Glyph, float Size, int Step), Tile> glyphs = [];
    private int frame = -1;

    public static Atlas ForScreen { get; } = new(mipmaps: false);

    /// <summary>Has mipmaps, since a canvas in the world is seen from any distance.</summary>
    public static Atlas ForWorld { get; } = new(mipmaps: true);

    public int LargestSide => AtlasPage.Side - 2 * gap;

    /// <summary>
    /// Resizing the window leaves pictures of old sizes behind. When they pile up, all are dropped between two frames.
    /// </summary>
    public void Tidy()
    {
        bool isNewFrame = frame != Time.FrameCount;
        frame = Time.FrameCount;
        if (!isNewFrame || pages.Count <= MostPages)
            return;

        pages.ForEach(page => Graphics.Device?.Release(page));
        pages.Clear();
        sprites.Clear();
        glyphs.Clear();
    }

    public Tile Of(Sprite sprite, int width, int height) =>
        sprites.TryGetValue((sprite, width, height), out Tile tile)
            ? tile
            : sprites[(sprite, width, height)] = Paint(sprite, width, height);

    public Tile Of(Glyph glyph, float size, int step) =>
        glyphs.TryGetValue((glyph, size, step), out Tile tile) ? tile : glyphs[(glyph, size, step)] = Paint(glyph, size, step);

    /// <summary>The width in texels of a sliced sprite's rim, in its tile.</summary>
    public static Vector2 RimOf(Sprite sprite, in Tile tile) => Vector2.Round(tile.Pixels.Size * sprite.Border / sprite.Size);

    private Tile Paint(Sprite sprite, int width, int height)
    {
        Tile tile = Add(new SKRectI(0, -height, width, 0), canvas =>
        {
            canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
            sprite.Paint(new Sketch(canvas));
        }, isTight: false);
        return sprite.Border > 0 && !mipmaps ? tile with { Cells = CellsOf(tile, RimOf(sprite, tile)) } : tile;
    }

    /// <summary>
    /// Measures each cell with a texel of its neighbours around it, which a filtered sample at its edge reaches. The gap
    /// around the tile is clear, so the measure may reach into it.
    /// </summary>
    private static Outline[] CellsOf(in Tile tile, Vector2 rim)
    {
        Vector2 corner = tile.Uv.Min * AtlasPage.Side, size = tile.Uv.Size * AtlasPage.Side;
        ReadOnlySpan<float> columns = [0, rim.X, size.X - rim.X, size.X];
        ReadOnlySpan<float> rows = [0, rim.Y, size.Y - rim.Y, size.Y];
        var cells = new Outline[9];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                int left = (int)MathF.Round(corner.X + columns[column]) - 1, right = (int)MathF.Round(corner.X + columns[column + 1]) + 1;
                int bottom = (int)MathF.Round(corner.Y + rows[row]) - 1, top = (int)MathF.Round(corner.Y + rows[row + 1]) + 1;

                // A tile too small for its rim has cells that overlap; they are left whole.
                cells[row * 3 + column] = right - left > 2 && top - bottom > 2
                    ? Outline.Of(((AtlasPage)tile.Page).Pixels, AtlasPage.Side, left, AtlasPage.Side - top, right - left, top - bottom)
                    : tile.Coloured;
            }
        }

        return cells;
    }

    private Tile Paint(Glyph glyph, float size, int step)
    {
        SKMatrix toPixels = SKMatrix.CreateScaleTranslation(size, size, (float)step / SubpixelSteps, 0);
        SKRectI bounds = SKRectI.Inflate(SKRectI.Ceiling(toPixels.MapRect(glyph.Bounds), outwards: true), 1, 1);
        return Add(bounds, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.Concat(toPixels);
            canvas.DrawPath(glyph.Outline, paint);
        }, isTight: true);
    }

    /// <param name="bounds">Relative to the point the picture is drawn at, y down.</param>
    /// <param name="isTight">
    /// The bounds were measured around what is painted, so cutting closer would only add corners. With mipmaps no cut is
    /// safe: a far sample blends colour from several texels away.
    /// </param>
    private Tile Add(SKRectI bounds, Action<SKCanvas> paint, bool isTight)
    {
        int width = Math.Min(bounds.Width, LargestSide);
        int height = Math.Min(bounds.Height, LargestSide);
        for (int i = 0; ; i++)
        {
            if (i == pages.Count)
                pages.Add(new AtlasPage(mipmaps));

            if (!pages[i].TryReserve(width + 2 * gap, height + 2 * gap, out int x, out int y))
                continue;

            pages[i].Paint(x + gap, y + gap, width, height, paint);
            var corner = new Vector2(x + gap, AtlasPage.Side - (y + gap + height));
            var uv = new Area(corner / AtlasPage.Side, (corner + new Vector2(width, height)) / AtlasPage.Side);
            return new Tile(pages[i], uv,
                new Area(new Vector2(bounds.Left, -bounds.Bottom), new Vector2(bounds.Right, -bounds.Top)),
                isTight || mipmaps ? Outline.Whole(uv) : Outline.Of(pages[i].Pixels, AtlasPage.Side, x + gap, y + gap, width, height));
        }
    }
}

using FifthWheel.Platform.Rendering;

namespace FifthWheel.Platform.Ui.Drawing;

public sealed partial class Painter
{
    private static readonly Sprite Plain = new("Plain", 4, 4, sketch => sketch.Box(0, 0, 4, 4, 0, Color.White))
    { IsSmooth = true };

    /// <param name="part">What to keep of the area; all of it if not given.</param>
    internal void Sprite(Sprite? sprite, Area area, Color color, Area? part = null)
    {
        if (color.A <= 0)
            return;

        if (sprite is { Border: > 0 })
        {
            Sliced(sprite, OnGrid(area.Grown(sprite.Overhang)), color, part);
            return;
        }

        Tile tile = TileFor(sprite ?? Plain, ref area);
        Piece(tile.Page, tile.Coloured, area, tile.Uv, color, part);
    }

    /// <summary>A slice of pie. The angles are degrees clockwise from twelve o'clock.</summary>
    internal void Sector(Sprite? sprite, Area area, Color color, float from, float sweep)
    {
        // Two straight cuts leave less than a half, so a wide sector is made of several.
        const float widest = 120;
        Tile tile = TileFor(sprite ?? Plain, ref area);
        if (tile.Coloured.IsEmpty)
            return;

        for (float done = 0; done < sweep; done += widest)
        {
            Polygon polygon = Quad(area, tile.Uv, color);
            polygon.CutTo(tile.Coloured);
            polygon.Cut(area.Center, ClockwiseAt(from + done));
            polygon.Cut(area.Center, -ClockwiseAt(from + MathF.Min(done + widest, sweep)));
            Add(tile.Page, ref polygon);
        }
    }

    private static Vector2 ClockwiseAt(float degrees)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, -sin);
    }

    /// <summary>Snaps both corners, and lets no hairline vanish.</summary>
    private Area OnGrid(Area area) => new(Snap(area.Min), Vector2.Max(Snap(area.Max), Snap(area.Min) + new Vector2(1 / scale)));

    private Tile TileFor(Sprite sprite, ref Area area)
    {
        if (sprite.IsSmooth)
        {
            // Stretched, the outermost texels would blend with the gap around the tile.
            area = OnGrid(area);
            Tile smooth = TileOfSize(sprite, sprite.Size);
            return smooth with { Uv = smooth.Uv.Grown(-0.5f / AtlasPage.Side) };
        }

        // The size is rounded by itself, so that a sprite that moves keeps its tile.
        Vector2 pixels = Vector2.Round(area.Size * scale);
        Vector2 corner = Snap(area.Center - pixels / scale / 2);
        area = new Area(corner, corner + pixels / scale);
        return TileOfSize(sprite, pixels);
    }

    private Tile TileOfSize(Sprite sprite, Vector2 pixels)
    {
        pixels = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(atlas.LargestSide));
        return atlas.Of(sprite, (int)pixels.X, (int)pixels.Y);
    }

    private void Sliced(Sprite sprite, Area area, Color color, Area? part)
    {
        Tile tile = TileOfSize(sprite, sprite.Size * scale);
        Vector2 rimPixels = Atlas.RimOf(sprite, tile);

        // A rectangle too small for the rim shrinks it evenly, so that round corners stay round.
        Vector2 room = area.Size * scale / 2 / rimPixels;
        Vector2 rim = rimPixels / scale * MathF.Min(1, MathF.Min(room.X, room.Y));
        Vector2 rimUv = rimPixels / AtlasPage.Side;
        ReadOnlySpan<Vector2> lines = [area.Min, area.Min + rim, area.Max - rim, area.Max];
        ReadOnlySpan<Vector2> uvs = [tile.Uv.Min, tile.Uv.Min + rimUv, tile.Uv.Max - rimUv, tile.Uv.Max];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                if (!sprite.IsHollow || (row, column) != (1, 1))
                    Piece(tile.Page, tile.Cells?[row * 3 + column] ?? tile.Coloured, Cell(lines, column, row), Cell(uvs, column, row), color, part);
            }
        }

        static Area Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }

    private void Piece(Texture page, in Outline coloured, Area area, Area uv, Color color, Area? part)
    {
        if (area.IsEmpty || coloured.IsEmpty)
            return;

        Polygon polygon = Quad(area, uv, color);
        polygon.CutTo(coloured);
        if (part is { } kept)
            polygon.CutTo(kept);
        Add(page, ref polygon);
    }
}

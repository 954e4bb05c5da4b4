using FifthWheel.Platform.Ui.Typography;

namespace FifthWheel.Platform.Ui.Drawing;

public sealed partial class Painter
{
    /// <param name="corner">The lower left corner of the text's box.</param>
    internal void Text(TextLayout layout, Vector2 corner, Color color, bool usesTags)
    {
        float size = MathF.Round(layout.FontSize * scale * 4) / 4;
        foreach (PlacedGlyph placed in layout.Glyphs)
        {
            if (placed.Glyph.Bounds.IsEmpty)
                continue;

            // The baseline lies on the pixel grid. Sideways the tile makes up for the distance to it.
            const float halfStep = 0.5f / Atlas.SubpixelSteps;
            Vector2 wanted = corner + placed.Position;
            Vector2 origin = Snap(wanted - new Vector2((0.5f - halfStep) / scale, 0));
            int step = (int)MathF.Round((wanted.X - origin.X) * scale * Atlas.SubpixelSteps);
            Tile tile = atlas.Of(placed.Glyph, size, Math.Clamp(step, 0, Atlas.SubpixelSteps - 1));

            Color tint = usesTags && placed.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
            Piece(tile.Page, tile.Coloured, new Area(origin + tile.Pixels.Min / scale, origin + tile.Pixels.Max / scale), tile.Uv, tint, null);
        }
    }
}

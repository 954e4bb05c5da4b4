using System.Runtime.InteropServices;

namespace FifthWheel.Platform.Ui.Drawing;

/// <summary>
/// An octagon in texture coordinates around the texels of a tile that have any colour: its upright bounds, and the bounds
/// of x + y and of x - y. Many pictures are mostly clear, such as a needle painted on a dial's square or a ring, and a
/// quad cut to this octagon blends far fewer pixels while every pixel it leaves out would have stayed as it was.
/// </summary>
internal readonly record struct Outline(Area Box, float LeastSum, float MostSum, float LeastDifference, float MostDifference)
{
    /// <summary>
    /// Texels that a filtered sample within this many texels of a coloured one can reach, so that a picture stretched,
    /// turned or moved by a fraction of a pixel keeps all of its soft edge.
    /// </summary>
    private const int Reach = 1;

    public bool IsEmpty => Box.IsEmpty;

    /// <summary>All of a tile, for a picture that is known to be drawn to its edges.</summary>
    public static Outline Whole(Area uv) =>
        new(uv, float.NegativeInfinity, float.PositiveInfinity, float.NegativeInfinity, float.PositiveInfinity);

    /// <summary>Measures the tile whose top left texel is at (<paramref name="left"/>, <paramref name="top"/>), rows down.</summary>
    public static Outline Of(byte[] pixels, int side, int left, int top, int width, int height)
    {
        ReadOnlySpan<uint> texels = MemoryMarshal.Cast<byte, uint>(pixels);
        int leastX = int.MaxValue, mostX = int.MinValue, leastY = int.MaxValue, mostY = int.MinValue;
        int leastSum = int.MaxValue, mostSum = int.MinValue, leastDifference = int.MaxValue, mostDifference = int.MinValue;
        for (int row = top; row < top + height; row++)
        {
            ReadOnlySpan<uint> line = texels.Slice(row * side + left, width);
            int first = line.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;

            // Texture coordinates run up, rows down. Along a row the sums and differences are at their extremes at its ends.
            int x0 = left + first, x1 = left + line.LastIndexOfAnyExcept(0u), y = side - 1 - row;
            (leastX, mostX) = (Math.Min(leastX, x0), Math.Max(mostX, x1));
            (leastY, mostY) = (Math.Min(leastY, y), Math.Max(mostY, y));
            (leastSum, mostSum) = (Math.Min(leastSum, x0 + y), Math.Max(mostSum, x1 + y));
            (leastDifference, mostDifference) = (Math.Min(leastDifference, x0 - y), Math.Max(mostDifference, x1 - y));
        }

        if (leastX > mostX)
            return default;

        // A texel covers one unit from its corner; grown by the reach on every side, its square spans these.
        float unit = 1f / side;
        var box = new Area(new Vector2(leastX - Reach, leastY - Reach) * unit, new Vector2(mostX + 1 + Reach, mostY + 1 + Reach) * unit);
        return new Outline(
            box,
            (leastSum - 2 * Reach) * unit,
            (mostSum + 2 + 2 * Reach) * unit,
            (leastDifference - 1 - 2 * Reach) * unit,
            (mostDifference + 1 + 2 * Reach) * unit);
    }
}

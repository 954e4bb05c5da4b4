/*
 * Defines the factory skins as data: a name, a price and a delegate that paints one half of a cab
 * through a SkinBrush. SkinPictures runs the delegate twice, once mirrored, for the truck's
 * texture and once for the dealer's preview. Strokes are opaque or fade to clear, and later ones
 * cover earlier ones, so the order of calls inside a delegate is the order of layers. Many heights
 * derive from the cab's Sill and Eaves, which lets one drawing follow cabs of different shape.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Cabs;

namespace FifthWheel.Content.Trucks.Skins;

/// <summary>
/// A factory skin: graphics on a clear ground, so that the owner's colour shows between them. Each is drawn for one half of the
/// cab
/// in metres, x round from the middle of the front (the corner is at 1.3, the back at 3.5) and y up from the road.
/// </summary>
public sealed record Livery(string Name, float Price, Action<SkinBrush, CabShape> Draw)
{
    /// <summary>
    /// Colours are plain RGB; SkinBrush adds the full alpha itself.
    /// </summary>
    private const uint White = 0xF4F2EC;
    private const uint Ink = 0x16181C;
    private const uint Gold = 0xD8B25A;
    /// <summary>
    /// Lies past the back of the cab at 3.5, so that shapes drawn up to it leave no bare edge
    /// there. The -0.1 starts do the same at the middle of the front.
    /// </summary>
    private const float End = 4.1f;

    public static readonly Livery Rally = new("Rally", 600, (brush, cab) =>
    {
        uint[] colours = [0xF2C230, 0xEE7B22, White];
        foreach (var (i, colour) in colours.Index())
        {
            var (y, x) = (cab.Sill - 0.24f - i * 0.125f, 2.75f + i * 0.14f);
            var stripe = Outline.Of((-0.1f, y), (x, y), (x + 0.45f, cab.Eaves + 1)).Rounded(0.16f + i * 0.1f, 8, closed: false);
            brush.Line(colour, 0.1f, stripe);
        }
    });

    public static readonly Livery TwoTone = new("TwoTone", 750, (brush, cab) =>
    {
        var edge = Outline.Of(
            (-0.1f, cab.Sill - 0.12f), (1.5f, cab.Sill - 0.2f), (2.5f, cab.Sill - 0.2f), (3.2f, 1.45f),
            (End, 1.45f)).Rounded(0.4f, 8, closed: false);
        // The edge is an open line; the two points at 4.2 close it over the roof, so that white
        // fills everything above it.
        brush.Fill(White, [.. edge, new(End, 4.2f), new(-0.1f, 4.2f)]);
        brush.Line(Ink, 0.05f, edge);
        brush.Line(White, 0.018f, edge.Moved(0, -0.075f));
    });

    public static readonly Livery Flames = new("Flames", 1400, (brush, cab) =>
    {
        (uint, float)[] layers = [(Ink, 1.06f), (0xE8501A, 1), (0xF79A1E, 0.78f), (0xFCE04A, 0.52f)];
        // Layers go from largest to smallest. Ink at 1.06 stands out around the orange as an
        // outline, and the paler flames sit inside.
        foreach (var (colour, size) in layers)
        {
            for (var tongue = 0; tongue < 6; tongue++)
            {
                var (root, phase) = (0.75f + tongue * (cab.Sill - 1.1f) / 5, tongue * 1.7f);
                // Length shrinks less than width: at size 0.52 the factor is 0.35 + 0.65 * 0.52 =
                // 0.69, so the inner flame is about half as wide but over two thirds as long.
                var length = (2.9f + 0.55f * MathF.Sin(tongue * 2.3f)) * (0.35f + 0.65f * size);
                brush.Band(
                    colour,
                    t => new(t * length, root + 0.55f * t * t + 0.09f * t * MathF.Sin(t * 13 + phase)),
                    t => 0.42f * size * MathF.Pow(1 - t, 0.8f));
            }
        }
    });

    public static readonly Livery Ribbons = new("Ribbons", 900, (brush, cab) =>
    {
        (uint, float, float)[] ribbons = [(Ink, 0.25f, 0.5f), (White, 0, 0.3f), (0x9AA3AD, -0.22f, 0.12f)];
        foreach (var (colour, start, width) in ribbons)
        {
            // The width follows a sine: nothing at t = 0, widest near t = 0.65, and still 0.68 of
            // its full value at t = 1, so the ribbon leaves the back edge broad.
            brush.Band(
                colour,
                t => new(1 + start + t * 2.7f, 1.42f - start * 0.3f + (cab.Eaves - 0.6f) * MathF.Pow(t, 2.8f)),
                t => width * MathF.Sin(t * 2.4f));
        }
    });

    public static readonly Livery Chequer = new("Chequer", 1100, (brush, cab) =>
    {
        const float square = 0.15f;
        for (var column = 0; column < 19; column++)
        {
            for (var row = 0; row < 6; row++)
            {
                var t = column / 16f;
                // Tiles grow from 0.15 of a square in column 0 to a full square from column 10 on,
                // where 0.15 + 10 / 16 * 1.5 exceeds 1. The smaller ones leave the owner's colour
                // between them.
                var size = square * MathF.Min(1, 0.15f + t * 1.5f);
                var tile = Outline.Rectangle(size, size).Moved(column * square, row * square);
                // Wave bends the points of the finished tile, not its centre, so full-size
                // neighbours still meet where they share a corner.
                brush.Fill((column + row) % 2 == 0 ? White : Ink, Array.ConvertAll(tile, Wave));
            }
        }

        Vector2 Wave(Vector2 at) =>
            new(1.3f + at.X + at.Y * 0.15f, 1.2f + at.Y + (cab.Sill - 1.2f) * at.X * at.X / 5 + 0.07f * MathF.Sin(at.X * 4));
    });

    public static readonly Livery Hive = new("Hive", 1200, (brush, cab) =>
    {
        const float pitch = 0.2f;
        for (var row = 0; row < 36; row++)
        {
            // Odd rows start half a column in, 0.173 of 0.346. With rows 0.1 apart, diagonal
            // neighbours are then exactly one pitch, 0.2, from each other.
            for (var x = 1 + row % 2 * pitch * 0.866f; x < End; x += pitch * 1.732f)
            {
                var y = 0.4f + row * pitch / 2;
                // Cells grow towards the back, and further back the higher they are: at y = 1.3
                // the weight is 0 at x = 1.25 and 1 at x = 2.95. Those of 0.08 or less are left
                // out as specks.
                var weight = Calc.InverseLerp(0, 1.7f, x - 1.25f - 0.5f * (y - 1.3f));
                if (weight > 0.08f)
                    brush.Fill(Ink, Outline.Circle(pitch * 0.54f * weight, 6).Moved(x, y));
            }
        }
    });

    public static readonly Livery Shards = new("Shards", 1300, (brush, cab) =>
    {
        uint[] colours = [Ink, 0x6F7782, White, 0x353A42];
        // The fixed seed gives the preview and the truck the same shards. An added or reordered
        // draw from it changes every shard that follows.
        var random = new Random(7);
        for (var i = 0; i < 70; i++)
        {
            // The square root crowds the shards towards the back; size and spread in height grow
            // with x as well.
            var x = 1.3f + 2.7f * MathF.Sqrt(random.NextSingle());
            var at = new Vector2(x, 0.6f + random.NextSingle() * (0.5f + (x - 1.2f) * 1.25f));
            var size = (0.12f + 0.16f * (x - 1.2f)) * (0.5f + random.NextSingle());
            brush.Fill(
                colours[i % colours.Length],
                [.. Enumerable.Range(0, 3).Select(corner => at + Outline.Direction(35 + corner * 150 + random.Next(30)) * size)]);
        }
    });

    public static readonly Livery Peaks = new("Peaks", 1800, (brush, cab) =>
    {
        brush.Fill(0xF6D98A, Outline.Circle(0.36f, 48).Moved(3.05f, cab.Sill + 0.55f));
        (uint, float, float)[] ranges = [(White, 1, 0), (0x7C8FA3, 0.74f, 1.3f), (0x34475C, 0.52f, 2.9f), (Ink, 0.3f, 4.1f)];
        // Ranges are painted from the tallest and palest to the lowest and darkest, so that near
        // ones hide the feet of far ones.
        foreach (var (colour, height, phase) in ranges)
        {
            var ridge = Enumerable.Range(0, 21).Select(i =>
            {
                var x = 0.2f + i * 0.2f + 0.06f * MathF.Sin(i * 5.1f + phase);
                var jag = (i % 2 == 0 ? 0.13f : -0.06f) * (1 + MathF.Sin(i * 1.9f + phase));
                // The ridge climbs from 1.1 at x = 0.9 to its full height at x = 3.1, where the
                // white range averages Sill + 0.5.
                return new Vector2(x, 1.1f + ((cab.Sill - 0.6f) * height + jag) * Calc.InverseLerp(0.9f, 3.1f, x));
            });
            brush.Fill(colour, [new(-0.1f, 0), new(-0.1f, 1.1f), .. ridge, new(End, 0)]);
        }
    });

    public static readonly Livery Aurora = new("Aurora", 2200, (brush, cab) =>
    {
        // The night sky comes first, since it would cover the curtains and stars. It is clear at
        // 1.3 and solid from just above the sill upwards.
        brush.Wash(0x0A1230, from: 1.3f, to: cab.Sill + 0.1f);
        (uint, float, float)[] curtains = [(0x9B5CF0, 0.75f, 2), (0x2FC8E0, 0.3f, 4.2f), (0x4CF0A0, -0.15f, 0)];
        foreach (var (colour, lift, phase) in curtains)
        {
            // Streaks 0.021 wide at steps of 0.02 overlap slightly, so that no gaps show between
            // them.
            for (var x = 0f; x < End; x += 0.02f)
            {
                var hem = cab.Sill - 0.55f + lift + 0.2f * x + 0.17f * MathF.Sin(x * 3.4f + phase);
                brush.Streak(colour, x, hem, hem + 0.5f + 0.14f * MathF.Sin(x * 31 + phase) + 0.1f * MathF.Sin(x * 12), 0.021f);
            }
        }

        var random = new Random(3);
        for (var i = 0; i < 90; i++)
        {
            var star = Outline.Circle(0.004f + 0.009f * random.NextSingle(), 8);
            brush.Fill(White, star.Moved(random.NextSingle() * End, cab.Sill + random.NextSingle() * 1.8f));
        }
    });

    public static readonly Livery Coachline = new("Coachline", 1600, (brush, cab) =>
    {
        var edge = Outline.Of((-0.1f, 1.16f), (1.5f, 1.16f), (2.3f, 1.62f), (End, 1.62f)).Rounded(0.45f, 8, closed: false);
        // Two points at road level close the open edge downwards, the opposite of TwoTone, so ink
        // fills the part below it.
        brush.Fill(Ink, [.. edge, new(End, 0), new(-0.1f, 0)]);
        brush.Line(Gold, 0.04f, edge);
        brush.Line(Gold, 0.012f, edge.Moved(0, 0.06f));
        brush.Fill(Ink, Outline.Between(-0.1f, cab.Eaves, End, 4.2f));
        brush.Line(Gold, 0.04f, Outline.Of((-0.1f, cab.Eaves + 0.02f), (End, cab.Eaves + 0.02f)));
        brush.Line(Gold, 0.012f, Outline.Of((-0.1f, cab.Eaves - 0.045f), (End, cab.Eaves - 0.045f)));
    });
}

/*
 * Draws the company logos as vector sprites on a square of 200 units. Each entry of Designs pairs
 * an outline and a ground colour with a method that paints the emblem, and All turns the entries
 * into sprites. An emblem may run past the outline, because All clips it there and strokes the
 * border on top afterwards. The static fields depend on their order: Designs has to be initialised
 * before All reads it.
 */
using FifthWheel.Platform.Ui;

namespace FifthWheel.Content.Layouts.Art;

/// <summary>The company logos. A profile stores the name of its logo, so new ones go at the end.</summary>
public static class CompanyLogos
{
    private const float Side = 200;
    private const float Middle = Side / 2;
    /// <summary>
    /// Two half circles of radius 92, since an SVG arc whose ends coincide draws nothing.
    /// </summary>
    private const string Disc = "M100 8A92 92 0 1 1 100 192A92 92 0 1 1 100 8Z";
    private const string Shield = "M100 8C122 20 148 26 176 26V100C176 146 142 176 100 194"
        + "C58 176 24 146 24 100V26C52 26 78 20 100 8Z";
    private const string Hexagon = "M100 8L180 54V146L100 192L20 146V54Z";
    private const string Diamond = "M100 6L194 100L100 194L6 100Z";
    private const string Tile = "M44 14H156Q186 14 186 44V156Q186 186 156 186H44Q14 186 14 156V44Q14 14 44 14Z";

    private static readonly Color Cream = Color.Hex(0xF6F0E2);
    private static readonly Color Gold = Color.Hex(0xF7B538);
    private static readonly Color Night = Color.Hex(0x1B2740);

    private static readonly (string Shape, uint Ground, Action<Sketch> Emblem)[] Designs =
    [
        (Disc, 0x1F3A68, WingedWheel),
        (Disc, 0xE2662C, RoadToTheSun),
        (Shield, 0xB3282D, Crowned),
        (Hexagon, 0x2B7A9B, Peaks),
        (Tile, 0x1F7A4D, Chevrons),
        (Disc, 0x22303C, Compass),
        (Diamond, 0xF2B632, sketch => sketch.Path("M114 42L66 110H95L84 158L134 88H104Z", Night)),
        (Shield, 0x24504A, Firs),
        (Tile, 0x5B3FA0, SpeedingTruck),
        (Hexagon, 0x3A3F49, Bull),
        (Disc, 0x1666B0, Harbour),
        (Diamond, 0x8E2447, Swallow),
    ];

    /// <summary>
    /// The index makes the name, so the fifth design is cl_4. Moving or removing an entry would
    /// give stored names another picture.
    /// </summary>
    public static Sprite[] All { get; } = [.. Designs.Select((design, i) => new Sprite($"cl_{i}", Side, Side, sketch =>
    {
        Color ground = Color.Hex(design.Ground);
        sketch.Path(design.Shape, Ink.Linear(0, 0, 0, Side, ground * 1.15f, ground * 0.8f));
        sketch.Clipped(design.Shape, () => design.Emblem(sketch));
        // Drawn last to cover the clipped edge of the emblem. Half of its width, 3.5, falls
        // outside the shape, which is why the outlines keep at least 6 from the sprite's edge.
        sketch.Path(design.Shape, Ink.Line(Cream, 7));
    }))];

    /// <summary>Stands in where there is no company.</summary>
    public static Sprite None { get; } = new("No logo", Side, Side, sketch =>
    {
        sketch.Path(Shield, Theme.Raised);
        sketch.Icon(IconKind.Truck, Middle, 94, 92, Color.Lerp(Theme.Raised, Theme.Muted, 0.5f));
    });

    private static void WingedWheel(Sketch sketch)
    {
        // Only the left wing is written out; the mirror about x = 100 supplies the right one.
        sketch.Mirrored(Middle, () => sketch.Path("M22 70H74L66 84H30ZM33 91H63V105H41ZM44 112H65L73 126H52Z", Gold));
        sketch.Circle(Middle, 100, 27, Ink.Line(Cream, 10));
        // Five spokes, 72 degrees apart, run 24 out from the centre and so end within the rim,
        // whose stroke covers 22 to 32.
        for (int spoke = 0; spoke < 5; spoke++)
            sketch.Turned(spoke * 72, Middle, 100, () => sketch.Path("M100 100V76", Ink.Line(Cream, 5)));
    }

    private static void RoadToTheSun(Sketch sketch)
    {
        sketch.Circle(Middle, 100, 50, Color.Hex(0xFFD56B));
        // Covers the sun from y = 104 down and so makes the horizon, which means it must follow
        // the circle.
        sketch.Box(0, 104, Side, 96, 0, Night);
        sketch.Path("M94 104H106L160 200H40Z", Cream);
        // The dashes grow from 12 to 20 to 28 units and widen towards the viewer, to give the road
        // depth.
        sketch.Path("M99 112H101L102 124H98ZM98 132H102L103 152H97ZM96 162H104L105 190H95Z", Night);
    }

    private static void Crowned(Sketch sketch)
    {
        sketch.Path("M58 120L50 68L78 90L100 54L122 90L150 68L142 120Z", Gold);
        sketch.Box(58, 127, 84, 13, 3, Cream);
    }

    private static void Peaks(Sketch sketch)
    {
        sketch.Circle(138, 66, 13, Gold);
        sketch.Path("M0 170L84 52L122 108L138 90L200 170V200H0Z", Night);
        // The snow reuses the ridge's points at (84, 52), (122, 108) and (138, 90), so a change to
        // the mountains must be made here too.
        sketch.Path("M84 52L110 90L96 86L86 102L76 86L57 90ZM138 90L155 112L141 109L132 122L122 108Z", Cream);
    }

    private static void Chevrons(Sketch sketch)
    {
        sketch.Path("M42 54H72L110 100L72 146H42L80 100Z", Cream);
        sketch.Path("M92 54H122L160 100L122 146H92L130 100Z", Gold);
    }

    private static void Compass(Sketch sketch)
    {
        sketch.Circle(Middle, Middle, 50, Ink.Line(Cream.WithAlpha(0.45f), 4));
        // Each point is half cream and half red. A quarter turn carries (84, 84) to (116, 84), so
        // neighbouring points meet along an edge without overlapping.
        for (int point = 0; point < 4; point++)
        {
            sketch.Turned(point * 90, Middle, Middle, () =>
            {
                sketch.Path("M100 24L84 84L100 100Z", Cream);
                sketch.Path("M100 24L116 84L100 100Z", Color.Hex(0xE2553D));
            });
        }
    }

    private static void Firs(Sketch sketch)
    {
        sketch.Mirrored(Middle, () => sketch.Path("M62 72L80 104H73L86 130H38L51 104H44Z", Color.Hex(0x6FBF8B)));
        sketch.Path("M100 40L124 80H114L132 112H120L138 142H106V160H94V142H62L80 112H68L86 80H76Z", Cream);
    }

    private static void SpeedingTruck(Sketch sketch)
    {
        sketch.Path("M32 78H62M42 98H62M32 118H62", Ink.Line(Gold, 8));
        // Centred at 120 instead of the middle, to leave room for the speed lines, which end at x
        // = 62.
        sketch.Icon(IconKind.Truck, 120, Middle, 104, Cream);
    }

    private static void Bull(Sketch sketch) => sketch.Mirrored(Middle, () =>
    {
        sketch.Path("M78 88C50 88 38 70 46 48C52 66 64 70 84 70Z", Cream);
        // Reaches to x = 101, one past the axis, so the mirrored halves overlap and leave no seam
        // down the muzzle.
        sketch.Path("M101 70H82L70 96L84 128L82 144L92 156H101Z", Color.Hex(0xE8503A));
        sketch.Path("M79 99L93 107L85 111Z", Night);
    });

    private static void Harbour(Sketch sketch)
    {
        // Each T mirrors the control point before it, so crests and troughs alternate every 50
        // units across the full width.
        sketch.Path("M0 150Q25 136 50 150T100 150T150 150T200 150V200H0Z", Color.Hex(0x6CC3F0));
        sketch.Icon(IconKind.Anchor, Middle, 84, 104, Cream);
    }

    private static void Swallow(Sketch sketch)
    {
        sketch.Path("M100 104C84 88 78 68 84 48C98 62 112 76 118 92Z", Gold);
        sketch.Path("M40 84C66 84 92 90 112 96C120 84 134 84 140 92L158 96L142 102C136 122 116 128 100 128"
            + "L80 152L84 128L58 132L82 114C64 108 50 98 40 84Z", Cream);
    }
}

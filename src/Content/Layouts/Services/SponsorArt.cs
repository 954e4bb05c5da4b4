/*
 * Paints the clip's three still shots as textures. Paint picks a painter by the shot's name, and
 * Picture runs it on a new canvas wrapped in a Sketch. Painters work from back to front, so the
 * order of their calls decides what covers what. Coordinates are pixels from the top left, with y
 * growing downwards. Hills, Drop and Wordmark are the shared pieces, and the static fields are
 * only read while painting.
 */
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Ui;
using static System.FormattableString;

namespace FifthWheel.Content.Layouts.Services;

/// <summary>
/// The shots of the sponsor's clip: Korva, a motor oil. A road at dusk, the can in the studio, and the closing card. The
/// words that the clip says are the interface's, laid over these, so that they follow the language.
/// </summary>
internal static class SponsorArt
{
    public const string Brand = "KORVA";
    /// <summary>
    /// Many places in the painters are plain numbers, such as the sun at 1180 and the can from 1060
    /// to 1500, so another size here would not scale the pictures.
    /// </summary>
    private const int Width = 1920;
    private const int Height = 1080;

    private static readonly Color Gold = Color.Hex(0xF2B233);
    private static readonly Color Deep = Color.Hex(0x0E1A2B);
    private static readonly Color Cream = Color.Hex(0xF6EEDC);

    /// <summary>The names of the shots, in the order that they are shown.</summary>
    public static readonly string[] Shots = ["Road", "Can", "Card"];

    /// <summary>Paints one of the <see cref="Shots"/> anew: a full-screen picture, on any thread.</summary>
    public static Texture Paint(string shot) => shot switch
    {
        "Road" => Picture("SponsorRoad", PaintRoad),
        "Can" => Picture("SponsorCan", PaintCan),
        "Card" => Picture("SponsorCard", PaintCard),
        _ => throw new ArgumentException($"The clip has no shot '{shot}'.", nameof(shot)),
    };

    private static Texture Picture(string name, Action<Sketch> paint)
    {
        var picture = Texture.Paint(name, Width, Height, canvas => paint(new Sketch(canvas)));
        (picture.Repeats, picture.KeepsDetail) = (false, true);
        return picture;
    }

    private static void PaintRoad(Sketch sketch)
    {
        uint[] sky = [0x10203A, 0x22385E, 0x5A5278, 0xC46E5C, 0xF5A25A, 0xFFD28A];
        // The six colours are spread from the top down to 620, just above the horizon at 640.
        sketch.Box(0, 0, Width, Height, 0, Ink.Linear(0, 0, 0, 620, Array.ConvertAll(sky, band => Color.Hex(band))));
        sketch.Circle(1180, 600, 520, Ink.Radial(1180, 600, 520, Color.Hex(0xFFE2A8, 0.85f), Color.Hex(0xFF9A50, 0.2f), Color.Hex(0xFF8050, 0)));
        sketch.Circle(1180, 596, 74, Color.Hex(0xFFF1CF));
        // Drawn after the sun, which reaches down to 670, so that the hills hide its lower part.
        // The nearer, darker range comes second and covers the foot of the first.
        Hills(sketch, 640, 90, 0x3B3556, 0x7B5560, 3);
        Hills(sketch, 660, 60, 0x1D2238, 0x3A3048, 7);

        // The road runs away to the sun; its stripes shorten as they go.
        const float horizon = 640;
        // The road is 60 wide at the horizon, centred on the sun's 1180, and runs from -20 to 2140
        // at the bottom, past both edges. Its middle there is 1060, the Width / 2 + 100 that the
        // stripes head for. Invariant keeps the decimal point in path text, where a comma would
        // split a number in two.
        sketch.Path(Invariant($"M{Width / 2 - 980} {Height}L1150 {horizon}h60L{Width / 2 + 1180} {Height}Z"),
            Ink.Linear(0, horizon, 0, Height, Color.Hex(0x2A2A36), Color.Hex(0x15161D)));
        for (int stripe = 0; stripe < 14; stripe++)
        {
            // The power crowds the stripes towards the horizon, and the half step leaves a gap
            // after each. Stripe 7 runs from about y 736 to 751, stripe 13 from about 1014 to
            // 1046.
            float near = MathF.Pow(stripe / 14f, 2.2f);
            float far = MathF.Pow((stripe + 0.5f) / 14f, 2.2f);
            float y0 = horizon + near * (Height - horizon);
            float y1 = horizon + far * (Height - horizon);
            float x0 = 1180 + (Width / 2 + 100 - 1180) * near;
            float x1 = 1180 + (Width / 2 + 100 - 1180) * far;
            // Each end is 4 + 48 times its nearness wide, so a stripe tapers with the road: 4 at
            // the horizon, 52 at the bottom edge.
            sketch.Path(Invariant($"M{x0 - 2 - 24 * near} {y0}L{x1 - 2 - 24 * far} {y1}h{4 + 48 * far}L{x0 + 2 + 24 * near} {y0}Z"),
                Color.Hex(0xF3E2B4, 0.85f));
        }

        sketch.Box(0, Height - 260, Width, 260, 0, Ink.Linear(0, Height - 260, 0, Height, Color.Hex(0x000000, 0), Color.Hex(0x000000, 0.55f)));
        Wordmark(sketch, 220, 150, 64, Cream);
    }

    private static void Hills(Sketch sketch, float foot, float height, uint crest, uint haze, int seed)
    {
        var outline = new System.Text.StringBuilder(Invariant($"M0 {Height}"));
        for (int x = 0; x <= Width; x += 12)
        {
            // The product of the sines lies between -1 and 1, so rise stays within 0 and 1 and the
            // ridge between foot - height and foot. The seed shifts both waves, which gives each
            // range its own outline. Steps of 12 end exactly on 1920.
            float rise = 0.5f + 0.5f * MathF.Sin(x / 260f + seed) * MathF.Sin(x / 97f + seed * 2);
            outline.Append(Invariant($"L{x} {foot - height * rise:0.#}"));
        }

        // Closes the shape along the bottom of the picture, so it fills everything below the ridge
        // and whatever stands in front must be drawn later.
        sketch.Path($"{outline}V{Height}Z", Ink.Linear(0, foot - height, 0, foot + 40, Color.Hex(crest), Color.Hex(haze)));
    }

    private static void PaintCan(Sketch sketch)
    {
        sketch.Box(0, 0, Width, Height, 0, Ink.Linear(0, 0, 0, Height, Color.Hex(0x1B2A40), Color.Hex(0x070B12)));
        sketch.Circle(1280, 470, 620, Ink.Radial(1280, 470, 620, Color.Hex(0xF2B233, 0.35f), Color.Hex(0xF2B233, 0)));
        for (int ray = 0; ray < 9; ray++)
        {
            // Nine beams fan out evenly from -70 to 70 degrees, the fifth upright. All turn about
            // the centre of the glow, and the can, drawn later, covers the point where they meet.
            float angle = -70 + ray * 17.5f;
            sketch.Turned(angle, 1280, 470, () =>
                sketch.Path("M1274 470L1286 470L1310 -400L1250 -400Z", Color.Hex(0xFFE6A8, 0.035f)));
        }

        // The floor's reflection, then the can: a rounded body, a shoulder and a cap.
        sketch.Oval(1280, 900, 330, 44, Ink.Blurred(Color.Hex(0x000000, 0.6f), 18));
        const float left = 1060, right = 1500, top = 330, bottom = 900;
        // Clockwise from the lower left: a round shoulder, a flat top to 1330, a slope down to the
        // right side at 460, and corners of 30 at the foot. Dark edges and a bright middle make
        // the flat shape look round.
        sketch.Path(Invariant($"M{left} {bottom - 30}V{top + 90}Q{left} {top} {left + 90} {top}H{right - 170}L{right} {top + 130}V{bottom - 30}Q{right} {bottom} {right - 30} {bottom}H{left + 30}Q{left} {bottom} {left} {bottom - 30}Z"),
            Ink.Linear(left, 0, right, 0, Color.Hex(0xB87D10), Gold, Color.Hex(0xFFD877), Gold, Color.Hex(0x8A5A08)));
        sketch.Box(right - 150, top - 60, 90, 80, 14, Ink.Linear(right - 150, 0, right - 60, 0, Color.Hex(0x1A1A1A), Color.Hex(0x474747), Color.Hex(0x141414)));
        sketch.Box(left + 20, top + 40, 240, 26, 13, Color.Hex(0xFFFFFF, 0.18f));
        // The label covers 1100 to 1460 across and 520 to 820 down; the lettering and the rule
        // that follow have to stay inside it.
        sketch.Box(left + 40, 520, right - left - 80, 300, 18, Deep);
        Wordmark(sketch, (left + right) / 2, 600, 70, Gold);
        sketch.Text("ULTRA  10W-40", (left + right) / 2, 700, 40, Font.Condensed, Cream, 0.12f);
        sketch.Box(left + 90, 748, right - left - 180, 4, 2, Gold.WithAlpha(0.8f));
        sketch.Text("HEAVY DUTY DIESEL", (left + right) / 2, 785, 26, Font.SemiBold, Cream.WithAlpha(0.8f), 0.2f);
        sketch.Box(left + 8, top + 100, 34, bottom - top - 160, 17, Color.Hex(0xFFFFFF, 0.22f));
    }

    private static void PaintCard(Sketch sketch)
    {
        sketch.Box(0, 0, Width, Height, 0, Ink.Radial(Width / 2, Height / 2 - 60, 1100, Color.Hex(0x1E3556), Deep, Color.Hex(0x060A12)));
        // The rings fade from 0.12 to 0.03 as they grow from 180 to 530. At this rate an eighth
        // ring would have a negative alpha.
        for (int ring = 0; ring < 6; ring++)
            sketch.Circle(Width / 2, 400, 180 + ring * 70, Ink.Line(Gold.WithAlpha(0.12f - ring * 0.018f), 2));
        Drop(sketch, Width / 2, 400, 150);
        Wordmark(sketch, Width / 2, 700, 120, Cream);
        sketch.Text("MOTOR OIL", Width / 2, 790, 36, Font.Condensed, Gold, 0.5f);
    }

    /// <summary>The brand's mark: a drop of gold in a ring.</summary>
    private static void Drop(Sketch sketch, float x, float y, float radius)
    {
        sketch.Circle(x, y, radius, Ink.Line(Gold, radius * 0.08f));
        float r = radius * 0.55f;
        // From the tip at 1.25 r above the centre, a curve runs down the right side, a half circle
        // of radius r goes round the bottom, and a mirrored curve returns. The lowest point is
        // 1.35 r below the centre; with a radius of 150, r is 82.5 and the drop stays well inside
        // its ring.
        sketch.Path(Invariant($"M{x} {y - r * 1.25f}C{x + r * 0.2f} {y - r * 0.7f} {x + r} {y - r * 0.1f} {x + r} {y + r * 0.35f}A{r} {r} 0 0 1 {x - r} {y + r * 0.35f}C{x - r} {y - r * 0.1f} {x - r * 0.2f} {y - r * 0.7f} {x} {y - r * 1.25f}Z"),
            Ink.Linear(x - r, y - r, x + r, y + r, Color.Hex(0xFFE08A), Gold, Color.Hex(0xB0740C)));
        sketch.Oval(x - r * 0.38f, y + r * 0.1f, r * 0.14f, r * 0.3f, Color.Hex(0xFFFFFF, 0.55f));
    }

    /// <summary>
    /// Keeps the name's font and spacing the same in all three shots, which choose only place, size
    /// and colour.
    /// </summary>
    private static void Wordmark(Sketch sketch, float x, float y, float size, Color color) =>
        sketch.Text(Brand, x, y, size, Font.Condensed, color, 0.28f);
}

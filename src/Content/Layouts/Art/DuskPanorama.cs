/*
 * Paints a wide dusk landscape once into the shared Picture texture. Paint works from back to
 * front: the sky, three ridges that get nearer and darker, the viaduct with its trucks, and the
 * forest along the bottom, each covering part of what is behind it. Scattered detail comes from
 * Noise.Hash with fixed numbers instead of a random generator, and Relief builds the outlines of
 * the ridges and the treetops from the same hash.
 */
using System.Globalization;
using System.Text;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Ui;
using static System.FormattableString;

namespace FifthWheel.Content.Layouts.Art;

/// <summary>
/// Mountains after sunset, with trucks crossing a viaduct: behind the loading bar, and outside the showroom's windows.
/// </summary>
public static class DuskPanorama
{
    public const int Width = 3072;
    public const int Height = 1024;

    private const float SunX = 1980;
    private const float DeckY = 792;

    /// <summary>
    /// Stands above Picture, because static fields initialise in textual order and the painting
    /// reads this colour.
    /// </summary>
    private static readonly Color Silhouette = Color.Hex(0x0E1220);

    public static Texture Picture { get; } = Create();

    private static Texture Create()
    {
        Texture picture = Texture.Paint("Dusk", Width, Height, canvas => Paint(new Sketch(canvas)));
        (picture.Repeats, picture.KeepsDetail) = (false, true);
        return picture;
    }

    private static void Paint(Sketch sketch)
    {
        Sky(sketch);
        Ridge(sketch, seed: 1, foot: 660, height: 230, span: 520, Color.Hex(0x5C4A6B), Color.Hex(0xB5705F));
        Ridge(sketch, seed: 2, foot: 735, height: 190, span: 640, Color.Hex(0x353556), Color.Hex(0x754F5E));
        Ridge(sketch, seed: 3, foot: 850, height: 130, span: 760, Color.Hex(0x20243E), Color.Hex(0x3C3450));
        Viaduct(sketch);
        Forest(sketch);
    }

    private static void Sky(Sketch sketch)
    {
        uint[] bands = [0x0B1226, 0x14213F, 0x273660, 0x584B77, 0xB5666A, 0xF29A54, 0xFFC878];
        sketch.Box(0, 0, Width, Height, 0, Ink.Linear(0, 0, 0, 660, Array.ConvertAll(bands, band => Color.Hex(band))));
        Color[] afterglow = [Color.Hex(0xFFD9A0, 0.9f), Color.Hex(0xFF9C55, 0.25f), Color.Hex(0xFF8050, 0)];
        sketch.Circle(SunX, 600, 620, Ink.Radial(SunX, 600, 620, afterglow));
        for (int star = 0; star < 140; star++)
        {
            // The second argument picks a separate series for each property: 1 to 8 serve stars,
            // clouds and trees, while Relief uses 10 and up. Reusing a number would tie two
            // properties together.
            float y = Noise.Hash(star, 1) * 260;
            // Stars fade towards the horizon: the opacity is 0.6 at the top, 0.3 at y = 130 and
            // nothing at 260.
            sketch.Circle(Noise.Hash(star, 2) * Width, y, 0.7f + Noise.Hash(star, 3), Color.White.WithAlpha(0.6f * (1 - y / 260)));
        }

        for (int cloud = 0; cloud < 26; cloud++)
        {
            // One value sets both height and colour, so the lower a cloud hangs, the warmer it
            // glows.
            float low = Noise.Hash(cloud, 4);
            Color color = Color.Lerp(Color.Hex(0x6E5A86, 0.3f), Color.Hex(0xFFB784, 0.45f), low);
            sketch.Oval(Noise.Hash(cloud, 5) * Width, 230 + low * 250, 140 + Noise.Hash(cloud, 6) * 220,
                4 + Noise.Hash(cloud, 7) * 7, Ink.Blurred(color, 10));
        }
    }

    private static void Ridge(Sketch sketch, int seed, float foot, float height, float span, Color crest, Color haze)
    {
        var outline = new StringBuilder($"M0 {Height}");
        // The invariant culture matters: a decimal comma would be read as a separator in the path.
        for (int x = 0; x <= Width; x += 6)
            outline.Append(CultureInfo.InvariantCulture, $"L{x} {foot - height * Relief(x / span, seed):0.#}");
        sketch.Path($"{outline}V{Height}Z", Ink.Linear(0, foot - height * 0.8f, 0, foot + 60, crest, haze));
    }

    private static void Viaduct(Sketch sketch)
    {
        const float bay = 256;
        Color concrete = Color.Hex(0x151A2C);
        for (float x = 0; x < Width; x += bay)
        {
            // One bay of deck with half a pier, 7 wide, at either end, so neighbours make piers of
            // 14. The curve rises half of its 46, which leaves the deck 13 thick at the crown.
            // Twelve bays fill the width exactly.
            string span = Invariant($"M{x} {DeckY}h{bay}V{Height}h-7V{DeckY + 36}q-{bay / 2 - 7} -46 -{bay - 14} 0V{Height}h-7Z");
            sketch.Path(span, concrete);
            sketch.Box(x - 1, DeckY - 40, 2, 40, 0, concrete);
            Lamp(sketch, x, DeckY - 40, Color.Hex(0xFFD08A));
        }

        sketch.Box(0, DeckY - 3, Width, 12, 0, concrete);
        foreach (float x in (ReadOnlySpan<float>)[330, 1090, 1830, 2130, 2700])
        {
            sketch.Path(Invariant($"M{x} {DeckY - 7}v-21h70v17h3v-15h12l4 9v10Z"), Silhouette);
            // The wheels reach down to DeckY - 2.6, just above the slab's top at DeckY - 3, so the
            // trucks stand on the deck.
            foreach (float wheel in (ReadOnlySpan<float>)[10, 18, 26, 63, 82])
                sketch.Circle(x + wheel, DeckY - 6, 3.4f, Silhouette);
            Lamp(sketch, x + 90, DeckY - 10, Color.Hex(0xFFF4DC));
            Lamp(sketch, x - 1, DeckY - 9, Color.Hex(0xFF3B30));
        }
    }

    private static void Forest(Sketch sketch)
    {
        for (int tree = 0; tree < 520; tree++)
        {
            // Dividing by 519 puts the last of the 520 trees exactly on the right edge.
            float x = tree * Width / 519f;
            float tall = 34 + Noise.Hash(tree, 8) * 44;
            float top = 1020 - 130 * Relief(x / 900, 4) - tall;
            // A triangle on a block that runs to the bottom. Trees stand about 6 apart and are at
            // least 17 wide, so they merge into solid ground.
            sketch.Path(Invariant($"M{x} {top}l{tall / 4} {tall}V{Height}h-{tall / 2}V{top + tall}Z"), Silhouette);
        }
    }

    private static void Lamp(Sketch sketch, float x, float y, Color color)
    {
        sketch.Circle(x, y, 14, Ink.Radial(x, y, 14, color.WithAlpha(0.45f), color.WithAlpha(0)));
        sketch.Circle(x, y, 1.8f, color);
    }

    /// <summary>A jagged line from about 0 to 1: straight slopes between scattered heights, at five scales.</summary>
    private static float Relief(float x, int seed)
    {
        float height = 0;
        for (int octave = 0; octave < 5; octave++)
        {
            float along = x * MathF.Pow(2.3f, octave) + octave * 0.37f;
            int layer = 10 * seed + octave;
            // The cast and the remainder find the cell and the place within it only for x of zero
            // or more, which the callers keep to.
            float slope = Calc.Lerp(Noise.Hash((int)along, layer), Noise.Hash((int)along + 1, layer), along % 1);
            // The weights are 0.6, 0.276, 0.127, 0.058 and 0.027, so the sum can reach about 1.09.
            height += slope * 0.6f * MathF.Pow(0.46f, octave);
        }

        return height;
    }
}

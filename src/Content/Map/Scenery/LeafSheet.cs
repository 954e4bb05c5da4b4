/*
 * Paints a square sheet of four quarters, each drawn in its own unit square that In maps to the
 * right place and clips. The painters share one paint and one Random with a fixed seed, so the
 * sheet comes out the same each time, but changing the draws in one quarter alters those painted
 * after it. Uv gives meshes the matching coordinates.
 */
using FifthWheel.Content.Map.Architecture;
using FifthWheel.Platform.Rendering;
using SkiaSharp;

namespace FifthWheel.Content.Map.Scenery;

/// <summary>The one grey picture that all trees share; their vertices colour it. Each quarter holds one thing.</summary>
internal static class LeafSheet
{
    /// <summary>Bottom-left corners of the quarters.</summary>
    public static readonly Vector2 Sprig = new(0, 0.5f), Bough = new(0.5f, 0.5f), Needles = new(0, 0), Bark = new(0.5f, 0);

    private const int Quarter = 256;

    public static Texture Paint() => Texture.Paint("Leaves", 2 * Quarter, 2 * Quarter, canvas =>
    {
        var random = new Random(11);
        using var paint = new SKPaint { IsAntialias = true };
        In(canvas, Sprig, () => Cluster(canvas, paint, random, clumps: 13, leafSize: 0.026f));
        In(canvas, Bough, () => Cluster(canvas, paint, random, clumps: 60, leafSize: 0.017f));
        In(canvas, Needles, () => Frond(canvas, paint, random));
        In(canvas, Bark, () => Furrows(canvas, paint, random));
    });

    /// <summary>A point of a quarter, given from 0 to 1, kept off its edges so that no neighbour bleeds in.</summary>
    public static Vector2 Uv(Vector2 quarter, float x, float y) => quarter + new Vector2(0.01f) + new Vector2(x, y) * 0.48f;

    private static void In(SKCanvas canvas, Vector2 quarter, Action draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // Texture coordinates rise from the bottom while the canvas runs down, so y is flipped:
        // Sprig at (0, 0.5) lands at pixel (0, 0) and Bark at (0.5, 0) at (256, 256).
        canvas.Translate(quarter.X * 2 * Quarter, (0.5f - quarter.Y) * 2 * Quarter);
        canvas.Scale(Quarter);
        canvas.ClipRect(new SKRect(0, 0, 1, 1));
        draw();
    }

    private static void Cluster(SKCanvas canvas, SKPaint paint, Random random, int clumps, float leafSize)
    {
        float clumpRadius = leafSize * 3.8f;
        for (int clump = clumps - 1; clump >= 0; clump--)
        {
            // A sunflower spiral spreads the clumps evenly; the inner ones are painted last and lie on top.
            var (sin, cos) = float.SinCos(clump * 2.4f);
            // The margins keep leaves inside the quarter even at the largest random stretch. For
            // the sprig, the outermost clump reaches 0.335 * 0.98 * 1.1, about 0.36, and clump and
            // leaf add 0.125, which stays under 0.5.
            float reach = (0.46f - clumpRadius - leafSize) * MathF.Sqrt((clump + 0.5f) / clumps) * random.Between(0.9f, 1.1f);
            float tone = random.Between(0.85f, 1);
            for (int leaf = 0; leaf < 38; leaf++)
            {
                using var restore = new SKAutoCanvasRestore(canvas);
                var (down, across) = float.SinCos(random.Between(0, MathF.Tau));
                // The square root spreads leaves evenly over the disc; without it they would crowd
                // at the centre.
                float outward = MathF.Sqrt(random.NextSingle());
                canvas.Translate(
                    0.5f + cos * reach + across * outward * clumpRadius, 0.5f + sin * reach + down * outward * clumpRadius);
                canvas.RotateDegrees(random.Between(0, 180));
                // Later leaves lie on top and are lighter, from 0.66 up to 0.845, and those higher
                // in the clump gain up to 0.12, as if lit from above.
                paint.ColorF = Grey(tone * (0.66f + 0.005f * leaf - 0.12f * down * outward) * random.Between(0.92f, 1.12f));
                canvas.DrawOval(0, 0, leafSize, leafSize * 0.55f, paint);
            }
        }
    }

    /// <summary>A fir's branch seen from above: it hangs from the top middle and frays along the bottom.</summary>
    private static void Frond(SKCanvas canvas, SKPaint paint, Random random)
    {
        paint.StrokeCap = SKStrokeCap.Round;
        for (int twig = 0; twig < 1500; twig++)
        {
            float across = random.Between(-1, 1);
            // The branch is 0.88 long in the middle and about 0.49 at the sides, with the sine
            // cutting scallops into the edge.
            float tips = 0.88f - 0.3f * MathF.Abs(across) - 0.09f * MathF.Abs(MathF.Sin(across * 7.8f));
            float down = MathF.Sqrt(random.NextSingle()) * tips;
            float x = 0.5f + across * down * 0.5f;
            paint.StrokeWidth = 0.016f;
            paint.ColorF = Grey((0.5f + 0.5f * down / tips) * random.Between(0.75f, 1.05f));
            canvas.DrawLine(x, down, x + across * 0.04f + random.Between(-0.03f, 0.03f), down + 0.07f, paint);
        }
    }

    private static void Furrows(SKCanvas canvas, SKPaint paint, Random random)
    {
        paint.ColorF = Grey(0.8f);
        // The fill comes first so that no gap shows between the furrows, which are taller than
        // wide and so run along the quarter's height.
        canvas.DrawRect(0, 0, 1, 1, paint);
        for (int furrow = 0; furrow < 500; furrow++)
        {
            paint.ColorF = Grey(random.Between(0.55f, 1));
            canvas.DrawOval(random.NextSingle(), random.NextSingle(), 0.012f, 0.04f, paint);
        }
    }

    private static SKColorF Grey(float level) => new(level, level, level);
}

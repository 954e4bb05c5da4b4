/*
 * Builds one 512 by 512 noise tile when Shared is initialised, mixing two kinds of noise into its
 * channels. Fractal sums layers of Slopes for three channels, and Cells gives the billows in
 * green. Both take their randomness from Jitter, which wraps cell numbers at the period, so
 * opposite edges of the tile meet without a seam.
 */
namespace FifthWheel.Platform.Rendering;

/// <summary>The tiling noise that every shader can read as "_Noise". Include/Common.glsl says what is in each channel.</summary>
public static class NoiseTexture
{
    private const int Side = 512;

    public static Texture Shared { get; } = Generate();

    private static Texture Generate()
    {
        var texture = new Texture("Noise", Side, Side) { KeepsDetail = true };
        // Each row writes only its own pixels, so rows need no lock. They may run on other threads
        // while Shared is still being initialised, so the body must not read Shared.
        Parallel.For(0, Side, y =>
        {
            for (int x = 0; x < Side; x++)
            {
                var point = new Vector2(x, y) / Side;
                // Cells returns 0 to 1, so this spans 1.12 down to -0.32.
                float billows = 1.12f - 0.78f * Cells(point, 8) - 0.42f * Cells(point, 19) - 0.24f * Cells(point, 43);
                texture[x, y] = new Color(Fractal(point, 4, 5), billows, Fractal(point, 16, 4), Fractal(point, 128, 2));
            }
        });
        return texture;
    }

    private static float Fractal(Vector2 point, int period, int octaves)
    {
        float sum = 0;
        float weight = 0.85f;
        // Doubling keeps each period whole, so every octave still tiles: 4 and 5 octaves give
        // periods 4, 8, 16, 32 and 64.
        for (int octave = 0; octave < octaves; octave++, weight /= 2)
            sum += weight * Slopes(point, period << octave, seed: period + octave);

        return 0.5f + sum;
    }

    /// <summary>Blends the random slopes at the four corners of a cell.</summary>
    private static float Slopes(Vector2 point, int period, int seed)
    {
        point *= period;
        var (x, y) = ((int)point.X, (int)point.Y);
        var inside = point - new Vector2(x, y);
        float Corner(int dx, int dy) =>
            Vector2.Dot(Jitter(x + dx, y + dy, period, seed) * 2 - Vector2.One, inside - new Vector2(dx, dy));

        // The blend flattens out at 0 and 1, which hides creases between cells.
        var blend = inside * inside * (new Vector2(3) - 2 * inside);
        return float.Lerp(float.Lerp(Corner(0, 0), Corner(1, 0), blend.X), float.Lerp(Corner(0, 1), Corner(1, 1), blend.X), blend.Y);
    }

    /// <summary>The distance to the nearest of one random point in each cell, in cells.</summary>
    private static float Cells(Vector2 point, int period)
    {
        point *= period;
        float nearest = 1;
        for (int y = (int)point.Y - 1; y <= point.Y + 1; y++)
        {
            for (int x = (int)point.X - 1; x <= point.X + 1; x++)
                nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, new Vector2(x, y) + Jitter(x, y, period, period)));
        }

        return MathF.Sqrt(nearest);
    }

    private static Vector2 Jitter(int x, int y, int period, int seed)
    {
        (x, y) = ((x + period) % period, (y + period) % period);
        // Adding the period first keeps the remainder from going negative: with period 8, cell -1
        // becomes 7 and cell 8 becomes 0.
        return new Vector2(Noise.Hash(x, y, seed), Noise.Hash(x, y, seed + 1000));
    }
}

namespace FifthWheel.Platform.Maths;

/// <summary>Repeatable noise for content: pure functions of their arguments, safe on any thread.</summary>
public static class Noise
{
    /// <summary>A value in 0..1 (1 excluded) that looks unrelated to that of any other cell.</summary>
    public static float Hash(int x, int y = 0, int seed = 0) => (Bits(x, y, seed) >> 8) / 16777216f;

    /// <summary>A seed for a name that, unlike a string's hash code, is the same in every process.</summary>
    public static int Seed(string name)
    {
        var hash = 2166136261u;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619u;
        return (int)(hash >> 1);
    }

    /// <summary>Smooth gradient noise within -1..1, with about one hill a unit.</summary>
    public static float Smooth(float x, float y, int seed = 0)
    {
        var (cellX, cellY) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (dx, dy) = (x - cellX, y - cellY);
        var across = Fade(dx);
        var near = float.Lerp(Slope(cellX, cellY, dx, dy), Slope(cellX + 1, cellY, dx - 1f, dy), across);
        var far = float.Lerp(Slope(cellX, cellY + 1, dx, dy - 1f), Slope(cellX + 1, cellY + 1, dx - 1f, dy - 1f), across);
        return float.Lerp(near, far, Fade(dy));

        float Slope(int cornerX, int cornerY, float offsetX, float offsetY)
        {
            var bits = Bits(cornerX, cornerY, seed);
            return ((short)bits * offsetX + (short)(bits >> 16) * offsetY) / 32768f;
        }

        static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);
    }

    /// <summary>Octaves of <see cref="Smooth"/>, each twice as fine and half as strong as the last; within -1..1.</summary>
    public static float Fractal(float x, float y, int octaves, int seed = 0)
    {
        float sum = 0f, total = 0f, weight = 1f;
        for (var octave = 0; octave < octaves; octave++, weight *= 0.5f)
        {
            sum += Smooth(x / weight, y / weight, seed + octave * 101) * weight;
            total += weight;
        }

        return sum / total;
    }

    private static uint Bits(int x, int y, int seed)
    {
        var bits = (uint)x * 0x8DA6B343u + (uint)y * 0xD8163841u + (uint)seed * 0xCB1AB31Fu + 0x9E3779B9u;
        bits = (bits ^ bits >> 16) * 0x7FEB352Du;
        bits = (bits ^ bits >> 15) * 0x846CA68Bu;
        return bits ^ bits >> 16;
    }
}

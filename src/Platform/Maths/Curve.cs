namespace FifthWheel.Platform.Maths;

/// <summary>A function drawn through keys in rising order. Beyond the first and the last key it holds their values.</summary>
[Shared]
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly float[]? slopes;

    private Curve((float Time, float Value)[] keys, bool smooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
        slopes = smooth ? MonotoneSlopes(keys) : null;
    }

    public static Curve Constant(float value) => Linear((0f, value));

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, smooth: false);

    /// <summary>Rounds the corners, starts and ends flat, and never overshoots a key.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, smooth: true);

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        var next = 1;
        while (next < keys.Length && keys[next].Time < time)
            next++;
        if (next == keys.Length)
            return keys[^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (slopes is null)
            return from.Value + (to.Value - from.Value) * t;

        var rest = 1f - t;
        return from.Value + (to.Value - from.Value) * t * t * (3f - 2f * t)
            + span * t * rest * (slopes[next - 1] * rest - slopes[next] * t);
    }

    // The harmonic mean of the neighbouring chords is small enough to keep each cubic between its keys.
    private static float[] MonotoneSlopes((float Time, float Value)[] keys)
    {
        var result = new float[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
        {
            var before = (keys[i].Value - keys[i - 1].Value) / (keys[i].Time - keys[i - 1].Time);
            var after = (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Time - keys[i].Time);
            result[i] = before * after > 0f ? 2f / (1f / before + 1f / after) : 0f;
        }

        return result;
    }
}

namespace FifthWheel.Platform.Maths;

/// <summary>Colours blended between keys in rising order. Beyond the first and the last key it holds their colours.</summary>
[Shared]
public sealed class Gradient(params (float Time, Color Color)[] keys)
{
    public Color Evaluate(float time)
    {
        for (var next = 1; next < keys.Length; next++)
        {
            if (time <= keys[next].Time)
                return Color.Lerp(keys[next - 1].Color, keys[next].Color, Calc.InverseLerp(keys[next - 1].Time, keys[next].Time, time));
        }

        return keys[^1].Color;
    }
}

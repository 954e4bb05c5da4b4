namespace FifthWheel.Platform.Vehicles;

public static class BiasedRatio
{
    /// <summary>Bends a ratio, 0 to 1, so that one half becomes <paramref name="bias"/>. A bias of 0.5 changes nothing.</summary>
    public static float Apply(float ratio, float bias) =>
        MathF.Pow(Calc.Clamp01(ratio), -MathF.Log2(Math.Clamp(bias, 0.01f, 0.99f)));
}

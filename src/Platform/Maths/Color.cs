/*
 * An immutable colour with conversions to and from HSV and linear light. FromHsv and ToHsv both
 * split the hue into six sectors and wrap it, so hue 1 is the same red as hue 0. Components are
 * not clamped, so scaling can take them past 1.
 */
namespace FifthWheel.Platform.Maths;

/// <summary>A colour as a designer picks it: sRGB components from 0 to 1, and straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);

    public static Color Black => new(0f, 0f, 0f);

    public static Color Clear => new(0f, 0f, 0f, 0f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1f) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Grey(float level, float alpha = 1f) => new(level, level, level, alpha);

    /// <summary>Hue, saturation and value, each from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value, float alpha = 1f)
    {
        return new Color(Channel(5f), Channel(3f), Channel(1f), alpha);

        float Channel(float sector)
        {
            // Each channel is the same trapezoid over the six sectors, shifted by its own offset.
            // Hue 1/12 at full saturation and value gives k = 5.5, 3.5 and 1.5, hence (1, 0.5, 0).
            var k = Calc.Wrap(sector + hue * 6f, 6f);
            return value * (1f - saturation * Calc.Clamp01(MathF.Min(k, 4f - k)));
        }
    }

    public static Color Lerp(Color from, Color to, float t) => new(
        Calc.Lerp(from.R, to.R, t), Calc.Lerp(from.G, to.G, t), Calc.Lerp(from.B, to.B, t), Calc.Lerp(from.A, to.A, t));

    /// <summary>Scales the brightness and keeps the alpha.</summary>
    public static Color operator *(Color color, float factor) => new(color.R * factor, color.G * factor, color.B * factor, color.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        var value = MathF.Max(R, MathF.Max(G, B));
        var chroma = value - MathF.Min(R, MathF.Min(G, B));
        // A grey has no hue, and leaving here also avoids dividing by a zero chroma or, for black,
        // a zero value.
        if (chroma <= 0f)
            return (0f, 0f, value);

        // The largest channel picks the sector pair. (1, 0, 0.5) gives -0.5, which the wrap below
        // turns into hue 0.917.
        var sector = value == R ? (G - B) / chroma : value == G ? (B - R) / chroma + 2f : (R - G) / chroma + 4f;
        return (Calc.Wrap(sector / 6f, 1f), chroma / value, value);
    }

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The same colour in linear light, as shaders work with it.</summary>
    public Vector4 ToLinear() => new(Linear(R), Linear(G), Linear(B), A);

    /// <summary>
    /// Light carries no alpha, so the result is opaque.
    /// </summary>
    public static Color FromLinear(Vector3 light) => new(Encoded(light.X), Encoded(light.Y), Encoded(light.Z));

    /// <summary>
    /// The straight piece near black also takes negative input, which would make the power NaN.
    /// </summary>
    private static float Encoded(float linear) => linear <= 0.0031308f ? linear * 12.92f : 1.055f * MathF.Pow(linear, 1f / 2.4f) - 0.055f;

    private static float Linear(float encoded) => encoded <= 0.04045f ? encoded / 12.92f : MathF.Pow((encoded + 0.055f) / 1.055f, 2.4f);
}

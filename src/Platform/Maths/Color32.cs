namespace FifthWheel.Platform.Maths;

/// <summary>A <see cref="Color"/> packed into four bytes, as vertices and pixels hold it.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Color32(Color color) => new(Pack(color.R), Pack(color.G), Pack(color.B), Pack(color.A));

    public static byte Pack(float fraction) => (byte)(Calc.Clamp01(fraction) * 255f + 0.5f);

    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);
}

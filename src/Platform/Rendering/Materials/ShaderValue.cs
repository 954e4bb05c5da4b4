namespace FifthWheel.Platform.Rendering;

public enum ShaderValueKind : byte
{
    Number,

    /// <summary>Given in sRGB; the shader receives it in linear light.</summary>
    Color,
    Matrix,
    Texture,
}

/// <summary>One named value. Floats, vectors and colours are all held in <see cref="Numbers"/>.</summary>
public struct ShaderValue
{
    public ShaderSlot Slot;
    public ShaderValueKind Kind;
    public Vector4 Numbers;
    public Matrix4x4 Matrix;
    public Texture? Texture;

    public readonly Vector4 ForShader =>
        Kind == ShaderValueKind.Color ? new Color(Numbers.X, Numbers.Y, Numbers.Z, Numbers.W).ToLinear() : Numbers;
}

namespace FifthWheel.Platform.Rendering;

/// <summary>How a vertex answers light; 255 stands for 1.</summary>
/// <param name="Tag">A number for the shader to interpret: which lamp this is, which pattern a wall has.</param>
public readonly record struct Surface(byte Metallic, byte Smoothness, byte Glow, byte Tag)
{
    public static Surface Of(float metallic, float smoothness, float glow = 0f, byte tag = 0) =>
        new(Color32.Pack(metallic), Color32.Pack(smoothness), Color32.Pack(glow), tag);
}

using Silk.NET.OpenGL;

namespace FifthWheel.Desktop.Graphics;

/// <summary>The textures that the pipeline binds once for all shaders have fixed units. A program's own come after them.</summary>
internal static class TextureUnits
{
    /// <summary>Textures are bound here to be filled, which disturbs no shader.</summary>
    public const int Upload = 0;
    public const int Noise = 1;
    public const int ShadowMap = 2;
    public const int Environment = 3;
    public const int Opaque = 4;
    public const int FirstFree = 5;

    public static int? Reserved(string sampler) => sampler switch
    {
        "_Noise" => Noise,
        "_ShadowMap" => ShadowMap,
        "_Environment" => Environment,
        "_OpaqueTexture" => Opaque,
        _ => null,
    };

    public static void Bind(GL gl, int unit, uint handle, TextureTarget kind = TextureTarget.Texture2D)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(kind, handle);
    }

    /// <summary>Sets how the texture on the active unit is sampled.</summary>
    public static void SetSampling(GL gl, bool mipmaps, bool repeats, TextureTarget kind = TextureTarget.Texture2D)
    {
        int wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(kind, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(kind, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(kind, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(kind, TextureParameterName.TextureMinFilter, (int)(mipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear));
    }
}

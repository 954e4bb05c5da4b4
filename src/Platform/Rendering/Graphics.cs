namespace FifthWheel.Platform.Rendering;

/// <summary>What scenes ask of the graphics hardware between frames.</summary>
public interface IGraphicsDevice
{
    void Render(Camera camera, RenderTexture target);

    /// <summary>Copies RGBA pixels, top row first.</summary>
    void ReadPixels(RenderTexture texture, Span<byte> pixels);

    void Release(Texture texture);
}

public static class Graphics
{
    /// <summary>Null under the headless host, where nothing is drawn.</summary>
    public static IGraphicsDevice? Device { get; set; }

    internal static void Reset()
    {
        Lighting.Reset();
        RenderSettings.Reset();
        ShaderGlobals.Block.Clear();
        Renderer.ForgetForeseen();
    }
}

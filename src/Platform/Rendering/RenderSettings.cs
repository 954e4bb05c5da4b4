namespace FifthWheel.Platform.Rendering;

/// <summary>The quality settings of the pipeline. They outlive scenes.</summary>
public static class RenderSettings
{
    public const int MaxCascades = 3;

    static RenderSettings() => Reset();

    /// <summary>
    /// The player's resolution factor. With <see cref="RenderScale"/> it sizes the 3-D picture, never the window.
    /// </summary>
    public static float ResolutionFactor { get; set; }

    public static float RenderScale { get; set; }

    public static int ShadowCascades { get; set => field = Math.Clamp(value, 1, MaxCascades); }

    public static float ShadowDistance { get; set; }

    /// <summary>The side of the shadow map that all cascades share, in texels.</summary>
    public static int ShadowResolution { get; set; }

    /// <summary>How many of a texture's largest mip levels are skipped.</summary>
    public static int MipLimit { get; set; }

    /// <summary>The size of the 3-D picture for a window.</summary>
    public static (int Width, int Height) SceneSize(int windowWidth, int windowHeight)
    {
        float scale = ResolutionFactor * RenderScale;
        return (Math.Max(1, (int)MathF.Round(windowWidth * scale)), Math.Max(1, (int)MathF.Round(windowHeight * scale)));
    }

    public static void Reset()
    {
        ResolutionFactor = 1;
        RenderScale = 1;
        ShadowCascades = MaxCascades;
        ShadowDistance = 250;
        ShadowResolution = 4096;
        MipLimit = 0;
    }
}

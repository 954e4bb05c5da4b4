namespace FifthWheel.Game.Core.Settings;

/// <summary>
/// One named set of graphics settings. "Custom" is none of these: it marks settings changed by hand.
/// </summary>
/// <param name="Detail">Shadow resolution, clouds, textures and vegetation, which always go together.</param>
public sealed record GraphicsPreset(
    string Name,
    float Resolution,
    float RenderScale,
    int DynamicLights,
    string ShadowQuality,
    string Detail,
    int PostProcessing,
    int RealTimeReflection,
    string RainDrops)
{
    public const string Custom = "Custom";

    /// <summary>From the cheapest to the finest.</summary>
    public static IReadOnlyList<GraphicsPreset> All { get; } =
    [
        new("VeryLow", 0.6f, 0.75f, 0, "Off", "Low", 0, 0, "Low"),
        new("Low", 0.6f, 0.8f, 0, "Low", "Low", 0, 0, "Low"),
        new("Medium", 0.7f, 0.9f, 0, "Medium", "Medium", 1, 1, "High"),
        new("High", 0.9f, 1.0f, 1, "High", "High", 1, 1, "High"),
        new("Ultra", 1.0f, 1.2f, 1, "High", "High", 1, 1, "High"),
    ];

    public static GraphicsPreset? Named(string name)
    {
        foreach (var preset in All)
        {
            if (preset.Name == name)
                return preset;
        }

        return null;
    }

    /// <summary>Writes every setting of the preset, and its name, to the store. Ambient occlusion stays off.</summary>
    public void Store()
    {
        Prefs.QualityPreset = Name;
        (Prefs.Resolution, Prefs.RenderScale, Prefs.DynamicLights) = (Resolution, RenderScale, DynamicLights);
        (Prefs.ShadowQuality, Prefs.ShadowResolution, Prefs.CloudsQuality) = (ShadowQuality, Detail, Detail);
        Prefs.PostProcessing = PostProcessing;
        Prefs.SSAO = 0;
        (Prefs.TextureQuality, Prefs.VegetationDensity) = (Detail, Detail);
        (Prefs.RealTimeRainReflection, Prefs.RainDropsQuality) = (RealTimeReflection, RainDrops);
    }
}

namespace FifthWheel.Game.Core;

// Graphics settings belong to the computer, not to a profile. Switches are 1 for on and 0 for off.
public static partial class Prefs
{
    private static readonly StoredItem<string> QualityPresetItem = Global("G00-24", "High");
    private static readonly StoredItem<float> ResolutionItem = Global("G004", 0.75f);
    private static readonly StoredItem<float> RenderScaleItem = Global("G005", 0.85f);
    private static readonly StoredItem<int> LimitFpsItem = Global("G00-8", 30);
    private static readonly StoredItem<string> CloudsQualityItem = Global("G006", "High");
    private static readonly StoredItem<string> ShadowQualityItem = Global("G007", "High");
    private static readonly StoredItem<string> ShadowResolutionItem = Global("G00-7", "High");
    private static readonly StoredItem<string> TextureQualityItem = Global("G0s3007", "High");
    private static readonly StoredItem<string> VegetationDensityItem = Global("G00-242", "Medium");
    private static readonly StoredItem<string> RainDropsQualityItem = Global("G00-24s2", "High");
    private static readonly StoredItem<int> RealTimeRainReflectionItem = Global("G00-33s", 1);
    private static readonly StoredItem<int> PostProcessingItem = Global("G008", 1);
    private static readonly StoredItem<float> BloomIntensityItem = Global("Gs6005", 0f);
    private static readonly StoredItem<int> DynamicLightsItem = Global("G10028", 1);
    private static readonly StoredItem<int> SSAOItem = Global("G02s-z08", 0);

    /// <summary>"VeryLow", "Low", "Medium", "High", "Ultra" or "Custom".</summary>
    public static string QualityPreset { get => QualityPresetItem.Value; set => QualityPresetItem.Value = value; }

    /// <summary>The 3-D picture's size as a fraction of the screen's.</summary>
    public static float Resolution { get => ResolutionItem.Value; set => ResolutionItem.Value = value; }

    public static float RenderScale { get => RenderScaleItem.Value; set => RenderScaleItem.Value = value; }

    public static int LimitFps { get => LimitFpsItem.Value; set => LimitFpsItem.Value = value; }

    /// <summary>"Low", "Medium" or "High".</summary>
    public static string CloudsQuality { get => CloudsQualityItem.Value; set => CloudsQualityItem.Value = value; }

    /// <summary>"Off", "Low", "Medium" or "High".</summary>
    public static string ShadowQuality { get => ShadowQualityItem.Value; set => ShadowQualityItem.Value = value; }

    /// <summary>"Low", "Medium" or "High".</summary>
    public static string ShadowResolution { get => ShadowResolutionItem.Value; set => ShadowResolutionItem.Value = value; }

    /// <summary>"Low", "Medium" or "High".</summary>
    public static string TextureQuality { get => TextureQualityItem.Value; set => TextureQualityItem.Value = value; }

    /// <summary>"Low", "Medium" or "High".</summary>
    public static string VegetationDensity { get => VegetationDensityItem.Value; set => VegetationDensityItem.Value = value; }

    /// <summary>"Low" or "High".</summary>
    public static string RainDropsQuality { get => RainDropsQualityItem.Value; set => RainDropsQualityItem.Value = value; }

    public static int RealTimeRainReflection
    {
        get => RealTimeRainReflectionItem.Value;
        set => RealTimeRainReflectionItem.Value = value;
    }

    public static int PostProcessing { get => PostProcessingItem.Value; set => PostProcessingItem.Value = value; }

    /// <summary>Added to the scene's own bloom.</summary>
    public static float BloomIntensity { get => BloomIntensityItem.Value; set => BloomIntensityItem.Value = value; }

    public static int DynamicLights { get => DynamicLightsItem.Value; set => DynamicLightsItem.Value = value; }

    /// <summary>Ambient occlusion is held off: the choice is stored, but always reads 0.</summary>
    public static int SSAO { get => 0; set => SSAOItem.Value = value; }
}

/*
 * Names the shader properties that the weather code writes, so that the writers share one
 * ShaderSlot for each property instead of repeating its string. ShadeRoadSurfaces, FeedRain and
 * PublishNight send theirs through ShaderGlobals. SetUpRoads also writes DrySpecularIntensity and
 * RoadOcclusion straight onto the road materials.
 */
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.World.Weather;

/// <summary>The global shader values that follow the hour and the weather.</summary>
public static class SkyGlobals
{
    public static readonly ShaderSlot DryOcclusion = "_DryOccsluson";
    public static readonly ShaderSlot DrySmoothness = "_DrySmoothness";
    public static readonly ShaderSlot DrySpecularIntensity = "_DrySpecularIntensity";
    /// <summary>
    /// ShadeRoadSurfaces keeps this between 1.5 and 2, rising with the hour's ambient level from
    /// 0.73 to 0.83.
    /// </summary>
    public static readonly ShaderSlot WetRoadSmoothness = "_WetRoadSmoothness";
    /// <summary>
    /// Carries the road reflection curve times the roads' wetness, not the rain level itself, so it
    /// stays 0 up to a rain of 0.2.
    /// </summary>
    public static readonly ShaderSlot RainIntensity = "_RainIntensity";
    public static readonly ShaderSlot RoadOcclusion = "_RoadOcclusion";
    public static readonly ShaderSlot CubemapIntensity = "_CubemapIntensity";
    public static readonly ShaderSlot ColorCubemapIntensity = "_ColorCubemapIntensity";
    public static readonly ShaderSlot FresnelIntensity = "_FresnelIntensity";
    public static readonly ShaderSlot LightDirectionPower = "_LightDirectionPower";
    public static readonly ShaderSlot RainDropsAmbient = "_RainDropsAmbient";
    public static readonly ShaderSlot RainDropsReflection = "_RainDropsReflection";
    public static readonly ShaderSlot InteriorLight = "_InteriorLight";
    public static readonly ShaderSlot DriverEmissive = "_DriverEmissive";
    public static readonly ShaderSlot UnlitTreeMultiplier = "_UnlitTreeMultiplier";
    public static readonly ShaderSlot UnlitDecalMultiplier = "_UnlitDecalMultiplier";
    public static readonly ShaderSlot UnlitColorRainMultiplier = "_UnlitColorRainMultiplier";
    public static readonly ShaderSlot LightMapAmbient = "_LightMapAmbient";
    public static readonly ShaderSlot LightMapMultiplier = "_LightMapMultiplier";
    public static readonly ShaderSlot IsNight = "_IsNight";
}

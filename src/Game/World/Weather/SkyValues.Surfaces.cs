using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.World.Weather;

// What the hour and the weather do to the materials of the map and the vehicles.
public sealed partial class SkyValues
{
    private readonly List<MapMaterials> mapMaterials = [];
    private ReflectionProbe? reflectionProbe;

    /// <summary>Of the loaded chunks, each once.</summary>
    public IReadOnlyList<Material> roadMaterials { get; private set; } = [];

    public IReadOnlyList<Material> terrainMaterials { get; private set; } = [];

    /// <summary>Of the texts painted on the map, which are unlit and must dim with the day.</summary>
    public Material? MapTextMaterial { get; init; }

    /// <summary>Takes in the materials of a chunk that was loaded, or lets go of those of one that was released.</summary>
    public void SetMapMaterials(bool add, MapMaterials record)
    {
        if (!add)
            mapMaterials.Remove(record);
        else if (!mapMaterials.Contains(record))
            mapMaterials.Add(record);

        roadMaterials = [.. mapMaterials.SelectMany(chunk => chunk.roadMaterials).Distinct()];
        terrainMaterials = [.. mapMaterials.SelectMany(chunk => chunk.terrainMaterials).Distinct()];
        // A chunk that loads in the rain, or while the roads dry, is as wet as the roads about it.
        foreach (var road in roadMaterials)
        {
            RoadShaders.Apply(road, RoadsNow, realTimeReflection);
            if (isRainSet)
                WetRoad(road);
        }
    }

    /// <summary>The globals outlive a scene, so each scene starts from a dry day.</summary>
    private void ResetShaderGlobals()
    {
        ShaderGlobals.SetFloat(SkyGlobals.RainIntensity, 0);
        ShaderGlobals.SetFloat(SkyGlobals.DryOcclusion, curves.roadAmbient.Evaluate(sky.Hour));
        ShaderGlobals.SetFloat(SkyGlobals.UnlitColorRainMultiplier, 1);
        ShaderGlobals.SetFloat(SkyGlobals.RoadOcclusion, 1);
        ShaderGlobals.SetFloat(SkyGlobals.InteriorLight, 0);
        ShaderGlobals.SetFloat(SkyGlobals.DriverEmissive, 0);
        PublishNight(false);
    }

    private void ShadeTerrain()
    {
        foreach (var terrain in terrainMaterials)
        {
            terrain.SetColor("_Specular", curves.terrainSpecular.Evaluate(hour / 24));
            terrain.SetFloat("_Occlusion", Calc.Lerp(curves.terrainOcclusionValue.Evaluate(hour), -0.1f, rainIntensity));
        }
    }

    private void ShadeRainDrops()
    {
        ShaderGlobals.SetFloat(SkyGlobals.RainDropsAmbient, (postProcess ? curves.rainDropAmbient : curves.rainDropAmbientNoPP)
            .Evaluate(hour));
        ShaderGlobals.SetFloat(SkyGlobals.RainDropsReflection, curves.rainDropReflection.Evaluate(hour));
        ShaderGlobals.SetFloat(SkyGlobals.UnlitColorRainMultiplier, 1 - 0.07f * rainIntensity);
    }

    private void ShadeUnlitThings()
    {
        float clearness = MathF.Min(lightVisibility, 1 - mistIntensity);
        float decals = curves.unlitDecalMultiplier.Evaluate(hour);
        ShaderGlobals.SetFloat(
            SkyGlobals.UnlitTreeMultiplier, curves.unlitTreeMultiplier.Evaluate(hour) * Math.Clamp(clearness, 0.8f, 1));
        ShaderGlobals.SetFloat(SkyGlobals.UnlitDecalMultiplier, decals * Math.Clamp(clearness, 0.7f, 1));
        ShaderGlobals.SetFloat(SkyGlobals.LightMapAmbient, curves.lightMapAmbient.Evaluate(hour));
        MapTextMaterial?.Color = Color.Grey(decals);
    }

    private void SetReflections()
    {
        float byHour = (postProcess ? curves.truckReflection : curves.truckReflectionNoPP).Evaluate(hour);
        float paint = Calc.Lerp(byHour * ambientIntensity, 0.4f * byHour, rainIntensity);
        ShaderGlobals.SetFloat(SkyGlobals.CubemapIntensity, 1.6f * paint + 0.1f);
        ShaderGlobals.SetFloat(SkyGlobals.ColorCubemapIntensity, 0.8f * paint);
        ShaderGlobals.SetFloat(SkyGlobals.FresnelIntensity, 0.6f * paint);
        ShaderGlobals.SetFloat(SkyGlobals.LightDirectionPower, 0.5f * paint - 0.05f);
        if (SceneRegistry.trailer is { isMetallic: true, ColorMaterial: { } metal })
        {
            metal.SetFloat(SkyGlobals.CubemapIntensity, paint - 0.1f);
            metal.SetFloat(SkyGlobals.LightDirectionPower, 0.6f * paint - 0.05f);
        }

        reflectionProbe?.Intensity = curves.reflection.Evaluate(hour);
    }
}

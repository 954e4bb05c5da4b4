using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.World.Weather;

// The roads from dry through wet and back: their shaders, and what the rain tells them.
public sealed partial class SkyValues
{
    private static readonly ShaderSlot Wetness = "_Wetness";
    private static readonly ShaderSlot PlanarReflection = "_PlanarReflection";
    private static readonly ShaderSlot Puddles = "_Puddles";
    private static readonly ShaderSlot PuddleDifference = "_PuddleDifference";
    private static readonly ShaderSlot Smoothness = "_Smoothness";

    /// <summary>From this rain on, the roads are as wet as they get.</summary>
    private const float DrenchingRain = 0.2f + 1 / 3f;

    /// <summary>0 to 1.</summary>
    public float wetness { get; private set; }

    /// <summary>The rain that the roads' wetness was last worked out from.</summary>
    private float wetnessRain;

    /// <summary>The roads wear the wet shaders.</summary>
    public bool isRainMaterialSet { get; private set; }

    /// <summary>Wetness of the roads at a rain level: none up to a drizzle of 0.2, full from a third more.</summary>
    public static float WetnessAt(float rain) => Calc.Clamp01(3 * (rain - 0.2f));

    public void SetRoadWetness(float rain)
    {
        wetness = WetnessAt(rain);
        if (!realTimeReflection)
            SetBlobShadows(0.7f + 0.1f * rainIntensity);

        if (wetness >= 1 && !isRainMaterialSet)
        {
            isRainMaterialSet = true;
            ShadeRoads(RoadState.Wet);
            foreach (var glass in rainWindows)
                Wet(glass, mist: IsSide(glass) ? 0.1f : 0.15f, drops: 1);
            ShowRainParticles(SceneRegistry.truck.OrNull(), true);
            ShowRainParticles(SceneRegistry.trailer?.Node, true);
        }
        else if (wetness < 1 && isRainMaterialSet)
        {
            isRainMaterialSet = false;
            ShadeRoads(RoadState.Transition);
            puddlesEmission?.Rate = 0;
            splashEmission?.Rate = 0;
        }

        wetnessRain = rain;
        foreach (var road in roadMaterials)
            WetRoad(road);

        ShaderGlobals.SetFloat(SkyGlobals.RainIntensity, curves.roadReflection.Evaluate(rain) * wetness);
        foreach (var glass in rainWindows)
        {
            if (!isRainMaterialSet)
                Wet(glass, mist: wetness * (IsSide(glass) ? 0.1f : 0.3f), drops: wetness);
            glass.SetFloat(DropIntensity, rain > 0.7f ? 3.33f * (rain - 0.7f) : 0);
        }
    }

    /// <summary>The roads start out on the transition shader, whose programs are then ready when the first rain comes.</summary>
    public IEnumerable<Wait> SetDryShader()
    {
        yield return Wait.Seconds(0.1f);
        ShadeRoads(RoadState.Dry);
        yield return Wait.Seconds(2);
        if (fastUptade)
            yield break;

        (sky.LightUpdateInterval, sky.AmbientUpdateInterval) = (0.2f, 1);
    }

    private void SetUpRoads()
    {
        ShadeRoads(RoadState.Transition);
        foreach (var road in roadMaterials)
        {
            road.SetFloat(SkyGlobals.DrySpecularIntensity, 0.5f);
            road.SetFloat(Smoothness, 1.5f);
            road.SetFloat(PlanarReflection, 0);
            road.SetFloat(Wetness, 0);
            road.SetFloat(SkyGlobals.RoadOcclusion, 1);
            road.SetFloat(Puddles, 1);
        }
    }

    /// <summary>Where the roads are between dry and soaked; a chunk that loads takes the same.</summary>
    private RoadState RoadsNow => isRainMaterialSet ? RoadState.Wet : isRainSet ? RoadState.Transition : RoadState.Dry;

    private void WetRoad(Material road)
    {
        if (!isRainMaterialSet)
            road.SetFloat(Wetness, wetness);
        road.SetFloat(PlanarReflection, curves.planarReflection.Evaluate(wetnessRain) * wetness);
        road.SetFloat(Puddles, curves.puddleReflection.Evaluate(wetnessRain) * wetness);
        road.SetFloat(PuddleDifference, wetness);
    }

    private void ShadeRoads(RoadState state)
    {
        foreach (var road in roadMaterials)
            RoadShaders.Apply(road, state, realTimeReflection);
    }

    /// <summary>What the hour, the light and the wetness make of the roads' sheen.</summary>
    private void ShadeRoadSurfaces()
    {
        float wetSmoothness = 1.5f + Math.Clamp(5 * (baseAmbientIntensity - 0.73f), 0, 0.5f);
        if (isRainMaterialSet)
        {
            ShaderGlobals.SetFloat(SkyGlobals.WetRoadSmoothness, wetSmoothness);
            return;
        }

        ShaderGlobals.SetFloat(SkyGlobals.DrySmoothness, curves.roadSmoothness.Evaluate(hour) * Math.Clamp(lightVisibility, 0.8f, 1));
        ShaderGlobals.SetFloat(SkyGlobals.DrySpecularIntensity, Math.Clamp(0.4f * lightInstensity, 0, 0.4f));
        if (wetness > 0)
            ShaderGlobals.SetFloat(SkyGlobals.WetRoadSmoothness, wetSmoothness);

        float dry = curves.roadAmbient.Evaluate(hour);
        ShaderGlobals.SetFloat(
            SkyGlobals.DryOcclusion,
            realTimeReflection && wetness > 0 ? Calc.Lerp(dry, curves.roadAmbientRain.Evaluate(hour), wetness) : dry);
    }

    private void SetBlobShadows(float opacity)
    {
        SceneRegistry.truckController.OrNull()?.blobShadow?.Opacity = opacity;
        SceneRegistry.CoupledTrailer?.blobShadow.Opacity = opacity;
    }

    private static void ShowRainParticles(Node? vehicle, bool show) => vehicle?.Find("RainParticles")?.Active = show;
}

/*
 * Turns the world's lights, glowing materials and view distances over between day and night.
 * ApplyDayOrNight does the quick parts at once and leaves the scene's roots to nightSpread, which
 * SpreadNight works through over several frames. KeepSpreadingNight starts that routine, or starts
 * it again if it stopped with work left.
 */
using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.World.Weather;

// The switch between day and night.
public sealed partial class SkyValues
{
    private const float Dawn = 5.2f;
    private const float Dusk = 19;
    private const float DayCullDistance = 1000;
    private const float NightCullDistance = 600;

    private readonly List<Material> emissive = [];
    private readonly NightSpread nightSpread = new();
    private Routine? spreadingNight;

    /// <summary>Whether the world was last set up for the day.</summary>
    private bool isDaySet = true;

    /// <summary>The resource paths of the materials that glow by night.</summary>
    public IReadOnlyList<string> emissionMaterials { get; init; } = [];

    /// <summary>
    /// Both bounds are excluded: exactly 5.2 and exactly 19 count as night.
    /// </summary>
    public static bool IsDaytime(float hour) => hour is > Dawn and < Dusk;

    private static void PublishNight(bool isNight)
    {
        ShaderGlobals.SetFloat(SkyGlobals.LightMapMultiplier, isNight ? 1 : 0);
        ShaderGlobals.SetInt(SkyGlobals.IsNight, isNight ? 1 : 0);
    }

    /// <summary>Also when the sky is switched on again, should it have been switched off halfway.</summary>
    private void KeepSpreadingNight()
    {
        // Starts a routine only if none is running, so that two never advance the same
        // nightSpread.
        if (!nightSpread.IsDone && spreadingNight is not { IsRunning: true })
            spreadingNight = StartRoutine(SpreadNight());
    }

    private IEnumerable<Wait> SpreadNight()
    {
        while (nightSpread.Continue())
            yield return Wait.NextFrame;
    }

    private void LoadEmissiveMaterials()
    {
        foreach (string path in emissionMaterials)
        {
            MainThread.AfterWork($"Building '{path}'", () => Resources.Require<Material>(path), material =>
            {
                emissive.Add(material);
                // Reads isDay when the material arrives, so one that loads after a switch still
                // gets the right state.
                material.SetKeyword("_EMISSION", !isDay);
            });
        }
    }

    private void ApplyDayOrNight()
    {
        isDaySet = isDay;
        updateHeadLightIntensity = true;
        // Has to come before KeepSpreadingNight, which starts nothing while the spread counts as
        // done.
        nightSpread.Begin(!isDay, Scene.Roots);
        KeepSpreadingNight();
        foreach (var material in emissive)
            material.SetKeyword("_EMISSION", !isDay);
        PublishNight(!isDay);
        if (SceneRegistry.trafficSpawner is { } traffic)
        {
            foreach (var car in traffic.spawnedCars)
                car.LightsOnOff(!isDay);
        }

        // Kept last, because a scene without LayerCulling leaves the method here.
        if (Scene.FindComponent<LayerCulling>() is not { } culling)
            return;

        culling.Distances[Layers.Vegetation] = culling.Distances[Layers.Props] = isDay ? DayCullDistance : NightCullDistance;
        culling.Refresh();
    }
}

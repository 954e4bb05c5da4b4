/*
 * Applies the two graphics choices that change how rain looks: planar reflections on the roads,
 * and textured or real-time drops on the cab's glass. The setters store the choice and, if it is
 * raining, switch the nodes over at once; CreateRainItems reads the stored choice when a later
 * rain begins. rainWindows holds only the textured glass, which TakeRainWindows collects and
 * SetRoadWetness and FadeDropsUnderRoof then write to.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.World.Weather;

// Reflecting wet roads and the drops on the cab's glass, as the graphics settings choose them.
public sealed partial class SkyValues
{
    private static readonly ShaderSlot Mist = "_Mist";
    private static readonly ShaderSlot Drops = "_Drops";
    private static readonly ShaderSlot DropIntensity = "_Intensity";

    /// <summary>The front glass's material, then the side glass's, of the truck in the rain.</summary>
    private readonly List<Material> rainWindows = [];

    private bool noRainArea;

    /// <summary>The drops that fade from the glass under a roof, with textured drops.</summary>
    private float lowRainDropsIntensity;

    public bool realTimeReflection { get; private set; }

    public bool realTimeRainDrops { get; private set; }

    public IReadOnlyList<Material> RainWindows => rainWindows;

    public void SetRealTimeReflection(bool isOn)
    {
        realTimeReflection = isOn;
        if (isOn)
        {
            // The camera stays off in dry weather even with the setting on; CreateRainItems turns
            // it on with the rain.
            if (rainIntensity > 0)
                PlanarReflectionCamera?.Active = true;
            SetBlobShadows(0.7f);
        }
        else
        {
            PlanarReflectionCamera?.Active = false;
            // Without reflections the blob shadow darkens with the rain, from 0.7 up to 1.
            SetBlobShadows(0.7f + 0.3f * rainIntensity);
        }

        if (rainIntensity > 0)
            ShadeRoads(RoadState.Wet);
    }

    public void SetRainDrops(string quality)
    {
        realTimeRainDrops = quality == "High";
        var truck = SceneRegistry.truckController.OrNull();
        // With no truck yet only the choice is kept.
        if (truck is null)
            return;

        if (rainIntensity > 0 && truck.isInterior)
        {
            truck.Node.Find("Interior/RainHigh")?.Active = realTimeRainDrops;
            truck.Node.Find("Interior/RainLow")?.Active = !realTimeRainDrops;
            RainSystem?.Node.Find("RainDrops")?.Active = realTimeRainDrops;
        }

        truck.realTimeRainDrops = realTimeRainDrops;
    }

    /// <summary>Under a roof the textured drops fade from the glass; out again, they come back as they were.</summary>
    public void SetNoRainArea(bool inNoRain) => (noRainArea, lowRainDropsIntensity) = (inNoRain, wetness);

    /// <summary>
    /// Found on first use and kept in the field that the rain's set-up and removal also use.
    /// </summary>
    private Node? PlanarReflectionCamera =>
        planarReflectionCamera ??= Scene.Find("Misc/FollowPlayer")?.Find("PlanarReflection");

    private static bool IsSide(Material glass) => glass.Name == "RainSide";

    private static void Wet(Material glass, float mist, float drops)
    {
        glass.SetFloat(Mist, mist);
        glass.SetFloat(Drops, drops);
    }

    private void TakeRainWindows(TruckController? truck)
    {
        // Cleared first, so that materials of an earlier truck are no longer written to; with no
        // truck the list stays empty.
        rainWindows.Clear();
        foreach (var pane in (ReadOnlySpan<string>)["Interior/RainLow/WindowsFront", "Interior/RainLow/WindowsSide"])
        {
            if (truck?.Node.Find<Renderer>(pane) is { } glass)
                rainWindows.Add(glass.Material);
        }

        foreach (var glass in rainWindows)
        {
            Wet(glass, mist: 0, drops: 0);
            glass.SetFloat(DropIntensity, 0);
        }
    }

    private void FadeDropsUnderRoof()
    {
        // A level of 0 means the fade is over, and the glass is left alone from then on.
        if (!noRainArea || rainIntensity <= 0 || lowRainDropsIntensity == 0)
            return;

        lowRainDropsIntensity = Calc.Lerp(lowRainDropsIntensity, 0, 4 * Time.Delta);
        // The step above only closes part of the gap each time and would never arrive, so anything
        // under 0.01 is snapped to the 0 that the check above waits for.
        lowRainDropsIntensity = lowRainDropsIntensity < 0.01f ? 0 : lowRainDropsIntensity;
        foreach (var glass in rainWindows)
        {
            glass.SetFloat(Drops, lowRainDropsIntensity);
            glass.SetFloat(DropIntensity, lowRainDropsIntensity);
        }
    }
}

using FifthWheel.Game.Core;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.World.Weather;

/// <summary>
/// A place that keeps the rain off the truck, such as a roof over the pumps, or, with <see cref="StopRain"/>, a place where any
/// rain comes to an end. It heeds the truck alone, and acts once each time the truck comes in.
/// </summary>
public sealed class NoRain : Component, ITriggerListener
{
    private static readonly ShaderSlot DropsSlot = "_Drops";
    private static readonly ShaderSlot IntensitySlot = "_Intensity";

    /// <summary>Ends a rain rather than sheltering from it.</summary>
    public bool StopRain { get; init; }

    /// <summary>Shelters by letting the rain fall on the roof, rather than by hiding it.</summary>
    public bool collide { get; init; }

    private bool entered;
    private bool sheltered;
    private float drops, intensity;

    private static SkyValues Sky => SceneRegistry.skyValues;

    public void OnTriggerEnter(Collider other)
    {
        if (entered || other.Node.Layer != Layers.Vehicle)
            return;

        entered = true;
        if (StopRain)
        {
            if (Sky.currentWeather != SkyValues.Condition.Rainy)
                return;

            Sky.nextWeather = SkyValues.Condition.Clear;
            Sky._stopRainArea = true;
            Sky.nextWeatherTime = 10;
        }
        else if (Sky.rainIntensity > 0)
        {
            Shelter(true);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (!entered || other.Node.Layer != Layers.Vehicle)
            return;

        entered = false;
        if (StopRain)
            Sky._stopRainArea = false;
        else if (sheltered && Sky.rainIntensity > 0)
            Shelter(false);
    }

    private void Shelter(bool under)
    {
        sheltered = under;
        var system = Sky.RainSystem?.Node;
        if (collide)
        {
            foreach (var path in (ReadOnlySpan<string>)["Rain", "RainFallParticleSystem"])
                StopAtRoof(system?.Find<ParticleEmitter>(path), under);
        }
        else
        {
            system?.Find("RainFallParticleSystem")?.Active = !under;
            if (Prefs.DynamicLights == 1)
                system?.Find("Rain")?.Active = !under;
        }

        SceneRegistry.truck.OrNull()?.Find("RainParticles")?.Active = !under;
        if (Prefs.RainDropsQuality == "High")
        {
            system?.Find<WindscreenDropsRig>("RainDrops")?.SetEmitting(!under);
            return;
        }

        Sky.SetNoRainArea(under);
        foreach (var glass in Sky.RainWindows)
        {
            if (under)
            {
                (drops, intensity) = (glass.GetFloat(DropsSlot), glass.GetFloat(IntensitySlot));
                continue;
            }

            glass.SetFloat(DropsSlot, drops);
            glass.SetFloat(IntensitySlot, intensity);
        }
    }

    private void StopAtRoof(ParticleEmitter? rain, bool under)
    {
        if (rain is null || Node.Get<BoxCollider>() is not { } box)
            return;

        var roof = (Node, new Bounds(box.Center - box.Size / 2, box.Center + box.Size / 2));
        rain.Collision.Wipers.Remove(roof);
        if (under)
            rain.Collision.Wipers.Add(roof);
    }
}

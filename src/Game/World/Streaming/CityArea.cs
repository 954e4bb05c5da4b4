using FifthWheel.Game.Core;
using FifthWheel.Game.World.Sound;
using FifthWheel.Game.World.Traffic;
using FifthWheel.Platform.Physics;

namespace FifthWheel.Game.World.Streaming;

/// <summary>A city's boundary.</summary>
public sealed class CityArea : Component, ITriggerListener
{
    public string cityName = "";

    private bool entered;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer != Layers.Vehicle || entered)
            return;

        entered = true;
        Prefs.CurrentCity = cityName;
        EnvironmentSounds.Current?.SetSounds(isInCity: true);
        SceneRegistry.trafficSpawner?.spawnDistance = TrafficSpawner.CitySpawnDistance;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Layer != Layers.Vehicle || !entered)
            return;

        entered = false;
        Leave(cityName);
    }

    /// <summary>
    /// A truck that is carried from city to city may enter the new one first, so only the current city can be left.
    /// </summary>
    internal static void Leave(string city)
    {
        if (Prefs.CurrentCity != city)
            return;

        Prefs.CurrentCity = "";
        EnvironmentSounds.Current?.SetSounds(isInCity: false);
        SceneRegistry.trafficSpawner?.spawnDistance = TrafficSpawner.OpenRoadSpawnDistance;
    }
}

using FifthWheel.Game.Career.Fleet;
using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Trailers;

namespace FifthWheel.Game.World.Streaming;

/// <summary>Makes a freshly loaded city show the player's affairs: the job's bay and the size of the garage.</summary>
internal static class CityState
{
    private const int GarageLevels = 3;

    public static void Apply(string city, Node chunk, Node areas)
    {
        if (SceneRegistry.trailer is not null)
            areas.Find("TrailerSpawn")?.Active = false;

        bool needsBay = SceneRegistry.isTrailerConnected || SceneRegistry.trailer is { isSetDownOverTruck: true };
        if (needsBay && Prefs.CurrentJob is { } job && job.To == city)
            ParkTrailer.ShowBay(areas, job, show: true);

        if (Company.Garages.Find(owned => owned.Garage.Name == city).Garage is { } garage)
            ShowGarage(garage, chunk, areas);
    }

    /// <summary>Shows the building and the yard of the size that a garage has reached.</summary>
    public static void ShowGarage(JsonClasses.Garage owned, Node chunk, Node areas)
    {
        for (int level = 1; level <= GarageLevels; level++)
        {
            bool isOwned = level == SpawnPoints.GarageLevel(owned.Capacity);
            chunk.Find($"Garage/lvl_{level}")?.Active = isOwned;
            areas.Find($"Garages/lvl_{level}")?.Active = isOwned;
        }
    }
}

using System.Globalization;
using FifthWheel.Game.Core;
using FifthWheel.Workbench.Frame;

namespace FifthWheel.Workbench.Piloting;

/// <summary>
/// Tells the moment of each knock that costs the truck health: where it was, how fast it went and in which gear, and the
/// nearest car of the traffic, so that "the truck hit something" can be traced to what it hit.
/// </summary>
internal sealed class KnockWatch(Pilot pilot, Report report)
{
    private float health = SceneRegistry.truckController.health;

    public void Look()
    {
        var truck = SceneRegistry.truckController;
        if (truck.health >= health)
            return;

        health = truck.health;
        var nearest = (SceneRegistry.trafficSpawner?.spawnedCars ?? []).Where(car => car.Node.ActiveInScene)
            .MinBy(car => Vector3.Distance(car.container.Position, truck.Node.Position));
        string near = nearest is null ? "no car near" : string.Create(CultureInfo.InvariantCulture,
            $"{nearest.Node.Name} {truck.Node.PointToLocal(nearest.container.Position):F1} from the truck at {3.6f * nearest.Speed:F0} km/h");
        report.Add("knocked", string.Create(CultureInfo.InvariantCulture,
            $"at {Pilot.OnMap.Position:F0}, {pilot.Station:F0} m along, {truck.speedInKph:F1} km/h in {truck.gear}, health {health:F3}; {near}"));
    }
}

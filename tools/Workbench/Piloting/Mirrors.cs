using FifthWheel.Game.Core;
using FifthWheel.Platform.Physics;

namespace FifthWheel.Workbench.Piloting;

/// <summary>A vehicle seen in the mirrors, in the truck's own frame.</summary>
/// <param name="Behind">Metres from the truck's rear to the nearer end of the vehicle; below 0 it is alongside or ahead.</param>
/// <param name="Aside">Metres between the truck's line and the vehicle's middle.</param>
/// <param name="Closing">Metres a second that the vehicle comes towards the truck's rear; below 0 it draws away.</param>
public readonly record struct Sighting(float Behind, float Aside, float Closing);

/// <summary>
/// What a driver sees behind before backing up: the cars of the traffic near the truck, where they are and whether they come
/// on. The road behind is clear when nothing stands in the truck's own lane over the metres it is to back, with room to
/// spare, and nothing in that lane would arrive there while it does.
/// </summary>
public static class Mirrors
{
    /// <summary>Metres either side of the truck's line that its lane takes in: half a lane and half a car's width.</summary>
    private const float LaneReach = 2.6f;

    /// <summary>Metres kept free between the truck's rear and anything behind it, once it has backed up.</summary>
    private const float Room = 3;

    /// <summary>Metres of road behind that the mirrors show; a vehicle beyond is not seen at all.</summary>
    private const float Sight = 150;

    /// <summary>Seconds that backing up may take, in which nothing coming on in the lane may reach the truck.</summary>
    private const float ManoeuvreSeconds = 10;

    /// <summary>Whether the truck can back so many metres with nothing in its way now or on its way there.</summary>
    public static bool IsClear(IEnumerable<Sighting> seen, float metres)
    {
        foreach (var vehicle in seen)
        {
            if (MathF.Abs(vehicle.Aside) > LaneReach || vehicle.Behind > Sight)
                continue;

            // A vehicle alongside, whose rear has not yet cleared the truck's, counts as standing right behind.
            float gap = vehicle.Behind - metres - Room;
            if (gap < 0 || vehicle.Closing > 0 && gap < vehicle.Closing * ManoeuvreSeconds)
                return false;
        }

        return true;
    }

    /// <summary>Metres from the truck's middle back to its rear, or to its trailer's when one is coupled.</summary>
    public static float Rear()
    {
        var truck = SceneRegistry.truck;
        var body = SceneRegistry.trailer is { isAttached: true } trailer
            ? trailer.Node.Require<BoxCollider>("Collider/ParkCollider")
            : truck.Require<BoxCollider>("Colliders/ChassisCollider");
        var tail = body.Node.PointToWorld(body.Center - Vector3.UnitZ * body.Size.Z / 2);
        return -truck.PointToLocal(tail).Z;
    }

    /// <summary>The cars of the traffic behind the truck's middle, the truck's rear lying so many metres behind it.</summary>
    public static IEnumerable<Sighting> Look(float rear)
    {
        var truck = SceneRegistry.truck;
        foreach (var car in SceneRegistry.trafficSpawner?.spawnedCars ?? [])
        {
            if (!car.Node.ActiveInScene || car.IsDisabled)
                continue;

            var local = truck.PointToLocal(car.container.Position);
            if (local.Z > 0)
                continue;

            // A car going the truck's way shows it its front; one facing the truck, its rear and any trailer.
            float heading = Vector3.Dot(car.container.Forward, truck.Forward);
            float nearEnd = heading >= 0 ? car.Length / 2 : car.RearReach;
            yield return new Sighting(-local.Z - rear - nearEnd, local.X, car.Speed * heading);
        }
    }
}

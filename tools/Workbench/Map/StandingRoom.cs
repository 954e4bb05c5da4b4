/*
 * Tests each standing place with a box the size of a tractor or of a whole rig: nothing may be
 * inside it, and there must be asphalt under both its ends. CheckAll goes through the cities and
 * then the service areas, and each place passes through Check, which counts it and reports its
 * faults. The chunks must already be loaded under the map node, with their colliders synchronised.
 */
using FifthWheel.Content.Map;
using FifthWheel.Content.Map.Chunks;
using FifthWheel.Content.Map.Cities.Plans;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Sites;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Physics;
using FifthWheel.Workbench.Frame;

namespace FifthWheel.Workbench.Map;

/// <summary>
/// Checks the places off the lanes where a vehicle is put down, parked or driven: each needs level asphalt and room.
/// </summary>
internal sealed class StandingRoom(Node map, Report report)
{
    private static readonly Bounds Tractor = new(new Vector3(-1.5f, 0.3f, -3.4f), new Vector3(1.5f, 4.2f, 5.4f));

    /// <summary>From the tail: the longest trailer, and a tractor before it.</summary>
    private static readonly Bounds Rig = new(new Vector3(-1.6f, 0.3f, 1), new Vector3(1.6f, 4.4f, 24));

    /// <summary>
    /// Raised by Check alone, whether or not the place passes.
    /// </summary>
    private int places;

    /// <summary>Gives the number of places checked.</summary>
    public int CheckAll()
    {
        foreach (CityPlan plan in CityPlans.All)
            CheckCity(plan);
        // Tractor boxes 15 m apart, from 30 m before the area to just short of 30 m after it. For
        // a length of 100 m they run from -80 to 70.
        foreach (RestStop stop in RoadMap.Legs.SelectMany(leg => leg.RestStops))
        {
            // The way through, from slip road to slip road.
            for (float along = -RestStop.Length / 2 - 30; along < RestStop.Length / 2 + 30; along += 15)
                Check($"{stop.Road.Name}'s service area, at {along} m",
                    new Pose(stop.Frame.Point(along, 0, 4), stop.Frame.Yaw - 90), Tractor);
        }

        return places;
    }

    private void CheckCity(CityPlan plan)
    {
        Node spawn = CityChunk.SpawnArea(plan);
        Node chunk = map.Require(plan.Name);
        Check(spawn.Path, spawn.Pose, Tractor);
        // Shows only the garage level that belongs to the bay, so that the other levels are not
        // found in the way. The colliders must be synchronised after each change, before the bay
        // is checked.
        foreach (Node bay in spawn.Require("Garages").Children)
        {
            for (int level = 1; level <= GarageSite.Levels; level++)
                chunk.Require($"{plan.Name}/Garage/lvl_{level}").Active = bay.Name == $"lvl_{level}";
            PhysicsWorld.SyncTransforms();
            Check(bay.Path, bay.Pose, Tractor);
        }

        // The last two children of each area are left out of the places.
        IEnumerable<Node> spots = chunk.Require("Areas/TrailerSpawn").Children.SelectMany(area => area.Children.SkipLast(2));
        foreach (Node place in spots.Concat(spawn.Require("JobDeliver").Children.SelectMany(area => area.Children)))
            Check(place.Path, place.Pose, Rig);
        // Plots are in the city's own coordinates, so its place on the map is added. The pose lies
        // 10 m before the gate and the rig reaches from 1 to 24 m ahead of it: from 9 m before the
        // gate to 14 m past it.
        foreach (Plot plot in RoadMap.Streets(plan.Name).Plots)
            Check($"{plan.Name}'s {plot.Drive.Name}",
                new Pose(plot.Gate.Point(0, 0, -10) + Atlas.Cities[plan.Name], plot.Gate.Yaw), Rig);
    }

    private void Check(string name, Pose pose, Bounds room)
    {
        places++;
        if (MapPass.Obstacle(pose, room) is { } obstacle)
            report.Fail($"{name}: {obstacle.Node.Path} is in the way.");
        foreach (float along in new[] { room.Min.Z, room.Max.Z })
        {
            // Starts 1 m above the pose and ends 5 cm below it, so asphalt that lies deeper counts
            // as missing.
            bool isPaved = PhysicsWorld.Raycast(
                pose.ToWorld(new Vector3(0, 1, along)), -Vector3.UnitY, 1.05f, out _, LayerMask.Of(Layers.Road));
            report.Check(isPaved, $"{name}: there is no asphalt {along} m ahead.");
        }
    }
}

using FifthWheel.Game.Core;
using FifthWheel.Game.World.Navigation;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Splines;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Game.Hud.Controls;

/// <summary>Where a tow takes the truck, and how it is put down there.</summary>
public static class Towing
{
    /// <summary>The place in the nearest city: in the player's garage, if there is one.</summary>
    public static Pose NearestCity()
    {
        var city = Nearest(Scene.Require("Map").Require("SpawnAreas").Children)!;
        var garage = StoredText.ReadIds(Prefs.GarageIds).Select(Prefs.GarageDetails).FirstOrDefault(owned => owned?.Name == city.Name);
        // A garage whose city has no bay of its size keeps the truck in the city's own spawn area.
        var bay = garage is null ? null : city.Find($"Garages/lvl_{SpawnPoints.GarageLevel(garage.Capacity)}");
        return SpawnPoints.TruckPose(bay ?? city);
    }

    /// <summary>Puts the truck on the job's route with its trailer straight behind it.</summary>
    public static void ToRoute(Node trailer)
    {
        var truck = SceneRegistry.truck;
        PutDown(SceneRegistry.vehicle, NearestRoutePoint() ?? NearestCity());

        var kingpin = truck.Rotation.Rotate(trailer.PointToLocal(trailer.Require("Pivots/Anchor").Position));
        var fifthWheel = truck.Require("Pivots/Anchors/TrailerAnchor").Position;
        PutDown(trailer.Require<VehicleController>(), new Pose(fifthWheel - kingpin, truck.Rotation));
    }

    /// <summary>Leaves a vehicle at rest in a new place, with its engine stopped.</summary>
    public static void PutDown(VehicleController vehicle, Pose pose)
    {
        vehicle.Enabled = false;
        vehicle.Reposition(pose.Position, pose.Rotation);
        foreach (var body in vehicle.Node.GetAllBelow<RigidBody>())
            body.Velocity = body.AngularVelocity = Vector3.Zero;

        vehicle.Enabled = true;
    }

    private static Pose? NearestRoutePoint()
    {
        var points = Scene.Require("Map").Find("NavigationPath")?.GetAllBelow<ControlPoint>() ?? [];
        if (Nearest(points.Select(point => point.Node)) is not { } nearest)
            return null;

        nearest.Require<ControlPoint>().BakeOrientation();
        var towLane = nearest.GetAbove<NavigationInfo>()?.TowLane ?? 0;
        return nearest.Pose with { Position = nearest.Position + Vector3.UnitY - nearest.Right * towLane };
    }

    private static Node? Nearest(IEnumerable<Node> places) =>
        places.MinBy(place => Vector3.DistanceSquared(place.Position, SceneRegistry.truck.Position));
}

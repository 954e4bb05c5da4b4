using FifthWheel.Game.Core;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Game.Hud.Controls;

/// <summary>Where a tow takes the truck, and how it is put down there.</summary>
public static class Towing
{
    /// <summary>To the nearest city: into the player's garage, if there is one.</summary>
    public static void ToNearestCity()
    {
        var city = Nearest(Scene.Require("Map").Require("SpawnAreas").Children)!;
        var garage = StoredText.ReadIds(Prefs.GarageIds).Select(Prefs.GarageDetails).FirstOrDefault(owned => owned?.Name == city.Name);
        PutDown(SceneRegistry.vehicle, SpawnPoints.TruckPose(garage is null ? city : SpawnPoints.Bay(city, garage)));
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

    private static Node? Nearest(IEnumerable<Node> places) =>
        places.MinBy(place => Vector3.DistanceSquared(place.Position, SceneRegistry.truck.Position));
}

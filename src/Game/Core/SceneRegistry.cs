using FifthWheel.Game.Cab.Cameras;
using FifthWheel.Game.Cab.Interior;
using FifthWheel.Game.Vehicle.Controls;
using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Game.Vehicle.Trailers;
using FifthWheel.Game.World.Traffic;
using FifthWheel.Game.World.Triggers;
using FifthWheel.Game.World.Weather;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Game.Core;

/// <summary>
/// The driving scene's shared objects. <see cref="ObjHolder"/> fills it as soon as the truck is built, before any other
/// component of the scene is created. What is not marked as optional exists in every driving scene, and only there.
/// </summary>
public static class SceneRegistry
{
    public static Node truck { get; set; } = null!;

    /// <summary>The record of the truck last built, also in the menu.</summary>
    public static JsonClasses.Truck jsonTruck { get; set; } = null!;

    public static TruckController truckController { get; set; } = null!;

    public static TruckInput truckInput { get; set; } = null!;

    public static VehicleController vehicle { get; set; } = null!;

    public static VehicleToolkit toolkit { get; set; } = null!;

    public static StandardInput standardInput { get; set; } = null!;

    public static Material lightsMaterial { get; set; } = null!;

    public static VehicleCameraController cameraController { get; set; } = null!;

    /// <summary>The cab of the truck, which works only while the player sits in it.</summary>
    public static Interior interior { get; set; } = null!;

    public static SkyValues skyValues { get; set; } = null!;

    public static FollowPlayer followPlayer { get; set; } = null!;

    /// <summary>The traffic pool under "Misc/FollowPlayer".</summary>
    public static TrafficSpawner? trafficSpawner { get => field.OrNull(); set; }

    /// <summary>The current job's trailer.</summary>
    public static TrailerController? trailer { get => field.OrNull(); set; }

    public static bool isTrailerConnected { get; set; }

    public static TrailerController? CoupledTrailer => isTrailerConnected ? trailer : null;

    public static Material? lightsTrailerMaterial { get; set; }

    public static Material? TerrainGrass { get; set; }

    /// <summary>The surfaces that map pieces choose from by index.</summary>
    public static PhysicsMaterial[] PhysicsMaterials { get; set; } = [];
}

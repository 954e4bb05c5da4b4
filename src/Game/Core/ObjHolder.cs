using FifthWheel.Game.Cab.Cameras;
using FifthWheel.Game.Cab.Interior;
using FifthWheel.Game.Vehicle.Controls;
using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Game.Vehicle.Trailers;
using FifthWheel.Game.World.Triggers;
using FifthWheel.Game.World.Weather;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Game.Core;

/// <summary>Fills the <see cref="SceneRegistry"/>, and keeps the little state that the map's chunks share.</summary>
public sealed class ObjHolder : Component
{
    private const float SettleSeconds = 5;

    public PhysicsMaterial[] PhysicsMaterials = [];
    public Material? TerrainGrass;

    /// <summary>How many chunks are being loaded.</summary>
    public int loadedMapCount;

    /// <summary>The next chunk that the truck enters is loaded behind the loading screen, with time standing still.</summary>
    public bool showMapLoad = true;

    /// <summary>The first loads after the start, or after a tow, are over.</summary>
    public bool countLoadTimes;

    /// <summary>A tow has just moved the truck.</summary>
    public bool tow;

    /// <summary>The real time of the last tow.</summary>
    public float towTime;

    public MainInit init => Node.Require<MainInit>();

    /// <summary>Called by the truck builder once the truck stands in the driving scene.</summary>
    public void Set()
    {
        SceneRegistry.truckController = Scene.RequireComponent<TruckController>();
        var truck = SceneRegistry.truck = SceneRegistry.truckController.Node;
        SceneRegistry.vehicle = truck.Require<VehicleController>();
        SceneRegistry.toolkit = truck.Require<VehicleToolkit>();
        SceneRegistry.standardInput = truck.Require<StandardInput>();
        SceneRegistry.trailer = Scene.FindComponent<TrailerController>();
        SceneRegistry.isTrailerConnected = false;
        SceneRegistry.cameraController = Scene.RequireComponent<VehicleCameraController>();
        SceneRegistry.interior = truck.Require<Interior>("Interior");
        SceneRegistry.truckInput = Scene.RequireComponent<TruckInput>();
        SceneRegistry.skyValues = Scene.RequireComponent<SkyValues>();
        SceneRegistry.followPlayer = Scene.RequireComponent<FollowPlayer>();
        SceneRegistry.followPlayer.vehicleTransform = truck;
        SceneRegistry.TerrainGrass = TerrainGrass;
        SceneRegistry.PhysicsMaterials = PhysicsMaterials;
    }

    /// <summary>A routine for whoever moves the truck far: the loads that follow count as first loads again.</summary>
    public IEnumerable<Wait> waitFirstLoads()
    {
        countLoadTimes = false;
        yield return Wait.Seconds(SettleSeconds);
        countLoadTimes = true;
    }
}

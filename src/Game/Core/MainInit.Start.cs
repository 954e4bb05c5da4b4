using FifthWheel.Platform.Physics;

namespace FifthWheel.Game.Core;

// Where a drive begins.
public sealed partial class MainInit
{
    private const float GroundReach = 10;

    private static readonly LayerMask Ground = LayerMask.All.Without(Layers.Vehicle, Layers.Trailer, Layers.Traffic);

    private bool startedAtGarage;

    private static int HomeGarage => Prefs.Trucks(Prefs.CurrentTruck)?.GarageID ?? 0;

    /// <summary>Also puts the map where it was.</summary>
    private Pose ChooseStart()
    {
        if (Prefs.GarageSpawnRequest != -1)
            return StartAtGarage(Prefs.GarageSpawnRequest);

        if (StoredText.ReadPosition(Prefs.LastPosition) is { } position && position.IsFinite()
            && StoredText.ReadRotation(Prefs.LastRotation) is { } rotation && Math.Abs(rotation.Length() - 1) < 0.01f
            && StoredText.ReadPosition(Prefs.LastMapPosition) is { } mapPosition && mapPosition.IsFinite())
        {
            map.Position = mapPosition;
            return new Pose(position, Quaternion.Normalize(rotation));
        }

        LeaveTrailerBehind();
        return StartAtGarage(HomeGarage);
    }

    private Pose StartAtGarage(int garageId)
    {
        var cities = map.Require("SpawnAreas");
        var garage = Prefs.GarageDetails(garageId);
        var city = (garage is null ? null : cities.Find(garage.Name)) ?? cities.Children[0];

        // The very first drive starts in the open, where the opening animation has room.
        var start = SpawnPoints.TruckPose(garage is not null && Prefs.HasStartedDriving ? SpawnPoints.Bay(city, garage) : city);
        StorePose(start);
        Prefs.GarageSpawnRequest = -1;
        startedAtGarage = true;
        return start;
    }

    private static void LeaveTrailerBehind()
    {
        if (Prefs.CurrentJob is { IsConnected: true } job)
        {
            job.IsConnected = false;
            Prefs.CurrentJob = job;
        }
    }

    /// <summary>Whether the stored pose has ground under it only shows once the map around it is there.</summary>
    private IEnumerable<Wait> CheckForGround()
    {
        // Game time stands still while the first chunks load.
        yield return Wait.Seconds(5 * Time.PhysicsStep);
        if (PhysicsWorld.Raycast(SceneRegistry.truck.Position, -Vector3.UnitY, GroundReach, out _, Ground))
            yield break;

        LeaveTrailerBehind();
        Prefs.GarageSpawnRequest = HomeGarage;
        SceneLoader.Load(Scene.Name);
    }
}

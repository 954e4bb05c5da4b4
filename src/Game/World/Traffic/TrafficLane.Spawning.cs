using FifthWheel.Game.Core;
using FifthWheel.Platform.Physics;

namespace FifthWheel.Game.World.Traffic;

// How a lane makes itself known to the spawner, and where on it cars may appear.
public sealed partial class TrafficLane : ITriggerListener
{
    public const string SpawnerName = "TrafficSpawner";

    /// <summary>Square metres between the spawner and the lane's box when it was last picked.</summary>
    public float RealDistance;

    public bool enableSpawn, enableBackSpawn, enableFrontSpawn;

    /// <summary>The stretch where cars may appear, in metres from the lane's start; <see cref="maxBack"/> is the far end.</summary>
    public float minBack, maxBack;

    /// <summary>Read by nothing: lanes that never spawn have them far away.</summary>
    public float minFront, maxFront;

    /// <summary>In the spawner's list.</summary>
    public bool added;

    protected override void OnCreate()
    {
        if (SpawnTraffic)
            return;

        minBack = maxBack = 0;
        minFront = maxFront = 5000;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (IsSpawner(other) && !added && SpawnTraffic)
        {
            added = true;
            SceneRegistry.trafficSpawner?.SetSpawnableSplines(this, true);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (IsSpawner(other) && SpawnTraffic)
            Leave();
    }

    // The chunk is going: the cars on it, or about to be, go back to the pool.
    protected override void OnDisable()
    {
        if (SpawnTraffic)
            Leave();
        if (SceneRegistry.trafficSpawner is not { } spawner)
            return;

        foreach (var car in spawner.spawnedCars)
        {
            if (car.Node.Active && (car.currentTrafficLane == this || car.nextTrafficLane == this))
                car.ResetCar();
        }
    }

    private void Leave()
    {
        SceneRegistry.trafficSpawner?.SetSpawnableSplines(this, false);
        added = false;
    }

    private static bool IsSpawner(Collider other) => other.Node is { Layer: Layers.Staging, Name: SpawnerName };
}

using FifthWheel.Game.World.Traffic;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Tests.Traffic;

/// <summary>Cars knocked off their lanes, on a two-way road with ground under it.</summary>
public sealed class KnockedCarTests : IDisposable
{
    private readonly TrafficStage stage = new("Saloon", "Hatchback");
    private readonly TrafficLane north, south;

    public KnockedCarTests()
    {
        Scene.Add("Ground").Add(new BoxCollider { Size = new Vector3(60, 1, 400), Center = new Vector3(0, -0.5f, 100) });
        north = TrafficStage.Lane("North", Vector3.Zero, 200);
        south = TrafficStage.Lane("South", new Vector3(-3.5f, 0, 200), 200);
        south.Node.Rotation = Rotations.Yaw(180);
        north.enableSensor = south.enableSensor = true;
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void TwoCarsKnockedNoseToNoseOntoEachOthersWayBackDoNotStandThereForGood()
    {
        // Between the two lanes, facing each other, each where the other must pass to come back to its own.
        var saloon = Knock(stage.Place(north, 50, index: 0), new Vector3(-1.75f, 0, 52), yaw: 0);
        var hatchback = Knock(stage.Place(south, 138, index: 1), new Vector3(-1.75f, 0, 60), yaw: 180);

        var camera = Scene.Add("Camera").Add(new Camera());
        camera.Node.Position = new Vector3(-1.75f, 4, 30);

        // Locked together, they wait for each other; while the player looks at them neither vanishes.
        bool haveHeldEachOther = false;
        float end = Time.Now + 30;
        stage.Game.Until(() =>
        {
            haveHeldEachOther |= saloon.HeldBy?.GetAbove<TrafficCar>() == hatchback && hatchback.HeldBy?.GetAbove<TrafficCar>() == saloon;
            Assert.True(saloon.Node.Active && hatchback.Node.Active, "A car vanished before the player's eyes.");
            return Time.Now >= end;
        }, seconds: 35);
        Assert.True(haveHeldEachOther, "The two never waited for each other.");

        // Once the camera looks the other way, the road comes clear.
        camera.Node.Rotation = Rotations.Yaw(180);
        stage.Game.Until(() => IsOffTheRoadOrBackInLane(saloon) && IsOffTheRoadOrBackInLane(hatchback), seconds: 25);
    }

    private static bool IsOffTheRoadOrBackInLane(TrafficCar car) => !car.Node.Active || !car.crashed;

    /// <summary>The truck's touch has thrown the car's body to a place, and let go of it.</summary>
    private static TrafficCar Knock(TrafficCar car, Vector3 place, float yaw)
    {
        car.PlayerCollided(true);
        car.container.Pose = new Pose(place, Rotations.Yaw(yaw));
        car.PlayerCollided(false);
        return car;
    }
}

using FifthWheel.Game.Core;
using FifthWheel.Game.World.Traffic;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Splines;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Tests.Traffic;

/// <summary>A bare world with straight lanes, a spawner and its pool, and nothing else: no truck, no map.</summary>
public sealed class TrafficStage : IDisposable
{
    public const float Limit = 14;

    public TrafficStage(params string[] kinds)
    {
        Game = HeadlessGame.Bare();
        var node = Scene.Add(new Node(TrafficLane.SpawnerName) { Layer = Layers.Staging });
        Spawner = node.Add(new TrafficSpawner { cars = [.. kinds.Select(kind => $"Vehicle/Traffic/{kind}")] });
        Game.Step();
    }

    public HeadlessGame Game { get; }

    public TrafficSpawner Spawner { get; }

    /// <summary>A lane along +z from a point, of a length, that leads on to the given lanes.</summary>
    public static TrafficLane Lane(string name, Vector3 start, float length, float[]? offsets = null, float limit = Limit)
    {
        var node = Scene.Add(name);
        node.Position = start;
        Spline.Through(node, [Vector3.Zero, new(0, 0, length / 2), new(0, 0, length)]);
        return node.Add(new TrafficLane
        {
            MaxSpeed = limit,
            Offsets = offsets ?? [0],
            centerTransform = node.AddChild("Center", new Vector3(0, 0, length / 2)),
        });
    }

    /// <summary>Joins the end of one lane to the starts of others.</summary>
    public static void Join(TrafficLane from, params TrafficLane[] to) =>
        _ = new SplineConnection([from.spline.Last, .. to.Select(lane => lane.spline.First)]);

    /// <summary>A red light's barrier across a lane, so far along it.</summary>
    public static Node Barrier(TrafficLane lane, float along)
    {
        var barrier = Scene.Add(new Node("TrafficLight") { Layer = Layers.TrafficLight });
        barrier.Pose = new Pose(lane.spline.PointAt(along) + Vector3.UnitY * 1.5f, lane.spline.OrientationAt(along));
        barrier.With(new BoxCollider { IsTrigger = true, Size = new Vector3(4, 3, 0.5f) }, new SignalBarrier());
        return barrier;
    }

    /// <summary>The metres from a car's front bumper to a point ahead of it.</summary>
    public static float Gap(TrafficCar car, Vector3 ahead) =>
        Vector3.Dot(ahead - car.container.Position, car.container.Forward) - car.Length / 2;

    public TrafficCar Place(TrafficLane lane, float along, int index = 0)
    {
        var car = Spawner.spawnedCars[index];
        car.Spawn(lane, along);
        car.SetCloseness(true);
        return car;
    }

    public void Dispose() => Game.Dispose();
}

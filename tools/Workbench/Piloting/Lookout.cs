using FifthWheel.Game.Core;
using FifthWheel.Game.World.Traffic;
using FifthWheel.Platform.Physics;

namespace FifthWheel.Workbench.Piloting;

/// <summary>Watches a course ahead of the pilot for red lights and for cars. Its verdict is meant for <see cref="Pilot.SpeedCap"/>.</summary>
public sealed class Lookout(Pilot pilot, Course course)
{
    private const float GlanceSeconds = 0.1f;
    private const float SignalSearchSeconds = 3;
    private const float Stride = 2;

    /// <summary>Metres from the truck's middle to its bumper, and from there to where it stops.</summary>
    private const float Nose = 4, Room = 3;

    /// <summary>
    /// Metres either side of the course that must be clear ahead: half the truck's width and a little more, so that a car whose
    /// nose stands in the way at an angle is seen, not only one whose middle is on the line.
    /// </summary>
    private const float Reach = 1.8f;

    // Metres a second squared: what it plans with, and the most that it will do for a light that has only just changed.
    private const float Braking = 1.6f, HardestBraking = 3;

    /// <summary>Seconds that a car in the way may wait for the truck, trying to go round it, before the truck makes room.</summary>
    private const float PatienceSeconds = 4;

    /// <summary>Times that the truck makes room for any one car; beyond that the car must find its own way.</summary>
    private const int MostRoomMade = 2;

    /// <summary>Seconds that a car in the way must stand, held by nothing, before the truck goes round it.</summary>
    private const float StrandedSeconds = 20;

    private static readonly LayerMask Solid = LayerMask.Of(Layers.Traffic, Layers.Obstacles, Layers.Buildings);

    private readonly Node map = Scene.Require("Map");
    private List<TrafficLights.TrafficLightProps> signals = [];
    private float nextGlance;
    private float nextSearch;
    private float cap;
    private float awaitedSince = float.MaxValue;
    private TrafficCar? roomMadeFor;
    private int roomMade;
    private float strandedSince = float.MaxValue;

    /// <summary>The line watched, which a way round something may replace.</summary>
    public Course Course { get; set; } = course;

    /// <summary>The vehicle in the way has stood for long, held by nothing: it is parked, broken down or wrecked, not queuing.</summary>
    public bool IsStranded => Time.Now - strandedSince > StrandedSeconds && !IsAtRedLight;

    /// <summary>A red light stopped the truck at the last glance.</summary>
    public bool IsAtRedLight { get; private set; }

    /// <summary>The vehicle that stood nearest on the course at the last glance: a car of the traffic, or one parked there.</summary>
    public Node? Obstacle { get; private set; }

    /// <summary>The <see cref="Obstacle"/>, if it is a car of the traffic.</summary>
    public TrafficCar? InTheWay { get; private set; }

    /// <summary>
    /// The car in the way has stood for a while, waiting for the truck itself, and the road behind the trailer is clear:
    /// the truck should back up a little so that the car can go round it.
    /// </summary>
    public bool IsAwaited => Time.Now - awaitedSince > PatienceSeconds && (roomMadeFor != InTheWay || roomMade < MostRoomMade);

    /// <summary>Starts the wait for a stranded car afresh, as after going round it or finding no way round.</summary>
    public void GaveWayRound() => strandedSince = float.MaxValue;

    /// <summary>Counts the room made for the car in the way, and starts its patience afresh.</summary>
    public void MadeRoom()
    {
        roomMade = roomMadeFor == InTheWay ? roomMade + 1 : 1;
        (roomMadeFor, awaitedSince) = (InTheWay, float.MaxValue);
    }

    /// <summary>In km/h.</summary>
    public float SpeedCap()
    {
        if (Time.Now >= nextSearch)
        {
            nextSearch = Time.Now + SignalSearchSeconds;
            signals = [.. Scene.FindComponents<TrafficLights>().SelectMany(junction => junction.lightGroup).SelectMany(group => group.lights)
                .Select(light => light.props).Where(props => Vector3.Distance(props.obs.Position, SceneRegistry.truck.Position) < 200)];
        }

        if (Time.Now >= nextGlance)
        {
            var before = Obstacle;
            (nextGlance, cap) = (Time.Now + GlanceSeconds, 3.6f * MathF.Sqrt(2 * Braking * MathF.Max(0, FreeMetres() - Room)));
            bool isStanding = MathF.Abs(SceneRegistry.truckController.speed) < 0.3f;
            bool isAwaited = InTheWay is { HeldBy.Layer: Layers.Vehicle or Layers.Trailer } && isStanding;
            awaitedSince = isAwaited ? MathF.Min(awaitedSince, Time.Now) : float.MaxValue;
            bool isStranded = isStanding && Obstacle is not null && InTheWay is null or { HeldBy: null, isInRedLight: false, IsOvertaking: false, Speed: < 0.1f }
                && InTheWay?.frontCar is not { Node.ActiveInScene: true };
            strandedSince = isStranded && Obstacle == before ? MathF.Min(strandedSince, Time.Now) : isStranded ? Time.Now : float.MaxValue;
        }

        return cap;
    }

    /// <summary>Whether a line is free over a stretch, of anything solid and of all traffic but the obstacle.</summary>
    public bool IsFree(Course line, float from, float to)
    {
        for (float station = from; station < to; station += Stride)
        {
            foreach (var collider in PhysicsWorld.OverlapSphere(map.PointToWorld(line.At(station)) + Vector3.UnitY, 1.6f, Solid))
            {
                if (collider.Node != Obstacle && (collider.Node.Layer != Layers.Traffic || InTheWay is null || CarOf(collider.Node) != InTheWay))
                    return false;
            }
        }

        return true;
    }

    /// <summary>Whether the course behind the trailer is free of traffic for so many metres and a little more.</summary>
    public bool IsClearBehind(float trailerLength, float metres)
    {
        for (float back = 0; back < metres + Room; back += Stride)
        {
            var point = map.PointToWorld(Course.At(pilot.Station - Nose - trailerLength - back));
            if (PhysicsWorld.OverlapSphere(point + Vector3.UnitY, 1.4f, LayerMask.Of(Layers.Traffic)).Count > 0)
                return false;
        }

        return true;
    }

    /// <summary>Metres free ahead of the bumper. Beyond a red light it still looks for the car that will be in the way.</summary>
    private float FreeMetres()
    {
        (Obstacle, InTheWay, IsAtRedLight) = (null, null, false);
        float free = float.PositiveInfinity;
        float speed = MathF.Abs(SceneRegistry.truckController.speed);
        float sight = speed * speed / (2 * Braking) + 4 * Room;
        for (float metres = 0; metres < sight && Obstacle is null; metres += Stride)
        {
            var point = map.PointToWorld(Course.At(pilot.Station + Nose + metres));
            bool canStop = speed * speed <= 2 * HardestBraking * (metres + Stride / 2);
            if (!IsAtRedLight && canStop && signals.Exists(signal => Bars(signal, point)))
                (IsAtRedLight, free) = (true, metres);

            var cars = PhysicsWorld.OverlapSphere(point + Vector3.UnitY, Reach, LayerMask.Of(Layers.Traffic));
            if (cars.Count > 0)
                (Obstacle, InTheWay, free) = (cars[0].Node, CarOf(cars[0].Node), MathF.Min(free, metres));
        }

        return free;
    }

    /// <summary>The car that a collider belongs to.</summary>
    internal static TrafficCar? CarOf(Node part)
    {
        for (Node? node = part; node is not null; node = node.Parent)
        {
            if (node.Get<TrafficCar>() is { } car)
                return car;
        }

        return null;
    }

    private static bool Bars(TrafficLights.TrafficLightProps signal, Vector3 point)
    {
        if (!signal.obs.Exists() || signal.green.Active)
            return false;

        var across = signal.obs.PointToLocal(point);
        return MathF.Abs(across.Z) <= Stride / 2 && MathF.Abs(across.X) <= signal.obs.Require<BoxCollider>().Size.X / 2;
    }
}

/*
 * Judges the traffic frame by frame from the spawner's list of cars. Look first takes each car
 * alone: it compares the front bumper's place with the one from the frame before to find red
 * lights run, and keeps clocks for cars that stand or give way. It then tests each pair of cars
 * for overlapping footprints. The collections carry this state between frames, so Look has to run
 * on every frame, and the public counts only grow. Distance to the truck limits the cars seen and
 * the overlaps, but not the red lights or the stuck cars.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.World.Traffic;
using FifthWheel.Platform.Physics;

namespace FifthWheel.Workbench.Traffic;

/// <summary>
/// Keeps an eye on the traffic while the game runs: who was seen, who ran a red light, who stood for no reason, and whose
/// bodies passed through each other in sight of the truck.
/// </summary>
/// <param name="trace">Prints each red light run and each overlap, with the cars' state.</param>
public sealed class TrafficWatch(bool trace)
{
    /// <summary>A car that stands this long with nothing ahead is stuck.</summary>
    private const float StuckSeconds = 60;

    private const float SightMetres = 250;

    private readonly HashSet<TrafficCar> seen = [];
    /// <summary>
    /// The time at which each car was first found standing without a reason; the entry goes as soon
    /// as it moves or has one.
    /// </summary>
    private readonly Dictionary<TrafficCar, float> standing = [];
    private readonly Dictionary<TrafficCar, Vector3> lastPlace = [];
    /// <summary>Two cars that touch again soon after are still in the one mishap.</summary>
    private const float MishapSeconds = 60;

    /// <summary>
    /// Pairs touching as of the last frame, so that a lasting contact is counted on its first frame
    /// only.
    /// </summary>
    private readonly HashSet<(TrafficCar, TrafficCar)> overlapping = [];
    private readonly Dictionary<(TrafficCar, TrafficCar), float> lastTouched = [];
    private readonly HashSet<TrafficCar> stuck = [];
    private List<TrafficLights.TrafficLightProps> signals = [];
    private float nextSignalSearch;

    public int CarsSeen => seen.Count;

    public int RedLightsRun { get; private set; }

    public int StuckCars => stuck.Count;

    public int Overlaps { get; private set; }

    /// <summary>Call once a frame.</summary>
    public void Look()
    {
        if (SceneRegistry.trafficSpawner is not { } spawner)
            return;

        var truck = SceneRegistry.truck.Position;
        // The list is renewed every two seconds, so signals that join the scene are picked up with
        // that delay; the first call searches at once.
        if (Time.Now >= nextSignalSearch)
        {
            nextSignalSearch = Time.Now + 2;
            signals = [.. Scene.FindComponents<TrafficLights>().SelectMany(junction => junction.lightGroup).SelectMany(group => group.lights)
                .Select(light => light.props)];
        }

        var cars = spawner.spawnedCars;
        foreach (var car in cars)
        {
            if (!car.Node.ActiveInScene || !car.IsSetUp)
            {
                // A car out of use loses its clocks and its last place, so that when it appears
                // again elsewhere the jump is not taken for driving. It stays in seen and stuck.
                standing.Remove(car);
                givingWay.Remove(car);
                lastPlace.Remove(car);
                continue;
            }

            // The front bumper is what crosses a stop line.
            var place = car.container.Position + car.container.Forward * (car.Length / 2);
            bool isInSight = Vector3.Distance(place, truck) < SightMetres;
            if (isInSight)
                seen.Add(car);
            // 400 is 20 m squared: a car that moved that far in one frame was put there, not
            // driven, and its path could cut across a barrier. A car's first frame has no earlier
            // place and is skipped too.
            if (lastPlace.TryGetValue(car, out var before) && Vector3.DistanceSquared(before, place) < 400 && !car.crashed)
                CountRedLights(before, place, car);
            lastPlace[car] = place;
            WatchStanding(car);
            WatchGivingWay(car);
        }

        for (int i = 0; i < cars.Count; i++)
        {
            // Starting at i + 1 takes each pair once and never a car with itself.
            for (int j = i + 1; j < cars.Count; j++)
                WatchOverlap(cars[i], cars[j], truck);
        }
    }

    private void CountRedLights(Vector3 from, Vector3 to, TrafficCar car)
    {
        foreach (var signal in signals)
        {
            // The list can be up to two seconds old, so the barrier may be gone by now. Red
            // together with yellow does not count as red here.
            if (!signal.obs.Exists() || !signal.red.Active || signal.yellow.Active)
                continue;

            var (a, b) = (signal.obs.PointToLocal(from), signal.obs.PointToLocal(to));
            // Across the barrier's far face: a bumper that stops within the barrier has not crossed the line.
            var box = signal.obs.Require<BoxCollider>().Size;
            // Only a crossing towards greater Z counts, so oncoming cars do not. With a box 2 m
            // deep the far face is at Z 1: a step from 0.8 to 1.1 counts, a stop at 0.9 does not,
            // and the next step starts beyond the face, so one crossing counts once. The X and Y
            // limits leave out other lanes and other levels.
            if (a.Z < box.Z / 2 && b.Z >= box.Z / 2 && MathF.Abs(b.X) <= box.X / 2 && MathF.Abs(b.Y) < 4)
            {
                RedLightsRun++;
                if (trace)
                    Console.WriteLine($"red {Time.Now:F1} {car.Node.Name} v {car.Speed:F1} stop {car.IsStopped} by {car.HeldBy?.Name} near {car.closeToPlayer} looking {car.IsLooking} {car.LookAhead:F1} crashed {car.crashed} lane {car.currentTrafficLane?.Node.Name} at {car.Position:F0}/{car.currentTrafficLane?.spline.Length:F0} a {a} b {b}");
            }
        }
    }

    private readonly Dictionary<TrafficCar, float> givingWay = [];

    /// <summary>Prints a car that has given way for a minute on end, and whom to.</summary>
    private void WatchGivingWay(TrafficCar car)
    {
        if (!car.IsGivingWay || car.Speed > 0.3f)
        {
            givingWay.Remove(car);
            return;
        }

        // The first frame stores the present time and yields it, so the wait starts at zero.
        float since = givingWay.TryGetValue(car, out var at) ? at : givingWay[car] = Time.Now;
        if (Time.Now - since > StuckSeconds && trace)
        {
            // Restarting the clock limits the output to one line a minute for each waiting car.
            givingWay[car] = Time.Now;
            var to = car.GivingWayTo;
            Console.WriteLine($"waiting {Time.Now:F1} {car.Node.Name} {car.currentTrafficLane?.Node.Name} {car.Position:F0} gives way to {to?.Node.Name} "
                + $"{to?.currentTrafficLane?.Node.Name} {to?.SplinePosition:F0} v {to?.Speed:F1} stop {to?.IsStopped} by {to?.HeldBy?.GetAbove<TrafficCar>()?.Node.Name ?? to?.HeldBy?.Name} "
                + $"front {to?.frontCar?.Node.Name} giving way {to?.IsGivingWay} crashed {to?.crashed}");
        }
    }

    private void WatchStanding(TrafficCar car)
    {
        // A car in front is a reason only while its node is active in the scene; a leftover
        // reference to a hidden car does not excuse standing.
        bool isHeldForAReason = car.IsStopped || car.IsGivingWay || car.frontCar is { } ahead && ahead.Node.ActiveInScene || car.crashed;
        if (car.Speed > 0.3f || isHeldForAReason)
        {
            standing.Remove(car);
            return;
        }

        float since = standing.TryGetValue(car, out var at) ? at : standing[car] = Time.Now;
        // Being a set, stuck counts a car once however long it stands, and keeps it even if it
        // drives off later.
        if (Time.Now - since > StuckSeconds)
            stuck.Add(car);
    }

    private void WatchOverlap(TrafficCar one, TrafficCar other, Vector3 truck)
    {
        bool isTouching = one.Node.ActiveInScene && other.Node.ActiveInScene && one.IsSetUp && other.IsSetUp
            && !one.crashed && !other.crashed && Vector3.Distance(one.container.Position, truck) < SightMetres
            && Intersect(one, other);
        var pair = (one, other);
        if (isTouching && overlapping.Add(pair))
        {
            // Say a pair touches from 10 to 12 s, which counts. Touching again from 40 to 41 s is
            // 28 s later and the same mishap, but it moves lastTouched on; a touch at 110 s is 69
            // s later and counts anew.
            bool isNew = !lastTouched.TryGetValue(pair, out float last) || Time.Now - last > MishapSeconds;
            lastTouched[pair] = Time.Now;
            if (!isNew)
                return;

            Overlaps++;
            if (trace)
                Console.WriteLine($"overlap {Time.Now:F1} {one.Node.Name} {one.currentTrafficLane?.Node.Name} {one.Position:F0} off {one.Offset} v {one.Speed:F1} / {other.Node.Name} {other.currentTrafficLane?.Node.Name} {other.Position:F0} off {other.Offset} v {other.Speed:F1} front {one.frontCar?.Node.Name}/{other.frontCar?.Node.Name}");
        }
        else if (!isTouching)
            overlapping.Remove(pair);
        else
            lastTouched[pair] = Time.Now;
    }

    /// <summary>Whether the two vehicles' footprints cross, a tractor's trailer included.</summary>
    private static bool Intersect(TrafficCar one, TrafficCar other)
    {
        // A cheap test before the boxes, on squared distances: two cars 4 m long are passed over
        // when their middles are more than 4 m apart.
        if (Vector3.DistanceSquared(one.container.Position, other.container.Position) > MathF.Pow((Reach(one) + Reach(other)) / 2, 2))
            return false;

        foreach (var a in Boxes(one))
        {
            foreach (var b in Boxes(other))
            {
                if (Intersect(a, b))
                    return true;
            }
        }

        return false;
    }

    /// <summary>Metres that a vehicle may reach from its middle, its trailer included.</summary>
    private static float Reach(TrafficCar car) => car.trailer is null ? car.Length : car.Length + 2 * 16;

    private static IEnumerable<BoxCollider> Boxes(TrafficCar car)
    {
        yield return car.container.Find<BoxCollider>("ChassisLOD")!;
        if (car.trailer?.Find<BoxCollider>("Chassis") is { } trailer)
            yield return trailer;
    }

    /// <summary>By the separating axes of two rectangles, each a little smaller than its box.</summary>
    private static bool Intersect(BoxCollider one, BoxCollider other)
    {
        var (a, b) = (one.Node, other.Node);
        // The tenth taken off lets vehicles graze each other: two cars 2 m wide, side by side,
        // must have their middles within 1.8 m.
        var (sizeA, sizeB) = (one.Size * 0.9f, other.Size * 0.9f);
        var (middleA, middleB) = (a.PointToWorld(one.Center), b.PointToWorld(other.Center));
        Vector2[] axes = [a.Right.Plan().Normalized(), a.Forward.Plan().Normalized(), b.Right.Plan().Normalized(), b.Forward.Plan().Normalized()];
        foreach (var axis in axes)
        {
            float reachA = Reach(a, sizeA, axis), reachB = Reach(b, sizeB, axis);
            float gap = MathF.Abs(Vector2.Dot((middleB - middleA).Plan(), axis));
            // One axis with a gap proves the rectangles apart. If none of the four edge directions
            // shows one, they overlap.
            if (gap > reachA + reachB)
                return false;
        }

        return true;
    }

    /// <summary>
    /// Half the length of the rectangle's shadow on the axis. For 2 by 4 m turned by 45 degrees it
    /// is 0.71 * 1 + 0.71 * 2, about 2.1 m.
    /// </summary>
    private static float Reach(Node node, Vector3 size, Vector2 axis) =>
        MathF.Abs(Vector2.Dot(node.Right.Plan().Normalized(), axis)) * size.X / 2
        + MathF.Abs(Vector2.Dot(node.Forward.Plan().Normalized(), axis)) * size.Z / 2;
}

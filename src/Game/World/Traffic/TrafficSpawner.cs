using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.PauseMenu;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.World.Traffic;

/// <summary>
/// The pool of traffic cars. It travels with the truck, hears from the lanes that its volume touches, and once a second sets
/// one car from the pool onto one of them, out of the truck's sight behind or ahead of it.
/// </summary>
public sealed partial class TrafficSpawner : Component
{
    /// <summary>The number of cars beyond one of each kind that the density setting can ask for.</summary>
    public const int MostIntensity = 20;

    public const int CitySpawnDistance = 250, OpenRoadSpawnDistance = 500;

    /// <summary>Square metres within which a new car would sit on one already there.</summary>
    private const float Clearance = 10;

    private const int LaneDraws = 11;

    private readonly List<int> drawn = [];
    private float time;
    private int turnsGiven;

    /// <summary>The resource paths of the car templates.</summary>
    public string[] cars = [];

    /// <summary>The pool, in order of creation. There from the start, so that the sky can walk it before the first frame.</summary>
    public List<TrafficCar> spawnedCars { get; } = [];

    /// <summary>
    /// Numbers the cars in the order they take to the road, for who goes first at a junction. Counted here, not across the
    /// process, so that a scene replays the same whatever ran before it.
    /// </summary>
    public int TakeTurn() => turnsGiven++;

    /// <summary>The lanes that touch the spawner's volume.</summary>
    public List<TrafficLane> splines { get; } = [];

    /// <summary>Metres from the truck at which cars appear: less in a city, more on the open road.</summary>
    public int spawnDistance = 200;

    public int spawnLength = 90;
    public float spawnCheckTime = 1;

    /// <summary>Off, the lane list stays as it is.</summary>
    public bool SetAutoSpawnable = true;

    /// <summary>For development: runs the whole game faster or slower.</summary>
    public float timeScale = 1;

    /// <summary>"TrafficCars", which holds every pooled car and trailer.</summary>
    public Node? carsRoot { get => field.OrNull(); private set; }

    protected override void OnCreate() => SceneRegistry.trafficSpawner = this;

    protected override void OnFirstFrame()
    {
        if (timeScale != 1)
            After(1, () => Time.Scale = timeScale);

        carsRoot = Scene.Add("TrafficCars");
        Scene.Find("UI")?.Find("Pause")?.Get<Pause>()?.trafficCars = carsRoot;
        for (int i = 0; i < cars.Length; i++)
            AddCar(cars[i], i);
        SetIntensity(Prefs.TrafficIntensity);
    }

    /// <summary>Makes the pool hold one car of each kind and so many more, drawn at random.</summary>
    public void SetIntensity(int intensity)
    {
        if (carsRoot is null || cars.Length == 0)
            return;

        int target = cars.Length + Math.Max(0, intensity);
        for (int n = 7; spawnedCars.Count < target; n++)
            AddCar(cars[Rng.Int(0, cars.Length)], n);

        for (int i = spawnedCars.Count - 1; i >= target; i--)
        {
            var car = spawnedCars[i];
            car.Node.Active = false;
            spawnedCars.RemoveAt(i);
            car.Node.Destroy();
        }
    }

    /// <summary>Moves every car on the road by so far, with the map, when the world is moved back to the origin.</summary>
    public void Shift(Vector3 by)
    {
        foreach (var car in spawnedCars)
        {
            if (car.Node.Active)
                car.Shift(by);
        }
    }

    private void AddCar(string template, int number)
    {
        var node = Resources.Instantiate(template, carsRoot, $"{Resources.Require<Node>(template).Name}-({number})");
        node.Active = false;
        var car = node.Require<TrafficCar>();
        spawnedCars.Add(car);

        // Out of sight until it is spawned: what it tows is built, and the shaders of both are made ready, while the map loads.
        Renderer.Foresee(node);
        if (car.PrepareTrailer() is { } trailer)
            Renderer.Foresee(trailer);
    }

    protected override void OnUpdate()
    {
        time += Time.Delta;
        if (time <= spawnCheckTime)
            return;

        time = 0;
        TrySpawn();
    }

    /// <summary>Sets at most one car from the pool onto a lane near the truck.</summary>
    public void TrySpawn()
    {
        if (!HasIdleCar() || GetRandomSpline3() is not { } lane)
            return;

        foreach (var car in spawnedCars)
        {
            if (car.Node.Active)
                continue;

            float pos = Rng.Float(lane.maxBack, lane.minBack);
            if (pos == 0 || IsTaken(lane, pos) || IsTrailerRoomTaken(lane, pos, car))
                continue;

            car.Spawn(lane, pos);
            return;
        }
    }

    private bool HasIdleCar()
    {
        foreach (var car in spawnedCars)
        {
            if (!car.Node.Active)
                return true;
        }

        return false;
    }

    private bool IsTaken(TrafficLane lane, float pos)
    {
        var place = lane.spline.PointAt(pos);
        foreach (var car in spawnedCars)
        {
            if (!car.Node.Active)
                continue;
            if (car.currentTrafficLane == lane && (!car.crashed ? MathF.Abs(car.SplinePosition - pos) < Clearance
                : MathF.Abs(car.SplinePosition - pos) < lane.spline.NearestDistance(car.container.Position)))
                return true;

            // Lanes meet, cross and run side by side at junctions: a car on another lane may be just as much in the way.
            if (car.IsSetUp && car.Covers(place, Clearance))
                return true;
        }

        return false;
    }

    /// <summary>A tractor's trailer reaches far back along the lane, and must not appear in another car either.</summary>
    private bool IsTrailerRoomTaken(TrafficLane lane, float pos, TrafficCar car)
    {
        const float Step = 4, Beside = 2;
        for (float along = pos - Step; along > pos - car.RearReach && along > 0; along -= Step)
        {
            var place = lane.spline.PointAt(along);
            foreach (var other in spawnedCars)
            {
                if (other.Node.Active && other.IsSetUp && other.Covers(place, Beside))
                    return true;
            }
        }

        return false;
    }

    public void SetSpawnableSplines(TrafficLane lane, bool add)
    {
        if (!SetAutoSpawnable)
            return;

        if (!add)
        {
            splines.Remove(lane);
            return;
        }

        if (!splines.Contains(lane))
            splines.Add(lane);
        CalcSpawnArea(lane);
    }

    /// <summary>The stretch of a lane, behind the truck's place on it, where a car may appear unseen.</summary>
    public void CalcSpawnArea(TrafficLane lane)
    {
        var spawner = Node.Position;
        var centre = lane.centerTransform;
        float angle = Calc.AngleBetween(spawner - centre.Position, centre.Forward);
        if (angle >= 90)
        {
            lane.enableSpawn = lane.enableBackSpawn = false;
            return;
        }

        // How far the lane lies measured now: a distance kept from when it was last picked would be nothing for a lane that was
        // never picked, and a short lane could then never be given a window at all.
        lane.RealDistance = lane.spline.WorldBounds.DistanceSquaredTo(spawner);
        float length = lane.spline.Length;
        float along = lane.spline.NearestDistance(spawner);
        float reach = (1 - angle / 180) * spawnDistance;
        if (along + reach >= length)
            along += lane.RealDistance / reach;
        else if (along <= 0)
            along -= lane.RealDistance / reach;

        lane.minBack = Math.Clamp(along - reach, 0, length - 10);
        lane.maxBack = Math.Clamp(along - reach - spawnLength, 10, MathF.Max(10, lane.minBack));
        lane.enableSpawn = lane.enableBackSpawn = lane.minBack > 20 && lane.maxBack + 20 < lane.minBack;
        lane.enableFrontSpawn = false;
    }

    /// <summary>A lane from the list where a car may appear now, tried at random a few times.</summary>
    public TrafficLane? GetRandomSpline3()
    {
        if (splines.Count == 0)
            return null;

        drawn.Clear();
        for (int draw = 0; draw < LaneDraws; draw++)
        {
            int index = Rng.Int(0, splines.Count);
            if (drawn.Contains(index))
                continue;

            drawn.Add(index);
            var lane = splines[index];
            CalcSpawnArea(lane);
            if (lane.enableSpawn)
                return lane;
        }

        return null;
    }
}

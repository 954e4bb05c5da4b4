using System.Text;
using FifthWheel.Game.Core;
using FifthWheel.Game.World.Traffic;
using FifthWheel.Platform.Input;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Workbench.Piloting;

/// <summary>How a drive along a course went. Offsets are the metres between the course and the middle of the truck.</summary>
public sealed record Trip(float Seconds, float Metres, float TopKph, float WorstOffset, float WorstOffsetAtSpeed);

public sealed partial class Pilot
{
    private const float AtSpeedKph = 60;
    private const float LostOffset = 8;
    private const float StuckSeconds = 90;
    private const float UpshiftRpm = 1650;
    private const float DownshiftRpm = 950;

    /// <summary>
    /// Metres that the truck may go between two looks, on a motorway. A driver who sees the road in jerks slows down until the
    /// picture keeps up with the truck: with keys that arrive a frame late, going faster sets the rig weaving. Steering from
    /// where the truck will be once the keys land, it holds its lane at 90 km/h down to five frames a second, 5 m a frame; at
    /// 2 m a frame it never reached 90 below 13 frames a second, and a loaded machine that drew 5 to 12 failed the first
    /// drive. On slower roads the eyes aim nearer, and the truck goes less far a frame by the fourth power of that: a town
    /// street is narrow and its kerbs and sign posts close, and at five frames a second the rig ran onto them at 1.3 m a
    /// frame. That power keeps a town street near 1 m a frame and a yard at the least.
    /// </summary>
    private const float MetresAFrame = 5.5f, LeastMetresAFrame = 0.6f, NearerPower = 4;

    /// <summary>In metres a second, the speed of the road on which <see cref="MetresAFrame"/> holds.</summary>
    private const float MotorwaySpeed = 25;

    /// <summary>The share of a new frame's time that the pilot's sense of the frame rate takes in.</summary>
    private const float FrameSense = 0.05f;

    private CourseFollower? follower;
    private float nextShift;
    private float frameSeconds = Time.PhysicsStep;

    /// <summary>Asked every frame for the most km/h that the situation allows, such as 0 before a red light.</summary>
    public Func<float>? SpeedCap { get; set; }

    /// <summary>The metres covered of the course that is being followed.</summary>
    public float Station => follower?.Station ?? 0;

    /// <summary>The metres between the course and the middle of the truck.</summary>
    public float Offset => follower?.Offset ?? 0;

    /// <summary>Drives to the end of a course that begins at the truck; backwards, if a reverse gear is engaged.</summary>
    /// <param name="until">Asked every frame; breaks the trip off, hands on the controls, to be taken up again.</param>
    /// <exception cref="InvalidOperationException">The truck has left the course, or is stuck.</exception>
    public Trip Follow(Course course, Func<bool>? until = null)
    {
        follower = follower?.Course == course ? follower : new CourseFollower(course);
        var trip = new Trip(0, 0, 0, 0, 0);
        var (started, lastMoved) = (Time.RealNow, Time.RealNow);
        for (; !follower.HasArrived; game.Step())
        {
            if (until?.Invoke() == true)
                return trip;

            frameSeconds = Calc.Lerp(frameSeconds, Time.Delta, FrameSense);
            float nearer = CourseFollower.AimAhead(Math.Min(course.SpeedAt(Station), MotorwaySpeed)) / CourseFollower.AimAhead(MotorwaySpeed);
            float metresAFrame = MathF.Max(LeastMetresAFrame, MetresAFrame * MathF.Pow(nearer, NearerPower));
            float mostKph = Math.Min(SpeedCap?.Invoke() ?? float.MaxValue, 3.6f * metresAFrame / frameSeconds);
            // The keys land some frames from now, and those frames are likely to be like the usual ones, not like a hitch.
            float late = Time.Delta > 0 ? hands.SecondsLate / Time.Delta * frameSeconds : 0;
            var (steer, pedals) = follower.Look(mostKph, late);
            var kph = Math.Abs(Truck.speedInKph);
            // A stopped game shows the speed it stopped at, but the truck goes nowhere.
            lastMoved = kph > 1 && Time.Scale > 0 ? Time.RealNow : lastMoved;
            if (Offset > LostOffset || Time.RealNow - lastMoved > StuckSeconds)
                throw new InvalidOperationException($"At {OnMap.Position:F0}, {Station:F0} m along: {Offset:F1} m off, {kph:F0} km/h{Blocker()}.");

            trip = new Trip(Time.RealNow - started, Station, Math.Max(trip.TopKph, kph), Math.Max(trip.WorstOffset, Offset),
                Math.Max(trip.WorstOffsetAtSpeed, kph > AtSpeedKph ? Offset : 0));
            hands.Drive(steer, pedals);
            ChangeGearByHand();
        }

        if (course.SpeedAt(course.Length) < 1)
            Stop();

        return trip;
    }

    /// <summary>Has the next <see cref="Follow"/> of this course begin so many metres along, as after a restart on the way.</summary>
    public void TakeUp(Course course, float station) => follower = new CourseFollower(course, station);

    public Trip FollowFor(Course course, float seconds)
    {
        var end = Time.RealNow + seconds;
        return Follow(course, () => Time.RealNow >= end);
    }

    private void ChangeGearByHand()
    {
        if (!Truck.isManualGear || Truck.gear <= 0 || Truck.isGearChanging || Time.Now < nextShift)
            return;

        var canGoUp = Truck.gear < SceneRegistry.vehicle.gearbox.forwardGearRatios.Length;
        var goesUp = Truck.rpm > UpshiftRpm && canGoUp;
        if (goesUp || Truck.rpm < DownshiftRpm && Truck.gear > Truck.currentStartGear)
        {
            hands.Operate(game, goesUp ? CabControl.GearUp : CabControl.GearDown);
            nextShift = Time.Now + 0.9f;
        }
    }

    /// <summary>What stands nearest in front of a stuck truck, and the chain of what holds that, to tell in the fault.</summary>
    public static string Blocker()
    {
        var truck = SceneRegistry.truck;
        var cars = SceneRegistry.trafficSpawner?.spawnedCars ?? [];
        // A car alongside whose nose is in the way counts too.
        var nearest = cars.Where(car => car.Node.ActiveInScene && Vector3.Dot(car.container.Position - truck.Position, truck.Forward) + car.Length / 2 > 0)
            .MinBy(car => Vector3.Distance(car.container.Position, truck.Position));
        var chain = new StringBuilder(nearest is null ? "" : ",");
        List<TrafficCar> seen = [];
        for (var car = nearest; car is not null && seen.Count < 6; car = Holder(car))
        {
            seen.Add(car);
            var local = truck.PointToLocal(car.container.Position);
            chain.Append(FormattableString.Invariant($" {car.Node.Name} {local.Z:F0} m ahead and {local.X:F1} m aside"))
                .Append(FormattableString.Invariant($" at {car.Speed * 3.6f:F0} km/h on {car.currentTrafficLane?.Node.Name}"))
                .Append(car.isInRedLight ? ", at a red light" : "").Append(car.crashed ? ", crashed" : "").Append(car.IsStopped ? ", stopped" : "");
            var (held, next) = (car.HeldBy, Holder(car));
            if (next is not null && seen.Contains(next))
                return chain.Append($"; held by {next.Node.Name} again, so they hold each other").ToString();

            chain.Append(held is null ? next is null ? "" : "; following" : next is null ? $"; held by {held.Name} on layer {held.Layer}" : "; held by");
        }

        return chain.ToString();
    }

    /// <summary>The car that holds a car, by its look-ahead, or that it follows.</summary>
    private static TrafficCar? Holder(TrafficCar car) =>
        car.HeldBy is { } held ? Lookout.CarOf(held) : car.frontCar is { Node.ActiveInScene: true } front ? front : null;
}

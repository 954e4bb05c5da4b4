using FifthWheel.Game.Core;
using FifthWheel.Platform.Input;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Workbench.Piloting;

/// <summary>How a drive along a course went. Offsets are the metres between the course and the middle of the truck.</summary>
public sealed record Trip(float Seconds, float Metres, float TopKph, float WorstOffset, float WorstOffsetAtSpeed);

public sealed partial class Pilot
{
    /// <summary>How much more lock a bend takes for each (m/s)² of speed.</summary>
    private const float Understeer = 0.0015f;

    private const float AtSpeedKph = 60;
    private const float LostOffset = 8;
    private const float StuckSeconds = 90;
    private const float UpshiftRpm = 1650;
    private const float DownshiftRpm = 950;

    private Course? followed;
    private float nextShift;

    /// <summary>Asked every frame for the most km/h that the situation allows, such as 0 before a red light.</summary>
    public Func<float>? SpeedCap { get; set; }

    /// <summary>The metres covered of the course that is being followed.</summary>
    public float Station { get; private set; }

    /// <summary>The metres between the course and the middle of the truck.</summary>
    public float Offset { get; private set; }

    /// <summary>Drives to the end of a course that begins at the truck; backwards, if a reverse gear is engaged.</summary>
    /// <param name="until">Asked every frame; breaks the trip off, hands on the controls, to be taken up again.</param>
    /// <exception cref="InvalidOperationException">The truck has left the course, or is stuck.</exception>
    public Trip Follow(Course course, Func<bool>? until = null)
    {
        var map = Scene.Require("Map");
        var direction = Truck.gear < 0 ? -1 : 1;
        var trip = new Trip(0, 0, 0, 0, 0);
        var (started, lastMoved) = (Time.RealNow, Time.RealNow);
        (Station, followed) = (course == followed ? Station : 0, course);
        for (; Station < course.Length - 0.5f; game.Step())
        {
            if (until?.Invoke() == true)
                return trip;

            var pose = map.Pose.ToLocal(Truck.Node.Pose);
            var kph = Math.Abs(Truck.speedInKph);
            Station = course.Advance(Station, pose.Position);
            Offset = (course.At(Station) - pose.Position).Plan().Length();
            lastMoved = kph > 1 ? Time.RealNow : lastMoved;
            if (Offset > LostOffset || Time.RealNow - lastMoved > StuckSeconds)
                throw new InvalidOperationException($"At {pose.Position:F0}, {Station:F0} m along: {Offset:F1} m off, {kph:F0} km/h.");

            trip = new Trip(Time.RealNow - started, Station, Math.Max(trip.TopKph, kph), Math.Max(trip.WorstOffset, Offset),
                Math.Max(trip.WorstOffsetAtSpeed, kph > AtSpeedKph ? Offset : 0));
            var wantedKph = Math.Min(3.6f * course.SpeedAt(Station + kph / 7), SpeedCap?.Invoke() ?? float.MaxValue);
            hands.Drive(SteerTowards(pose, course.At(Station + direction * 2 + 4 + kph / 5)), Pedals(wantedKph, kph));
            ChangeGearByHand();
        }

        if (course.SpeedAt(course.Length) < 1)
            Stop();

        return trip;
    }

    public Trip FollowFor(Course course, float seconds)
    {
        var end = Time.RealNow + seconds;
        return Follow(course, () => Time.RealNow >= end);
    }

    private static float Pedals(float wantedKph, float kph) =>
        wantedKph < 0.5f ? -1 : Math.Clamp(wantedKph > kph ? (wantedKph - kph) / 2 : Math.Min(0, wantedKph + 1 - kph) / 8, -1, 1);

    /// <summary>The steer value that takes the rear axle through a point on a circular arc.</summary>
    private static float SteerTowards(Pose truck, Vector3 goal)
    {
        var vehicle = SceneRegistry.vehicle;
        var front = vehicle.axles[0].leftWheel.Node.LocalPosition.Z;
        var rear = Array.Find(vehicle.axles, axle => axle.isDriven)!.leftWheel.Node.LocalPosition.Z;
        var toGoal = truck.ToLocal(goal).Plan() - new Vector2(0, rear);
        var degrees = MathF.Atan(2 * toGoal.X / toGoal.LengthSquared() * (front - rear)) * Calc.RadiansToDegrees;
        degrees *= 1 + Understeer * vehicle.Speed * vehicle.Speed;
        return Math.Clamp(degrees / (vehicle.steering.maxSteerAngle * vehicle.steering.ReachAt(vehicle.Speed)), -1, 1);
    }

    private void ChangeGearByHand()
    {
        if (!Truck.isManualGear || Truck.gear <= 0 || Truck.isGearChanging || Time.Now < nextShift)
            return;

        var canGoUp = Truck.gear < SceneRegistry.vehicle.gearbox.forwardGearRatios.Length;
        var goesUp = Truck.rpm > UpshiftRpm && canGoUp;
        if (goesUp || Truck.rpm < DownshiftRpm && Truck.gear > Truck.currentStartGear)
        {
            game.Tap(goesUp ? Key.F : Key.R);
            nextShift = Time.Now + 0.9f;
        }
    }
}

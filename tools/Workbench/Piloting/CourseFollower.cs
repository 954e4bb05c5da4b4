using FifthWheel.Game.Core;

namespace FifthWheel.Workbench.Piloting;

/// <summary>The pilot's eyes and judgement: where the truck is on a course, and what steering and pedals would keep it there.</summary>
/// <param name="station">The metres already covered, for a course that is taken up again part of the way along.</param>
public sealed class CourseFollower(Course course, float station = 0)
{
    /// <summary>How much more lock a bend takes for each (m/s)² of speed.</summary>
    private const float Understeer = 0.0015f;

    /// <summary>Seconds from a turn of the wheel to a turn of the truck.</summary>
    private const float Lag = 0.3f;

    /// <summary>Above 1, a stray is corrected harder than geometry asks, to make up for what the hands fail to deliver.</summary>
    private const float Firmness = 1.7f;

    /// <summary>
    /// How much of the firmness each second of the hands' delay takes away. A correction that arrives late overshoots, and at
    /// a few frames a second a firm one set the rig weaving across a town street until it struck a kerb.
    /// </summary>
    private const float FirmnessLostASecond = 2.5f, LeastFirmness = 0.6f;

    private readonly Node map = Scene.Require("Map");

    /// <summary>The truck's pose at the last look, and the frame of that look, to tell how it is moving.</summary>
    private Pose seen;
    private int seenFrame = -1;

    public Course Course => course;

    /// <summary>The metres covered.</summary>
    public float Station { get; private set; } = station;

    /// <summary>The metres between the course and the middle of the truck.</summary>
    public float Offset { get; private set; }

    public bool HasArrived => Station >= course.Length - 0.5f;

    private static float RearAxle => Array.Find(SceneRegistry.vehicle.axles, axle => axle.isDriven)!.leftWheel.Node.LocalPosition.Z;

    /// <summary>
    /// Takes one look. With a reverse gear engaged, the course is followed backwards. Going forwards it steers from where the
    /// truck will be once its keys land, as it drifts and swings now: at five frames a second and 90 km/h, steering from where
    /// it was set the truck weaving 5 m either side of its lane.
    /// </summary>
    /// <param name="secondsLate">How long the hands take to bring a turn of the wheel into the game.</param>
    public (float Steer, float Pedals) Look(float mostKph = float.MaxValue, float secondsLate = 0)
    {
        var truck = SceneRegistry.truckController;
        var pose = map.Pose.ToLocal(truck.Node.Pose);
        var speed = Math.Abs(truck.speed);
        Station = course.Advance(Station, pose.Position);
        Offset = (course.At(Station) - pose.Position).Plan().Length();

        var wantedKph = Math.Min(3.6f * course.SpeedAt(Station + speed / 2), mostKph);
        bool isReversing = truck.gear < 0;
        bool hasSeenItGo = !isReversing && seenFrame == Time.FrameCount - 1 && Time.Delta > 0;
        var ahead = hasSeenItGo ? GoingOn(seen, pose, secondsLate / Time.Delta) : pose;
        (seen, seenFrame) = (pose, Time.FrameCount);
        float station = hasSeenItGo ? course.Advance(Station, ahead.Position) : Station;
        return (Steer(ahead, station, speed, isReversing, secondsLate, hasSeenItGo), Pedals(wantedKph, 3.6f * speed));
    }

    /// <summary>Metres ahead of the truck where the eyes aim, at a speed in metres a second.</summary>
    internal static float AimAhead(float speed) => 6 + 0.7f * speed;

    internal static float Pedals(float wantedKph, float kph) =>
        wantedKph < 0.5f ? -1 : Math.Clamp(wantedKph > kph ? (wantedKph - kph) / 2 : Math.Min(0, wantedKph + 1 - kph) / 8, -1, 1);

    /// <summary>The curvature of the circle that leaves a pose straight ahead and passes through a point; positive to the right.</summary>
    internal static float ArcTo(Pose from, Vector3 goal)
    {
        var toGoal = from.ToLocal(goal).Plan();
        return 2 * toGoal.X / toGoal.LengthSquared();
    }

    /// <summary>The steer value that takes the rear axle round a curvature.</summary>
    internal static float SteerFor(float curvature, float speed)
    {
        var vehicle = SceneRegistry.vehicle;
        var wheelbase = vehicle.axles[0].leftWheel.Node.LocalPosition.Z - RearAxle;
        var degrees = MathF.Atan(curvature * wheelbase) * Calc.RadiansToDegrees * (1 + Understeer * speed * speed);
        return Math.Clamp(degrees / (vehicle.steering.maxSteerAngle * vehicle.steering.ReachAt(speed)), -1, 1);
    }

    /// <param name="truck">Its pose, and <paramref name="station"/> the metres along the course abreast of that.</param>
    /// <param name="isForeseen">The pose is where the truck will be once the keys land, so the bend ahead is that much nearer.</param>
    private float Steer(Pose truck, float station, float speed, bool isReversing, float secondsLate, bool isForeseen)
    {
        var rear = RearAxle;
        var goal = course.At(station + AimAhead(speed));
        var curvature = ArcTo(truck with { Position = truck.ToWorld(Vector3.UnitZ * rear) }, goal);

        // Aiming at a point far ahead cuts every bend. So take out what the bend adds to that, and steer it as it comes.
        if (!isReversing)
        {
            var soon = station + rear + (Lag + (isForeseen ? 0 : secondsLate)) * speed;
            var correction = curvature - ArcTo(OnCourse(station + rear), goal);
            float firmness = MathF.Max(LeastFirmness, Firmness - FirmnessLostASecond * secondsLate);
            curvature = ArcTo(OnCourse(soon), course.At(soon + 6)) + correction * firmness;
        }

        return SteerFor(curvature, speed);
    }

    /// <summary>
    /// Where the truck will be after so many more frames like the last one, as a driver sees it drift and swing: a key pressed
    /// now turns the wheel only once it lands, and by then the truck has gone on as it was going.
    /// </summary>
    private static Pose GoingOn(Pose before, Pose now, float frames)
    {
        var step = before.ToLocal(now);
        float yaw = Calc.DeltaAngle(0, step.Rotation.ToEuler().Y);
        var half = Rotations.Yaw(yaw * frames / 2);
        return new Pose(now.ToWorld(half.Rotate(step.Position.WithY(0) * frames)), now.Rotation * Rotations.Yaw(yaw * frames));
    }

    private Pose OnCourse(float station) => new(course.At(station), Rotations.Look(course.At(station + 2) - course.At(station - 2)));
}

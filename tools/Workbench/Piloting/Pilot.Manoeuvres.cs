using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Trailers;

namespace FifthWheel.Workbench.Piloting;

// Reversing at walking pace, alone or with a trailer.
public sealed partial class Pilot
{
    private const float ReversingKph = 9;
    private const float CreepingKph = 1.5f;

    /// <summary>
    /// Metres that the truck may back between two looks. At five frames a second a key held for one frame turns the wheel by a
    /// fifth of its lock or more at walking pace, and backing at 9 km/h under a trailer the truck wove 15° either side of the
    /// line to the kingpin and passed the jaw 0.4 m aside.
    /// </summary>
    private const float ReversingMetresAFrame = 0.15f;

    /// <summary>Seconds by the wall clock that a reversing may take: at three frames a second the 70 m back to a trailer take 150.</summary>
    private const float MostReversingSeconds = 300;

    /// <summary>The share of a wrong hitch angle that is corrected for each metre reversed.</summary>
    private const float HitchGain = 0.4f;

    private const float SharpestHitch = 0.5f;

    /// <summary>Steered axles make a trailer turn as if it were this much shorter.</summary>
    private const float SteeredShortening = 0.7f;

    /// <summary>Backs the truck along a line that runs through a goal, until its fifth wheel is a little past that.</summary>
    /// <param name="goal">In the world, facing the way the truck is to face.</param>
    public void ReverseTo(Func<Pose> goal, Func<bool> until)
    {
        var fifthWheel = SceneRegistry.truck.Require("Pivots/Anchors/TrailerAnchor");
        Reverse(() => ArcOnto(goal(), fifthWheel.Pose, lookBack: 5), () => goal().ToLocal(fifthWheel.Position).Z + 0.3f, until);
    }

    /// <summary>Backs the coupled trailer along a line until the middle of its body is at a goal.</summary>
    public void ReverseTrailerTo(TrailerController trailer, Func<Pose> goal, Func<bool> until)
    {
        var (kingpin, body) = (trailer.Node.Require("Pivots/Anchor"), trailer.Node.Require("Collider/ParkCollider"));
        float axles = trailer.Node.Require("Wheels/Colliders").Children.Average(wheel => wheel.LocalPosition.Z);
        float wheelbase = (kingpin.LocalPosition.Z - axles) * (trailer.hasSelfSteeringWheels ? SteeredShortening : 1);
        Reverse(Curvature, () => goal().ToLocal(body.Position).Z, until);

        float Curvature()
        {
            var pivot = kingpin.Pose.ToWorld(new Pose(-Vector3.UnitZ * wheelbase));
            float wanted = Math.Clamp(MathF.Atan(ArcOnto(goal(), pivot, lookBack: 11) * wheelbase), -SharpestHitch, SharpestHitch);
            float hitch = Calc.DeltaAngle(trailer.Node.EulerAngles.Y, Truck.Node.EulerAngles.Y) * Calc.DegreesToRadians;
            return MathF.Sin(hitch) / wheelbase + HitchGain * (hitch - wanted);
        }
    }

    /// <summary>The curvature that takes a reversing axle to the point of a line that lies so far behind it.</summary>
    private static float ArcOnto(Pose line, Pose axle, float lookBack) =>
        CourseFollower.ArcTo(axle, line.ToWorld(Vector3.UnitZ * (line.ToLocal(axle.Position).Z - lookBack)));

    private void Reverse(Func<float> curvature, Func<float> metresLeft, Func<bool> until)
    {
        Select(-1);
        game.Until(() =>
        {
            frameSeconds = Calc.Lerp(frameSeconds, Time.Delta, FrameSense);
            float mostKph = MathF.Max(CreepingKph, MathF.Min(ReversingKph, 3.6f * ReversingMetresAFrame / frameSeconds));
            float kph = Math.Clamp(metresLeft() * 1.2f, CreepingKph, mostKph);
            hands.Drive(CourseFollower.SteerFor(curvature(), MathF.Abs(Truck.speed)), CourseFollower.Pedals(kph, MathF.Abs(Truck.speedInKph)));
            return until() || metresLeft() < 0.05f;
        }, MostReversingSeconds, "the end of the reversing");
        Stop();
    }
}

using FifthWheel.Game.Core;

namespace FifthWheel.Workbench.Piloting;

// Making way for a car that waits for the truck, and going round one that stands for good.
public sealed partial class Pilot
{
    /// <summary>Metres that the rig backs up to let a car that waits for it go round, or to ease out round one that stands.</summary>
    private const float RoomForACar = 8, RoomToPass = 12;

    /// <summary>Metres to the side of the course that the truck passes a standing car, and the metres over which it eases across.</summary>
    private const float PassingSide = 3.6f, PassingEase = 20;

    /// <summary>Metres of the way round, beyond its end, that must be free of oncoming traffic before the truck sets off on it.</summary>
    private const float PassingSight = 60;

    /// <summary>Metres allowed for a standing vehicle whose length is not known, as for a lorry.</summary>
    private const float LongestVehicle = 12;

    /// <summary>Times that the truck stops following to make room or go round, after which it waits like anyone else.</summary>
    private const int MostCourtesies = 12;

    /// <summary>
    /// Follows a course as <see cref="Follow"/> does. When a car in the way stands waiting for the truck itself, it backs the rig
    /// straight up a few metres, if the road behind is clear, so that the car can go round it. When a vehicle in the way stands
    /// for good, it backs up and goes round it by the lane beside, if the road behind and that lane are free.
    /// </summary>
    public Trip FollowMakingRoom(Course course, Lookout lookout, Func<bool>? until = null)
    {
        int courtesies = 0;
        bool IsAsked() => courtesies < MostCourtesies && (lookout.IsAwaited || lookout.IsStranded);
        var trip = Follow(course, () => until?.Invoke() == true || IsAsked());
        float seconds = 0;
        while (IsAsked() && until?.Invoke() != true)
        {
            courtesies++;
            if (lookout.IsStranded)
            {
                course = WayRound(course, lookout) ?? course;
                lookout.GaveWayRound();
            }
            else
            {
                if (lookout.IsClearBehind(TrailerLength, RoomForACar))
                    BackUp(course, RoomForACar);
                lookout.MadeRoom();
            }

            seconds += trip.Seconds;
            trip = Follow(course, () => until?.Invoke() == true || IsAsked());
        }

        return trip with { Seconds = trip.Seconds + seconds };
    }

    /// <summary>Backs up for room, and returns a line round the vehicle in the way by the lane beside, if one is free.</summary>
    private Course? WayRound(Course course, Lookout lookout)
    {
        if (lookout.Obstacle is not { } obstacle || !lookout.IsClearBehind(TrailerLength, RoomToPass))
            return null;

        BackUp(course, RoomToPass);
        var map = Scene.Require("Map");
        var middle = lookout.InTheWay?.container.Position ?? obstacle.Position;
        float length = lookout.InTheWay?.Length ?? LongestVehicle;
        float end = Station + Vector3.Dot(map.PointToLocal(middle) - OnMap.Position, OnMap.Forward) + length / 2 + TrailerLength + 6 + PassingEase;
        foreach (float side in (ReadOnlySpan<float>)[-PassingSide, PassingSide])
        {
            var line = course.Aside(Station, end, side, PassingEase);
            if (lookout.IsFree(line, Station + 6, end + PassingSight))
            {
                TakeUp(line, Station);
                lookout.Course = line;
                return line;
            }
        }

        return null;
    }

    /// <summary>The metres of the coupled trailer, or 0 for a truck alone.</summary>
    private static float TrailerLength => SceneRegistry.trailer is { isAttached: true } trailer ? trailer.length : 0;

    /// <summary>Backs the rig straight up so many metres, the trailer by its body or a truck alone by its fifth wheel.</summary>
    private void BackUp(Course course, float metres)
    {
        var map = Scene.Require("Map");
        var from = OnMap.Position;
        if (SceneRegistry.trailer is { isAttached: true } trailer)
        {
            var body = trailer.Node.Require("Collider/ParkCollider");
            var goal = map.Pose.ToLocal(new Pose(body.Position - body.Forward * metres, body.Rotation));
            ReverseTrailerTo(trailer, () => map.Pose.ToWorld(goal), () => false);
        }
        else
        {
            var fifthWheel = SceneRegistry.truck.Require("Pivots/Anchors/TrailerAnchor");
            var goal = map.Pose.ToLocal(new Pose(fifthWheel.Position - fifthWheel.Forward * metres, fifthWheel.Rotation));
            ReverseTo(() => map.Pose.ToWorld(goal), () => false);
        }

        Select(1);
        TakeUp(course, MathF.Max(0, Station - Vector3.Distance(from, OnMap.Position) - 1));
    }
}

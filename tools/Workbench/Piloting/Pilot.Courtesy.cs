using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Trailers;

namespace FifthWheel.Workbench.Piloting;

// Making way for a car that waits for the truck.
public sealed partial class Pilot
{
    /// <summary>Metres that the rig backs up to let a car that waits for it go round.</summary>
    private const float RoomForACar = 8;

    /// <summary>
    /// Follows a course as <see cref="Follow"/> does, and whenever a car in the way stands waiting for the truck itself, backs
    /// the rig straight up a few metres, if the road behind is clear, so that the car can go round it.
    /// </summary>
    public Trip FollowMakingRoom(Course course, Lookout lookout, Func<bool>? until = null)
    {
        var trip = Follow(course, () => until?.Invoke() == true || lookout.IsAwaited);
        float seconds = 0;
        while (lookout.IsAwaited && until?.Invoke() != true)
        {
            if (SceneRegistry.trailer is { } trailer && lookout.IsClearBehind(trailer.length, RoomForACar))
                MakeRoom(course, trailer);

            lookout.MadeRoom();
            seconds += trip.Seconds;
            trip = Follow(course, () => until?.Invoke() == true || lookout.IsAwaited);
        }

        return trip with { Seconds = trip.Seconds + seconds };
    }

    private void MakeRoom(Course course, TrailerController trailer)
    {
        var map = Scene.Require("Map");
        var body = trailer.Node.Require("Collider/ParkCollider");
        var goal = map.Pose.ToLocal(new Pose(body.Position - body.Forward * RoomForACar, body.Rotation));
        var from = OnMap.Position;
        ReverseTrailerTo(trailer, () => map.Pose.ToWorld(goal), () => false);
        Select(1);
        TakeUp(course, MathF.Max(0, Station - Vector3.Distance(from, OnMap.Position) - 1));
    }
}

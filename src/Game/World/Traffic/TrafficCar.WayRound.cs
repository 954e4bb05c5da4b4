using FifthWheel.Game.Core;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.World.Traffic;

// Off the lane among other cars that are off theirs. The line tests look along the car's own lane only: in a junction
// they miss a car on a crossing way, and they cannot know where a car that is already going round the truck is heading.
// Two cars that the same truck holds would then go round it into each other, and stand there, each waiting for the other.
public sealed partial class TrafficCar
{
    /// <summary>Metres between the points at which the way round is looked at.</summary>
    private const float WayRoundStep = 1;

    /// <summary>Metres round a point within which other cars count for the way round.</summary>
    private const float WayRoundReach = 30;

    /// <summary>Seconds that a car off its lane stands held by another before it leaves the road, once nobody sees it.</summary>
    private const float LockedSeconds = 20;

    /// <summary>Metres from the camera beyond which a car is out of the player's sight, whichever way the camera looks.</summary>
    private const float SightReach = 250;

    /// <summary>The offset at which the way round passes the truck, as the line tests found it.</summary>
    private float wayRoundPast;

    /// <summary>When the car set off round the truck: of two whose ways cross, the later one turns back.</summary>
    private float wayRoundSince;

    /// <summary>Going back into its lane, where it left it, because another car has taken the way round.</summary>
    private bool turningBack;

    private float lockedTime;

    /// <summary>
    /// Whether the way round that the line tests have found is free of other cars: out beside the truck, past it and back
    /// in, and of the ways of those that are going round or coming back from a knock.
    /// </summary>
    private bool IsWayRoundFree()
    {
        if (Spawner is not { } spawner || currentTrafficLane is not { } lane)
            return true;

        float nose = lane.spline.NearestDistance(container.Position) + carLength / 2;
        float back = overtakeChangesLane ? overtakeReturnLaneOffset : laneOffset + 0.2f * overtakeSideOffset;
        float home = overtakeChangesLane ? overtakeReturnLaneOffset : laneOffset;
        ReadOnlySpan<(float Along, float Left)> legs = [(5, laneOffset + overtakeSideOffset), (25, wayRoundPast), (35, back), (45, home)];
        var from = container.Position;
        foreach (var (along, left) in legs)
        {
            if (!TryLanePoint(nose + along, left, out var to))
                break;

            float length = Vector3.Distance(from, to);
            for (float metres = 0; metres < length; metres += WayRoundStep)
            {
                if (IsTakenByAnother(spawner, Vector3.Lerp(from, to, metres / length)))
                    return false;
            }

            from = to;
        }

        return !IsTakenByAnother(spawner, from);
    }

    private bool IsTakenByAnother(TrafficSpawner spawner, Vector3 point)
    {
        foreach (var other in spawner.spawnedCars)
        {
            if (other == this || !other.initialized || other.disabled || !other.Node.ActiveInScene
                || Vector3.DistanceSquared(other.container.Position, point) > WayRoundReach * WayRoundReach)
                continue;

            if (other.Covers(point, PathHalfWidth))
                return true;
            if (other.crashed && other.crashReturnPosition != Vector3.Zero
                && DistanceToSegment(point, other.container.Position, other.crashReturnPosition) < PathHalfWidth + other.BodyHalfWidth)
                return true;
        }

        return false;
    }

    private static float DistanceToSegment(Vector3 point, Vector3 start, Vector3 end)
    {
        var (plan, along) = ((point - start).WithY(0), (end - start).WithY(0));
        float t = along.LengthSquared() < 1e-4f ? 0 : Calc.Clamp01(Vector3.Dot(plan, along) / along.LengthSquared());
        return Vector3.Distance(plan, along * t);
    }

    /// <summary>
    /// Off its lane a car waits for another only while that one stands on its way back, not for all that its sensor meets.
    /// Of two that stand each on the other's way, a car going round the truck turns back into its lane when the other is on
    /// its lane, or set off round the truck first; of two knocked off their lanes, the one that can pass goes on, as in a
    /// junction.
    /// </summary>
    private bool IsOnTheWayBack(BoxCollider body)
    {
        if (turningBack)
            return false;
        if (crashReturnPosition == Vector3.Zero || !IsNear(body, container.Position + container.Forward * carLength / 2, crashReturnPosition, PathHalfWidth))
            return crashReturnPosition == Vector3.Zero;

        if (body.Node.GetAbove<TrafficCar>() is not { } other || other == this || !other.IsHeldBy(this))
            return true;

        if (overtake && (!other.crashed || other.overtake && other.wayRoundSince <= wayRoundSince))
        {
            TurnBack();
            return false;
        }

        bool isClear = !IsNear(body, container.Position, crashReturnPosition, BodyHalfWidth);
        bool isOtherClear = !IsNear(bodyBox, other.container.Position, other.crashReturnPosition, other.BodyHalfWidth);
        return !(isClear && (!isOtherClear || turn < other.turn));
    }

    /// <summary>Whether a body comes within so many metres of the straight way between two points.</summary>
    private static bool IsNear(BoxCollider body, Vector3 from, Vector3 to, float halfWidth)
    {
        float length = Vector3.Distance(from, to);
        for (float metres = 0; metres <= length; metres += WayRoundStep)
        {
            if (Reaches(body, Vector3.Lerp(from, to, length > 0 ? metres / length : 0), halfWidth))
                return true;
        }

        return Reaches(body, to, halfWidth);
    }

    /// <summary>Gives up the way round and comes back into the lane beside it, to wait there as before.</summary>
    private void TurnBack()
    {
        if (currentTrafficLane is not { } lane)
            return;

        turningBack = true;
        overtakeSideOffset = 0;
        overtakeChangesLane = false;
        rotateTimes = LastReturnStep;
        returningLane = true;
        _updateCrashPosition = false;
        returnPosition = lane.spline.NearestDistance(container.Position);
        crashReturnPositionIsInNextSpline = false;
        crashReturnRotation = lane.spline.OrientationAt(returnPosition);
        crashReturnPosition = _newCrashReturnPosition =
            lane.spline.PointAt(returnPosition) - crashReturnRotation.Rotate(Vector3.UnitX) * laneOffset;
        crashTimeMultplier = MathF.Max(crashTimeMultplier, 2);
    }

    /// <summary>
    /// A car off its lane that another holds for good, as two knocked into each other would be, leaves the road once the
    /// player does not see it.
    /// </summary>
    private void GiveUpWhenLocked()
    {
        lockedTime = stop && obstacle is { Layer: Layers.Traffic } ? lockedTime + time : 0;
        if (lockedTime > LockedSeconds && !IsInPlayersSight(container.Position))
            ResetCar();
    }

    private static bool IsInPlayersSight(Vector3 point)
    {
        if (Camera.Main is not { } camera)
            return SceneRegistry.truck.OrNull() is { } truck && Vector3.DistanceSquared(truck.Position, point) < SightReach * SightReach;

        var toPoint = point - camera.Node.Position;
        float distance = toPoint.Length();
        if (distance > SightReach)
            return false;

        // A cone as wide as the picture is, and a little more, so that nothing goes while at its edge.
        return distance < 10 || Vector3.Dot(toPoint / distance, camera.Node.Forward) > MathF.Cos(camera.FieldOfView * Calc.DegreesToRadians);
    }
}

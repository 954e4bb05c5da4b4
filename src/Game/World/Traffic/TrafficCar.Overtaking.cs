/*
 * Decides whether a car may leave its line to go round an obstacle, and switches it into that
 * manoeuvre. TryOvertake counts up a wait, then has CheckAvailableLanes probe one side at one
 * distance; a blocked probe makes the next attempt use another side or distance, and a clear one
 * leads to StartOvertake. The legs of a probe share raycastCheckPos and raycastCheckPos2, so they
 * must run in the order of travel, and the pair is cleared between attempts. StartOvertake also
 * sets crashed, which keeps TryOvertake from beginning again meanwhile.
 */
using FifthWheel.Game.Core;
using FifthWheel.Platform.Physics;

namespace FifthWheel.Game.World.Traffic;

// Going round the truck when it stands in the way: try each side a little further out in turn, and look before leaving.
public sealed partial class TrafficCar
{
    private const float AttemptSeconds = 0.3f;

    private bool canOvertake = true;
    /// <summary>
    /// Zero means that no chain is under way, so the next leg starts from the car's front corners;
    /// Shift leaves a zero unmoved to keep that meaning.
    /// </summary>
    private Vector3 raycastCheckPos;
    private Vector3 raycastCheckPos2;
    private float laneOvertakeCheckTime;
    private float _laneOvertakeXOffset;
    private float _laneOvertakeZOffset;
    private LayerMask raycastLayerMask = LayerMask.All;
    private float overtakeSideOffset;
    private bool checkoffLaneLeft = true;
    private float overtakeReturnLaneOffset;
    private bool overtakeChangesLane;
    private float stopWaitTime;

    private static readonly LayerMask OvertakeLayers = LayerMask.All.Without(Layers.Headlights, 24);

    /// <returns>Whether an overtake has begun, which ends the step.</returns>
    private bool TryOvertake()
    {
        stopWaitTime += time;
        if (stopWaitTime <= AttemptSeconds || crashed)
            return false;

        // A failed look does not reset the wait, so the next call comes straight here, restarts it
        // and picks the next try, which then waits its own 0.3 s.
        if (!canOvertake)
        {
            stopWaitTime = 0;
            NextOvertakeAttempt();
            return false;
        }

        if (!CheckAvailableLanes())
        {
            canOvertake = false;
            return false;
        }

        StartOvertake();
        return true;
    }

    /// <summary>Left 2 m, right 2 m, left 4 m, and so on to 8 m, then round again.</summary>
    private void NextOvertakeAttempt()
    {
        raycastCheckPos = Vector3.Zero;
        canOvertake = true;
        checkoffLaneLeft = !checkoffLaneLeft;
        // The distance grows only on coming back to the left, once both sides have had it: index 0
        // left, 0 right, 1 left, and after 3 right it wraps to 0.
        if (checkoffLaneLeft)
            laneOvertakeCheckTime = (laneOvertakeCheckTime + 1) % 4;
    }

    private void StartOvertake()
    {
        raycastCheckPos = Vector3.Zero;
        laneOvertakeCheckTime = crashStopTime = stopWaitTime = 0;
        returnPositionOffset = minLookAhaed = 5;
        overtake = crashed = true;
        wayRoundSince = Time.Now;
        SetSensors(true, false);
        DisableFrontBackCars(true);
        frontCarPosition = 0;
        maxCrashedSplineDistance = rotateTimes = 0;
        UpdateCrashPosition();

        // It steers round under its own control: as a free body it could be shoved into the truck, and throw it.
        rigBody.IsKinematic = true;
        ReleaseHold();
    }

    /// <summary>A chain of short line tests along the way round: out, past, back in.</summary>
    private bool CheckAvailableLanes()
    {
        float distance = laneOvertakeCheckTime switch { 0 => 2, 1 => 4, 2 => 6, _ => 8 };
        if (laneOvertakeCheckTime == 0)
            raycastLayerMask = OvertakeLayers;
        overtakeSideOffset = distance * (checkoffLaneLeft ? 1 : -1);
        if (!RaycastOvertakePositions(laneOffset + overtakeSideOffset, 5))
            return false;

        overtakeChangesLane = false;
        float target = laneOffset + 0.8f * overtakeSideOffset;
        var offsets = currentTrafficLane?.Offsets ?? [];
        if (offsets.Length >= 2)
        {
            overtakeReturnLaneOffset = NearestEntry(offsets, laneOffset + 0.8f * overtakeSideOffset);
            // Exact comparison works because Spawn takes offset from the lane's own entries;
            // laneOffset carries up to 0.3 of jitter.
            if (overtakeReturnLaneOffset != offset)
            {
                overtakeChangesLane = true;
                // Either side gives a negative shift, 0.3 of the distance to the right of the
                // entry. With offset and laneOffset at -2, entries -2 and 2, and 4 m left, the
                // nearest entry to 1.2 is 2, so the target is 0.8.
                target = overtakeReturnLaneOffset + overtakeSideOffset * (checkoffLaneLeft ? -0.3f : 0.3f);
            }
        }

        wayRoundPast = target;
        if (!RaycastOvertakePositions(target, 20))
            return false;
        if (!RaycastOvertakePositions(overtakeChangesLane ? overtakeReturnLaneOffset : laneOffset + 0.2f * overtakeSideOffset, 10))
            return false;
        // After a lane change the third leg already ends in the new lane; otherwise a fourth must
        // bring the car back to laneOffset.
        return (overtakeChangesLane || RaycastOvertakePositions(laneOffset, 10)) && IsWayRoundFree();
    }

    private static float NearestEntry(float[] offsets, float to)
    {
        float best = offsets[0];
        foreach (float entry in offsets)
        {
            if (MathF.Abs(entry - to) < MathF.Abs(best - to))
                best = entry;
        }

        return best;
    }

    /// <summary>Four line tests from the ends of the last to a place so far to the left and so far ahead.</summary>
    private bool RaycastOvertakePositions(float lateral, float forward)
    {
        if (currentTrafficLane is not { } lane)
            return false;

        if (raycastCheckPos == Vector3.Zero)
        {
            var (at, left, up, ahead) = (container.Position, -container.Right, container.Up, container.Forward);
            raycastCheckPos = at - left * _laneOvertakeXOffset + up * 0.6f + ahead * _laneOvertakeZOffset;
            raycastCheckPos2 = at + left * _laneOvertakeXOffset + up * 0.6f + ahead * _laneOvertakeZOffset;
        }

        float s1 = lane.spline.NearestDistance(raycastCheckPos);
        var spline = lane.spline;
        float x = _laneOvertakeXOffset;
        (float right, float leftEdge) = (lateral - x, lateral + x);
        // A leg that would pass the end of this spline is measured along the next lane's; s2 is
        // taken afterwards, so both ends lie on the same spline.
        if (nextTrafficLane is { } next && splineLength < s1 + forward)
        {
            spline = next.spline;
            s1 = next.spline.NearestDistance(raycastCheckPos);
            (right, leftEdge) = (lateral + x, lateral - x);
        }

        float s2 = spline.NearestDistance(raycastCheckPos2);
        var rotation = spline.OrientationAt(s1 + forward);
        var (leftOf, upOf) = (-rotation.Rotate(Vector3.UnitX), rotation.Rotate(Vector3.UnitY));
        var end1 = spline.PointAt(s1 + forward) + leftOf * right + upOf * 0.5f;
        var end2 = spline.PointAt(s2 + forward) + leftOf * leftEdge + upOf * 0.5f;

        // Each side is tested to a low end and to one a metre higher. The ends become the next
        // starts even when a line is blocked, so a failed chain must be cleared before another
        // look.
        bool isClear = !PhysicsWorld.Linecast(raycastCheckPos, end1, raycastLayerMask)
            && !PhysicsWorld.Linecast(raycastCheckPos, end1 + upOf, raycastLayerMask)
            && !PhysicsWorld.Linecast(raycastCheckPos2, end2, raycastLayerMask)
            && !PhysicsWorld.Linecast(raycastCheckPos2, end2 + Vector3.UnitY, raycastLayerMask);
        (raycastCheckPos, raycastCheckPos2) = (end1, end2);
        return isClear;
    }
}

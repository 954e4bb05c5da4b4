/*
 * Takes a car off its spline after the truck touches it, or while it goes round the truck, and
 * brings it back. While crashed is set, Step calls CrashLogic in place of the lane driving.
 * UpdateCrashPosition picks a point further along the lane, AdvanceReturnSteps moves that point on
 * in stages counted by rotateTimes, SteerBack moves the container towards it, and Rejoin returns
 * the car to the spline. Recover ends the attempt for a car pushed too far or wedged.
 */
using FifthWheel.Platform.Physics;

namespace FifthWheel.Game.World.Traffic;

// Crash mode: the body leaves the spline, is steered back to a point on the lane ahead and rejoins it there. A crash with
// the truck and an overtake of the truck both go this way.
public sealed partial class TrafficCar
{
    private const float RecoverSeconds = 3;

    /// <summary>Square metres off the lane, while the truck still pushes, beyond which the car gives up.</summary>
    private const float TooFarOffLane = 390;

    /// <summary>
    /// Square metres from the return point, about 2.4 m, within which a car in its last stage may
    /// rejoin the lane.
    /// </summary>
    private const float CrashRejoin = 6;

    private bool overtake;
    private bool playerCollided;
    private bool startedRecover;
    private float waitToReturnLane;
    /// <summary>
    /// Square metres: to the nearest point of the lane while the truck touches the car, and to
    /// crashReturnPosition once it is on its way back.
    /// </summary>
    private float crashedSplineDistance;
    private float returnPosition;
    /// <summary>
    /// Metres along the lane from the car's nose to the return point; it shrinks from stage to
    /// stage.
    /// </summary>
    private float returnPositionOffset = 30;
    private Vector3 crashReturnPosition;
    /// <summary>
    /// The point last worked out; crashReturnPosition, which the car steers for, glides towards it
    /// in the middle stages and jumps to it in the first and last.
    /// </summary>
    private Vector3 _newCrashReturnPosition;
    private Quaternion crashReturnRotation = Quaternion.Identity;
    private bool crashReturnPositionIsInNextSpline;
    private float crashTimeMultplier;
    /// <summary>
    /// Square metres to the return point when the stretch began, against which progress is
    /// measured; zero makes UpdateCrashPosition measure it afresh.
    /// </summary>
    private float maxCrashedSplineDistance;
    /// <summary>
    /// Stages of the return completed, from 0 to LastReturnStep; a float, so that the divisions by
    /// 3 keep their fractions.
    /// </summary>
    private float rotateTimes;
    private bool returningLane;
    private bool _updateCrashPosition = true;
    private float crashStopTime;

    /// <summary>Seconds that the truck has stood against the car.</summary>
    private float wedgedTime;

    /// <summary>A car wedged against a truck that does not move gives up, rather than hold the truck there for ever.</summary>
    private const float WedgedSeconds = 10;

    private int LastReturnStep => overtake && overtakeChangesLane ? 3 : 4;

    public bool IsOvertaking => crashed && overtake;

    /// <summary>The truck or its trailer has started or stopped touching the car.</summary>
    public void PlayerCollided(bool entered)
    {
        // A disabled car ignores the truck unless it is already crashed, as a crashed one must
        // still hear that the touching has ended.
        if (!initialized || disabled && !crashed)
            return;

        playerCollided = entered;
        if (entered)
        {
            waitToReturnLane = wedgedTime = 0;
            crashed = true;
            DisableFrontBackCars(true);
            activateTrigger.Active = true;
            SetSensors(true, false);
            maxCrashedSplineDistance = 0;
            updateTime = CrashStep;
            MakeDynamic();
            return;
        }

        // The truck has let go: the return is planned anew from where the car now stands, so the
        // old values are cleared before the new point is found.
        canOvertake = true;
        laneOvertakeCheckTime = 0;
        ResetCrashValues();
        speed = sc.Speed = 0;
        UpdateCrashPosition();
    }

    /// <summary>
    /// Hands the body to physics so that the truck can push it; Rejoin makes it kinematic again.
    /// </summary>
    private void MakeDynamic()
    {
        rigBody.IsKinematic = false;
        rigBody.UseGravity = rigBody.Interpolate = true;
    }

    private void ResetCrashValues()
    {
        waitToReturnLane = crashedSplineDistance = rotateTimes = overtakeSideOffset = 0;
        returnPosition = crashTimeMultplier = maxCrashedSplineDistance = 0;
        crashReturnPosition = Vector3.Zero;
        returningLane = turningBack = false;
        lockedTime = 0;
        returnPositionOffset = 30;
        _updateCrashPosition = true;
    }

    /// <summary>
    /// Finds the return point ahead of the nose. On a lane of 100 m with the nose at 80 and an
    /// offset of 30, 110 lies past the end, so the point is sought on the next lane; without a next
    /// lane it is clamped to this lane's end.
    /// </summary>
    private void UpdateCrashPosition()
    {
        if (currentTrafficLane is not { } lane)
            return;

        var nose = container.Position + container.Forward * _laneOvertakeZOffset;
        float p = lane.spline.NearestDistance(nose);
        var spline = lane.spline;
        if (nextTrafficLane is { } next && splineLength < p + returnPositionOffset)
        {
            spline = next.spline;
            returnPosition = next.spline.NearestDistance(nose) + returnPositionOffset;
            crashReturnPositionIsInNextSpline = true;
        }
        else
        {
            returnPosition = p + returnPositionOffset;
            crashReturnPositionIsInNextSpline = false;
        }

        returnPosition = Math.Clamp(returnPosition, 0, spline.Length);
        crashReturnRotation = spline.OrientationAt(returnPosition);
        // Both offsets count to the left of the spline, hence the subtraction along the right-hand
        // axis below.
        float side = laneOffset + (overtake ? overtakeSideOffset : 0);
        _newCrashReturnPosition = spline.PointAt(returnPosition) - crashReturnRotation.Rotate(Vector3.UnitX) * side;
        if (rotateTimes == 0 || rotateTimes >= LastReturnStep)
            crashReturnPosition = _newCrashReturnPosition;
        _updateCrashPosition = false;
        if (maxCrashedSplineDistance == 0)
            maxCrashedSplineDistance = Vector3.DistanceSquared(container.Position, _newCrashReturnPosition);
    }

    /// <summary>
    /// One step of crash mode. While the truck touches the car this only watches for giving up;
    /// afterwards the car waits, checks for obstacles and tipping, and then steers back.
    /// </summary>
    private void CrashLogic()
    {
        if (currentTrafficLane is not { } lane)
        {
            ResetCar();
            return;
        }

        if (playerCollided)
        {
            crashedSplineDistance = Vector3.DistanceSquared(container.Position, lane.spline.NearestPoint(container.Position));
            sc.Speed = Calc.Lerp(sc.Speed, 0, time * 4);
            wedgedTime = MathF.Abs(Core.SceneRegistry.truckController.speed) < 0.5f ? wedgedTime + time : 0;
            // Recover sets startedRecover, after which Step no longer calls CrashLogic.
            if (crashedSplineDistance > TooFarOffLane || wedgedTime > WedgedSeconds)
                StartRoutine(Recover());
            return;
        }

        waitToReturnLane += time;
        // More than a second must pass after the truck lets go, or after the car was last found
        // tipped, before it moves.
        if (waitToReturnLane <= 1)
            return;

        AimSensor();
        if (inSensor.Count > 0)
            Hold();
        if (stop)
        {
            checkCollidersTime += time;
            if (checkCollidersTime > 3)
            {
                checkCollidersTime = 0;
                ForgetFarObstacles(300);
            }
        }

        if (stop && playerFound && !isInRedLight)
            WaitBehindTruckInCrash();
        GiveUpWhenLocked();
        // Giving up can deactivate the car, and it must not be steered after that.
        if (!Node.Active)
            return;

        // Only a free body can be tipped; one that steers itself round the truck follows the road's rise and fall.
        if (!rigBody.IsKinematic && IsTipped(out float height))
        {
            if (height < -3)
                ResetCar();
            waitToReturnLane = 0;
            return;
        }

        if (_updateCrashPosition)
            UpdateCrashPosition();
        if (rotateTimes != 0 && rotateTimes < LastReturnStep)
            crashReturnPosition = Calc.Lerp(crashReturnPosition, _newCrashReturnPosition, rotateTimes / 3 * time * 5);
        crashedSplineDistance = Vector3.DistanceSquared(container.Position, crashReturnPosition);

        bool isReturnTaken = IsReturnTaken();
        // The pace rises as the point nears: at the full starting distance the target is 2, at a
        // third of it 4, and at the point 6. An obstacle or a taken place brings it down to 0.
        var (target, rate) = stop || isReturnTaken ? (0f, 5f)
            : (Math.Clamp(6 - 6 * crashedSplineDistance / MathF.Max(maxCrashedSplineDistance, 0.01f), 2, 6), (rotateTimes + 1) / 3 * 5);
        crashTimeMultplier = Calc.Lerp(crashTimeMultplier, target, time * rate);
        SpinWheels(2 * crashTimeMultplier);
        AdvanceReturnSteps();
        SteerBack();
    }

    private void WaitBehindTruckInCrash()
    {
        crashStopTime += time;
        if (crashStopTime <= 7)
            return;

        // After a failed lane check crashStopTime is still above 7, so the next blocked step comes
        // in here, and the wait starts over from zero.
        if (!canOvertake)
        {
            crashStopTime = 0;
            NextOvertakeAttempt();
            return;
        }

        if (!CheckAvailableLanes())
        {
            canOvertake = false;
            return;
        }

        raycastCheckPos = Vector3.Zero;
        laneOvertakeCheckTime = 0;
        returnPositionOffset = minLookAhaed = 5;
        ReleaseHold();
        // Zero stages make the return point jump to its new place, and a zero maximum has its
        // distance measured again, so both must be cleared before the update.
        crashStopTime = maxCrashedSplineDistance = rotateTimes = 0;
        UpdateCrashPosition();
    }

    /// <summary>
    /// Measured against the chassis's resting height: more than 0.7 m up or down, 5 degrees of roll
    /// or 30 of pitch counts as tipped. The caller resets a car more than 3 m below it.
    /// </summary>
    private bool IsTipped(out float height)
    {
        height = container.LocalPosition.Y - chassisPosition.Y;
        var angles = container.LocalEulerAngles;
        float pitch = Calc.DeltaAngle(0, angles.X), roll = Calc.DeltaAngle(0, angles.Z);
        return height is > 0.7f or < -0.7f || MathF.Abs(roll) > 5 || MathF.Abs(pitch) > 30;
    }

    /// <summary>
    /// Moves the return point on when the car comes near enough, and sets returningLane once the
    /// stages are used up.
    /// </summary>
    private void AdvanceReturnSteps()
    {
        if (!overtake)
        {
            if (crashedSplineDistance < 15 && rotateTimes >= 4)
            {
                returningLane = true;
            }
            else if (rotateTimes < 4 && crashedSplineDistance < 50 / (rotateTimes + 1))
            {
                returnPositionOffset = rotateTimes == 3 ? 10 : 15 / (rotateTimes + 1);
                rotateTimes++;
                _updateCrashPosition = true;
            }

            return;
        }

        if (crashedSplineDistance >= 7 || returningLane)
            return;
        if (rotateTimes >= LastReturnStep)
        {
            returningLane = true;
            return;
        }

        rotateTimes++;
        maxCrashedSplineDistance = 0;
        _updateCrashPosition = true;
        // Added to laneOffset in UpdateCrashPosition, this gives the offset of the lane to return
        // to: from 2 to -2 it is -4, and 2 - 4 = -2.
        float towardsReturn = overtakeReturnLaneOffset - laneOffset;
        switch (rotateTimes)
        {
            case 1:
                returnPositionOffset = 20;
                if (overtakeChangesLane)
                    overtakeSideOffset = towardsReturn + overtakeSideOffset * (checkoffLaneLeft ? -0.3f : 0.3f);
                break;
            case 2:
                returnPositionOffset = 10;
                overtakeSideOffset = overtakeChangesLane ? towardsReturn : overtakeSideOffset * 0.2f;
                break;
            case 3:
                returnPositionOffset = 10;
                overtakeSideOffset = overtakeChangesLane ? towardsReturn : 0;
                break;
        }

        // A lane change ends at stage 3; otherwise stage 4 ends it, keeping the offsets that stage
        // 3 set.
        if (rotateTimes >= LastReturnStep)
            returningLane = true;
    }

    /// <summary>
    /// Before the last stage the car drives forward and turns towards the point; in the last it is
    /// blended onto the point and the lane's direction.
    /// </summary>
    private void SteerBack()
    {
        var toReturn = (crashReturnPosition - container.Position).WithY(0);
        if (!returningLane)
        {
            float m = rotateTimes < 2 ? crashTimeMultplier : 7;
            // At most one metre a step, however long the frame; with m at 7 and a step of 0.03 s
            // it is 0.42 m.
            container.Position += container.Forward * Calc.Clamp01(time * m * 2);
            if (toReturn.LengthSquared() > 0.01f)
                container.Rotation = Rotations.Slerp(container.Rotation, Rotations.Look(toReturn), time * m / (overtake ? 1 : 2.5f));
        }
        else
        {
            float t = Calc.Clamp01(time * crashTimeMultplier * 0.8f);
            container.Position = Vector3.Lerp(container.Position, crashReturnPosition, t);
            container.Rotation = Rotations.Slerp(container.Rotation, crashReturnRotation, t);
            if (crashedSplineDistance < CrashRejoin && !IsReturnTaken())
                Rejoin();
        }

        // A body that steers itself keeps to the road's height, up and down the hills.
        if (rigBody.IsKinematic && currentTrafficLane is { } lane)
            container.Position = container.Position with { Y = lane.spline.NearestPoint(container.Position).Y };
        brake = 0;
        UpdateBrakeLights();
    }

    private void Rejoin()
    {
        if (crashReturnPositionIsInNextSpline)
        {
            // The point lies on the next lane, so the car must change lanes before returnPosition
            // is used as its position; that may also deactivate it.
            OnEndReached();
            if (!Node.Active)
                return;
        }

        if (overtake && overtakeChangesLane)
        {
            // The way on was chosen for the lane that the car left: it would take it back there at the next junction.
            offset = sc.Offset = laneOffset = overtakeReturnLaneOffset;
            ChooseNextLane();
        }

        if (overtake)
            minLookAhaed = 9;
        // The position and turningBack are read before ResetCrashValues clears them.
        position = returnPosition;
        sc.Position = returnPosition;

        // One that turned back waits where it was; one that has come round goes on.
        speed = sc.Speed = turningBack ? 0 : 7;
        ResetCrashValues();
        // The container moved on its own during the return; it goes back to its resting pose under
        // the node, which the spline position now places.
        container.LocalPose = new Pose(chassisPosition, Quaternion.Identity);
        crashed = overtake = false;
        activateTrigger.Active = false;
        if (!closeCarCrashed && !closeToPlayer && currentTrafficLane is not { enableSensor: true })
            SetSensors(false, false);
        // Needs crashed to be cleared already, or the car would keep the short crash step.
        SetUpdateTime();
        FindFrontCar();
        rigBody.IsKinematic = true;
        rigBody.UseGravity = rigBody.Interpolate = false;
    }

    /// <summary>Another vehicle stands where the car would come back onto its lane, as in a queue beyond the truck.</summary>
    private bool IsReturnTaken()
    {
        if (Spawner is not { } spawner)
            return false;

        // The ground that the body will stand on there, and a little more: not the lane beside it.
        var along = crashReturnRotation.Rotate(Vector3.UnitZ);
        float beside = bodyBox.Size.X / 2 + 0.2f;
        foreach (var other in spawner.spawnedCars)
        {
            // Cars in crash mode are passed over, as are those more than 40 m from the return
            // point.
            if (other == this || !other.Node.ActiveInScene || !other.initialized || other.crashed
                || Vector3.DistanceSquared(other.container.Position, crashReturnPosition) > 40 * 40)
                continue;

            // A towed trailer comes back in behind its tractor.
            for (float metres = -(trailer is null ? carLength / 2 : RearReach) - 1; metres <= carLength / 2 + 1; metres += 1)
            {
                // Tested at every metre of the car's length and one beyond each end: a 5 m car
                // without a trailer is checked at eight points, from -3.5 to 3.5.
                if (other.Covers(crashReturnPosition + along * metres, beside))
                    return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The car is left alone for RecoverSeconds, since Step does neither crash nor lane driving
    /// meanwhile; then recoverAfterCrash decides between a reset and switching it off.
    /// </summary>
    private IEnumerable<Wait> Recover()
    {
        startedRecover = true;
        yield return Wait.Seconds(RecoverSeconds);
        if (recoverAfterCrash)
        {
            ResetCar();
            yield break;
        }

        SetStatus(false);
        DisableFrontBackCars(true);
    }
}

using FifthWheel.Game.Core;

namespace FifthWheel.Game.World.Traffic;

// The logic step: keeping a speed for the bend, the car ahead, obstacles and the lane's end.
public sealed partial class TrafficCar
{
    private const float FarStep = 0.5f;
    private const float NearStep = 0.06f;
    private const float CrashStep = 0.03f;

    /// <summary>Metres of the lane end in which the next lane's limit and the indicators count; at most this share of the lane.</summary>
    private const float LaneEndReach = 60, LaneEndShare = 0.35f;

    protected override void OnUpdate()
    {
        if (!initialized)
            return;

        time += Time.Delta;
        if (time > updateTime)
        {
            Step();
            time = 0;
        }

        BlendOffset();
        if (trailer is not null)
            TowTrailer();
    }

    private void SetUpdateTime() => updateTime = crashed ? CrashStep : closeToPlayer ? NearStep : FarStep;

    private void Step()
    {
        if (crashed && !startedRecover)
            CrashLogic();
        if (!crashed)
            ProbeBend();
        if (crashed || disabled)
            return;

        position = sc.Position;
        if (inSensor.Count > 0)
            Hold();
        if (stop)
            HoldForObstacle();
        else
            FollowCarAhead();

        if (!ApproachLaneEnd() && useSignal && isBlinkStarted && isLaneChanged
            && position > Math.Clamp(0.7f * splineLength, 0, 30))
            StopBlinking();

        GiveWayAtJunction();
        sc.Speed = speed;
        if (closeToPlayer || sensorsEnabled)
            SpinWheels(speed);
        AimSensor();
        UpdateBrakeLights();
    }

    private void ProbeBend()
    {
        if (speed <= 1)
        {
            sharpness = reduceSpeed = 0;
            return;
        }

        if (!TryLanePoint(position + speed * 1.5f + 10, offset, out var aim))
            return;

        float turn = Calc.SignedAngle(container.Forward.WithY(0), (aim - container.Position).WithY(0), Vector3.UnitY);
        sharpness = MathF.Abs(turn) / 90 * 4;
        reduceSpeed = Math.Clamp(maxSpeed * 0.9f * sharpness, 0, maxSpeed);
    }

    private float Acceleration => accelerationSpeed.Evaluate(speed);

    private void HoldForObstacle()
    {
        if (playerFound)
        {
            if (obstacle is not { } held)
            {
                ReleaseHold();
                return;
            }

            playerDistance = Vector3.DistanceSquared(held.Position, container.Position);
            playerCloseness = Calc.Clamp01((playerDistance - Math.Clamp(speed * 50, 500, 2000)) / playerLengthDistance);
            var truck = SceneRegistry.truckController;
            float truckSpeed = truck.gear < 0 ? 0 : SceneRegistry.vehicle.Speed;
            float target = Math.Clamp(playerCloseness * truckSpeed, 0, maxSpeed - reduceSpeed);
            target = float.Lerp(target, speed, playerCloseness);
            speed = Calc.Lerp(speed, target, time * ((1 - playerCloseness) * 3 + 1));
            if (playerCloseness < 0.5f)
                brake = 1;

        }
        else
        {
            float k = speed < 1 ? 20 : Math.Clamp(speed / lookAhaedLength * 2, 1, 20);
            speed = Calc.Lerp(speed, 0, time * k);
            BrakeForTheVehicleAhead();
            if (speed >= 0.1f)
                brakeLerp = 0.02f;
            else
                brake = stopBraking ? 1 : 0;
        }

        // The truck may come alongside a car that waits at a red light; the light still holds it.
        BrakeForTheLine();
        if (speed < 0.1f)
        {
            if (!isInRedLight && allowOverTake && playerFound && TryOvertake())
                return;

            checkCollidersTime += time;
            if (checkCollidersTime > 5)
            {
                checkCollidersTime = 0;
                ForgetFarObstacles(carLength > 10 ? 1000 : 700);
            }
        }

        if (audioPassBy.IsPlaying)
            audioPassBy.Stop();
    }

    private void FollowCarAhead()
    {
        speed = Calc.Lerp(speed, maxSpeed - reduceSpeed, time * Acceleration);

        // Cars come into a lane from the lanes that join it, from going round the truck and from the pool: the one ahead
        // is looked for afresh at every step, or a car that has come in between would be driven through.
        // Other cars set this one's link too, as they join a queue: the distance is drawn for whoever is ahead now.
        FindFrontCar();
        if (frontCar != closeOffsetFor)
            DrawCloseOffset();
        if (frontCar is not { crashed: false } ahead)
        {
            brake = 0;
            slowingDown = false;
            return;
        }

        frontCarPosition = AheadPosition(ahead);
        if (frontCarPosition < position - closeOffset)
        {
            // Whoever was ahead has fallen behind; the new one ahead sets the gap of this very step.
            if (ahead.backCar == this)
                ahead.backCar = null;
            frontCar = null;
            FindFrontCar();
            if (frontCar is not { crashed: false } next)
            {
                brake = 0;
                slowingDown = false;
                return;
            }

            frontCarPosition = AheadPosition(next);
        }

        float gap = frontCarPosition - position - closeOffset;
        if (gap >= followDistance)
        {
            brake = 0;
            slowingDown = false;
            return;
        }

        float close = frontCarPosition - position - 10;
        brake = close < 30 && (speed >= 0.5f || stopBraking) ? Calc.Clamp01((30 - close) / 30) : 0;
        wantedSpeed = float.Lerp(maxSpeed - reduceSpeed, 0, 1 - brakeCurve.Evaluate(gap / followDistance));
        if (wantedSpeed > speed)
        {
            brake = 0;
            slowingDown = false;
            speed = Calc.Lerp(speed, wantedSpeed, time * Acceleration);
        }
        else
        {
            slowingDown = true;
            speed = Calc.Lerp(speed, wantedSpeed, time * 50);
            if (speed < 0.2f)
                speed = 0;
        }
    }

    private float AheadPosition(TrafficCar ahead) => ahead.position + (ahead.currentTrafficLane == currentTrafficLane ? 0 : splineLength);

    /// <returns>Whether the car is within the lane's end.</returns>
    private bool ApproachLaneEnd()
    {
        if (splineLength - position >= Math.Clamp(LaneEndShare * splineLength, 0, LaneEndReach))
            return false;

        if (!stop && nextMaxSpeed != 0)
            speed = Calc.Lerp(speed, Math.Clamp(nextMaxSpeed, 0, speed), (Time.Delta + updateTime) * Acceleration);
        if (useSignal && !isBlinkStarted && direction != TrafficLane.TrafficCarDirection.Straight)
            StartBlinking();
        if (waitSeconds != 0)
        {
            if (splineLength - position < 3)
            {
                speed = 0;
                timeWaited += time;
                if (timeWaited >= waitSeconds)
                    waitSeconds = 0;
            }
            else
            {
                speed = Calc.Lerp(speed, 0, Time.Delta * 4);
            }
        }

        return true;
    }

    private void SpinWheels(float spin)
    {
        if (spin < 0.01f)
            return;

        var turn = Rotations.About(Vector3.UnitX, spin * time * Calc.RadiansToDegrees / WheelRadius);
        foreach (var wheel in RearWheels)
            wheel.LocalRotation *= turn;
        foreach (var wheel in FrontWheelsChild)
            wheel.LocalRotation *= turn;
        var steer = Rotations.Yaw(steering);
        foreach (var wheel in FrontWheels)
            wheel.LocalRotation = steer;
    }

    private const float WheelRadius = 0.33f;

    /// <summary>
    /// Seconds of way that the sensor looks ahead beyond its least reach. A second and a half lets a car that comes upon the
    /// standing truck stop far enough back to see past it.
    /// </summary>
    private const float ReachPerSpeed = 1.5f;

    private void AimSensor()
    {
        // Held by the truck, the sensor keeps reaching it, or the car would let go and roll up to its bumper.
        if (playerFound)
            lookAhaedLength = MathF.Max(float.Lerp(minLookAhaed, maxLookAhaed, playerCloseness), obstacle is { } truck ? MathF.Min(BumperGap(truck) + 2, maxLookAhaed) : 0);
        else
            lookAhaedLength = Math.Clamp((crashed ? crashTimeMultplier : speed * ReachPerSpeed) + minLookAhaed, minLookAhaed, maxLookAhaed);

        SizeSensor(crashed ? 2.5f : Math.Clamp(MathF.Abs(steering), 2.5f, 6), lookAhaedLength);
        Vector3 aim;
        if (crashed)
            aim = crashReturnPosition;
        else if (!TryLanePoint(position + lookAhaedLength, offset, out aim))
            return;

        var toAim = (aim - closeSensor.Position).WithY(0);
        if (toAim.LengthSquared() < 0.01f)
            return;
        if (crashed || sensorsEnabled)
            closeSensor.Rotation = Rotations.Look(toAim);
        steering = Math.Clamp(Calc.SignedAngle(container.Forward.WithY(0), toAim, Vector3.UnitY) / 90 * 40, -30, 30);
    }

    private void UpdateBrakeLights()
    {
        brakeLerp = Calc.Lerp(brakeLerp, brake, time * Math.Clamp(speed, 4, 20));
        if (sharpness > 0.8f)
            brakeLerp = 0.011f;
        if (isBraking && brakeLerp <= 0.01f)
            isBraking = brakeLights.Active = false;
        else if (!isBraking && brakeLerp >= 0.07f)
            isBraking = brakeLights.Active = true;
    }

    /// <summary>A point of this lane, or past its end of the next, so far along and so far to the left.</summary>
    private bool TryLanePoint(float along, float left, out Vector3 point)
    {
        point = default;
        if (currentTrafficLane is not { } lane)
            return false;

        var spline = lane.spline;
        if (along > splineLength)
        {
            if (nextTrafficLane is not { } next)
                return false;
            (spline, along) = (next.spline, along - splineLength);
        }

        var rotation = spline.OrientationAt(along);
        point = spline.PointAt(along) - rotation.Rotate(Vector3.UnitX) * left;
        return true;
    }
}

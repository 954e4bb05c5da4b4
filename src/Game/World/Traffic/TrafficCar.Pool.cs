using FifthWheel.Game.Core;

namespace FifthWheel.Game.World.Traffic;

// Leaving the road for the pool, freezing, and the lamps and sounds.
public sealed partial class TrafficCar
{
    private const float BlinkSeconds = 0.5f;
    private const float PassBySpeed = 25;

    /// <summary>Takes the car off the road and back into the pool.</summary>
    public void ResetCar()
    {
        if (Node.Active)
            Node.Active = false;
        else if (initialized)
            ClearRoadState();
    }

    /// <summary>Freezes the car's logic, or lets it go on.</summary>
    public void SetStatus(bool enabled) => disabled = !enabled;

    // However the car leaves the road, by a lane, by the spawner or by itself, it is tidied the same way.
    protected override void OnDisable()
    {
        if (initialized)
            ClearRoadState();
    }

    private void ClearRoadState()
    {
        disabled = true;
        if (closeToPlayer)
            SetCloseness(false);
        closeToPlayer = false;
        sc.Enabled = true;
        crashed = overtake = playerFound = startedRecover = false;
        ReleaseHold();
        rigBody.IsKinematic = true;
        rigBody.UseGravity = rigBody.Interpolate = false;
        container.LocalPose = new Pose(chassisPosition, Quaternion.Identity);
        sc.Speed = 0;
        activateTrigger.Active = false;
        speed = frontCarPosition = reduceSpeed = position = 0;
        isLaneChanged = isBlinkStarted = false;
        leftBlink.Active = rightBlink.Active = false;
        offset = sc.Offset = 0;
        nextTrafficLane = null;
        hasNextLane = false;
        currentTrafficLane = null;
        ResetCrashValues();
        DisableFrontBackCars(true);
        PutTrailerAway();
        trailer = null;
        towed = null;
    }

    /// <summary>At dusk and dawn, a moment apart from car to car.</summary>
    public void LightsOnOff(bool isOn)
    {
        if (initialized && Node.ActiveInScene)
            After(Rng.Int(0, 3), () => headlights.Active = isOn);
    }

    private void StartBlinking()
    {
        if (isBlinkStarted)
            return;

        isBlinkStarted = true;
        isBlkLeft = direction == TrafficLane.TrafficCarDirection.Left;
        StartRoutine(Blink());
    }

    private IEnumerable<Wait> Blink()
    {
        var side = isBlkLeft ? leftBlink : rightBlink;
        while (isBlinkStarted)
        {
            isBlinkerOff = !isBlinkerOff;
            side.Active = !isBlinkerOff;
            yield return Wait.Seconds(BlinkSeconds);
        }

        side.Active = false;
    }

    private void StopBlinking()
    {
        isBlinkStarted = isLaneChanged = false;
        leftBlink.Active = rightBlink.Active = false;
    }

    /// <summary>The truck has come within earshot of the car's rush of air.</summary>
    public void PlayPassBySound()
    {
        if (speed <= PassBySpeed || audioPassBy.IsPlaying || passByClips.Length == 0)
            return;

        var truck = SceneRegistry.truck;
        var towards = container.Position - truck.Position;
        bool isAhead = Calc.AngleBetween(truck.Forward, towards) < 45;
        bool isOvertaking = speed > MathF.Abs(SceneRegistry.truckController.speed) + 10 && !stop;
        if (isAhead || isOvertaking)
            audioPassBy.Play(Rng.Pick(passByClips));
    }
}

using FifthWheel.Game.Core;
using FifthWheel.Platform.Physics;

namespace FifthWheel.Game.World.Traffic;

// What the look-ahead sensor reports, and when it looks at all.
public sealed partial class TrafficCar
{
    private const float TruckLengthDistance = 700;

    /// <summary>Metres from a red light's barrier at which a car stands at once, whatever its step.</summary>
    private const float AtTheLine = 1.2f;
    private const float TrailerLengthDistancePerMetre = 150;

    /// <summary>The look-ahead sensor has met something that the car must not drive into.</summary>
    public void Stop(Node collider)
    {
        if (IsAmberTooLateToStop(collider))
            return;

        var here = container.Position;
        if (obstacle is { } held
            && Vector3.DistanceSquared(collider.Position, here) >= Vector3.DistanceSquared(held.Position, here))
        {
            otherObstacle = collider;
        }
        else
        {
            otherObstacle = obstacle;
            obstacle = collider;
        }

        switch (collider.Layer)
        {
            case Layers.Trailer or Layers.Vehicle:
                playerFound = true;
                if (collider.Layer == Layers.Vehicle)
                {
                    playerLengthDistance = TruckLengthDistance;
                }
                else
                {
                    minLookAhaed = 9;
                    playerLengthDistance = TrailerLengthDistancePerMetre * (SceneRegistry.trailer?.length ?? 10);
                }

                // Only a car that queues behind the truck waits with it; one crossing the junction goes round it.
                if (SceneRegistry.truckController.inRedLight && currentTrafficLane is not { IsConnection: true })
                    isInRedLight = true;
                break;
            default:
                playerFound = false;
                if (collider.Layer == Layers.TrafficLight && collider.Name == "TrafficLight")
                {
                    minLookAhaed = 5;
                    isInRedLight = true;
                    BrakeForTheLine();
                }

                break;
        }

        stop = true;
    }

    /// <summary>
    /// A light that turns amber just before a car arrives: the car goes on through, as a driver would, when it cannot stop
    /// in comfort and will be over the line well before the red.
    /// </summary>
    private bool IsAmberTooLateToStop(Node collider)
    {
        const float ComfortableBraking = 3, Margin = 0.4f, Crawling = 3;
        if (collider.Layer != Layers.TrafficLight || collider.Get<SignalBarrier>() is not { } barrier || speed < Crawling)
            return false;

        float metres = BumperGap(collider);
        return speed * speed > 2 * ComfortableBraking * metres && Time.Now + metres / speed < barrier.amberEnds - Margin;
    }

    /// <summary>
    /// Brakes at once, as hard as a driver would for a red light that is nearer than the car's next look would allow, and
    /// stands at the line. The barrier may be the second thing that the sensor holds.
    /// </summary>
    private void BrakeForTheLine()
    {
        const float HardBraking = 6;
        float gap = float.MaxValue;
        if (obstacle is { Layer: Layers.TrafficLight } first)
            gap = BumperGap(first);
        if (otherObstacle is { Layer: Layers.TrafficLight } second)
            gap = MathF.Min(gap, BumperGap(second));
        if (gap == float.MaxValue)
            return;

        float most = gap < AtTheLine ? 0 : MathF.Sqrt(2 * HardBraking * (gap - AtTheLine));
        if (speed > most)
            speed = sc.Speed = most;
    }

    /// <summary>Metres from the front bumper to something ahead.</summary>
    private float BumperGap(Node ahead) =>
        MathF.Max(Vector3.Dot(ahead.Position - container.Position, container.Forward) - carLength / 2, 0);

    /// <summary>Something that the sensor held on to has left it.</summary>
    public void Move(Node collider)
    {
        if (collider == obstacle && otherObstacle is { } second)
        {
            // What holds the car now decides how it waits: behind a barrier it no longer paces itself by the truck.
            obstacle = second;
            otherObstacle = null;
            playerFound = second.Layer is Layers.Vehicle or Layers.Trailer;
            isInRedLight = second.Layer == Layers.TrafficLight
                || playerFound && SceneRegistry.truckController.inRedLight && currentTrafficLane is not { IsConnection: true };
        }
        else if (collider == otherObstacle)
        {
            otherObstacle = null;
        }
        else
        {
            ReleaseHold();
        }
    }

    private void ReleaseHold()
    {
        obstacle = otherObstacle = null;
        playerFound = isInRedLight = stop = false;
    }

    /// <summary>Switches the look-ahead sensor, which costs a trigger test each physics step.</summary>
    /// <param name="isCloseCrash">Asked by the volume round a crashed car, which keeps the sensor on until it has gone.</param>
    public void SetSensors(bool enable, bool isCloseCrash)
    {
        if (isCloseCrash)
        {
            if (enable)
            {
                closeCarCrashed = true;
                closeCrashes++;
            }
            else
            {
                if (--closeCrashes <= 0)
                    (closeCrashes, closeCarCrashed) = (0, false);
                if (closeCarCrashed || sensorsEnabled && (closeToPlayer || currentTrafficLane is { enableSensor: true }))
                    return;
            }
        }
        else if (!enable && closeCarCrashed)
        {
            return;
        }

        if (!enable && crashed)
            return;

        sensorsEnabled = enable;
        closeSensor.Active = enable;
        if (!enable)
            ReleaseHold();
    }

    /// <summary>Near the truck the car shows its whole body, runs its logic often and can be hit; far off it is a picture.</summary>
    public void SetCloseness(bool isClose)
    {
        closeToPlayer = isClose;
        if (!crashed)
            SetSensors(isClose || currentTrafficLane is { enableSensor: true }, false);
        audioCollider.Active = crashSensor.Active = wheels.Active = chassis.Active = isClose;
        chassisLod.Active = !isClose;
        trailer?.Find("Chassis")?.Active = isClose;
        trailer?.Find("ChassisLOD")?.Active = !isClose;
        if (isClose && !audio.IsPlaying)
            audio.Play();
        else if (!isClose)
            audio.Stop();
        SetUpdateTime();
    }

    /// <summary>The collider that holds the car, if the truck or its trailer holds it.</summary>
    internal static bool IsTruckPart(Collider collider) => collider.Node is { Layer: Layers.Vehicle, Name: "ChassisCollider" }
        or { Layer: Layers.Trailer, Name: "ParkCollider" };
}

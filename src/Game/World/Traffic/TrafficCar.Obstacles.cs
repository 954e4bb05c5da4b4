using FifthWheel.Game.Core;
using FifthWheel.Platform.Physics;

namespace FifthWheel.Game.World.Traffic;

// What the look-ahead sensor reports, and when it looks at all.
public sealed partial class TrafficCar
{
    private const float TruckLengthDistance = 700;
    private const float TrailerLengthDistancePerMetre = 150;

    /// <summary>The look-ahead sensor has met something that the car must not drive into.</summary>
    public void Stop(Node collider)
    {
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

                if (SceneRegistry.truckController.inRedLight)
                    isInRedLight = true;
                break;
            default:
                playerFound = false;
                if (collider.Layer == Layers.TrafficLight && collider.Name == "TrafficLight")
                {
                    minLookAhaed = 5;
                    isInRedLight = true;
                }

                break;
        }

        stop = true;
    }

    /// <summary>Something that the sensor held on to has left it.</summary>
    public void Move(Node collider)
    {
        if (collider == obstacle && otherObstacle is { } second)
        {
            obstacle = second;
            otherObstacle = null;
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

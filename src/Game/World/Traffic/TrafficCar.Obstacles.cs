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

    /// <summary>Everything inside the look-ahead sensor that holds the car; the nearest of them is what it waits for.</summary>
    private readonly List<Node> inSensor = [];

    /// <summary>The look-ahead sensor has met something that the car must not drive into.</summary>
    public void Stop(Node collider)
    {
        if (!inSensor.Contains(collider))
            inSensor.Add(collider);
        if (collider.Layer == Layers.TrafficLight)
            minLookAhaed = 5;
        else if (collider.Layer == Layers.Trailer)
            minLookAhaed = 9;
        Hold();
        if (collider.Layer == Layers.TrafficLight)
            BrakeForTheLine();
    }

    /// <summary>
    /// Waits for the nearest of what the sensor holds that is in the car's way. A red light holds the car whatever else is in
    /// the sensor with it, so one car passing through the sensor cannot let it go while the barrier is still down. Asked again
    /// at every step while anything is in the sensor, since what stands beside the way now may be in it a moment later.
    /// </summary>
    private void Hold()
    {
        var here = container.Position;
        (Node? nearest, Node? second) = (null, null);
        bool isBarrier = false;
        roomAhead = float.PositiveInfinity;
        for (int i = inSensor.Count - 1; i >= 0; i--)
        {
            var held = inSensor[i];
            if (!held.Exists() || !held.ActiveInScene)
            {
                inSensor.RemoveAt(i);
                continue;
            }

            if (!IsInTheWay(held))
                continue;

            isBarrier |= held.Layer == Layers.TrafficLight;
            float distance = Vector3.DistanceSquared(held.Position, here);
            if (nearest is null || distance < Vector3.DistanceSquared(nearest.Position, here))
                (nearest, second) = (held, nearest);
            else if (second is null || distance < Vector3.DistanceSquared(second.Position, here))
                second = held;
        }

        if (nearest is null)
        {
            obstacle = otherObstacle = null;
            playerFound = isInRedLight = stop = false;
            if (inSensor.Count == 0)
                ReleaseHold();
            return;
        }

        (obstacle, otherObstacle) = (nearest, second);
        playerFound = nearest.Layer is Layers.Vehicle or Layers.Trailer;
        if (playerFound)
        {
            playerLengthDistance = nearest.Layer == Layers.Vehicle
                ? TruckLengthDistance
                : TrailerLengthDistancePerMetre * (SceneRegistry.trailer?.length ?? 10);
        }

        // Only a car that queues behind the truck waits with it; one crossing the junction goes round it.
        isInRedLight = isBarrier
            || playerFound && SceneRegistry.truckController.inRedLight && currentTrafficLane is not { IsConnection: true };
        stop = true;
    }

    /// <summary>
    /// A barrier holds the cars that come up to its line, not those already over it nor those that cross its road; another
    /// vehicle holds a car when it stands in the car's path. The sensor is wide on bends, and would otherwise take the oncoming
    /// cars for obstacles, who would take this one for theirs.
    /// </summary>
    private bool IsInTheWay(Node held)
    {
        if (crashed)
            return held.Layer != Layers.Traffic || held.Get<BoxCollider>() is not { } wreck || IsOnTheWayBack(wreck);

        return held.Layer switch
        {
            Layers.TrafficLight => currentTrafficLane is not { IsConnection: true } && Vector3.Dot(held.Forward, container.Forward) > 0.5f
                && !IsOverTheLine(held) && !IsAmberTooLateToStop(held),
            Layers.Traffic => held.Get<BoxCollider>() is not { } body || IsBlockedBy(body),
            _ => IsTruckOnThePath(held),
        };
    }

    /// <summary>
    /// The front bumper is over the barrier's line: a car that is crossing it when the light turns red goes on, rather than
    /// stand in the junction's mouth. Whether a car that is still short of the line can go on through the amber is asked
    /// again at every step, so one that slows behind another stops for the red after all.
    /// </summary>
    private bool IsOverTheLine(Node barrier) =>
        Vector3.Dot(barrier.Position - container.Position, container.Forward) < carLength / 2 - 0.3f;

    /// <summary>Metres either side of the middle of the car's path that it needs free.</summary>
    private float PathHalfWidth => bodyBox.Size.X / 2 + 0.4f;

    /// <summary>The same without the margin that a driver leaves: only what the body itself sweeps.</summary>
    private float BodyHalfWidth => bodyBox.Size.X / 2 + 0.1f;

    /// <summary>Metres from the front bumper to the nearest vehicle on the path ahead, as of the last look.</summary>
    private float roomAhead = float.PositiveInfinity;

    private bool IsBlockedBy(BoxCollider body)
    {
        float room = RoomBefore(body, PathHalfWidth);
        if (float.IsPositiveInfinity(room))
            return false;

        if (body.Node.GetAbove<TrafficCar>() is { } other && other != this && other.IsHeldBy(this))
        {
            // Two cars that have met in a junction, each with the other in its path, would wait for each other for ever.
            // The margin gives way first: the one whose body can pass the other's goes, and the other holds for it as before.
            bool isClear = float.IsPositiveInfinity(RoomBefore(body, BodyHalfWidth));
            bool isOtherClear = float.IsPositiveInfinity(other.RoomBefore(bodyBox, other.BodyHalfWidth));
            if (isClear && (!isOtherClear || turn < other.turn))
                return false;
        }

        roomAhead = MathF.Min(roomAhead, room);
        return true;
    }

    /// <summary>Metres between the points of the path along which the truck's body is looked for.</summary>
    private const float TruckSearchStep = 4;

    private static readonly LayerMask TruckLayers = LayerMask.Of(Layers.Vehicle, Layers.Trailer);

    /// <summary>
    /// The truck holds a car only where it stands on the car's path ahead. The sensor is wide on bends: a car that turns
    /// out of a junction past the truck in the other lane would otherwise stand and go round it, into its own lane's
    /// neighbours. The trailer's body is a box; the truck's is its mesh, looked for along the middle and both edges.
    /// </summary>
    private bool IsTruckOnThePath(Node part)
    {
        if (part.Get<BoxCollider>() is { } box)
            return !float.IsPositiveInfinity(RoomBefore(box, PathHalfWidth));

        float nose = position + carLength / 2, half = PathHalfWidth;
        if (!TryLanePoint(nose, sc.Offset, out var from))
            return true;

        var up = Vector3.UnitY * 0.9f;
        for (float along = nose + TruckSearchStep; along <= nose + lookAhaedLength + TruckSearchStep; along += TruckSearchStep)
        {
            if (!TryLanePoint(along, sc.Offset, out var to))
                return true;

            var right = Vector3.Cross(Vector3.UnitY, (to - from).WithY(0).Normalized()) * half;
            if (PhysicsWorld.Linecast(from + up, to + up, TruckLayers) || PhysicsWorld.Linecast(from + up + right, to + up + right, TruckLayers)
                || PhysicsWorld.Linecast(from + up - right, to + up - right, TruckLayers))
                return true;
            from = to;
        }

        return false;
    }

    /// <summary>Whether the car waits for a body of the other one.</summary>
    private bool IsHeldBy(TrafficCar other) => stop && obstacle is { } held && held.GetAbove<TrafficCar>() == other;

    /// <summary>
    /// Metres from the front bumper along the path ahead, within the sensor's reach, to where a body comes within so many
    /// metres of the path's middle; infinity when it does not.
    /// </summary>
    private float RoomBefore(BoxCollider body, float halfWidth)
    {
        const float Step = 1.5f;
        float nose = position + carLength / 2;
        for (float along = nose; along <= nose + lookAhaedLength; along += Step)
        {
            if (TryLanePoint(along, sc.Offset, out var point) && Reaches(body, point, halfWidth))
                return along - nose;
        }

        return float.PositiveInfinity;
    }

    /// <summary>
    /// Behind a vehicle that the sensor has found in its path, a car brakes as hard as it must to stop short of it: the sensor
    /// may find a standing one only a few lengths ahead.
    /// </summary>
    private void BrakeForTheVehicleAhead()
    {
        const float Short = 1.5f;
        if (float.IsPositiveInfinity(roomAhead))
            return;

        speed = MathF.Min(speed, SpeedToStopWithin(roomAhead - Short));
    }

    /// <summary>
    /// A light that turns amber just before a car arrives: the car goes on through, as a driver would, when it cannot stop
    /// in comfort and will be over the line well before the red.
    /// </summary>
    private bool IsAmberTooLateToStop(Node collider)
    {
        const float Margin = 0.4f, Crawling = 3;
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
        float gap = float.MaxValue;
        foreach (var held in inSensor)
        {
            if (held.Layer == Layers.TrafficLight && held.Exists() && IsInTheWay(held))
                gap = MathF.Min(gap, BumperGap(held));
        }

        if (gap == float.MaxValue)
            return;

        float most = SpeedToStopWithin(gap - AtTheLine);
        if (speed > most)
            speed = sc.Speed = most;
    }

    /// <summary>
    /// Metres a second from which a car braking hard stops within so many metres; none once the room is gone, or less of it
    /// is left than the car would creep on.
    /// </summary>
    private static float SpeedToStopWithin(float metres, float creeping = 0) =>
        metres < creeping ? 0 : MathF.Sqrt(2 * HardBraking * MathF.Max(metres, 0));

    /// <summary>Metres from the front bumper to something ahead.</summary>
    private float BumperGap(Node ahead) =>
        MathF.Max(Vector3.Dot(ahead.Position - container.Position, container.Forward) - carLength / 2, 0);

    /// <summary>Something that the sensor held on to has left it.</summary>
    public void Move(Node collider)
    {
        if (inSensor.Remove(collider))
            Hold();
    }

    /// <summary>Lets go of what has gone, or lies further off than so many square metres, and waits for the rest.</summary>
    private void ForgetFarObstacles(float reach)
    {
        inSensor.RemoveAll(held => !held.Exists() || Vector3.DistanceSquared(held.Position, container.Position) > reach);
        Hold();
    }

    private void ReleaseHold()
    {
        inSensor.Clear();
        roomAhead = float.PositiveInfinity;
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

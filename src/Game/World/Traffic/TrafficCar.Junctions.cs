namespace FifthWheel.Game.World.Traffic;

// Giving way at a junction: a car waits at its mouth while another is crossing its path, or will be there first.
public sealed partial class TrafficCar
{
    /// <summary>Metres before a junction from which a car looks whether its way through is free.</summary>
    private const float JunctionLookout = 30;

    /// <summary>Metres a second that a driver who is not held counts as coming on.</summary>
    private const float ComingOn = 1;

    private const float ComfortableBraking = 3, HardBraking = 6;

    /// <summary>Metres between the front bumper and the junction's mouth where a car that gives way stands.</summary>
    private const float AtTheMouth = 0.5f;

    private bool givingWay;

    /// <summary>The car that this one gives way to, as of its last step.</summary>
    public TrafficCar? GivingWayTo { get; private set; }

    /// <summary>Settles who goes first when two cars are as near their junction as each other: the one on the road longer.</summary>
    private int turn;

    /// <summary>Waits at the mouth of a junction for the cars that cross, or join, its way through it.</summary>
    public bool IsGivingWay => givingWay;

    private bool IsTowing => trailer is not null;

    /// <summary>Metres before its mouth within which a car that nothing holds is about to go, though it still stands.</summary>
    private const float AboutToGo = 4;

    /// <summary>
    /// Coming on to the junction: moving, or standing at its mouth with nothing to hold it, as two cars do the moment their
    /// lights turn green. Counted before either moves, the nearer goes first and the other gives way, rather than both going.
    /// One that waits there for the car ahead of it is not coming, or the cars that cross would wait for its queue.
    /// </summary>
    private bool IsComingOn => speed > ComingOn || ToLaneEnd < AboutToGo && !slowingDown;

    /// <summary>Metres from the front bumper to the end of the lane.</summary>
    private float ToLaneEnd => splineLength - position - carLength / 2;

    private void GiveWayAtJunction()
    {
        givingWay = false;
        GivingWayTo = null;
        if (currentTrafficLane is { IsConnection: true } || nextTrafficLane is not { IsConnection: true } way)
            return;

        float toEnd = ToLaneEnd;
        if (toEnd > MathF.Max(JunctionLookout, speed * speed / (2 * ComfortableBraking) + 5) || BusyWith(way, toEnd) is not { } busy)
            return;

        GivingWayTo = busy;

        givingWay = true;
        speed = MathF.Min(speed, SpeedToStopWithin(toEnd - AtTheMouth, creeping: 0.3f));
    }

    private TrafficCar? BusyWith(TrafficLane way, float toEnd)
    {
        if (Spawner is not { } spawner)
            return null;

        bool isNarrowing = way.IsNarrowing;
        foreach (var other in spawner.spawnedCars)
        {
            if (other == this || !other.initialized || other.disabled || !other.Node.ActiveInScene
                || Vector3.DistanceSquared(other.container.Position, container.Position) > 4 * JunctionLookout * JunctionLookout)
                continue;

            if (other.crashed)
            {
                // Off its spline, going round the truck or knocked aside: where its body is counts, not where its lane says.
                var body = other.container.Position;
                if (Vector3.DistanceSquared(way.spline.NearestPoint(body), body) < MathF.Pow(other.Length / 2 + 3, 2))
                    return other;
            }
            else if (other.currentTrafficLane is { IsConnection: true } crossing)
            {
                // In the junction and not yet out of this car's path, its trailer and all.
                float clearedAt = way.ClearedAt(crossing, IsTowing || other.IsTowing);
                if (!float.IsNaN(clearedAt) && other.SplinePosition - other.FollowLength / 2 < clearedAt)
                    return other;
            }
            else if (other.nextTrafficLane is { IsConnection: true } next && !other.stop && !other.givingWay && other.IsComingOn
                && (next == way ? isNarrowing && other.offset != offset : !float.IsNaN(way.ClearedAt(next, IsTowing || other.IsTowing))))
            {
                // Where the road loses a lane, the cars of its two lanes take turns into the one.
                float theirs = other.ToLaneEnd;
                if (theirs < JunctionLookout && (theirs < toEnd || theirs == toEnd && other.turn < turn))
                    return other;
            }
        }

        return null;
    }
}

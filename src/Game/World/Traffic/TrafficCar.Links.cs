namespace FifthWheel.Game.World.Traffic;

// Who drives ahead of whom: cars at the same offset on this lane or the next form a queue.
public sealed partial class TrafficCar
{
    private bool CanLink => initialized && !crashed && !disabled;

    private void FindFrontCar()
    {
        TrafficCar? found = null;
        float nearest = float.MaxValue;
        // Into a way where the road loses a lane, every car in it is ahead, whichever lane it came from.
        bool isNextNarrowing = currentTrafficLane is not { IsConnection: true } && nextTrafficLane is { IsConnection: true, IsNarrowing: true };
        if (Spawner is { } spawner)
        {
            foreach (var other in spawner.spawnedCars)
            {
                if (other == this || !other.CanLink || !other.Node.ActiveInScene)
                    continue;

                // On the next lane the car will drive at the offset that it takes there.
                float at = nextTrafficLane is { } next && other.currentTrafficLane == next
                    && (other.offset == offset || other.offset == nextOffset || isNextNarrowing) ? other.position + splineLength
                    : IsMergingWithin(other) ? other.position
                    : other.offset != offset ? (MathF.Abs(other.offset - offset) < SideBySide ? MergingAt(other) : float.NaN)
                    : other.currentTrafficLane == currentTrafficLane ? other.position
                    : other.IsTailWithin(SharedStart) && IsBeside(other.currentTrafficLane, currentTrafficLane) ? other.position
                    : other.IsTailWithin(SharedStart) && IsBeside(other.currentTrafficLane, nextTrafficLane) ? other.position + splineLength
                    : float.NaN;
                if (at > position && at < nearest)
                    (found, nearest) = (other, at);
            }
        }

        if (found is not null)
        {
            isFrontCarInSameLane = found.currentTrafficLane == currentTrafficLane;
            if (found.backCar is { } queued && queued != this)
            {
                backCar = queued;
                queued.frontCar = this;
                queued.frontCarPosition = 0;
            }

            frontCar = found;
            found.backCar = this;
            frontCarPosition = 0;
        }
        else
        {
            frontCar = null;
        }

        if (backCar is null)
            FindBackCar();
    }

    /// <summary>
    /// Metres of a lane's start that it shares with the lanes that leave the same place: ways through a junction begin
    /// together, so a car that turns off is still in the way of the car behind it for a while.
    /// </summary>
    private const float SharedStart = 18;

    /// <summary>Metres between two offsets within which two cars cannot pass side by side.</summary>
    private const float SideBySide = 2.5f;

    /// <summary>
    /// A car on another way into the same road, at an offset too near to pass it, is ahead when it is nearer to where the two
    /// ways meet: junctions without lights are taken in turns.
    /// </summary>
    private float MergingAt(TrafficCar other) =>
        other.currentTrafficLane is { } theirs && currentTrafficLane is { } ours && theirs != ours
        && ours.spline.Last.Connection is { } end && end == theirs.spline.Last.Connection
            ? splineLength - (other.splineLength - other.position)
            : float.NaN;

    /// <summary>Side by side on a way through a junction into a lane that has room for one of them only.</summary>
    private bool IsMergingWithin(TrafficCar other) =>
        currentTrafficLane is { IsConnection: true } way && other.currentTrafficLane == way && other.offset != offset
        && nextTrafficLane is not null && other.nextTrafficLane == nextTrafficLane && other.nextOffset == nextOffset;

    /// <summary>Whether the rear of the vehicle, or of its trailer, is still within so many metres of its lane's start.</summary>
    private bool IsTailWithin(float metres) => position - FollowLength / 2 < metres;

    private static bool IsBeside(TrafficLane? one, TrafficLane? other) =>
        one is not null && other is not null && one != other && one.spline.First.Connection is { } start
        && start == other.spline.First.Connection;

    private void FindBackCar()
    {
        if (Spawner is not { } spawner)
            return;

        TrafficCar? found = null;
        float nearest = float.MinValue;
        foreach (var other in spawner.spawnedCars)
        {
            if (other == this || !other.CanLink || !other.Node.ActiveInScene || other.offset != offset)
                continue;

            float at = other.currentTrafficLane == currentTrafficLane ? other.position
                : other.nextTrafficLane == currentTrafficLane && other.currentTrafficLane is not null ? other.position - other.splineLength
                : float.NaN;
            if (at < position && at > nearest)
                (found, nearest) = (other, at);
        }

        if (found is null)
            return;

        backCar = found;
        if (found.frontCar != this)
        {
            found.frontCar = this;
            found.frontCarPosition = 0;
        }

        found.isFrontCarInSameLane = found.currentTrafficLane == currentTrafficLane;
    }

    /// <summary>Leaves the queue: the neighbours look for new ones.</summary>
    /// <param name="checkAllSpawnedCars">Also untie every car of the pool that still points at this one.</param>
    private void DisableFrontBackCars(bool checkAllSpawnedCars)
    {
        if (frontCar is { } ahead)
        {
            ahead.backCar = null;
            frontCar = null;
            if (ahead.CanLink)
                ahead.FindFrontCar();
        }

        if (backCar is { } behind)
        {
            behind.frontCar = null;
            backCar = null;
            if (behind.CanLink)
                behind.FindFrontCar();
        }

        if (!checkAllSpawnedCars || Spawner is not { } spawner)
            return;

        foreach (var other in spawner.spawnedCars)
        {
            if (other.backCar == this)
                other.backCar = null;
            if (other.frontCar == this)
            {
                other.frontCar = null;
                if (other.CanLink)
                    other.FindFrontCar();
            }
        }
    }
}


namespace FifthWheel.Game.World.Traffic;

// Choosing the next lane, passing onto it, and drifting between offsets.
public sealed partial class TrafficCar
{
    /// <summary>Shares of a way through a junction over which a car moves across to the offset of the lane after it.</summary>
    private const float ConnectorBlendFrom = 0.3f, ConnectorBlendTo = 0.9f;

    /// <summary>Where the car drove, to the left of the middle, as it came into the way through a junction.</summary>
    private float connectorFromOffset;

    private readonly List<TrafficLane> candidates = [];

    private void ChooseNextLane()
    {
        nextTrafficLane = null;
        hasNextLane = false;
        direction = TrafficLane.TrafficCarDirection.Straight;
        nextMaxSpeed = 0;
        if (currentTrafficLane is not { } lane || lane.spline.Last.Connection is not { } connection)
            return;

        candidates.Clear();
        TrafficLane? preferred = null;
        foreach (var point in connection.ControlPoints)
        {
            if (point.Index != 0 || point.Node.Parent is not { ActiveInScene: true } owner || owner.Get<TrafficLane>() is not { } next)
                continue;
            if (offset > 0.1f && next.Direction == TrafficLane.TrafficCarDirection.Right
                || offset < 0 && next.Direction == TrafficLane.TrafficCarDirection.Left
                || next.IsCarOnly && !isCar)
                continue;

            candidates.Add(next);
            if (preferred is null && next.From != 0 && next.From == offset)
                preferred = next;
        }

        if (candidates.Count == 0)
            return;

        var chosen = preferred ?? Rng.Pick(candidates);
        nextTrafficLane = chosen;
        direction = chosen.Direction;
        nextMaxSpeed = chosen.MaxSpeed;
        nextOffset = lane.To != 0 ? lane.To : NearestOffset(chosen.Offsets, laneOffset);
        hasNextLane = true;
    }

    /// <summary>The entry equal to the offset, else the one whose whole metres lie nearest to it; 0 without entries.</summary>
    public static float NearestOffset(float[] offsets, float laneOffset)
    {
        if (offsets.Length == 0)
            return 0;

        foreach (float entry in offsets)
        {
            if (entry == laneOffset)
                return entry;
        }

        float best = offsets[0];
        foreach (float entry in offsets)
        {
            if (MathF.Abs(MathF.Truncate(entry) - laneOffset) < MathF.Abs(MathF.Truncate(best) - laneOffset))
                best = entry;
        }

        return best;
    }

    private void OnEndReached()
    {
        if (!hasNextLane)
            ChooseNextLane();
        if (nextTrafficLane is not { } next)
        {
            ResetCar();
            return;
        }

        isLaneChanged = true;
        sc.Spline = next.spline;
        splineLength = next.spline.Length;
        currentTrafficLane = next;
        waitSeconds = next.WaitSecondsAtEnd;
        timeWaited = 0;
        if (next.enableSensor)
            SetSensors(true, false);
        else if (!closeToPlayer)
            SetSensors(false, false);
        sc.Position = position = 0;
        connectorFromOffset = sc.Offset;
        isInRedLight = false;
        offset = laneOffset = nextOffset;
        maxSpeed = MathF.Min(next.MaxSpeed, orgMaxSpeed);
        ChooseNextLane();

        var behind = backCar;
        backCar = null;
        if (behind is not null)
            behind.frontCar = null;
        behind?.FindFrontCar();
        FindFrontCar();
        DrawCloseOffset();
        if (behind is null && backCar is null)
            DisableFrontBackCars(false);
    }

    /// <summary>Slides the car sideways towards the offset that it keeps, or on a connector towards the next lane's.</summary>
    private void BlendOffset()
    {
        if (crashed || currentTrafficLane is not { } lane)
            return;

        float blend = Time.Delta * speed * 0.01f;
        if (hasNextLane && lane.IsConnection)
        {
            // Over by the way's end, where the next lane's own cars already drive: drifting on beyond it, a car coming
            // out of a junction would go on in the next lane, or the oncoming one.
            float through = Calc.Clamp01((sc.Position - ConnectorBlendFrom * splineLength) / ((ConnectorBlendTo - ConnectorBlendFrom) * splineLength));
            sc.Offset = float.Lerp(connectorFromOffset, nextOffset, through * through * (3 - 2 * through));
        }
        else if (sc.Offset != offset && Time.Delta > 0)
        {
            sc.Offset = MathF.Abs(sc.Offset - offset) < 0.1f ? offset : float.Lerp(sc.Offset, offset, Calc.Clamp01(blend));
        }
    }
}

namespace FifthWheel.Game.World.Traffic;

// Where a road loses a lane through a junction: the cars of both its lanes come out of the way in one.
public sealed partial class TrafficLane
{
    /// <summary>
    /// Whether cars that come into this way at different offsets leave it at one and the same offset of a lane after it, so
    /// that they must go through it one behind the other. Asked afresh each time, since the lanes beyond a chunk's edge come
    /// and go.
    /// </summary>
    public bool IsNarrowing
    {
        get
        {
            if (Offsets.Length < 2)
                return false;
            if (To != 0)
                return true;
            if (spline.Last.Connection is not { } end)
                return false;

            foreach (var point in end.ControlPoints)
            {
                if (point.Index != 0 || point.Node.Parent is not { ActiveInScene: true } owner || owner.Get<TrafficLane>() is not { } next)
                    continue;
                for (int i = 0; i < Offsets.Length; i++)
                {
                    for (int j = i + 1; j < Offsets.Length; j++)
                    {
                        if (TrafficCar.NearestOffset(next.Offsets, Offsets[i]) == TrafficCar.NearestOffset(next.Offsets, Offsets[j]))
                            return true;
                    }
                }
            }

            return false;
        }
    }
}

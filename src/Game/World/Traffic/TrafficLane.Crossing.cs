namespace FifthWheel.Game.World.Traffic;

// Where the ways through a junction cross or meet, so that a car can tell whom it must let through first.
public sealed partial class TrafficLane
{
    /// <summary>Metres between two cars' paths, middle to middle, within which their bodies would touch.</summary>
    private const float PathsTouch = 2.6f;

    /// <summary>The same when one of them tows a trailer, which cuts inside the bends of a junction.</summary>
    private const float PathsTouchTowing = 5.5f;

    private const float SampleStep = 1;

    /// <summary>For each way through the same junction that has been asked about: how far along it its cars are past this one.</summary>
    private readonly Dictionary<TrafficLane, float> clearedAt = [], clearedAtTowing = [];

    /// <summary>
    /// Metres along another way through a junction past which its cars are out of this way's path, or NaN when the two never
    /// come near. Ways in from the same lane do not cross: their cars queue, one behind the other.
    /// </summary>
    /// <param name="isTowing">Either car tows a trailer.</param>
    public float ClearedAt(TrafficLane other, bool isTowing)
    {
        var known = isTowing ? clearedAtTowing : clearedAt;
        if (known.TryGetValue(other, out float along))
            return along;

        float touch = isTowing ? PathsTouchTowing : PathsTouch;
        along = float.NaN;
        bool isSameWayIn = spline.First.Connection is { } start && start == other.spline.First.Connection;
        if (other != this && !isSameWayIn)
        {
            for (float there = 0; there <= other.spline.Length; there += SampleStep)
            {
                foreach (float side in PathOffsets(other))
                {
                    if (IsNearPath(other.PointBeside(there, side), touch))
                        along = there;
                }
            }
        }

        known[other] = along;
        return along;
    }

    private bool IsNearPath(Vector3 point, float touch)
    {
        for (float here = 0; here <= spline.Length; here += SampleStep)
        {
            foreach (float side in PathOffsets(this))
            {
                if (Vector3.DistanceSquared(PointBeside(here, side).WithY(0), point.WithY(0)) < touch * touch)
                    return true;
            }
        }

        return false;
    }

    private static readonly float[] MiddleOnly = [0];

    private static float[] PathOffsets(TrafficLane lane) => lane.Offsets.Length > 0 ? lane.Offsets : MiddleOnly;

    /// <summary>A point so far along the lane and so far to its left.</summary>
    public Vector3 PointBeside(float along, float left) =>
        spline.PointAt(along) - spline.OrientationAt(along).Rotate(Vector3.UnitX) * left;
}

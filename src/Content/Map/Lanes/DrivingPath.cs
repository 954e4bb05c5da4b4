using FifthWheel.Content.Map.Graph;

namespace FifthWheel.Content.Map.Lanes;

/// <summary>A point of a <see cref="DrivingPath"/>, in map coordinates.</summary>
public readonly record struct Waypoint(Vector3 Position, float SpeedLimitKmh, Lane Lane);

/// <summary>
/// The line that a lawful truck takes along a run of lanes: in the outer lane, and in the inner one only to turn left.
/// </summary>
public sealed class DrivingPath
{
    public const float TruckLimitKmh = 80;

    private const float Spacing = 3;

    /// <param name="startStation">Where on the first lane the path begins.</param>
    public DrivingPath(IReadOnlyList<Lane> lanes, float startStation = 0)
    {
        if (lanes.Count == 0)
            throw new ArgumentException("No lanes lead there.", nameof(lanes));

        Lanes = lanes;
        List<Waypoint> points = [];
        float offset = lanes[0].OuterLane;
        for (int i = 0; i < lanes.Count; i++)
        {
            Lane lane = lanes[i];
            float endOffset = OffsetAtEnd(lanes, i);
            float from = i == 0 ? MathF.Min(startStation, lane.Line.Length - 0.5f) : 0;
            float changedBy = lane.Junction is null ? 0.7f * lane.Line.Length : lane.Line.Length;
            foreach (float station in Centreline.Divide(from, lane.Line.Length, Spacing).Skip(i == 0 ? 0 : 1))
            {
                Vector3 position = lane.Line.At(station).Point(float.Lerp(offset, endOffset, Plane2.Ramp(0, changedBy, station)));
                points.Add(new Waypoint(position, MathF.Min(lane.SpeedLimitKmh, TruckLimitKmh), lane));
            }

            offset = endOffset;
        }

        Waypoints = points;
        Line = new Centreline(points.Select(point => point.Position));
    }

    public IReadOnlyList<Lane> Lanes { get; }

    /// <summary>About three metres apart.</summary>
    public IReadOnlyList<Waypoint> Waypoints { get; }

    /// <summary>Through the waypoints.</summary>
    public Centreline Line { get; }

    /// <summary>At the speed limit all the way, without a stop.</summary>
    public float Seconds =>
        Waypoints.Zip(Waypoints.Skip(1), (a, b) => Vector3.Distance(a.Position, b.Position) * 3.6f / b.SpeedLimitKmh).Sum();

    private static float OffsetAtEnd(IReadOnlyList<Lane> lanes, int index)
    {
        Lane? next = lanes.ElementAtOrDefault(index + 1);
        if (lanes[index].Junction is not null)
            return next?.OuterLane ?? 0;
        return next?.Turn == Side.Left ? -lanes[index].OuterLane : lanes[index].OuterLane;
    }
}

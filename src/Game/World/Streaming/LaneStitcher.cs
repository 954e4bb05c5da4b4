using FifthWheel.Platform.Splines;

namespace FifthWheel.Game.World.Streaming;

/// <summary>
/// Joins the ends of lane splines that lie together, so that traffic can pass from one chunk's lanes to the next's.
/// </summary>
public static class LaneStitcher
{
    /// <summary>In square metres.</summary>
    public const float Together = 10;

    public static void Stitch(Node trafficLines)
    {
        long traced = WorkTrace.Begin();
        ControlPoint[] ends = [.. trafficLines.GetAllBelow<Spline>().SelectMany(spline => new[] { spline.First, spline.Last })];
        Vector3[] positions = Array.ConvertAll(ends, end => end.Node.Position);
        List<ControlPoint> group = [];
        for (int i = 0; i < ends.Length; i++)
        {
            group.Clear();
            group.Add(ends[i]);
            for (int other = 0; other < ends.Length; other++)
            {
                if (other != i && Vector3.DistanceSquared(positions[i], positions[other]) < Together)
                    group.Add(ends[other]);
            }

            if (group.Count > 1)
                Join(group);
        }

        WorkTrace.End("stitching lanes", traced);
    }

    private static void Join(List<ControlPoint> group)
    {
        SplineConnection connection =
            group.FindLast(static end => end.Connection is not null)?.Connection ?? new SplineConnection(group);
        foreach (ControlPoint end in group)
        {
            if (end.Connection != connection)
                connection.Add(end);
        }
    }
}

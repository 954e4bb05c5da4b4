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

        // Ends in order of x, so that each looks only at those within reach along x instead of at every other.
        int[] byX = [.. Enumerable.Range(0, ends.Length).OrderBy(index => positions[index].X)];
        int[] placeByX = new int[ends.Length];
        for (int place = 0; place < byX.Length; place++)
            placeByX[byX[place]] = place;

        float reach = MathF.Sqrt(Together);
        List<int> near = [];
        List<ControlPoint> group = [];
        for (int i = 0; i < ends.Length; i++)
        {
            near.Clear();
            for (int place = placeByX[i] - 1; place >= 0 && positions[i].X - positions[byX[place]].X < reach; place--)
                near.Add(byX[place]);
            for (int place = placeByX[i] + 1; place < byX.Length && positions[byX[place]].X - positions[i].X < reach; place++)
                near.Add(byX[place]);

            // In the order of the ends, as a search of all of them would meet them.
            near.Sort();
            group.Clear();
            group.Add(ends[i]);
            foreach (int other in near)
            {
                if (Vector3.DistanceSquared(positions[i], positions[other]) < Together)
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

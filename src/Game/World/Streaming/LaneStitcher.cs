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
        List<Spline> splines = trafficLines.GetAllBelow<Spline>();
        var ends = new ControlPoint[2 * splines.Count];
        var positions = new Vector3[ends.Length];
        for (int i = 0; i < splines.Count; i++)
            (ends[2 * i], ends[2 * i + 1]) = (splines[i].First, splines[i].Last);
        for (int i = 0; i < ends.Length; i++)
            positions[i] = ends[i].Node.Position;

        // The ends in order of x, so that each looks only at those within reach along x, not at every end of the map's lanes.
        var byX = new int[ends.Length];
        var xs = new float[ends.Length];
        for (int i = 0; i < ends.Length; i++)
            (byX[i], xs[i]) = (i, positions[i].X);
        Array.Sort(xs, byX);
        var place = new int[ends.Length];
        for (int k = 0; k < byX.Length; k++)
            place[byX[k]] = k;

        List<int> near = [];
        List<ControlPoint> group = [];
        for (int i = 0; i < ends.Length; i++)
        {
            near.Clear();
            Gather(i, place[i], -1);
            Gather(i, place[i], 1);
            if (near.Count == 0)
                continue;

            // In the order of the ends, as the first to hold a connection decides which one the group joins.
            near.Sort();
            group.Clear();
            group.Add(ends[i]);
            foreach (int other in near)
                group.Add(ends[other]);
            Join(group);
        }

        WorkTrace.End("stitching lanes", traced);

        void Gather(int end, int from, int step)
        {
            for (int k = from + step; k >= 0 && k < xs.Length && Squared(xs[k] - xs[from]) < Together; k += step)
            {
                if (Vector3.DistanceSquared(positions[end], positions[byX[k]]) < Together)
                    near.Add(byX[k]);
            }
        }
    }

    private static float Squared(float value) => value * value;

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

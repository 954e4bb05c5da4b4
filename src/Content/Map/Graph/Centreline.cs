namespace FifthWheel.Content.Map.Graph;

/// <summary>
/// A smooth line as closely spaced points, addressed by station: metres from its start, measured on the ground plane.
/// </summary>
[Shared]
public sealed class Centreline
{
    /// <summary>Bezier handles this long, as a share of the way to the tangents' crossing, make a quarter circle.</summary>
    public const float Circular = 0.5523f;

    private readonly Vector3[] points;
    private readonly Vector3[] forwards;
    private readonly float[] stations;

    public Centreline(IEnumerable<Vector3> through, Vector3? startForward = null, Vector3? endForward = null)
    {
        points = [.. through];
        stations = new float[points.Length];
        forwards = new Vector3[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            stations[i] = i == 0 ? 0 : stations[i - 1] + Vector2.Distance(points[i - 1].Flat(), points[i].Flat());
            forwards[i] = Vector3.Normalize(points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]);
        }

        forwards[0] = startForward ?? forwards[0];
        forwards[^1] = endForward ?? forwards[^1];
    }

    public IReadOnlyList<Vector3> Points => points;

    /// <summary>Of each of the points.</summary>
    public IReadOnlyList<float> Stations => stations;

    public float Length => stations[^1];

    public RoadFrame Start => new(points[0], forwards[0]);

    public RoadFrame End => new(points[^1], forwards[^1]);

    /// <summary>
    /// Level straights from corner to corner, each corner rounded by an arc of the radius or the largest that fits.
    /// </summary>
    public static Centreline Through(IReadOnlyList<Vector2> corners, float radius, float spacing)
    {
        List<Vector3> outline = [corners[0].AtHeight(0)];
        for (int i = 1; i < corners.Count - 1; i++)
        {
            Vector2 before = corners[i] - corners[i - 1];
            Vector2 after = corners[i + 1] - corners[i];
            float halfTurn = float.DegreesToRadians(Plane2.Turn(before, after)) / 2;
            if (MathF.Abs(halfTurn) < 1e-3f)
                continue;

            float room = 0.49f * MathF.Min(before.Length(), after.Length());
            float reach = MathF.Min(radius * MathF.Tan(MathF.Abs(halfTurn)), room);
            float signedRadius = reach / MathF.Tan(halfTurn);
            Vector2 heading = Vector2.Normalize(before);
            Vector2 entry = corners[i] - heading * reach;
            int steps = Math.Max(2, (int)(4 * reach / spacing));
            for (int step = 0; step <= steps; step++)
            {
                (float sin, float cos) = MathF.SinCos(2 * halfTurn * step / steps);
                outline.Add((entry + (heading * sin + Plane2.RightOf(heading) * (1 - cos)) * signedRadius).AtHeight(0));
            }
        }

        outline.Add(corners[^1].AtHeight(0));
        var exact = new Centreline(outline);
        return new Centreline(Divide(0, exact.Length, spacing).Select(station => exact.At(station).Position));
    }

    /// <summary>The curve that leaves one frame and arrives in another: a turn, or an S where the two run alike.</summary>
    /// <param name="fullness">How far a turn swings out towards its corner; see <see cref="Circular"/>.</param>
    public static Centreline Between(RoadFrame from, RoadFrame to, float fullness = Circular, int steps = 12)
    {
        float leave = Vector3.Distance(from.Position, to.Position) / 3;
        float arrive = leave;
        Vector2 target = from.Measure(to.Position.Flat());
        float sideways = Vector2.Dot(Plane2.RightOf(from.Heading), to.Heading);
        if (MathF.Abs(sideways) > 0.4f)
        {
            float fromCorner = target.X / sideways;
            float toCorner = target.Y - fromCorner * Vector2.Dot(from.Heading, to.Heading);
            if (fromCorner > 0 && toCorner > 0)
                (leave, arrive) = (toCorner * fullness, fromCorner * fullness);
        }

        Vector3 second = from.Point(0, 0, leave) - from.Position;
        Vector3 third = to.Point(0, 0, -arrive) - from.Position;
        Vector3 last = to.Position - from.Position;
        return new Centreline(
            Enumerable.Range(0, steps + 1).Select(step => (float)step / steps)
                .Select(t => from.Position + (3 * (1 - t) * t * ((1 - t) * second + t * third) + t * t * t * last)),
            from.Forward,
            to.Forward);
    }

    /// <summary>Evenly spaced values from one to the other, both included, at most the spacing apart.</summary>
    public static IEnumerable<float> Divide(float from, float to, float spacing)
    {
        int steps = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(to - from) / spacing - 1e-3f));
        return Enumerable.Range(0, steps + 1).Select(step => step == steps ? to : from + (to - from) * step / steps);
    }

    public RoadFrame At(float station)
    {
        int found = Array.BinarySearch(stations, station);
        int i = Math.Clamp(found >= 0 ? found : ~found - 1, 0, points.Length - 2);
        float t = Math.Clamp((station - stations[i]) / MathF.Max(stations[i + 1] - stations[i], 1e-6f), 0, 1);
        Vector3 position = t < 1 ? points[i] + (points[i + 1] - points[i]) * t : points[i + 1];
        return new RoadFrame(position, Vector3.Normalize(Vector3.Lerp(forwards[i], forwards[i + 1], t)));
    }

    /// <summary>The station nearest to a point, and the distance from there on the ground plane.</summary>
    public (float Station, float Distance) Nearest(Vector2 point)
    {
        (float station, float least) = (0, float.MaxValue);
        for (int i = 0; i < points.Length - 1; i++)
        {
            (Vector2 a, Vector2 b) = (points[i].Flat(), points[i + 1].Flat());
            float t = Plane2.NearestShare(a, b, point);
            float squared = Vector2.DistanceSquared(a + (b - a) * t, point);
            if (squared < least)
                (station, least) = (float.Lerp(stations[i], stations[i + 1], t), squared);
        }

        return (station, MathF.Sqrt(least));
    }

    /// <summary>The stretch between two stations, which may run backwards, shifted to the right of its own direction.</summary>
    public Centreline Part(float from, float to, float right, float spacing)
    {
        RoadFrame[] frames = [.. Divide(from, to, spacing).Select(station => to < from ? At(station).Reversed : At(station))];
        return new Centreline(frames.Select(frame => frame.Point(right)), frames[0].Forward, frames[^1].Forward);
    }

    public Centreline Moved(Vector3 by) => new(points.Select(point => point + by), forwards[0], forwards[^1]);
}

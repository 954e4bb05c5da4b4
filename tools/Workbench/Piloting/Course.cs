namespace FifthWheel.Workbench.Piloting;

/// <summary>A line for the pilot to follow, in map coordinates, with the speed that bends and limits allow along it.</summary>
public sealed class Course
{
    private const float Spacing = 2;

    // Metres a second squared that a careful driver puts up with.
    private const float Cornering = 1.6f;
    private const float Slowing = 1.1f;

    private readonly List<Vector3> points = [];
    private readonly List<float> speeds = [];

    /// <param name="stopsAtEnd">Otherwise the truck arrives at speed.</param>
    public Course(IEnumerable<(Vector3 Position, float LimitKph)> waypoints, bool stopsAtEnd = true)
    {
        foreach (var (position, limit) in waypoints)
        {
            while (points.Count == 0 || Vector3.Distance(points[^1], position) >= Spacing)
            {
                points.Add(points.Count == 0 ? position : Calc.MoveTowards(points[^1], position, Spacing));
                speeds.Add(limit / 3.6f);
            }
        }

        if (stopsAtEnd)
            speeds[^1] = 0.5f;

        for (var i = points.Count - 2; i >= 0; i--)
        {
            var forBend = MathF.Sqrt(Cornering / Math.Max(Curvature(i * Spacing), 1e-5f));
            var forWhatFollows = MathF.Sqrt(speeds[i + 1] * speeds[i + 1] + 2 * Slowing * Spacing);
            speeds[i] = Math.Min(speeds[i], Math.Min(forBend, forWhatFollows));
        }
    }

    public float Length => (points.Count - 1) * Spacing;

    /// <summary>The point so many metres along. Beyond its ends the line runs straight on.</summary>
    public Vector3 At(float station)
    {
        var index = Math.Clamp((int)(station / Spacing), 0, points.Count - 2);
        return Vector3.Lerp(points[index], points[index + 1], station / Spacing - index);
    }

    /// <summary>In metres a second.</summary>
    public float SpeedAt(float station) => speeds[Math.Clamp((int)(station / Spacing), 0, speeds.Count - 1)];

    /// <summary>This course with a stretch of it moved sideways, easing out before the stretch and back in after it.</summary>
    /// <param name="from">Where it begins to ease out; by <paramref name="to"/> it is back on the course.</param>
    /// <param name="metres">To the right; to the left, if negative.</param>
    public Course Aside(float from, float to, float metres, float easing)
    {
        var waypoints = new List<(Vector3, float)>(points.Count);
        for (var i = 0; i < points.Count; i++)
        {
            float station = i * Spacing;
            float share = Ease((station - from) / easing) * Ease((to - station) / easing);
            var heading = (At(station + Spacing) - At(station - Spacing)).Plan().Normalized();
            waypoints.Add((points[i] + new Vector3(heading.Y, 0, -heading.X) * metres * share, 3.6f * speeds[i]));
        }

        return new Course(waypoints, stopsAtEnd: speeds[^1] < 1);

        static float Ease(float share)
        {
            float clamped = Math.Clamp(share, 0, 1);
            return clamped * clamped * (3 - 2 * clamped);
        }
    }

    /// <summary>The station abreast of a position, sought onwards from the last one so that a course may cross itself.</summary>
    public float Advance(float station, Vector3 position)
    {
        var heading = (At(station + 1) - At(station - 1)).Plan().Normalized();
        return station + Math.Max(0, Vector2.Dot((position - At(station)).Plan(), heading));
    }

    private float Curvature(float station)
    {
        const float Reach = 3 * Spacing;
        var turn = Calc.AngleBetween((At(station) - At(station - Reach)).WithY(0), (At(station + Reach) - At(station)).WithY(0));
        return turn * Calc.DegreesToRadians / Reach;
    }
}

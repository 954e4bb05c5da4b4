namespace FifthWheel.Content.Modelling;

/// <summary>
/// A curved surface that flat outlines can be laid on, the way windows, seams and grilles are drawn on a car body. Seen from its
/// front, u runs to the right and v upwards; both should be about metres. Everything laid on one sheet shares its grid, so
/// layers a
/// few millimetres apart never cut through each other.
/// </summary>
public sealed class Sheet
{
    private readonly Vector3[,] points;
    private readonly Vector3[,] normals;

    /// <param name="us">The grid lines across, ascending: close together where the surface curves.</param>
    /// <param name="vs">The grid lines upwards, ascending.</param>
    public Sheet(float[] us, float[] vs, Func<float, float, Vector3> pointAt)
    {
        const float step = 0.004f;
        Us = us;
        Vs = vs;
        points = new Vector3[us.Length, vs.Length];
        normals = new Vector3[us.Length, vs.Length];
        for (var i = 0; i < us.Length; i++)
        {
            for (var j = 0; j < vs.Length; j++)
            {
                var (u, v) = (us[i], vs[j]);
                points[i, j] = pointAt(u, v);
                normals[i, j] = Vector3.Normalize(
                    Vector3.Cross(pointAt(u, v + step) - pointAt(u, v - step), pointAt(u + step, v) - pointAt(u - step, v)));
            }
        }
    }

    public float[] Us { get; }

    public float[] Vs { get; }

    /// <summary>The whole sheet.</summary>
    public Vector2[] Border => Outline.Between(Us[0], Vs[0], Us[^1], Vs[^1]);

    /// <summary>Evenly spaced grid lines, both ends included.</summary>
    public static float[] Lines(float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => float.Lerp(from, to, (float)i / steps))];

    /// <summary>The point <paramref name="lift"/> metres above the surface.</summary>
    public Vector3 Point(Vector2 at, float lift = 0) => Blend(points, at) + Blend(normals, at) * lift;

    public Vector3 Normal(Vector2 at) => Vector3.Normalize(Blend(normals, at));

    /// <summary>
    /// The fractions of the way from one point to another, ascending from 0 and below 1, at which grid lines are crossed.
    /// </summary>
    public List<float> Crossings(Vector2 from, Vector2 to)
    {
        List<float> fractions = [0];
        fractions.AddRange(Us.Select(u => (u - from.X) / (to.X - from.X)).Where(IsInside));
        fractions.AddRange(Vs.Select(v => (v - from.Y) / (to.Y - from.Y)).Where(IsInside));
        fractions.Sort();
        return fractions;

        static bool IsInside(float fraction) => fraction is > 0.002f and < 0.998f;
    }

    /// <summary>An open line as a path in space that hugs the surface.</summary>
    public Vector3[] Trace(Vector2[] line, float lift = 0) =>
    [
        .. line.Zip(line.Skip(1)).SelectMany(edge =>
            Crossings(edge.First, edge.Second).Select(fraction => Point(Vector2.Lerp(edge.First, edge.Second, fraction), lift))),
        Point(line[^1], lift),
    ];

    private Vector3 Blend(Vector3[,] grid, Vector2 at)
    {
        var (i, across) = Locate(Us, at.X);
        var (j, up) = Locate(Vs, at.Y);
        return Vector3.Lerp(
            Vector3.Lerp(grid[i, j], grid[i + 1, j], across), Vector3.Lerp(grid[i, j + 1], grid[i + 1, j + 1], across), up);
    }

    private static (int Cell, float Fraction) Locate(float[] lines, float value)
    {
        var found = Array.BinarySearch(lines, value);
        var cell = Math.Clamp(found >= 0 ? found : ~found - 1, 0, lines.Length - 2);
        return (cell, (value - lines[cell]) / (lines[cell + 1] - lines[cell]));
    }
}

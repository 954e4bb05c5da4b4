namespace FifthWheel.Content.Modelling;

/// <summary>Paths in space, for tubes and sweeps.</summary>
public static class Polyline
{
    /// <summary>Points written as triples: <c>Polyline.Of((0, 0, 0), (0, 1, 0), (1, 1, 0))</c>.</summary>
    public static Vector3[] Of(params ReadOnlySpan<(float X, float Y, float Z)> points)
    {
        var path = new Vector3[points.Length];
        for (var i = 0; i < points.Length; i++)
            path[i] = new Vector3(points[i].X, points[i].Y, points[i].Z);
        return path;
    }

    /// <summary>Samples a function from 0 to 1, both included.</summary>
    public static Vector3[] Sampled(int steps, Func<float, Vector3> pointAt) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => pointAt((float)i / steps))];

    /// <summary>
    /// Replaces each corner by a bend that starts <paramref name="radius"/> before it, or as early as its edges allow.
    /// </summary>
    public static Vector3[] Rounded(this Vector3[] path, float radius, int steps = 3, bool closed = false)
    {
        if (radius <= 0)
            return path;

        // Just under half, so that the bends at an edge's two ends never share a point.
        const float mostOfAnEdge = 0.495f;
        var rounded = new List<Vector3>();
        for (var i = 0; i < path.Length; i++)
        {
            var corner = path[i];
            var back = path[(i + path.Length - 1) % path.Length] - corner;
            var on = path[(i + 1) % path.Length] - corner;
            var reach = MathF.Min(radius, MathF.Min(back.Length(), on.Length()) * mostOfAnEdge);
            if (reach == 0 || !closed && (i == 0 || i == path.Length - 1))
            {
                rounded.Add(corner);
                continue;
            }

            back = Vector3.Normalize(back);
            on = Vector3.Normalize(on);

            // With this weight on the corner, a rational quadratic curve is an arc of a circle.
            var weight = MathF.Sqrt(MathF.Max(0, 1 - Vector3.Dot(back, on)) / 2);
            for (var step = 0; step <= steps; step++)
            {
                var t = (float)step / steps;
                var (early, middle, late) = ((1 - t) * (1 - t), 2 * t * (1 - t) * weight, t * t);
                rounded.Add(corner + (back * early + on * late) * reach / (early + middle + late));
            }
        }

        return [.. rounded];
    }
}

/*
 * Turns a vector path into triangles by flattening its curves, sorting the contours by nesting and
 * cutting holes open. A contour inside an even number of others is filled, and one inside an odd
 * number is a hole. Holes are joined to their outline by slits, so that Triangulation gets one
 * polygon without holes. The results for separate outlines are gathered in one shared point list.
 */
using SkiaSharp;

namespace FifthWheel.Content.Modelling;

/// <summary>The inside of a path, holes and islands included, as anticlockwise triangles.</summary>
internal sealed record FilledShape(List<Vector2> Points, List<(int A, int B, int C)> Triangles)
{
    /// <param name="path">Its contours must not cross.</param>
    /// <param name="tolerance">How far a straight piece may stray from its curve, after scaling.</param>
    public static FilledShape Of(SKPath path, float scale, float tolerance)
    {
        // The list matters: arrays are dictionary keys by reference, and running Flatten again
        // would make new ones.
        var contours = Flatten(path, scale, tolerance).Where(contour => contour.Length >= 3).ToList();
        var depths = contours.ToDictionary(contour => contour, contour => contours.Count(other => Encloses(other, contour)));
        var shape = new FilledShape([], []);
        foreach (var outer in contours.Where(contour => depths[contour] % 2 == 0))
        {
            // Only holes directly inside count. With a ring around a dot, the ring's outside has
            // depth 0, its hole 1 and the dot 2, so the dot is an outline of its own.
            var holes = contours.Where(hole => depths[hole] == depths[outer] + 1 && Encloses(outer, hole));
            // Outline and holes must wind opposite ways, or the joined polygon would not keep its
            // inside on one side.
            var polygon = Wound(outer, 1);
            foreach (var hole in holes.OrderBy(hole => NearestPair(outer, hole).Distance))
                polygon = Bridge(polygon, Wound(hole, -1));

            // Triangulation counts from 0 within this polygon, so its indices are shifted past the
            // points already stored.
            int first = shape.Points.Count;
            shape.Points.AddRange(polygon);
            shape.Triangles.AddRange(Triangulation.Of(polygon).Select(t => (first + t.A, first + t.B, first + t.C)));
        }

        return shape;
    }

    private static IEnumerable<Vector2[]> Flatten(SKPath path, float scale, float tolerance)
    {
        using var iterator = path.CreateRawIterator();
        var read = new SKPoint[4];
        List<Vector2> contour = [];
        SKPathVerb verb;
        while ((verb = iterator.Next(read)) != SKPathVerb.Done)
        {
            // The degree is the number of points after the start; Move and Close keep a single
            // one.
            int degree =
                verb switch { SKPathVerb.Line => 1, SKPathVerb.Quad or SKPathVerb.Conic => 2, SKPathVerb.Cubic => 3, _ => 0 };
            Vector2[] handles = [.. read.Take(degree + 1).Select(point => new Vector2(point.X, point.Y) * scale)];
            if (verb == SKPathVerb.Close)
            {
                // A contour is handed over at its Close verb. Distinct drops an end point that
                // repeats the start, which NearestPair would otherwise take for the end of a slit.
                yield return [.. contour.Distinct()];
                contour.Clear();
            }
            else if (verb == SKPathVerb.Move)
            {
                contour.Add(handles[0]);
            }
            else
            {
                float bulge = Vector2.Distance(Bezier(handles, 0.5f), (handles[0] + handles[^1]) / 2);
                // Cutting a curve into n pieces divides its bulge by about n squared. A bulge of
                // 0.1 with a tolerance of 0.02 gives the root of 5, rounded up to 3 steps. A line
                // has no bulge and takes one.
                int steps = Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt(bulge / tolerance)));
                contour.AddRange(Enumerable.Range(1, steps - 1).Select(step => Bezier(handles, (float)step / steps)));
                contour.Add(handles[^1]);
            }
        }
    }

    private static Vector2 Bezier(Vector2[] handles, float t) =>
        handles.Length == 1 ? handles[0] : Bezier([.. handles.Zip(handles.Skip(1), (a, b) => Vector2.Lerp(a, b, t))], t);

    private static Vector2[] Wound(Vector2[] contour, int sign) =>
        Outline.Area(contour) * sign > 0 ? contour : contour.Reversed();

    private static bool Encloses(Vector2[] outer, Vector2[] inner)
    {
        if (outer == inner)
            return false;

        // One point decides for the whole contour, because contours do not cross. Edges to its
        // right are counted, and an odd count means inside. The uneven comparison also skips level
        // edges, which would divide by zero.
        var point = inner[0];
        bool inside = false;
        for (int i = 0; i < outer.Length; i++)
        {
            var (a, b) = (outer[i], outer[(i + 1) % outer.Length]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
        }

        return inside;
    }

    /// <summary>Cuts a slit from the outline to the hole, which makes one simple polygon of the two.</summary>
    private static Vector2[] Bridge(Vector2[] outer, Vector2[] hole)
    {
        var (at, from, _) = NearestPair(outer, hole);
        // Both slit ends are repeated, adding two points: an outline of 4 and a hole of 3 make 9.
        return [.. outer[..(at + 1)], .. hole[from..], .. hole[..(from + 1)], .. outer[at..]];
    }

    /// <summary>The ends of earlier slits occur twice and are passed over: only one of the two would face the hole.</summary>
    private static (int Outer, int Hole, float Distance) NearestPair(Vector2[] outer, Vector2[] hole) =>
        (from i in Enumerable.Range(0, outer.Length)
         where outer.Count(point => point == outer[i]) == 1
         from j in Enumerable.Range(0, hole.Length)
         select (i, j, Distance: Vector2.DistanceSquared(outer[i], hole[j]))).MinBy(pair => pair.Distance);
}

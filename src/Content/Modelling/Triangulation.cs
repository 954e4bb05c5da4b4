namespace FifthWheel.Content.Modelling;

/// <summary>Ear clipping.</summary>
public static class Triangulation
{
    /// <summary>Splits a simple polygon, convex or not, into triangles that keep its winding.</summary>
    public static List<(int A, int B, int C)> Of(ReadOnlySpan<Vector2> polygon)
    {
        var winding = Outline.Area(polygon) < 0 ? -1 : 1;
        var left = Enumerable.Range(0, polygon.Length).ToList();
        var triangles = new List<(int, int, int)>(polygon.Length);
        var at = 0;
        var misses = 0;
        while (left.Count >= 3)
        {
            var (a, b, c) = (left[at % left.Count], left[(at + 1) % left.Count], left[(at + 2) % left.Count]);

            // A whole round without an ear means that the rest has no area or crosses itself: clip on regardless.
            if (misses++ > left.Count || IsEar(polygon, left, a, b, c, winding))
            {
                triangles.Add((a, b, c));
                left.RemoveAt((at + 1) % left.Count);
                misses = 0;
            }

            at = (at + 1) % left.Count;
        }

        return triangles;
    }

    private static bool IsEar(ReadOnlySpan<Vector2> polygon, List<int> left, int a, int b, int c, int winding)
    {
        var (pa, pb, pc) = (polygon[a], polygon[b], polygon[c]);
        if (Turn(pa, pb, pc) * winding <= 0)
            return false;

        foreach (var other in left)
        {
            var p = polygon[other];
            if (p == pa || p == pb || p == pc)
                continue;
            if (Turn(pa, pb, p) * winding >= 0 && Turn(pb, pc, p) * winding >= 0 && Turn(pc, pa, p) * winding >= 0)
                return false;
        }

        return true;
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}

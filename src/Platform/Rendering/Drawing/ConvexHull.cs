namespace FifthWheel.Platform.Rendering;

/// <summary>The smallest convex outline round a few points in a plane, found without allocating.</summary>
internal static class ConvexHull
{
    /// <summary>
    /// Writes the corners of the outline round <paramref name="points"/>, anticlockwise, to <paramref name="hull"/>, which
    /// needs room for twice as many; gives their count. Sorts the points.
    /// </summary>
    public static int Around(Span<Vector2> points, Span<Vector2> hull)
    {
        // Insertion sort: there are only the eight corners of a view.
        for (int i = 1; i < points.Length; i++)
        {
            var point = points[i];
            int j = i - 1;
            for (; j >= 0 && IsBefore(point, points[j]); j--)
                points[j + 1] = points[j];
            points[j + 1] = point;
        }

        // The lower chain left to right, then the upper one back, each keeping only left turns.
        int count = 0;
        for (int i = 0; i < points.Length; i++)
            count = Push(hull, count, 2, points[i]);
        for (int i = points.Length - 2, lower = count + 1; i >= 0; i--)
            count = Push(hull, count, lower, points[i]);

        // The first corner closed the round again.
        return Math.Max(count - 1, 0);
    }

    private static bool IsBefore(Vector2 a, Vector2 b) => a.X < b.X || (a.X == b.X && a.Y < b.Y);

    private static int Push(Span<Vector2> hull, int count, int keep, Vector2 point)
    {
        while (count >= keep && Cross(hull[count - 2], hull[count - 1], point) <= 0)
            count--;
        hull[count] = point;
        return count + 1;
    }

    private static float Cross(Vector2 origin, Vector2 a, Vector2 b) => (a.X - origin.X) * (b.Y - origin.Y) - (a.Y - origin.Y) * (b.X - origin.X);
}

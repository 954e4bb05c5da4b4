namespace FifthWheel.Content.Modelling;

/// <summary>Cuts a region along the lines of a grid into upright trapezoids, each within one cell.</summary>
internal static class GridClipper
{
    private const float Sliver = 1e-5f;

    /// <summary>Corners clockwise from the bottom left. The left or the right side may have no height.</summary>
    public readonly record struct Trapezoid(Vector2 BottomLeft, Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight);

    private readonly record struct Edge(Vector2 Left, Vector2 Right)
    {
        public float HeightAt(float x) => float.Lerp(Left.Y, Right.Y, (x - Left.X) / (Right.X - Left.X));
    }

    /// <summary>
    /// The part of the outline that no hole covers. Holes may overlap each other and reach over the outline's edge.
    /// </summary>
    public static List<Trapezoid> Cut(Vector2[] outline, IEnumerable<Vector2[]> holes, float[] us, float[] vs)
    {
        var loops = holes.Prepend(outline).Select(EdgesOf).ToList();
        var pieces = new List<Trapezoid>();
        var (min, max) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        for (var i = 0; i < us.Length - 1; i++)
        {
            var (left, right) = (us[i], us[i + 1]);
            if (right <= min.X || left >= max.X)
                continue;

            var column = loops.SelectMany((loop, index) =>
                loop.Where(e => e.Left.X < right && e.Right.X > left).Select(e => (e, index))).ToList();
            for (var j = 0; j < vs.Length - 1; j++)
            {
                if (vs[j + 1] > min.Y && vs[j] < max.Y)
                    CutCell(column, new Vector2(left, vs[j]), new Vector2(right, vs[j + 1]), pieces);
            }
        }

        return pieces;
    }

    private static List<Edge> EdgesOf(Vector2[] loop) =>
    [
        .. loop.Select((point, i) => (A: point, B: loop[(i + 1) % loop.Length]))
            .Select(ends => ends.A.X < ends.B.X ? new Edge(ends.A, ends.B) : new Edge(ends.B, ends.A)),
    ];

    private static void CutCell(List<(Edge Edge, int Loop)> column, Vector2 min, Vector2 max, List<Trapezoid> pieces)
    {
        var cuts = CutsIn(column, min, max);
        var crossing = new List<(float Height, Edge Edge, int Loop)>();
        var inside = new HashSet<int>();
        for (var k = 0; k < cuts.Count - 1; k++)
        {
            var (left, right) = (cuts[k], cuts[k + 1]);
            if (right - left < Sliver)
                continue;

            // Off centre, so that it does not fall on the tip of a symmetric shape above or below this cell.
            var probe = float.Lerp(left, right, 0.4937f);
            crossing.Clear();
            foreach (var (edge, loop) in column)
            {
                if (edge.Left.X <= probe && edge.Right.X > probe)
                    crossing.Add((edge.HeightAt(probe), edge, loop));
            }

            crossing.Sort((a, b) => a.Height.CompareTo(b.Height));
            inside.Clear();
            for (var n = 0; n < crossing.Count - 1; n++)
            {
                if (!inside.Add(crossing[n].Loop))
                    inside.Remove(crossing[n].Loop);
                var (below, above) = (crossing[n], crossing[n + 1]);
                if (inside.Count == 1 && inside.Contains(0)
                    && MathF.Min(above.Height, max.Y) - MathF.Max(below.Height, min.Y) > Sliver)
                    pieces.Add(new Trapezoid(Corner(below, left), Corner(above, left), Corner(above, right), Corner(below, right)));
            }
        }

        Vector2 Corner((float Height, Edge Edge, int) bound, float x) =>
            new(x, Math.Clamp(bound.Height > min.Y && bound.Height < max.Y ? bound.Edge.HeightAt(x) : bound.Height, min.Y, max.Y));
    }

    /// <summary>
    /// Wherever an edge enters the cell, leaves it, ends or meets the edge of another loop, from left to right.
    /// </summary>
    private static List<float> CutsIn(List<(Edge Edge, int Loop)> column, Vector2 min, Vector2 max)
    {
        List<float> cuts = [min.X, max.X];
        var near = column.FindAll(c => MathF.Max(c.Edge.Left.Y, c.Edge.Right.Y) >= min.Y
            && MathF.Min(c.Edge.Left.Y, c.Edge.Right.Y) <= max.Y);
        foreach (var (edge, loop) in near)
        {
            var span = edge.Right - edge.Left;
            var (toBottom, toTop) = ((min.Y - edge.Left.Y) / span.Y, (max.Y - edge.Left.Y) / span.Y);
            AddCut(edge, span.Y == 0 ? 0 : Math.Clamp(toBottom, 0, 1));
            AddCut(edge, span.Y == 0 ? 1 : Math.Clamp(toTop, 0, 1));
            foreach (var (other, otherLoop) in near)
            {
                var otherSpan = other.Right - other.Left;
                var fraction = Cross(other.Left - edge.Left, otherSpan) / Cross(span, otherSpan);
                var otherFraction = Cross(other.Left - edge.Left, span) / Cross(span, otherSpan);
                if (otherLoop > loop && fraction is > 0 and < 1 && otherFraction is > 0 and < 1)
                    AddCut(edge, fraction);
            }
        }

        cuts.Sort();
        return cuts;

        void AddCut(Edge edge, float fraction) =>
            cuts.Add(Math.Clamp(float.Lerp(edge.Left.X, edge.Right.X, fraction), min.X, max.X));
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}

/*
 * Answers nearest-line queries by looking in a single cell of a flat grid. The constructor cuts
 * each line into segments and lists every segment in all cells that its bounding box, grown by the
 * reach, touches. A lookup then measures only the segments listed in the point's own cell, and
 * nothing changes the table after construction. Heights play no part in distances or stations.
 */
using FifthWheel.Content.Map.Graph;

namespace FifthWheel.Content.Map.Land;

/// <summary>Finds the nearest of several long lines quickly, as long as it is within reach. Safe to read from any thread.</summary>
internal sealed class LineIndex<T>
    where T : class
{
    private readonly Dictionary<(int, int), List<Segment>> cells = [];
    private readonly float reach;

    public LineIndex(IEnumerable<T> owners, Func<T, Centreline> lineOf, float reach)
    {
        this.reach = reach;
        foreach (T owner in owners)
        {
            IReadOnlyList<Vector3> points = lineOf(owner).Points;
            float station = 0;
            for (int i = 0; i < points.Count - 1; i++)
            {
                var segment = new Segment(owner, points[i], points[i + 1], station);
                // Stations add up plan lengths from the line's first point, so the order of the
                // points sets where zero lies.
                station += segment.Length;
                (int left, int bottom) = CellOf(Vector2.Min(points[i].Flat(), points[i + 1].Flat()) - new Vector2(reach));
                (int right, int top) = CellOf(Vector2.Max(points[i].Flat(), points[i + 1].Flat()) + new Vector2(reach));
                for (int x = left; x <= right; x++)
                {
                    for (int y = bottom; y <= top; y++)
                        (cells.TryGetValue((x, y), out List<Segment>? cell) ? cell : cells[(x, y)] = []).Add(segment);
                }
            }
        }
    }

    public Nearness<T>? Nearest(Vector2 point)
    {
        if (!cells.TryGetValue(CellOf(point), out List<Segment>? cell))
            return null;

        (Segment? best, float bestShare, float least) = (null, 0, reach * reach);
        foreach (Segment segment in cell)
        {
            (Vector2 a, Vector2 b) = (segment.From.Flat(), segment.To.Flat());
            float share = Plane2.NearestShare(a, b, point);
            float squared = Vector2.DistanceSquared(a + (b - a) * share, point);
            if (squared < least)
                (best, bestShare, least) = (segment, share, squared);
        }

        if (best is null)
            return null;

        // A point exactly on the line counts as right.
        Side side = Vector2.Dot(point - best.From.Flat(), Plane2.RightOf((best.To - best.From).Flat())) < 0 ? Side.Left : Side.Right;
        float height = float.Lerp(best.From.Y, best.To.Y, bestShare);
        return new Nearness<T>(best.Owner, best.Station + best.Length * bestShare, MathF.Sqrt(least), side, height);
    }

    /// <summary>
    /// Cells are half the reach wide: with a reach of 150, x = -10 falls in cell -1 and x = 80 in
    /// cell 1. Flooring keeps cells equally wide across zero, where a bare cast would merge two.
    /// </summary>
    private (int, int) CellOf(Vector2 point) => ((int)MathF.Floor(2 * point.X / reach), (int)MathF.Floor(2 * point.Y / reach));

    private sealed record Segment(T Owner, Vector3 From, Vector3 To, float Station)
    {
        public float Length => Vector2.Distance(From.Flat(), To.Flat());
    }
}

/// <summary>Where a point lies from a line, and the line's height there.</summary>
public readonly record struct Nearness<T>(T Owner, float Station, float Distance, Side Side, float Height);

namespace FifthWheel.Content.Modelling;

/// <summary>
/// A coarse grid of the cells that a model's surfaces pass through, which short rays can be marched through quickly.
/// </summary>
public sealed class OcclusionVolume
{
    private const int CellsInReach = 14;
    private const int MostCellsAlong = 192;
    private static readonly Vector3[] Rays = SpreadRays(14);

    private readonly bool[] filled;
    private readonly Vector3 origin;
    private readonly Vector3 cells;
    private readonly float cellSize;
    private readonly float reachInCells;
    private readonly float groundInCells;

    public OcclusionVolume(Bounds bounds, float reach = 0.6f, float? groundHeight = null)
    {
        var size = bounds.Size;
        cellSize = MathF.Max(reach / CellsInReach, MathF.Max(size.X, MathF.Max(size.Y, size.Z)) / MostCellsAlong);
        reachInCells = MathF.Max(reach / cellSize, 3);
        origin = bounds.Min - new Vector3(cellSize);
        cells = Vector3.Truncate(size / cellSize) + new Vector3(3);
        groundInCells = (groundHeight - origin.Y) / cellSize ?? float.MinValue;
        filled = new bool[(int)cells.X * (int)cells.Y * (int)cells.Z];
    }

    public OcclusionVolume Add(MeshBuilder mesh)
    {
        foreach (var (a, b, c) in mesh.Triangles())
            Fill(ToCells(a), ToCells(b), ToCells(c));
        return this;
    }

    /// <summary>
    /// How much of the sky above a surface point is hidden, from 0 to 1. Near things count for more than far ones.
    /// </summary>
    public float Cover(Vector3 position, Vector3 normal)
    {
        var across = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var along = Vector3.Cross(normal, across);

        // Far enough out to be clear of every cell that the point's own surface fills.
        var start = ToCells(position) + normal * Vector3.Sum(Vector3.Abs(normal));
        var cover = 0f;
        foreach (var ray in Rays)
        {
            var direction = across * ray.X + along * ray.Y + normal * ray.Z;
            for (var distance = 1f; distance < reachInCells; distance += 1)
            {
                var point = start + direction * distance;
                if (point.Y < groundInCells || IndexOf(point) is >= 0 and var index && filled[index])
                {
                    cover += 1 - distance * distance / (reachInCells * reachInCells);
                    break;
                }
            }
        }

        return cover / Rays.Length;
    }

    private void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        // Fan out from the corner opposite the shortest edge, so a long sliver costs no more than a line.
        while (Vector3.DistanceSquared(b, c) > MathF.Min(Vector3.DistanceSquared(a, b), Vector3.DistanceSquared(a, c)))
            (a, b, c) = (b, c, a);

        const float samplesPerCell = 1.3f;
        var rows = (int)(MathF.Max(Vector3.Distance(a, b), Vector3.Distance(a, c)) * samplesPerCell) + 1;
        for (var row = 0; row <= rows; row++)
        {
            var left = Vector3.Lerp(a, b, (float)row / rows);
            var right = Vector3.Lerp(a, c, (float)row / rows);
            var steps = (int)(Vector3.Distance(left, right) * samplesPerCell) + 1;
            for (var step = 0; step <= steps; step++)
            {
                if (IndexOf(Vector3.Lerp(left, right, (float)step / steps)) is >= 0 and var index)
                    filled[index] = true;
            }
        }
    }

    private Vector3 ToCells(Vector3 position) => (position - origin) / cellSize;

    private int IndexOf(Vector3 point) => Vector3.GreaterThanOrEqualAll(point, Vector3.Zero) && Vector3.LessThanAll(point, cells)
        ? ((int)point.Z * (int)cells.Y + (int)point.Y) * (int)cells.X + (int)point.X
        : -1;

    /// <summary>
    /// A sunflower spiral over the unit disc, lifted onto the hemisphere: each ray stands for the same share of light.
    /// </summary>
    private static Vector3[] SpreadRays(int count)
    {
        const float goldenAngle = 137.508f;
        return [.. Enumerable.Range(0, count).Select(i =>
        {
            var share = (i + 0.5f) / count;
            return new Vector3(Outline.Direction(goldenAngle * i) * MathF.Sqrt(share), MathF.Sqrt(1 - share));
        })];
    }
}

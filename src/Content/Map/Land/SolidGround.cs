/*
 * Builds collision meshes from square cells, along a road piece or under a city. Along and Under
 * choose the cells, Add turns each into two triangles, and CornerAt lets neighbours share
 * vertices. Vertices are relative to the constructor's origin, while cells and ground queries use
 * map coordinates.
 */
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Roads;
using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Map.Land;

/// <summary>The land inside a chunk's fences as triangles to collide with, on the same grid as the finest visible tiles.</summary>
internal sealed class SolidGround(Vector3 origin)
{
    /// <summary>A city's level ground is covered by squares of this size.</summary>
    private const float Block = 32;

    private readonly MeshBuilder mesh = new();
    private readonly Dictionary<Vector2, int> corners = [];

    public static MeshBuilder Along(LegPiece piece)
    {
        var solid = new SolidGround(piece.Origin);
        HashSet<Vector2> cells = [];
        // Steps of half a cell, along and across, keep the samples from jumping over cells, and
        // the set drops the repeats.
        foreach (float station in Centreline.Divide(piece.Stretch.From, piece.Stretch.To, Ground.Cell / 2))
        {
            RoadFrame frame = piece.Leg.Road.At(station);
            float Reach(Side side) => (int)side * (piece.Leg.LevelWidth(station, side) + Fences.SetBack + Ground.Cell);
            // Rounding down, not towards zero, keeps the grid even across the map's axes: -0.3 of
            // a cell belongs to cell -1.
            foreach (float across in Centreline.Divide(Reach(Side.Left), Reach(Side.Right), Ground.Cell / 2))
                cells.Add(
                    Vector2.Round(frame.Point(across).Flat() / Ground.Cell, MidpointRounding.ToNegativeInfinity) * Ground.Cell);
        }

        foreach (Vector2 cell in cells)
            solid.Add(cell, Ground.Cell);
        return solid.mesh;
    }

    public static MeshBuilder Under(StreetPlan city)
    {
        var solid = new SolidGround(city.Origin);
        foreach (Vector2 block in Grid(city.Origin.Flat() - new Vector2(StreetPlan.HalfSize), 2 * StreetPlan.HalfSize, Block))
        {
            // A block whose middle is farther from water than half its diagonal holds none, so one
            // square will do; the rest get fine cells.
            float size =
                RoadMap.Ground.DistanceToWater(block + new Vector2(Block / 2)) > Block * Ground.Diagonal / 2 ? Block : Ground.Cell;
            foreach (Vector2 cell in Grid(block, Block, size))
                solid.Add(cell, size);
        }

        return solid.mesh;
    }

    /// <summary>
    /// Runs row by row from the low corner. The count is truncated, so a side that is no multiple
    /// of the step leaves a strip uncovered.
    /// </summary>
    private static IEnumerable<Vector2> Grid(Vector2 corner, float side, float step)
    {
        int count = (int)(side / step);
        return Enumerable.Range(0, count * count).Select(i => corner + new Vector2(i % count, i / count) * step);
    }

    private void Add(Vector2 cell, float size)
    {
        // Twice the size gives 2 by 2 points, in the order south-west, south-east, north-west,
        // north-east that CellTriangles takes.
        int[] at = [.. Grid(cell, 2 * size, size).Select(CornerAt)];
        // The tunnel test works on map heights, so the origin's height is added back.
        Vector4 heights = Vector4.Create([.. at.Select(index => mesh.Vertices[index].Position.Y + origin.Y)]);
        if (RoadMap.Ground.IsTunnelMouth(cell + new Vector2(size / 2), size, heights))
            return;

        foreach (int[] triangle in TerrainTile.CellTriangles(at[0], at[1], at[2], at[3]).Chunk(3))
            mesh.AddTriangle(triangle[0], triangle[1], triangle[2]);
    }

    /// <summary>
    /// Keys compare exactly, so cells share a vertex only where their sums give the same floats.
    /// </summary>
    private int CornerAt(Vector2 point) =>
        corners.TryGetValue(point, out int index)
            ? index
            : corners[point] = mesh.AddVertex(RoadMap.Ground.Under(point) - origin, Vector3.UnitY, default);
}

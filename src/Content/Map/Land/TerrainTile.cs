using FifthWheel.Content.Map.Graph;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Map.Land;

/// <summary>A square of the land at one level of detail: the bigger, the coarser.</summary>
/// <param name="X">Of the south-west corner on the map, as is <paramref name="Z"/>.</param>
internal readonly record struct TerrainTile(int X, int Z, int Size)
{
    public const int Smallest = (int)(Cells * Ground.Cell);

    private const int Cells = 16;

    /// <summary>A tile gives way to its four quarters when the eye is nearer than this many times its size.</summary>
    private const float SplitRange = 1.25f;

    /// <summary>
    /// The split range on a low detail setting. A cell then still spans no more than about 12 pixels of a 720-line picture,
    /// and the land costs little more than half the triangles.
    /// </summary>
    private const float CoarseSplitRange = 0.8f;

    /// <summary>Below this share of 720 lines the land keeps its detail, so that the verge never turns into a few facets.</summary>
    private const float SmallestPicture = 0.4f;

    private const float CanopyHeight = 15;

    private static readonly Color Meadow = Color.Hex(0x5E7038);
    private static readonly Color Lush = Color.Hex(0x4E6C38);
    private static readonly Color Mud = Color.Hex(0x6B6448);

    public Vector2 Corner => new(X, Z);

    /// <summary>The tiles that cover the land once, out to the horizon, for an eye above a point.</summary>
    /// <param name="isCoarse">Whether the tiles split nearer the eye, to spare triangles.</param>
    /// <param name="picture">
    /// The picture's height as a share of 720 lines, at most 1. In a shorter picture a cell covers fewer pixels, so the tiles
    /// split nearer the eye by as much and the cells still span as many pixels.
    /// </param>
    public static HashSet<TerrainTile> Around(Vector2 eye, bool isCoarse = false, float picture = 1)
    {
        HashSet<TerrainTile> tiles = [];
        Around(eye, isCoarse, picture, tiles);
        return tiles;
    }

    /// <summary>The same, into a set that is cleared first, so that a caller who picks often makes no garbage.</summary>
    public static void Around(Vector2 eye, bool isCoarse, float picture, HashSet<TerrainTile> tiles)
    {
        tiles.Clear();
        float splitRange = (isCoarse ? CoarseSplitRange : SplitRange) * Math.Clamp(picture, SmallestPicture, 1);
        new TerrainTile(-32768, -32768, 65536).Collect(eye, splitRange, tiles);
    }

    /// <summary>Splits a cell the way the visible land and its collider both must.</summary>
    public static int[] CellTriangles(int southWest, int southEast, int northWest, int northEast) =>
        [southWest, northWest, southEast, southEast, northWest, northEast];

    /// <summary>Coarse tiles lie a little low, so that distant roads win the depth test.</summary>
    public static float Sinking(float cell) => 0.02f * MathF.Min(cell - Ground.Cell, 32);

    public Mesh Build()
    {
        // Mountains make the skyline, so they get finer cells than other distant land.
        int cells = Size >= 1024 && Hills.IsMountainous(Corner + new Vector2(Size / 2f, 0)) ? 2 * Cells : Cells;
        float cell = (float)Size / cells;
        var heights = new float[cells + 3, cells + 3];
        for (int x = 0; x < cells + 3; x++)
        {
            for (int z = 0; z < cells + 3; z++)
                heights[x, z] = RoadMap.Ground.Height(Corner + new Vector2(x - 1, z - 1) * cell, cell);
        }

        List<Vertex> vertices = [];
        List<int> indices = [];
        for (int z = 0; z <= cells; z++)
        {
            for (int x = 0; x <= cells; x++)
            {
                Vector3 normal = new(heights[x, z + 1] - heights[x + 2, z + 1], 2 * cell, heights[x + 1, z] - heights[x + 1, z + 2]);
                vertices.Add(VertexAt(new Vector2(x, z) * cell, heights[x + 1, z + 1], Vector3.Normalize(normal), cell));
                if (x == 0 || z == 0)
                    continue;

                Vector4 corners = new(heights[x, z], heights[x + 1, z], heights[x, z + 1], heights[x + 1, z + 1]);
                int last = vertices.Count - 1;
                if (!RoadMap.Ground.IsTunnelMouth(Corner + new Vector2(x - 0.5f, z - 0.5f) * cell, cell, corners))
                    indices.AddRange(CellTriangles(last - cells - 2, last - cells - 1, last - 1, last));
            }
        }

        AddSkirt(vertices, indices, cells, cell);
        return new Mesh("Land", [.. vertices], [.. indices]);
    }

    /// <summary>A curtain round the edge, which hides the cracks between tiles of different detail.</summary>
    private void AddSkirt(List<Vertex> vertices, List<int> indices, int cells, float cell)
    {
        int row = cells + 1;
        foreach ((int start, int step) in new[] { (0, 1), (cells, row), (row * row - 1, -1), (row * cells, -row) })
        {
            bool wasHung = false;
            for (int i = 0; i <= cells; i++)
            {
                int top = start + i * step;
                Vector3 position = vertices[top].Position;
                bool hangs = RoadMap.Ground.NearestLeg(Corner + position.Flat()) is not { Distance: < 24 } near
                    || !near.Owner.Road.IsTunnel(near.Station, cell);
                vertices.Add(vertices[top] with { Position = position - Vector3.UnitY * (1 + cell) });
                if (hangs && wasHung)
                    indices.AddRange(CellTriangles(vertices.Count - 2, vertices.Count - 1, top - step, top));
                wasHung = hangs;
            }
        }
    }

    private Vertex VertexAt(Vector2 local, float height, Vector3 normal, float cell)
    {
        Vector2 point = Corner + local;
        Cover cover = Cover.At(point, height);
        float farmed = MathF.Min(0.5f + (cover.Room - 4) / 60, 0.5f + 8 * (normal.Y - 0.96f)) * Plane2.Ramp(260, 200, height);
        Color grass = Color.Lerp(Lush, Meadow, cover.Land.Fields);
        grass = Color.Lerp(grass, Mud, Plane2.Ramp(-River.Bank / 2, -River.Bank, RoadMap.Ground.DistanceToWater(point)));

        // Woods rise as a canopy where they are too far from any road, or from the eye, for their trees to be drawn.
        float treeless = cell >= 32
            ? Plane2.Ramp(cell, 1.5f * cell, cover.Room)
            : cell > 8 ? Plane2.Ramp(260, 420, RoadMap.Ground.Remoteness(point)) : 0;
        height += CanopyHeight * Plane2.Ramp(0, 0.15f, cover.Woods) * treeless - Sinking(cell);
        return new Vertex(
            local.AtHeight(height), normal, Cover.InFields(point), grass, Surface.Of(0.5f + cover.Woods, farmed, cover.Land.Fields));
    }

    private void Collect(Vector2 eye, float splitRange, HashSet<TerrainTile> tiles)
    {
        int half = Size / 2;
        float distance = Plane2.DistanceToBox(eye - Corner - new Vector2(half), new Vector2(half));
        if (distance > Landscape.Horizon)
            return;

        if (Size == Smallest || distance > splitRange * Size)
        {
            tiles.Add(this);
            return;
        }

        for (int quarter = 0; quarter < 4; quarter++)
            new TerrainTile(X + quarter % 2 * half, Z + quarter / 2 * half, half).Collect(eye, splitRange, tiles);
    }
}

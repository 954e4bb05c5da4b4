namespace FifthWheel.Platform.Physics;

/// <summary>
/// Triangles to collide with, solid from both sides, in a box tree of their own. Making one is the only step whose cost grows
/// with the triangle count, and it may run on any thread; adding, moving and removing its collider are cheap.
/// </summary>
[Shared]
public sealed class CollisionMesh
{
    private const int LeafSize = 4;

    /// <summary>Cosine of the bend, 25 degrees, from which an edge counts as a corner.</summary>
    private const float SharpBend = 0.906f;

    private readonly Triangle[] triangles;
    private readonly Branch[] branches;

    public CollisionMesh(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> indices)
    {
        // Counted first, so that a city's worth of triangles is stored once, with no list to outgrow and copy on a worker.
        int count = 0;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            if (HasArea(positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]))
                count++;
        }

        triangles = new Triangle[count];
        count = 0;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            Vector3 a = positions[indices[i]], b = positions[indices[i + 1]], c = positions[indices[i + 2]];
            if (HasArea(a, b, c))
                triangles[count++] = new Triangle(a, b, c);
        }

        MarkSharpEdges();
        var tree = new List<Branch>();
        Split(tree, new float[triangles.Length], 0, triangles.Length);
        branches = [.. tree];
    }

    public int TriangleCount => triangles.Length;

    private static bool HasArea(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).LengthSquared() > 1e-12f;

    internal Vector3 Centre => triangles.Length == 0 ? default : (branches[0].Min + branches[0].Max) / 2;

    internal Vector3 Extents => triangles.Length == 0 ? default : (branches[0].Max - branches[0].Min) / 2;

    internal ref readonly Triangle this[int index] => ref triangles[index];

    /// <summary>
    /// The indices of the triangles that a box may touch on its way. A ray has no extents, an overlap no travel.
    /// </summary>
    internal Search Near(Vector3 centre, Vector3 extents, Vector3 travel) => new(branches, centre, extents, travel);

    /// <summary>The outermost corners in a hundred or so directions: enough to stand for the convex hull.</summary>
    internal IEnumerable<Vector3> OuterCorners()
    {
        Vector3[] corners = [.. triangles.SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C }).Distinct()];
        int[] steps = [-2, -1, 0, 1, 2];
        var directions = from x in steps from y in steps from z in steps select new Vector3(x, y, z);
        return corners.Length <= 32 ? corners : directions.Select(direction => Hull.Farthest(corners, direction)).Distinct();
    }

    private void MarkSharpEdges()
    {
        var owners = new Dictionary<(Vector3, Vector3), int>(triangles.Length * 3);
        for (int i = 0; i < triangles.Length; i++)
        {
            for (int edge = 0; edge < 3; edge++)
                owners[(triangles[i][edge], triangles[i][edge + 1])] = i;
        }

        foreach (ref var triangle in triangles.AsSpan())
        {
            var normal = triangle.Normal;
            int sharp = 0;
            for (int edge = 0; edge < 3; edge++)
            {
                bool shared = owners.TryGetValue((triangle[edge + 1], triangle[edge]), out int neighbour);
                if (!shared || Vector3.Dot(normal, triangles[neighbour].Normal) < SharpBend)
                    sharp |= 1 << edge;
            }

            triangle = triangle with { SharpEdges = sharp };
        }
    }

    private void Split(List<Branch> tree, float[] keys, int first, int count)
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var triangle in triangles.AsSpan(first, count))
        {
            min = Vector3.Min(Vector3.Min(min, triangle.A), Vector3.Min(triangle.B, triangle.C));
            max = Vector3.Max(Vector3.Max(max, triangle.A), Vector3.Max(triangle.B, triangle.C));
        }

        int index = tree.Count;
        tree.Add(default);
        bool isLeaf = count <= LeafSize;
        if (!isLeaf)
        {
            var size = max - min;
            int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
            for (int i = first; i < first + count; i++)
                keys[i] = triangles[i].Centre[axis];
            Array.Sort(keys, triangles, first, count);
            Split(tree, keys, first, count / 2);
            Split(tree, keys, first + count / 2, count - count / 2);
        }

        tree[index] = new Branch(min, max, first, isLeaf ? count : 0, tree.Count);
    }

    /// <summary>
    /// Branches lie depth first, and <paramref name="After"/> skips a branch's descendants, so a search needs no stack.
    /// </summary>
    internal readonly record struct Branch(Vector3 Min, Vector3 Max, int First, int Count, int After);

    internal struct Search(Branch[] branches, Vector3 centre, Vector3 extents, Vector3 travel)
    {
        private readonly Vector3 margin = extents + new Vector3(1e-3f);
        private readonly Vector3 perTravel = Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(travel), new(1e-9f)), travel);
        private int next;
        private int leafEnd;

        public int Current { get; private set; }

        public readonly Search GetEnumerator() => this;

        public bool MoveNext()
        {
            if (++Current < leafEnd)
                return true;
            while (next < branches.Length)
            {
                ref readonly var branch = ref branches[next];
                bool reached = Reaches(branch);
                next = reached ? next + 1 : branch.After;
                if (reached && branch.Count > 0)
                {
                    Current = branch.First;
                    leafEnd = branch.First + branch.Count;
                    return true;
                }
            }

            return false;
        }

        private readonly bool Reaches(in Branch branch)
        {
            Vector3 toMin = (branch.Min - margin - centre) * perTravel, toMax = (branch.Max + margin - centre) * perTravel;
            Vector3 enter = Vector3.MinNative(toMin, toMax), leave = Vector3.MaxNative(toMin, toMax);
            return MathF.Max(MathF.Max(enter.X, enter.Y), MathF.Max(enter.Z, 0))
                <= MathF.Min(MathF.Min(leave.X, leave.Y), MathF.Min(leave.Z, 1));
        }
    }
}

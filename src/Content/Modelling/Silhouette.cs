using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Modelling;

/// <summary>
/// A coarse stand-in for a mesh where only its outline counts, as in a shadow map: the corners that share a cell of a grid
/// are merged where they stand on average, and the triangles that this collapses are dropped.
/// </summary>
public static class Silhouette
{
    /// <param name="cell">The side of a cell, in metres; details smaller than this are gone.</param>
    /// <param name="parts">Which sub-meshes to keep, all joined in one.</param>
    public static Mesh Of(Mesh mesh, float cell, string name, params int[] parts)
    {
        var cellOf = new Dictionary<(int, int, int), int>();
        var sums = new List<(Vector3 Sum, int Count, Vertex First)>();
        var merged = new int[mesh.Vertices.Length];
        Array.Fill(merged, -1);
        var indices = new List<int>();
        foreach (int part in parts)
        {
            var subMesh = mesh.SubMeshes[part];
            for (int i = subMesh.FirstIndex; i < subMesh.FirstIndex + subMesh.IndexCount; i += 3)
            {
                int a = Merge(mesh.Indices[i]), b = Merge(mesh.Indices[i + 1]), c = Merge(mesh.Indices[i + 2]);
                if (a != b && b != c && c != a)
                    indices.AddRange([a, b, c]);
            }
        }

        var vertices = sums.ConvertAll(merge => merge.First with { Position = merge.Sum / merge.Count });
        return new Mesh(name, [.. vertices], [.. indices]);

        int Merge(int index)
        {
            if (merged[index] >= 0)
                return merged[index];

            var vertex = mesh.Vertices[index];
            var key = ((int)MathF.Floor(vertex.Position.X / cell), (int)MathF.Floor(vertex.Position.Y / cell), (int)MathF.Floor(vertex.Position.Z / cell));
            if (!cellOf.TryGetValue(key, out int target))
            {
                cellOf[key] = target = sums.Count;
                sums.Add((Vector3.Zero, 0, vertex));
            }

            var (sum, count, first) = sums[target];
            sums[target] = (sum + vertex.Position, count + 1, first);
            return merged[index] = target;
        }
    }
}

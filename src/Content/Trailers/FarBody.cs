using FifthWheel.Content.Modelling;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Trailers;

/// <summary>
/// A trailer part's coarse twin for a distance: the corners that share a cell of a grid, face the same way and carry the same
/// colour and surface are merged where they stand on average, and the triangles that this collapses are dropped. Unlike a shadow's
/// outline it keeps each face's own shading, so that seen from where a cell is smaller than a pixel it looks the same.
/// </summary>
internal static class FarBody
{
    /// <param name="cell">The side of a cell, in metres; bolts, buckles and thin rims smaller than this are gone.</param>
    public static MeshBuilder Of(MeshBuilder near, float cell)
    {
        var mesh = near.ToMesh("Near");
        var cellOf = new Dictionary<(int, int, int, int, int, int, Color32, Surface), int>();
        var sums = new List<(Vector3 Sum, int Count, Vertex First)>();
        var merged = new int[mesh.Vertices.Length];
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            var vertex = mesh.Vertices[i];
            var (position, normal) = (vertex.Position / cell, vertex.Normal);
            // Normals are told apart at about 20 degrees: a cylinder's narrow facets merge, a box's sides and bevels do not.
            var key = ((int)MathF.Floor(position.X), (int)MathF.Floor(position.Y), (int)MathF.Floor(position.Z),
                (int)MathF.Round(normal.X * 3), (int)MathF.Round(normal.Y * 3), (int)MathF.Round(normal.Z * 3), vertex.Color, vertex.Surface);
            if (!cellOf.TryGetValue(key, out int target))
            {
                cellOf[key] = target = sums.Count;
                sums.Add((Vector3.Zero, 0, vertex));
            }

            var (sum, count, first) = sums[target];
            sums[target] = (sum + vertex.Position, count + 1, first);
            merged[i] = target;
        }

        var indices = new List<int>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            int a = merged[mesh.Indices[i]], b = merged[mesh.Indices[i + 1]], c = merged[mesh.Indices[i + 2]];
            if (a != b && b != c && c != a)
                indices.AddRange([a, b, c]);
        }

        var vertices = sums.ConvertAll(merge => merge.First with { Position = merge.Sum / merge.Count });
        return new MeshBuilder().Append(new Mesh("Far", [.. vertices], [.. indices]));
    }
}

/*
 * Bakes each renderer's transform and tint into copied vertices, so that parts sharing a material
 * can share one mesh. ByMaterial sends every part to the Batch kept for its material, and
 * Batch.Append adds to that batch's growing lists. Meshes are built only after all renderers have
 * been read.
 */
namespace FifthWheel.Platform.Rendering;

/// <summary>Joins many small meshes into one for each material, to save draw calls.</summary>
public static class MeshMerger
{
    /// <summary>
    /// The meshes come out in the local space of <paramref name="space"/>, in the order in which materials first appear.
    /// </summary>
    public static List<(Material Material, Mesh Mesh)> ByMaterial(IEnumerable<MeshRenderer> renderers, Node space)
    {
        Matrix4x4.Invert(space.WorldMatrix, out var toSpace);
        var batches = new OrderedDictionary<Material, Batch>();
        foreach (var renderer in renderers)
        {
            if (renderer.Mesh is not { } mesh)
                continue;

            for (int part = 0; part < mesh.SubMeshes.Length; part++)
            {
                // The last material serves for any further parts: with two materials, part 3 takes
                // index 1.
                var material = renderer.Materials[Math.Min(part, renderer.Materials.Length - 1)];
                if (!batches.TryGetValue(material, out var batch))
                    batches.Add(material, batch = new Batch());

                // Row vectors apply the left matrix first: local to world, then world to the
                // target space.
                batch.Append(mesh, mesh.SubMeshes[part], renderer.Node.WorldMatrix * toSpace, renderer.Tint);
            }
        }

        return [.. batches.Select(pair => (pair.Key, pair.Value.ToMesh(pair.Key.Name)))];
    }

    private sealed class Batch
    {
        private readonly List<Vertex> vertices = [];
        private readonly List<int> indices = [];

        public void Append(Mesh mesh, SubMesh part, Matrix4x4 transform, Color32 tint)
        {
            Matrix4x4.Invert(transform, out var inverse);
            // The inverse transpose keeps normals perpendicular under uneven scale: scaling by (2,
            // 1, 1) turns (1, 1, 0) into (0.5, 1, 0) before normalizing.
            var forNormals = Matrix4x4.Transpose(inverse);
            int firstIndex = indices.Count;

            // Only the vertices that this part uses are copied. 0 stands for "not yet".
            int[] placeAfter = new int[mesh.Vertices.Length];
            foreach (int index in mesh.Indices.AsSpan(part.FirstIndex, part.IndexCount))
            {
                if (placeAfter[index] == 0)
                {
                    var vertex = mesh.Vertices[index];
                    vertex.Position = Vector3.Transform(vertex.Position, transform);
                    vertex.Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals));
                    vertex.Color = vertex.Color.ToColor() * tint.ToColor();
                    vertices.Add(vertex);
                    // Holds the batch position plus one, as the count is read after adding: the
                    // batch's first vertex stores 1 and is indexed as 0.
                    placeAfter[index] = vertices.Count;
                }

                indices.Add(placeAfter[index] - 1);
            }

            // A mirroring transform flips the winding. Reversing this part's indices restores it,
            // as 0 1 2 3 4 5 becomes 5 4 3 2 1 0, and leaves earlier parts alone.
            if (transform.GetDeterminant() < 0)
                indices.Reverse(firstIndex, part.IndexCount);
        }

        public Mesh ToMesh(string name) => new(name, [.. vertices], [.. indices]);
    }
}

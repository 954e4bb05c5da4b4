using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Modelling;

// Changes to vertices that are already there, from a noted VertexCount on. They all work in the mesh's own space.
public sealed partial class MeshBuilder
{
    /// <summary>Bends, tapers or roughens shapes. The normals follow.</summary>
    public MeshBuilder Deform(Func<Vector3, Vector3> move, int from = 0)
    {
        const float step = 0.005f;
        foreach (ref var vertex in Vertices[from..])
        {
            var across = Unit(Vector3.Cross(vertex.Normal, MathF.Abs(vertex.Normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
            var along = Vector3.Cross(vertex.Normal, across);
            var moved = move(vertex.Position);
            vertex.Normal = Unit(
                Vector3.Cross(move(vertex.Position + across * step) - moved, move(vertex.Position + along * step) - moved));
            vertex.Position = moved;
        }

        return this;
    }

    /// <summary>
    /// Replaces the texture coordinates (by default a box projection in metres) by a function of position and normal.
    /// </summary>
    public MeshBuilder MapUv(Func<Vector3, Vector3, Vector2> uvAt, int from = 0)
    {
        foreach (ref var vertex in Vertices[from..])
            vertex.Uv = uvAt(vertex.Position, vertex.Normal);
        return this;
    }

    /// <summary>Multiplies the colour by a function of position: stains, gradients, mottling.</summary>
    public MeshBuilder Tint(Func<Vector3, float> brightnessAt, int from = 0)
    {
        foreach (ref var vertex in Vertices[from..])
            vertex.Color = vertex.Color.ToColor() * brightnessAt(vertex.Position);
        return this;
    }

    /// <summary>The cheap kind of occlusion: dims the ambient light by a function of position and normal, 1 for none.</summary>
    public MeshBuilder Occlude(Func<Vector3, Vector3, float> opennessAt, int from = 0)
    {
        foreach (ref var vertex in Vertices[from..])
            Dim(ref vertex, opennessAt(vertex.Position, vertex.Normal));
        return this;
    }

    /// <summary>Dims walls towards their foot at y = 0, which seats a model on the ground.</summary>
    public MeshBuilder OccludeNearGround(float height = 1, float strength = 0.45f, int from = 0) =>
        Occlude((position, normal) =>
            1 - strength * (1 - Math.Clamp(position.Y / height, 0, 1)) * (1 - MathF.Max(0, normal.Y)), from);

    /// <summary>
    /// Darkens creases and undersides by casting rays against the model itself, at about a microsecond a vertex. Only vertices
    /// are shaded, so it suits detailed props and vehicles, not a wall of four corners.
    /// </summary>
    /// <param name="reach">How far away, in metres, something still shades a vertex.</param>
    /// <param name="groundHeight">Where the ground is, if the model stands on one.</param>
    public MeshBuilder BakeOcclusion(float reach = 0.6f, float strength = 0.8f, float? groundHeight = null) =>
        IsEmpty ? this : BakeOcclusion(new OcclusionVolume(Bounds, reach, groundHeight).Add(this), strength);

    /// <summary>Shades this builder's vertices by a volume that may hold other meshes too.</summary>
    public MeshBuilder BakeOcclusion(OcclusionVolume volume, float strength = 0.8f) =>
        Occlude((position, normal) => 1 - strength * volume.Cover(position, normal));

    internal IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles()
    {
        foreach (var slot in slots)
        {
            for (var i = 0; i < slot.Count; i += 3)
                yield return (vertices[slot[i]].Position, vertices[slot[i + 1]].Position, vertices[slot[i + 2]].Position);
        }
    }

    private static void Dim(ref Vertex vertex, float openness) =>
        vertex.Color = vertex.Color with { A = Color32.Pack(vertex.Color.A / 255f * openness) };
}

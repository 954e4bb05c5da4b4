using System.Runtime.InteropServices;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Modelling;

/// <summary>
/// Collects shapes into one mesh. Shapes take the current <see cref="Finish"/> and the current transform, and return the builder,
/// so a model reads as a list of parts. Builders share nothing: any number of threads may each use their own.
/// </summary>
/// <example><code>
/// var mesh = new MeshBuilder();
/// mesh.With(Finish.Gloss(0xB02020)).Box(new(0, 1, 0), new(2, 1, 4), bevel: 0.05f);
/// mesh.Mirrored(() => mesh.With(Finish.Rubber).Cylinder(new(0.8f, 0.4f, 1.3f), new(1, 0.4f, 1.3f), 0.4f, sides: 20));
/// return mesh.BakeOcclusion().ToMesh("Cart");
/// </code></example>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<List<int>> slots = [[]];
    private List<int> indices;
    private Vertex style;

    public MeshBuilder()
    {
        indices = slots[0];
        Finish = Finish.Satin(0xFFFFFF);
    }

    public Finish Finish
    {
        get;
        set
        {
            field = value;
            style.Color = value.Color;
            style.Surface = Surface.Of(value.Metallic, value.Smoothness, value.Glow, value.Tag);
        }
    }

    /// <summary>The sub-mesh that new shapes join, for models that need more than one material.</summary>
    public int Slot
    {
        get;
        set
        {
            field = value;
            while (slots.Count <= value)
                slots.Add([]);
            indices = slots[value];
        }
    }

    /// <summary>
    /// Faces of one shape that meet at less than this many degrees are shaded as one curved surface. 0 gives facets.
    /// </summary>
    public float CreaseAngle { get; set; } = 50;

    /// <summary>
    /// Bevels of boxes and prisms narrower than this, in the units that shapes are given in, are left out. From as near as a model
    /// is meant to be seen they would be under a pixel wide, and each costs a box 32 triangles more. 0 keeps them all.
    /// </summary>
    public float FinestBevel { get; set; }

    /// <summary>
    /// Note it before adding shapes to hand just those to <see cref="Deform"/>, <see cref="MapUv"/> or <see cref="Tint"/>.
    /// </summary>
    public int VertexCount => vertices.Count;

    public int TriangleCount => slots.Sum(slot => slot.Count) / 3;

    public bool IsEmpty => vertices.Count == 0;

    /// <summary>The vertices so far, already transformed, for edits that the kit has no word for.</summary>
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (ref var vertex in Vertices)
                bounds = bounds.Including(vertex.Position);
            return bounds;
        }
    }

    public MeshBuilder With(Finish finish)
    {
        Finish = finish;
        return this;
    }

    /// <summary>Adds one vertex in the current finish and transform, and returns its index.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        var vertex = style;
        vertex.Position = position;
        vertex.Normal = normal;
        vertex.Uv = uv;
        vertices.Add(frame.Apply(vertex));
        return vertices.Count - 1;
    }

    /// <summary>Joins three vertices that run clockwise as seen from the front.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(frame.IsMirrored ? c : b);
        indices.Add(frame.IsMirrored ? b : c);
    }

    /// <summary>Stamps a finished mesh, with its own finishes, at the current transform into the current slot.</summary>
    public MeshBuilder Append(Mesh mesh)
    {
        AppendTriangles(mesh.Indices, AppendVertices(mesh.Vertices));
        return this;
    }

    /// <summary>Stamps another builder's shapes at the current transform. Its slots count on from the current one.</summary>
    public MeshBuilder Append(MeshBuilder other)
    {
        var first = AppendVertices(other.Vertices);
        var slot = Slot;
        for (var i = 0; i < other.slots.Count; i++)
        {
            Slot = slot + i;
            AppendTriangles(CollectionsMarshal.AsSpan(other.slots[i]), first);
        }

        Slot = slot;
        return this;
    }

    /// <summary>
    /// The corners of all the triangles so far, slot after slot, for what wants the shape alone. While there is one slot this
    /// is the builder's own list, good until a shape is added.
    /// </summary>
    public ReadOnlySpan<int> Corners
    {
        get
        {
            if (slots.Count == 1)
                return CollectionsMarshal.AsSpan(slots[0]);

            var all = new int[TriangleCount * 3];
            var start = 0;
            foreach (var slot in slots)
            {
                slot.CopyTo(all, start);
                start += slot.Count;
            }

            return all;
        }
    }

    /// <summary>The mesh so far, with one sub-mesh for each slot up to the highest used.</summary>
    public Mesh ToMesh(string name)
    {
        var all = new int[TriangleCount * 3];
        var subMeshes = new SubMesh[slots.Count];
        var start = 0;
        for (var i = 0; i < slots.Count; i++)
        {
            slots[i].CopyTo(all, start);
            subMeshes[i] = new SubMesh(start, slots[i].Count);
            start += slots[i].Count;
        }

        return new Mesh(name, [.. vertices], all, subMeshes);
    }

    private int AppendVertices(ReadOnlySpan<Vertex> source)
    {
        var first = vertices.Count;
        foreach (ref readonly var vertex in source)
            vertices.Add(frame.Apply(vertex));
        return first;
    }

    private void AppendTriangles(ReadOnlySpan<int> source, int offset)
    {
        for (var i = 0; i < source.Length; i += 3)
            AddTriangle(source[i] + offset, source[i + 1] + offset, source[i + 2] + offset);
    }
}

using System.Runtime.InteropServices;

namespace FifthWheel.Platform.Rendering;

/// <summary>Triangles that are rewritten often: ribbons, particles, tyre marks. Main thread only.</summary>
public sealed class DynamicMesh
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private int drawNumber;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>Counts the changes, so that the device knows when to upload again.</summary>
    public int Version { get; private set; }

    internal int SortId => DrawNumber.Of(ref drawNumber);

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        Bounds = Bounds.Empty;
        Version++;
    }

    public int AddVertex(in Vertex vertex)
    {
        vertices.Add(vertex);
        Bounds = Bounds.Including(vertex.Position);
        Version++;
        return vertices.Count - 1;
    }

    /// <summary>The corners run clockwise when seen from the front.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        indices.AddRange([a, b, c, a, c, d]);
        Version++;
    }

    /// <inheritdoc cref="AddQuad(int, int, int, int)"/>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d) =>
        AddQuad(AddVertex(a), AddVertex(b), AddVertex(c), AddVertex(d));
}

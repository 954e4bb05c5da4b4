namespace FifthWheel.Platform.Rendering;

/// <summary>A run of a mesh's indices that is drawn with one material.</summary>
/// <param name="IsPlain">
/// None of its faces asks for the shader's finer kinds of surface, so it may be drawn with the shader's plain form.
/// </param>
public readonly record struct SubMesh(int FirstIndex, int IndexCount, bool IsPlain = false);

/// <summary>Triangles. For corners a, b, c, the vector cross(b - a, c - a) points out of the front face.</summary>
[Shared]
public sealed class Mesh
{
    private int drawNumber;

    public Mesh(string name, Vertex[] vertices, int[] indices, SubMesh[]? subMeshes = null)
    {
        Name = name;
        Vertices = vertices;
        Indices = indices;
        SubMeshes = subMeshes ?? [new SubMesh(0, indices.Length)];
        Bounds = Bounds.Empty;
        foreach (ref readonly var vertex in vertices.AsSpan())
            Bounds = Bounds.Including(vertex.Position);
    }

    public string Name { get; }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public SubMesh[] SubMeshes { get; }

    public Bounds Bounds { get; }

    public int TriangleCount => Indices.Length / 3;

    internal int SortId => DrawNumber.Of(ref drawNumber);
}

using FifthWheel.Content.Modelling;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Trucks.Finishes;

/// <summary>
/// A mesh whose faces have been sorted by their tags into solid, glass and lamp parts, leaving out the empty ones.
/// </summary>
public sealed class VehicleMesh
{
    private readonly Kind[] kinds;

    /// <param name="isDetailed">
    /// The tags of the solid faces that need the shader's finer kinds of surface. When given, the other solid faces make a part
    /// of their own, drawn with the shader's plain form; they take the same material, so that nothing else need know.
    /// </param>
    public VehicleMesh(string name, MeshBuilder builder, Func<VehicleTag, bool>? isDetailed = null)
    {
        var whole = builder.ToMesh(name);
        List<int>[] sorted = [[], [], [], []];
        for (var i = 0; i < whole.Indices.Length; i += 3)
            sorted[(int)KindOf(whole.Vertices.AsSpan(), whole.Indices.AsSpan(i, 3), isDetailed)].AddRange(whole.Indices.AsSpan(i, 3));

        kinds = Array.FindAll(Enum.GetValues<Kind>(), kind => sorted[(int)kind].Count > 0);
        var parts = kinds.Select(kind =>
            new SubMesh(sorted.Take((int)kind).Sum(earlier => earlier.Count), sorted[(int)kind].Count, IsPlain: kind == Kind.Plain));
        Mesh = new Mesh(name, whole.Vertices, [.. sorted.SelectMany(indices => indices)], [.. parts]);
    }

    private enum Kind
    {
        Solid,
        Plain,
        Glass,
        Lamp,
    }

    public Mesh Mesh { get; }

    public bool IsEmpty => kinds.Length == 0;

    /// <summary>The solid and lamp parts, merged to the grid of <see cref="Modelling.Silhouette"/>: a caster of the same shadow.</summary>
    public Mesh Silhouette(float cell) =>
        Modelling.Silhouette.Of(Mesh, cell, $"{Mesh.Name}.Shadow", [.. kinds.Index().Where(part => part.Item != Kind.Glass).Select(part => part.Index)]);

    public MeshRenderer ToRenderer(Material solid, Material glass, Material lamps) =>
        new(Mesh, Array.ConvertAll(kinds, kind => kind switch { Kind.Glass => glass, Kind.Lamp => lamps, _ => solid }));

    /// <summary>By the tag of the face's first corner; a face is plain only if none of its corners is detailed.</summary>
    private static Kind KindOf(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> face, Func<VehicleTag, bool>? isDetailed)
    {
        var kind = KindOf((VehicleTag)vertices[face[0]].Surface.Tag);
        if (kind != Kind.Solid || isDetailed is null)
            return kind;

        foreach (int corner in face)
        {
            if (isDetailed((VehicleTag)vertices[corner].Surface.Tag))
                return Kind.Solid;
        }

        return Kind.Plain;
    }

    private static Kind KindOf(VehicleTag tag) => tag switch
    {
        >= VehicleTag.RunningLamp => Kind.Lamp,
        VehicleTag.Glass => Kind.Glass,
        _ => Kind.Solid,
    };
}

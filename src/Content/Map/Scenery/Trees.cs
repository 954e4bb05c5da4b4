using System.Collections.Concurrent;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Map.Scenery;

public enum TreeKind
{
    Broadleaf,
    Conifer,
    Poplar,
    Bush,

    /// <summary>A lime with its crown lifted clear of lorries.</summary>
    StreetTree,
}

public enum TreeDetail
{
    /// <summary>Under 250 triangles.</summary>
    Near,

    /// <summary>Under 32.</summary>
    Far,
}

/// <summary>Tree meshes, standing on the origin and made for instancing with <see cref="Material"/>.</summary>
public static class Trees
{
    public const int Variants = 3;

    private static readonly ConcurrentDictionary<(TreeKind, TreeDetail, int), Lazy<Mesh>> Meshes = new();

    public static Material Material { get; } = new("Trees", "Leaves") { Texture = LeafSheet.Paint() };

    public static Mesh Mesh(TreeKind kind, TreeDetail detail, int variant = 0) =>
        Meshes.GetOrAdd((kind, detail, variant % Variants), static key => new(() => TreeGrower.Grow(key.Item1, key.Item2, key.Item3))).Value;

    /// <summary>Draws many trees of one kind, each at the detail that its distance deserves.</summary>
    public static InstancedRenderer Stand(TreeKind kind, int variant, IEnumerable<MeshInstance> trees, float nearUpTo = 110, float upTo = 1400) =>
        new([new(Mesh(kind, TreeDetail.Near, variant), nearUpTo), new(Mesh(kind, TreeDetail.Far, variant), upTo)], trees, Material);
}

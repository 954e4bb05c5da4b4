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

    /// <summary>Under 10, for the thousands in a wood.</summary>
    Distant,
}

/// <summary>Tree meshes, standing on the origin and made for instancing with <see cref="Material"/>.</summary>
public static class Trees
{
    public const int Variants = 3;

    /// <summary>Nearer than any chunk is loaded.</summary>
    public const float GoneAt = 860;

    private const float FarUpTo = 240;

    private static readonly ConcurrentDictionary<(TreeKind, TreeDetail, int), Lazy<Mesh>> Meshes = new();

    public static Material Material { get; } =
        new Material("Trees", "Leaves") { Texture = LeafSheet.Paint() }.With("_GoneAt", GoneAt).With("_ClearWithin", 9);

    public static Mesh Mesh(TreeKind kind, TreeDetail detail, int variant = 0) =>
        Meshes.GetOrAdd((kind, detail, variant % Variants), static key =>
            new(() => TreeGrower.Grow(key.Item1, key.Item2, key.Item3))).Value;

    /// <summary>Draws many trees of one kind, each at the detail that its distance deserves.</summary>
    public static InstancedRenderer Stand(
        TreeKind kind, int variant, IEnumerable<MeshInstance> trees, float nearUpTo = 85, float upTo = GoneAt)
    {
        MeshLevel Level(TreeDetail detail, float range) => new(Mesh(kind, detail, variant), MathF.Min(range, upTo));
        return new([Level(TreeDetail.Near, nearUpTo), Level(TreeDetail.Far, FarUpTo), Level(TreeDetail.Distant, upTo)],
            trees, Material);
    }
}

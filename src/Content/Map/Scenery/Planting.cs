using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Map.Scenery;

/// <summary>Collects single trees, gives each a turn, a size and a tint by where it stands, and draws them in stands.</summary>
internal sealed class Planting
{
    private readonly List<(TreeKind Kind, int Variant, MeshInstance Instance)> trees = [];

    public void Add(TreeKind kind, Vector3 position, float scale = 1)
    {
        float Draw(int seed) => Noise.Hash((int)(position.X * 4), (int)(position.Z * 4), seed);

        var instance = new MeshInstance(position, Draw(0) * 360, scale * (0.85f + 0.3f * Draw(1)));
        var tint = new Color(0.84f + 0.16f * Draw(2), 0.9f + 0.1f * Draw(2), 0.85f + 0.15f * Draw(3));
        trees.Add((kind, (int)(Draw(4) * Trees.Variants), instance with { Tint = tint }));
    }

    public void AddTo(Node parent)
    {
        foreach (var stand in trees.GroupBy(tree => (tree.Kind, tree.Variant), tree => tree.Instance))
        {
            var (kind, variant) = stand.Key;
            bool isBush = kind == TreeKind.Bush;
            var node = parent.AddChild($"{kind}{variant}");
            node.Layer = isBush ? Layers.VegetationDetail : Layers.Vegetation;
            node.Add(isBush ? Trees.Stand(kind, variant, stand, nearUpTo: 70, upTo: 260) : Trees.Stand(kind, variant, stand));
        }
    }
}

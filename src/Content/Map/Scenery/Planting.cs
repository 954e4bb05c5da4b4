using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Modelling;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Map.Scenery;

/// <summary>Collects single trees, gives each a turn, a size and a tint by where it stands, and draws them in stands.</summary>
internal sealed class Planting
{
    private readonly List<(TreeKind Kind, int Variant, MeshInstance Instance)> trees = [];

    // The crowns are there for the cameras' casts alone: no body, wheel, walker or trigger meets them. Set once, before
    // any planting is made, on whichever thread makes the first.
    static Planting()
    {
        for (int layer = 0; layer < 32; layer++)
            LayerMatrix.Ignore(Layers.Canopy, layer);
    }

    public void Add(TreeKind kind, Vector3 position, float scale = 1)
    {
        float Draw(int seed) => Noise.Hash((int)(position.X * 4), (int)(position.Z * 4), seed);

        var instance = new MeshInstance(position, Draw(0) * 360, scale * (0.85f + 0.3f * Draw(1)));
        var tint = new Color(0.84f + 0.16f * Draw(2), 0.9f + 0.1f * Draw(2), 0.85f + 0.15f * Draw(3));
        trees.Add((kind, (int)(Draw(4) * Trees.Variants), instance with { Tint = tint }));
    }

    /// <param name="solidCrowns">
    /// Whether the trees' crowns stand in the way of the cameras, as they should where a truck is driven among them.
    /// </param>
    public void AddTo(Node parent, bool solidCrowns = false)
    {
        foreach (var stand in trees.GroupBy(tree => (tree.Kind, tree.Variant), tree => tree.Instance))
        {
            var (kind, variant) = stand.Key;
            bool isBush = kind == TreeKind.Bush;
            var node = parent.AddChild($"{kind}{variant}");
            node.Layer = isBush ? Layers.VegetationDetail : Layers.Vegetation;
            node.Add(isBush ? Trees.Stand(kind, variant, stand, nearUpTo: 70, upTo: 260) : Trees.Stand(kind, variant, stand));
        }

        if (solidCrowns && trees.Any(tree => tree.Kind != TreeKind.Bush))
            parent.AddChild(new Node("Crowns") { Layer = Layers.Canopy }.With(CrownCollider()));
    }

    /// <summary>
    /// One box a crown, round its dense heart, all in one mesh so that the whole planting is one collider. A box as big as
    /// the crown's bounds would reach out past the round leaves into open air, and the chase camera, whose boom swings
    /// through that air under avenue trees, would pull in towards the cab at every tree.
    /// </summary>
    private MeshCollider CrownCollider()
    {
        // The crown begins about two fifths of the way up the tree; its heart, half-way up, runs nearly to the top.
        const float HeartFoot = 0.5f;
        const float HeartTop = 0.92f;

        // The widest box that stays within a round crown is about seven tenths of its width.
        const float HeartWidth = 0.7f;
        var shapes = new MeshBuilder();
        foreach (var (kind, variant, instance) in trees)
        {
            if (kind == TreeKind.Bush)
                continue;

            var bounds = Trees.Mesh(kind, TreeDetail.Far, variant).Bounds;
            var foot = float.Lerp(bounds.Min.Y, bounds.Max.Y, HeartFoot);
            var top = float.Lerp(bounds.Min.Y, bounds.Max.Y, HeartTop);
            var first = shapes.VertexCount;
            shapes.Box(bounds.Center with { Y = (foot + top) / 2 }, (bounds.Size * HeartWidth) with { Y = top - foot });
            foreach (ref var vertex in shapes.Vertices[first..])
                vertex.Position = Vector3.Transform(vertex.Position, instance.Transform);
        }

        var collider = Construction.ColliderOf(shapes);
        collider.TripsTriggers = false;
        return collider;
    }
}

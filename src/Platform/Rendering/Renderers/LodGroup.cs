namespace FifthWheel.Platform.Rendering;

/// <summary>
/// Shows one of several subtrees by the camera's distance, and nothing beyond the last. No node is switched on or off:
/// each view chooses for itself, and renderers added to a subtree later join its level.
/// </summary>
public sealed class LodGroup : Component
{
    /// <summary>
    /// A shadow shows only an outline, and softens it over texels of several centimetres: casters take the level of a thing
    /// twice as far. They still go no sooner than the last level ends.
    /// </summary>
    private const float CasterDetail = 0.5f;

    private readonly List<Level> levels = [];

    /// <summary>The local point from which the distance is measured.</summary>
    public Vector3 Center { get; set; }

    /// <summary>
    /// Adds the next coarser level: the renderers at and below <paramref name="roots"/>, which lie under this group.
    /// </summary>
    public LodGroup Add(float upTo, params Node[] roots)
    {
        levels.Add(new Level(this, levels.Count > 0 ? levels[^1].UpTo : -1, upTo, roots));
        foreach (var renderer in roots.SelectMany(root => root.GetAllBelow<Renderer>()))
            renderer.FindLevel();

        return this;
    }

    internal static Level? LevelOf(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Get<LodGroup>()?.LevelHolding(node) is { } level)
                return level;
        }

        return null;
    }

    private Level? LevelHolding(Node node)
    {
        for (var above = node; above is not null && above != Node.Parent; above = above.Parent)
        {
            foreach (var level in levels)
            {
                if (level.Roots.Contains(above))
                    return level;
            }
        }

        return null;
    }

    internal sealed record Level(LodGroup Group, float From, float UpTo, Node[] Roots)
    {
        public bool IsShown(RenderView view)
        {
            float distance = Vector3.Distance(Vector3.Transform(Group.Center, Group.Node.WorldMatrix), view.Position);
            float farthest = Group.levels[^1].UpTo * view.DetailScale;
            if (view.IsShadow && distance <= farthest)
                distance = MathF.Min(distance / CasterDetail, farthest);

            return distance > From * view.DetailScale && distance <= UpTo * view.DetailScale;
        }
    }
}

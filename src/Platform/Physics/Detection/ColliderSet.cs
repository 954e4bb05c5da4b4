using Jitter2.Collision;
using Jitter2.LinearMath;

namespace FifthWheel.Platform.Physics;

/// <summary>Every enabled collider, in a tree of boxes: one entry each, however many triangles it has.</summary>
internal sealed class ColliderSet
{
    // The tree is only searched, never asked for its pairs.
    private readonly DynamicTree tree = new((_, _) => false);
    private readonly List<Placement> stale = [];
    private readonly List<IDynamicTreeProxy> candidates = [];
    private readonly List<Placement> found = [];
    private int lastId;

    /// <summary>
    /// Counts the colliders that came, went, changed what they are or sense, or moved without a body. Until it changes, a body
    /// that stays where it was overlaps what it overlapped. Layers are set before a collider is switched on, and not heard of
    /// after.
    /// </summary>
    public int Changes { get; private set; }

    public void NoteChange() => Changes++;

    public Placement Add(Collider collider)
    {
        var placement = new Placement(this, collider, ++lastId);
        placement.Invalidate();
        return placement;
    }

    public void MarkStale(Placement placement) => stale.Add(placement);

    public void Place(Placement placement)
    {
        if (placement.SetIndex < 0)
        {
            tree.AddProxy(placement, false);
            Changes++;
        }
        else
            tree.Update(placement);
    }

    public void Remove(Placement placement)
    {
        if (placement.SetIndex >= 0)
            tree.RemoveProxy(placement);
        Changes++;
    }

    public void RefreshStale()
    {
        foreach (var placement in stale)
        {
            if (!placement.IsRemoved)
                placement.Refresh();
        }

        stale.Clear();
    }

    /// <summary>
    /// The colliders on the given layers that a box may touch on its way. The list is good until the next search.
    /// </summary>
    public List<Placement> Near(Vector3 centre, Vector3 extents, Vector3 travel, LayerMask layers)
    {
        centre += travel / 2;
        extents += Vector3.Abs(travel) / 2;
        candidates.Clear();
        found.Clear();
        tree.Query(candidates, new JBoundingBox(centre - extents, centre + extents));
        foreach (var candidate in candidates)
        {
            var placement = (Placement)candidate;
            var gap = Vector3.Abs(placement.Shape.Position - centre) - placement.Extents - extents;
            if (Vector3.LessThanOrEqualAll(gap, new Vector3(1e-3f)) && layers.Contains(placement.Collider.Node.Layer))
                found.Add(placement);
        }

        return found;
    }
}

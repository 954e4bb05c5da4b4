namespace FifthWheel.Platform.Physics;

/// <summary>
/// Polls overlaps each step and reports the changes, so it makes no difference how a collider got in or out. Only bodies
/// that moved look: one that stayed where it was, such as a sign's volume, keeps its overlaps with the scenery and with
/// other bodies at rest, and those that move find it. Once a collider comes, goes or changes, every body looks afresh.
/// </summary>
internal sealed class TriggerTracker(ColliderSet colliders)
{
    private readonly List<(Placement A, Placement B, bool Entered)> changes = [];
    private HashSet<(Placement A, Placement B)> before = [];
    private HashSet<(Placement A, Placement B)> now = [];
    private int step;
    private int changesSeen = -1;

    public void Step(List<RigidBody> bodies)
    {
        (before, now) = (now, before);
        now.Clear();
        step++;
        bool isWhole = colliders.Changes != changesSeen;
        changesSeen = colliders.Changes;

        // Who looks is settled first, since a pair with a body that looks is left to the one of the two that comes first.
        foreach (var body in bodies)
        {
            foreach (var placement in body.Placements)
            {
                if (placement.HasMovedSinceAsked() | isWhole)
                    placement.PolledStep = step;
            }
        }

        foreach (var body in bodies)
        {
            foreach (var placement in body.Placements)
            {
                if (placement.PolledStep == step)
                    FindOverlaps(placement);
            }
        }

        if (!isWhole)
            KeepOverlapsAtRest();

        // Exits first: after a teleport the old place is given up before the new one is announced.
        changes.Clear();
        foreach (var pair in before)
        {
            if (!now.Contains(pair))
                changes.Add((pair.A, pair.B, false));
        }

        foreach (var pair in now)
        {
            if (!before.Contains(pair))
                changes.Add((pair.A, pair.B, true));
        }

        long began = WorkTrace.Begin();
        foreach (var (a, b, entered) in changes)
        {
            Tell(a, b, entered);
            Tell(b, a, entered);
        }

        WorkTrace.End("physics: trigger listeners", began);
    }

    /// <summary>The pairs of which neither looked this step stand as they were; the scenery never looks.</summary>
    private void KeepOverlapsAtRest()
    {
        foreach (var pair in before)
        {
            if (pair.A.PolledStep != step && pair.B.PolledStep != step && !pair.A.IsRemoved && !pair.B.IsRemoved)
                now.Add(pair);
        }
    }

    private void FindOverlaps(Placement own)
    {
        if (!own.Collider.TripsTriggers)
            return;

        int ownLayer = own.Collider.Node.Layer;
        var layers = LayerMatrix.MaskOf(ownLayer);
        if (own.Collider.IsTrigger)
            layers = new LayerMask(layers.Bits & own.Collider.Senses.Bits);

        foreach (var other in colliders.Near(own.Shape.Position, own.Extents, default, layers))
        {
            bool involvesTrigger = own.Collider.IsTrigger || other.Collider.IsTrigger;
            bool isOthersTurn = other.Body is not null && other.PolledStep == step && other.Id < own.Id;
            bool isSensed = !other.Collider.IsTrigger || other.Collider.Senses.Contains(ownLayer);
            if (involvesTrigger && isSensed && !isOthersTurn && other.Body != own.Body && other.Collider.TripsTriggers
                && other.Overlaps(own.Shape))
                now.Add(own.Id < other.Id ? (own, other) : (other, own));
        }
    }

    private static void Tell(Placement told, Placement about, bool entered)
    {
        if (told.IsRemoved || about.IsRemoved)
            return;
        if (entered)
            told.Collider.Node.Notify(
                about.Collider, static (ITriggerListener listener, Collider other) => listener.OnTriggerEnter(other));
        else
            told.Collider.Node.Notify(
                about.Collider, static (ITriggerListener listener, Collider other) => listener.OnTriggerExit(other));
    }
}

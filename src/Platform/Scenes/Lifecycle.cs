/*
 * Components come in through Enlist, which queues them for a first frame and offers them to the
 * three callback lists. SpreadActivity settles a whole subtree before any of its components
 * reacts. DestroyLater only notes a target and its due time; the destruction happens when
 * DestroyDue runs.
 */
namespace FifthWheel.Platform.Scenes;

/// <summary>Keeps the books on which components are due for a first frame, an update or destruction.</summary>
internal sealed class Lifecycle
{
    private readonly Queue<Component> awaitingFirstFrame = [];
    private readonly List<(SceneObject Target, double Due)> doomed = [];
    private readonly Stack<List<Component>> spareLists = [];

    public CallbackList PhysicsSteps { get; } = new(Callback.PhysicsStep);

    public CallbackList Updates { get; } = new(Callback.Update);

    public CallbackList LateUpdates { get; } = new(Callback.LateUpdate);

    public void Enlist(Component component, Callback wanted)
    {
        if (!component.HadFirstFrame)
            awaitingFirstFrame.Enqueue(component);
        PhysicsSteps.Offer(component, wanted);
        Updates.Offer(component, wanted);
        LateUpdates.Offer(component, wanted);
    }

    public void SpreadActivity(Node node)
    {
        // A callback may switch further nodes, so each level of nesting needs a list of its own.
        var affected = spareLists.TryPop(out var spare) ? spare : [];
        node.SpreadActivity(affected);
        foreach (var component in affected)
            component.FollowNode();
        affected.Clear();
        spareLists.Push(affected);
    }

    public void RunFirstFrames()
    {
        while (awaitingFirstFrame.TryDequeue(out var component))
        {
            // A component can be queued twice or stop running while it waits, so both are checked
            // again here. One that is not running leaves the queue and needs another Enlist.
            if (component.IsRunning && !component.HadFirstFrame)
                component.Call(Callback.FirstFrame);
        }
    }

    public void DestroyLater(SceneObject target, float delay) => doomed.Add((target, Time.Exact + delay));

    public void DestroyDue()
    {
        // Survivors slide to the front in order: if only the first of three is due, the others
        // move to 0 and 1, and one leftover is cut.
        var kept = 0;
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Due <= Time.Exact)
                doomed[i].Target.DestroyNow();
            else
                doomed[kept++] = doomed[i];
        }

        doomed.RemoveRange(kept, doomed.Count - kept);
    }
}

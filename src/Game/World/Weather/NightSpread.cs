using System.Diagnostics;

namespace FifthWheel.Game.World.Weather;

/// <summary>
/// Lights or darkens the lamps and night objects of the whole scene over a few frames, within a share of each, since walking
/// the thousands of nodes of the loaded chunks at once stalled the frame at dusk and dawn by about 5 ms. The walk holds the
/// nodes it has still to visit, so a chunk that joins the scene meanwhile is visited if its parent has not been yet. One that
/// joins below a node already passed was set up on its worker for the hour at which it was asked for, and its volume sets it
/// again once the loads have settled if that hour has gone since. When each frame waits for the workers, as in a replayed run,
/// the whole scene is done at once.
/// </summary>
internal sealed class NightSpread
{
    private static readonly TimeSpan FrameShare = TimeSpan.FromMilliseconds(1);

    /// <summary>Nodes still to visit, the next on top.</summary>
    private readonly Stack<Node> waiting = [];
    private bool isNight;

    public bool IsDone => waiting.Count == 0;

    /// <summary>Starts over for the hour that has come; the rest of a walk towards the other one is given up.</summary>
    public void Begin(bool night, ListView<Node> roots)
    {
        isNight = night;
        waiting.Clear();
        for (int i = roots.Count - 1; i >= 0; i--)
            waiting.Push(roots[i]);
    }

    /// <summary>Goes on for this frame's share.</summary>
    /// <returns>Whether any is left for later frames.</returns>
    public bool Continue()
    {
        long traced = WorkTrace.Begin();
        long end = MainThread.WaitsForWork
            ? long.MaxValue
            : Stopwatch.GetTimestamp() + (long)(FrameShare.TotalSeconds * Stopwatch.Frequency);
        while (Stopwatch.GetTimestamp() < end && waiting.TryPop(out Node? node))
        {
            if (!node.Exists())
                continue;

            MapMaterials.ShowNightOn(node, isNight);
            var children = node.Children;
            for (int i = children.Count - 1; i >= 0; i--)
                waiting.Push(children[i]);
        }

        WorkTrace.End("night spread", traced);
        return !IsDone;
    }
}

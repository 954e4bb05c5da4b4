using System.Diagnostics;

namespace FifthWheel.Platform.Scenes;

/// <summary>
/// Brings a large tree into the scene a part at a time, within a share of each frame, so that creating the thousands of
/// components of a city does not fall in one frame. The parts are switched off before the tree joins the scene, and back on
/// one by one, parents first. A part holds at most <see cref="TreeParts.Largest"/> components, unless a single node has more.
/// Trees that come together share the frame's share, oldest first. When each frame waits for the workers, as in a replayed
/// run, the whole tree comes at once.
/// </summary>
internal sealed class StagedActivation
{
    /// <summary>Creating components is followed by their first frames in the same frame, at about the same cost again.</summary>
    private static readonly TimeSpan FrameShare = TimeSpan.FromMilliseconds(1);

    /// <summary>The trees still coming, oldest first.</summary>
    private static readonly Queue<StagedActivation> Coming = [];

    private readonly List<Node> parts = [];
    private Action<Node> done = static _ => { };
    private int next;

    /// <summary>Divides a detached tree into parts. It may be called on any thread, as long as only it holds the tree.</summary>
    public StagedActivation(Node root)
    {
        Root = root;
        foreach (var (part, _) in TreeParts.Of(root).Skip(1))
        {
            part.Active = false;
            parts.Add(part);
        }
    }

    public Node Root { get; }

    /// <summary>Puts the tree below the parent at once, but switches it on over the coming frames, then calls back.</summary>
    public void Place(Node parent, Action<Node> placed)
    {
        done = placed;
        parent.AddChild(Root);
        if (MainThread.WaitsForWork || parts.Count == 0)
        {
            SwitchOn(long.MaxValue);
            done(Root);
            return;
        }

        Coming.Enqueue(this);
        if (Coming.Count == 1)
            Continue();
    }

    /// <summary>For a new engine, whose scene holds none of the trees that were coming.</summary>
    internal static void Reset() => Coming.Clear();

    private static void Continue()
    {
        long start = Stopwatch.GetTimestamp(), traced = WorkTrace.Begin();
        long end = start + (long)(FrameShare.TotalSeconds * Stopwatch.Frequency);
        while (Stopwatch.GetTimestamp() < end && Coming.TryPeek(out StagedActivation? tree))
        {
            tree.SwitchOn(end);
            if (tree.next < tree.parts.Count && tree.Root.Exists())
                continue;

            Coming.Dequeue();
            if (tree.Root.Exists())
                tree.HandOver();
        }

        WorkTrace.End("staged activation", traced);
        if (Coming.Count > 0)
            MainThread.Post(Continue);
    }

    /// <summary>A failure is the receiver's alone: the trees behind this one still come.</summary>
    private void HandOver()
    {
        try
        {
            done(Root);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Handing over '{Root.Path}'");
        }
    }

    /// <summary>Switches parts on until the moment given, by the stopwatch, or until none is left.</summary>
    private void SwitchOn(long until)
    {
        while (next < parts.Count && Root.Exists() && Stopwatch.GetTimestamp() < until)
            parts[next++].Active = true;
    }
}

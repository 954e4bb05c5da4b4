using System.Diagnostics;

namespace FifthWheel.Platform.Scenes;

/// <summary>
/// Brings a large tree into the scene a part at a time, within a share of each frame, so that creating the thousands of
/// components of a city does not fall in one frame. The parts are switched off before the tree joins the scene, and back on
/// one by one, parents first. A part holds at most <see cref="PartComponents"/> components, unless a single node has more.
/// When each frame waits for the workers, as in a replayed run, the whole tree comes at once.
/// </summary>
internal sealed class StagedActivation
{
    private const int PartComponents = 64;

    /// <summary>Creating components is followed by their first frames in the same frame, at about the same cost again.</summary>
    private static readonly TimeSpan FrameShare = TimeSpan.FromMilliseconds(1);

    private readonly List<Node> parts = [];
    private Action<Node> done = static _ => { };
    private int next;

    /// <summary>Divides a detached tree into parts. It may be called on any thread, as long as only it holds the tree.</summary>
    public StagedActivation(Node root)
    {
        Root = root;
        foreach (var (part, _) in TreeParts.Of(root, PartComponents).Skip(1))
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
        Continue();
    }

    private void Continue()
    {
        long start = Stopwatch.GetTimestamp(), traced = WorkTrace.Begin();
        while (next < parts.Count && Root.Exists() && (MainThread.WaitsForWork || Stopwatch.GetElapsedTime(start) < FrameShare))
            parts[next++].Active = true;
        WorkTrace.End("staged activation", traced);

        if (!Root.Exists())
            return;

        if (next < parts.Count)
            MainThread.Post(Continue);
        else
            done(Root);
    }
}

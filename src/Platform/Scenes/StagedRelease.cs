namespace FifthWheel.Platform.Scenes;

/// <summary>
/// Takes a large tree out of the scene a part at a time, children first, so that disabling and destroying the thousands
/// of components of a city does not fall in one frame. Each frame's parts go at its end, as any destruction does. When each
/// frame waits for the workers, as in a replayed run, the whole tree goes at once.
/// </summary>
internal sealed class StagedRelease
{
    /// <summary>About a millisecond's worth of the components of a city, disabled and destroyed, shared by all that go.</summary>
    private const int ComponentsPerFrame = 400;

    /// <summary>The trees still going, oldest first.</summary>
    private static readonly Queue<StagedRelease> Going = [];

    private readonly Node root;
    private readonly List<(Node Node, int Components)> parts;
    private int next;

    private StagedRelease(Node root)
    {
        this.root = root;
        parts = TreeParts.Of(root);
        next = parts.Count - 1;
    }

    public static void Start(Node root)
    {
        if (MainThread.WaitsForWork || !root.ActiveInScene)
        {
            root.Destroy();
            return;
        }

        // A city left and entered again comes back while its old copy goes: searches by name must find the new one.
        root.Name += " (going)";
        Going.Enqueue(new StagedRelease(root));
        if (Going.Count == 1)
            Continue();
    }

    /// <summary>For a new engine, whose scene holds none of the trees that were going.</summary>
    internal static void Reset() => Going.Clear();

    private static void Continue()
    {
        long traced = WorkTrace.Begin();
        int released = 0;
        while (released < ComponentsPerFrame && Going.TryPeek(out StagedRelease? tree))
        {
            released += tree.Release(ComponentsPerFrame - released);
            if (tree.next < 0 || !tree.root.Exists())
                Going.Dequeue();
        }

        WorkTrace.End("staged release", traced);
        if (Going.Count > 0)
            MainThread.Post(Continue);
    }

    /// <summary>Destroys parts, children first, until about so many components are gone, and says how many did.</summary>
    private int Release(int most)
    {
        int released = 0;
        for (; next >= 0 && released < most && root.Exists(); next--)
        {
            parts[next].Node.Destroy();
            released += parts[next].Components;
        }

        return released;
    }
}

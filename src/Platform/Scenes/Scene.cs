namespace FifthWheel.Platform.Scenes;

/// <summary>The running scene. Its searches find active objects only, and walk the tree: keep what they return.</summary>
public static class Scene
{
    private static readonly HashSet<Node> Survivors = [];

    public static string Name { get; private set; } = "";

    public static ListView<Node> Roots => Top.Children;

    internal static Node Top { get; private set; } = Node.CreateSceneRoot();

    internal static Lifecycle Lifecycle { get; private set; } = new();

    internal static RoutineRunner Routines { get; private set; } = new();

    public static Node Add(string name) => Top.AddChild(name);

    public static Node Add(Node node) => Top.AddChild(node);

    /// <summary>Moves a node to the top of the scene, where it outlives scene loads until it is given a parent again.</summary>
    public static void KeepAcrossLoads(Node node)
    {
        node.SetParent(null);
        Survivors.Add(node);
    }

    /// <summary>The active node at a path. The path is tried from the top first, but may begin at any depth.</summary>
    public static Node? Find(ReadOnlySpan<char> path) => Top.FindAtAnyDepth(path);

    public static T? Find<T>(ReadOnlySpan<char> path) where T : class => Find(path)?.Get<T>();

    public static Node Require(string path) =>
        Find(path) ?? throw new InvalidOperationException($"The scene '{Name}' has no active '{path}'.");

    public static T Require<T>(string path) where T : class => Require(path).Require<T>();

    public static T? FindComponent<T>() where T : class => Top.GetBelow<T>(activeOnly: true);

    public static T RequireComponent<T>() where T : class =>
        FindComponent<T>() ?? throw new InvalidOperationException($"The scene '{Name}' has no active {typeof(T).Name}.");

    public static List<T> FindComponents<T>() where T : class => Top.GetAllBelow<T>(activeOnly: true);

    internal static void Broadcast(Callback callback)
    {
        foreach (var component in FindComponents<Component>())
            component.Call(callback);
    }

    internal static void Replace(SceneDraft draft)
    {
        Survivors.RemoveWhere(node => node.IsDestroyed || node.Parent is not null);
        DestroyRoots();
        Rendering.Lighting.Reset();
        Name = draft.Name;

        // The whole tree is in place before the first component is created, so that a bootstrap can find all of it.
        var waking = new List<Component>(draft.CreatedFirst);
        foreach (var root in draft.Roots.ToArray())
        {
            root.Attach(Top, keepWorldPose: false);
            root.SpreadActivity(waking);
        }

        foreach (var component in waking)
            component.FollowNode();
    }

    internal static void Reset()
    {
        Survivors.Clear();
        DestroyRoots();
        (Name, Top, Lifecycle, Routines) = ("", Node.CreateSceneRoot(), new Lifecycle(), new RoutineRunner());
    }

    // Everything is disabled before anything is destroyed, so that no farewell meets a neighbour that is already gone.
    private static void DestroyRoots()
    {
        var doomed = Roots.Except(Survivors).ToArray();
        foreach (var component in doomed.SelectMany(root => root.GetAllBelow<Component>(activeOnly: true)).ToArray())
            component.Enabled = false;
        foreach (var root in doomed)
            root.DestroyNow();
    }
}

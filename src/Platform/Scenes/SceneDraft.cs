namespace FifthWheel.Platform.Scenes;

/// <summary>A scene while it is being put together on a worker thread. Nothing in it runs yet.</summary>
[Shared]
public sealed class SceneDraft(string name)
{
    private readonly Node _top = new(name);
    private readonly List<Component> _createdFirst = [];

    public string Name => name;

    public ListView<Node> Roots => _top.Children;

    internal IReadOnlyList<Component> CreatedFirst => _createdFirst;

    public Node Add(string rootName) => _top.AddChild(rootName);

    public Node Add(Node root) => _top.AddChild(root);

    /// <inheritdoc cref="Node.Ensure"/>
    public Node Ensure(string path) => _top.Ensure(path);

    public Node Require(string path) => _top.Require(path);

    /// <summary>Has these created in this order before all others, which follow in the order of the tree.</summary>
    public void CreateFirst(params ReadOnlySpan<Component> components) => _createdFirst.AddRange(components);
}

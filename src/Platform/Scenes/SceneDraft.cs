namespace FifthWheel.Platform.Scenes;

/// <summary>A scene while it is being put together on a worker thread. Nothing in it runs yet.</summary>
[Shared]
public sealed class SceneDraft(string name)
{
    private readonly Node top = new(name);
    private readonly List<Component> createdFirst = [];

    public string Name => name;

    public ListView<Node> Roots => top.Children;

    internal IReadOnlyList<Component> CreatedFirst => createdFirst;

    public Node Add(string rootName) => top.AddChild(rootName);

    public Node Add(Node root) => top.AddChild(root);

    /// <inheritdoc cref="Node.Ensure"/>
    public Node Ensure(string path) => top.Ensure(path);

    public Node Require(string path) => top.Require(path);

    /// <summary>Has these created in this order before all others, which follow in the order of the tree.</summary>
    public void CreateFirst(params ReadOnlySpan<Component> components) => createdFirst.AddRange(components);
}

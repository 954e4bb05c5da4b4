namespace FifthWheel.Platform.Scenes;

/// <summary>
/// A named place in the scene's tree that components hang on. A new node is detached: nothing in it runs until it is
/// put into the scene, so whole trees can be built on any thread.
/// </summary>
public sealed partial class Node(string name) : SceneObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Node? parentNode;
    private bool isActive = true;
    private bool isSceneRoot;
    private int layer;

    public string Name { get; set; } = name;

    /// <summary>The layer, 0 to 31, that cameras and collisions tell this node by.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (layer == value)
                return;

            layer = value;
            foreach (var component in components)
                component.NotifyLayerChanged();
        }
    }

    /// <summary>None for a detached tree's top and for the nodes at the top of the scene.</summary>
    public Node? Parent => parentNode is { isSceneRoot: false } ? parentNode : null;

    /// <summary>The topmost node above this one, or this one.</summary>
    public Node Root => Parent?.Root ?? this;

    public ListView<Node> Children => new(children);

    public ListView<Component> Components => new(components);

    public string Path => Parent is { } parent ? $"{parent.Path}/{Name}" : Name;

    /// <summary>The node's own switch. See <see cref="ActiveInScene"/> for whether it really runs.</summary>
    public bool Active
    {
        get => isActive;
        set
        {
            if (isActive == value)
                return;

            isActive = value;
            RefreshActivity();
        }
    }

    /// <summary>In the scene, and switched on along with everything above it.</summary>
    public bool ActiveInScene { get; private set; }

    public int SiblingIndex
    {
        get => parentNode?.children.IndexOf(this) ?? 0;
        set
        {
            if (parentNode is null)
                return;

            parentNode.children.Remove(this);
            parentNode.children.Insert(Math.Clamp(value, 0, parentNode.children.Count), this);
        }
    }

    internal bool BelongsToScene => isSceneRoot || parentNode is { BelongsToScene: true };

    private protected override bool IsInScene => BelongsToScene;

    /// <summary>Creates an empty child at this node's own pose and on its layer.</summary>
    public Node AddChild(string name, Vector3 at = default) => AddChild(new Node(name) { Layer = Layer, LocalPosition = at });

    /// <summary>Adopts a node, keeping its local pose, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves the node below another one, or with null to the top of the scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        Attach(parent ?? Scene.Top, keepWorldPose);
        RefreshActivity();
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (ActiveInScene)
            component.FollowNode();
        return component;
    }

    /// <summary>Adds components and returns the node, so that a tree can be written as one expression.</summary>
    public Node With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    /// <summary>Puts this node and everything below it on a layer.</summary>
    public void SetLayerBelow(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerBelow(layer);
    }

    public bool IsBelow(Node ancestor) => parentNode == ancestor || parentNode is not null && parentNode.IsBelow(ancestor);

    /// <summary>A deep copy that is detached, and therefore inert.</summary>
    public Node Copy() => TreeCopier.Copy(this);

    /// <summary>A deep copy below a parent (or at the top of the scene), with this node's local pose.</summary>
    public Node Clone(Node? parent = null) => (parent ?? Scene.Top).AddChild(Copy());

    /// <summary>A deep copy that stands at a world pose by the time its components are created.</summary>
    public Node Clone(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var clone = Copy();
        clone.Attach(parent ?? Scene.Top, keepWorldPose: false);
        clone.SetPose(position, rotation);
        clone.RefreshActivity();
        return clone;
    }

    public override string ToString() => Path;

    internal static Node CreateSceneRoot() => new("") { isSceneRoot = true, ActiveInScene = true };

    internal void Remove(Component component) => components.Remove(component);

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Active = false;
        DestroyContents();
        parentNode?.children.Remove(this);
        parentNode = null;
    }

    /// <summary>Re-parents without telling any component; <see cref="RefreshActivity"/> does that.</summary>
    internal void Attach(Node parent, bool keepWorldPose)
    {
        if (parent == this || parent.IsBelow(this))
            throw new InvalidOperationException($"'{Path}' cannot be put below itself.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        parentNode?.children.Remove(this);
        parentNode = parent;
        parent.children.Add(this);
        MarkMoved();
        if (!keepWorldPose)
            return;

        SetPose(position, rotation);
        if (scale / parent.Scale is var relative && relative.IsFinite())
            LocalScale = relative;
    }

    /// <summary>
    /// Brings <see cref="ActiveInScene"/> up to date for the whole subtree and lists the components it changed for.
    /// They are told only afterwards, so that the first one to be created can already find the last.
    /// </summary>
    internal void SpreadActivity(List<Component> affected)
    {
        var active = isActive && parentNode is { ActiveInScene: true };
        if (active == ActiveInScene)
            return;

        ActiveInScene = active;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }

    private void RefreshActivity()
    {
        if (ActiveInScene != (isActive && parentNode is { ActiveInScene: true }))
            Scene.Lifecycle.SpreadActivity(this);
    }

    private void DestroyContents()
    {
        foreach (var component in components.ToArray())
            component.Finish();
        foreach (var child in children.ToArray())
            child.DestroyContents();
        IsDestroyed = true;
    }
}

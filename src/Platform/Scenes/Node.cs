namespace FifthWheel.Platform.Scenes;

/// <summary>
/// A named place in the scene's tree that components hang on. A new node is detached: nothing in it runs until it is
/// put into the scene, so whole trees can be built on any thread.
/// </summary>
public sealed partial class Node(string name) : SceneObject
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private Node? _parent;
    private bool _active = true;
    private bool _isSceneRoot;

    public string Name { get; set; } = name;

    /// <summary>The layer, 0 to 31, that cameras and collisions tell this node by.</summary>
    public int Layer { get; set; }

    /// <summary>None for a detached tree's top and for the nodes at the top of the scene.</summary>
    public Node? Parent => _parent is { _isSceneRoot: false } ? _parent : null;

    /// <summary>The topmost node above this one, or this one.</summary>
    public Node Root => Parent?.Root ?? this;

    public ListView<Node> Children => new(_children);

    public ListView<Component> Components => new(_components);

    public string Path => Parent is { } parent ? $"{parent.Path}/{Name}" : Name;

    /// <summary>The node's own switch. See <see cref="ActiveInScene"/> for whether it really runs.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;

            _active = value;
            RefreshActivity();
        }
    }

    /// <summary>In the scene, and switched on along with everything above it.</summary>
    public bool ActiveInScene { get; private set; }

    public int SiblingIndex
    {
        get => _parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (_parent is null)
                return;

            _parent._children.Remove(this);
            _parent._children.Insert(Math.Clamp(value, 0, _parent._children.Count), this);
        }
    }

    internal bool BelongsToScene => _isSceneRoot || _parent is { BelongsToScene: true };

    private protected override bool IsInScene => BelongsToScene;

    /// <summary>Creates an empty child at this node's own pose and on its layer.</summary>
    public Node AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new Node(name) { Layer = Layer, LocalPosition = localPosition });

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
        _components.Add(component);
        if (ActiveInScene)
            component.FollowNode();
        return component;
    }

    /// <summary>Adds components and returns the node, so that a tree can be written as one expression.</summary>
    public Node With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    /// <summary>Puts this node and everything below it on a layer.</summary>
    public void SetLayerBelow(int layer)
    {
        Layer = layer;
        foreach (var child in _children)
            child.SetLayerBelow(layer);
    }

    public bool IsBelow(Node ancestor) => _parent == ancestor || _parent is not null && _parent.IsBelow(ancestor);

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

    internal static Node CreateSceneRoot() => new("") { _isSceneRoot = true, ActiveInScene = true };

    internal void Remove(Component component) => _components.Remove(component);

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Active = false;
        DestroyContents();
        _parent?._children.Remove(this);
        _parent = null;
    }

    /// <summary>Re-parents without telling any component; <see cref="RefreshActivity"/> does that.</summary>
    internal void Attach(Node parent, bool keepWorldPose)
    {
        if (parent == this || parent.IsBelow(this))
            throw new InvalidOperationException($"'{Path}' cannot be put below itself.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        _parent?._children.Remove(this);
        _parent = parent;
        parent._children.Add(this);
        MarkMoved();
        if (!keepWorldPose)
            return;

        SetPose(position, rotation);
        if (scale / parent.Scale is var localScale && localScale.IsFinite())
            LocalScale = localScale;
    }

    /// <summary>
    /// Brings <see cref="ActiveInScene"/> up to date for the whole subtree and lists the components it changed for.
    /// They are told only afterwards, so that the first one to be created can already find the last.
    /// </summary>
    internal void SpreadActivity(List<Component> affected)
    {
        var active = _active && _parent is { ActiveInScene: true };
        if (active == ActiveInScene)
            return;

        ActiveInScene = active;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.SpreadActivity(affected);
    }

    private void RefreshActivity()
    {
        if (ActiveInScene != (_active && _parent is { ActiveInScene: true }))
            Scene.Lifecycle.SpreadActivity(this);
    }

    private void DestroyContents()
    {
        foreach (var component in _components.ToArray())
            component.Finish();
        foreach (var child in _children.ToArray())
            child.DestroyContents();
        IsDestroyed = true;
    }
}

namespace FifthWheel.Platform.Scenes;

// Searches below a node. Unlike those of the whole scene they find inactive nodes too, unless asked not to.
public sealed partial class Node
{
    /// <summary>The node at a path of child names joined by "/", or none.</summary>
    public Node? Find(ReadOnlySpan<char> path) => Find(path, activeOnly: false);

    /// <summary>The component on the node at a path, or none.</summary>
    public T? Find<T>(ReadOnlySpan<char> path) where T : class => Find(path)?.Get<T>();

    /// <summary>Like <see cref="Find(ReadOnlySpan{char})"/>, for a node that the content promises.</summary>
    public Node Require(string path) => Find(path) ?? throw new InvalidOperationException($"'{Path}' has no '{path}'.");

    public T Require<T>(string path) where T : class => Require(path).Require<T>();

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    /// <summary>The node at a path, created empty along with any missing parents if need be.</summary>
    public Node Ensure(string path) => path.Split('/').Aggregate(this, (parent, name) => parent.Find(name) ?? parent.AddChild(name));

    /// <summary>This node's first component of a type, or none.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }

        return null;
    }

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first component of a type on this node or below it, depth first.</summary>
    public T? GetBelow<T>(bool activeOnly = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in children)
        {
            if ((child.isActive || !activeOnly) && child.GetBelow<T>(activeOnly) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every component of a type on this node or below it, depth first.</summary>
    public List<T> GetAllBelow<T>(bool activeOnly = false) where T : class
    {
        var found = new List<T>();
        CollectBelow(found, activeOnly);
        return found;
    }

    public void CollectBelow<T>(List<T> found, bool activeOnly = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (child.isActive || !activeOnly)
                child.CollectBelow(found, activeOnly);
        }
    }

    /// <summary>This node and every node below it, depth first.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    internal Node? Find(ReadOnlySpan<char> path, bool activeOnly)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (!first.SequenceEqual(child.Name) || child.IsDestroyed || activeOnly && !child.isActive)
                continue;
            if ((slash < 0 ? child : child.Find(path[(slash + 1)..], activeOnly)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>An active node at a path that may begin at any depth; the shallower start wins among siblings.</summary>
    internal Node? FindAtAnyDepth(ReadOnlySpan<char> path)
    {
        if (Find(path, activeOnly: true) is { } direct)
            return direct;

        foreach (var child in children)
        {
            if (child.isActive && child.FindAtAnyDepth(path) is { } found)
                return found;
        }

        return null;
    }
}

using FifthWheel.Platform.Input;

namespace FifthWheel.Platform.Ui;

/// <summary>Finds what is in front, for a pointer or for a key, across all the canvases on the screen.</summary>
public static class HitTest
{
    /// <summary>The front node with a graphic that stops a pointer at this window pixel.</summary>
    public static Node? At(Vector2 point)
    {
        for (int i = Canvas.OnScreen.Count - 1; i >= 0; i--)
        {
            if (At(point, Canvas.OnScreen[i].Node, Canvas.Placement) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>The node whose handlers a press at this window pixel would reach.</summary>
    public static Node? HandlerAt(Vector2 point) => Nearest<PointerHandler>(At(point))?.Node;

    /// <summary>The front node that names this key, unless a <see cref="Modal"/> is in the way.</summary>
    public static Node? ShortcutFor(Key key)
    {
        bool isBlocked = false;
        for (int i = Canvas.OnScreen.Count - 1; i >= 0 && !isBlocked; i--)
        {
            if (ShortcutFor(key, Canvas.OnScreen[i].Node, ref isBlocked) is { } target)
                return target;
        }

        return null;
    }

    /// <summary>The first enabled component of a kind on the node or above it.</summary>
    internal static T? Nearest<T>(Node? node)
        where T : Component
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<T>() is { Enabled: true } component)
                return component;
        }

        return null;
    }

    private static Node? At(Vector2 point, Node node, Placement placement)
    {
        if (node.Get<UiGroup>() is { Enabled: true, IgnoresPointer: true })
            return null;

        if (node.Get<Mask>() is not { Enabled: true } || placement.Contains(point))
        {
            for (int i = node.Children.Count - 1; i >= 0; i--)
            {
                Node child = node.Children[i];
                if (child.Active && At(point, child, placement.Child(child)) is { } hit)
                    return hit;
            }
        }

        foreach (Component component in node.Components)
        {
            if (component is Graphic { Enabled: true, BlocksPointer: true })
                return placement.Contains(point) ? node : null;
        }

        return null;
    }

    private static Node? ShortcutFor(Key key, Node node, ref bool isBlocked)
    {
        for (int i = node.Children.Count - 1; i >= 0 && !isBlocked; i--)
        {
            if (ShortcutFor(key, node.Children[i], ref isBlocked) is { } target)
                return target;
        }

        if (isBlocked)
            return null;

        foreach (Component component in node.Components)
        {
            if (component is Shortcut { Enabled: true } shortcut && shortcut.Key == key && (shortcut.Scope ?? node).ActiveInScene)
                return node;
        }

        isBlocked = node.ActiveInScene && node.Get<Modal>() is { Enabled: true };
        return null;
    }
}

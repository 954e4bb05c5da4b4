namespace FifthWheel.Platform.Ui;

/// <summary>A finger or the mouse at the moment of an event, in window pixels from the bottom left.</summary>
public readonly record struct Pointer(Vector2 Position, Vector2 Delta = default);

/// <summary>
/// Receives the pointers that stop on its node, or on a descendant with no handler of its own. Every down is followed by
/// an up, also when the node has been hidden in between.
/// </summary>
public abstract class PointerHandler : Component
{
    /// <summary>
    /// A handler that does not follow drags gives its press up to a scroll view around it once the pointer moves.
    /// </summary>
    protected internal virtual bool FollowsDrags => false;

    protected internal virtual void OnPointerEnter(Pointer pointer) { }

    protected internal virtual void OnPointerExit(Pointer pointer) { }

    protected internal virtual void OnPointerDown(Pointer pointer) { }

    protected internal virtual void OnPointerDrag(Pointer pointer) { }

    protected internal virtual void OnPointerUp(Pointer pointer) { }

    /// <summary>Follows the up when the pointer is still over the node.</summary>
    protected internal virtual void OnPointerClick(Pointer pointer) { }
}

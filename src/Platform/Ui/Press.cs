namespace FifthWheel.Platform.Ui;

/// <summary>A finger or a key held on a node, from its down to its up.</summary>
internal sealed class Press
{
    /// <summary>How far a finger moves, in canvas units, before a press on a button becomes a scroll.</summary>
    private const float ScrollThreshold = 12;

    private readonly Vector2 start;
    private PointerHandler[] handlers = [];

    public Press(Node? target, Pointer pointer)
    {
        start = pointer.Position;
        Grab(target, pointer);
    }

    public Node? Target { get; private set; }

    public static PointerHandler[] HandlersOf(Node? node) =>
        node is null ? [] : [.. node.Components.OfType<PointerHandler>().Where(handler => handler.Enabled)];

    /// <summary>A handler that throws is logged and does not keep the others from their event.</summary>
    public static void Send(PointerHandler[] handlers, Pointer pointer, Action<PointerHandler, Pointer> message)
    {
        foreach (PointerHandler handler in handlers)
        {
            try
            {
                if (handler.Exists())
                    message(handler, pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, handler);
            }
        }
    }

    public void Drag(Pointer pointer)
    {
        if (!Array.Exists(handlers, static handler => handler.FollowsDrags)
            && Vector2.Distance(pointer.Position, start) > ScrollThreshold * Canvas.Scale
            && HitTest.Nearest<ScrollView>(Target?.OrNull()) is { VisibleShare: < 1 } view)
        {
            Release(pointer);
            Grab(view.Node, new Pointer(start));
        }

        Send(handlers, pointer, static (handler, at) => handler.OnPointerDrag(at));
    }

    public void Release(Pointer pointer) => Send(handlers, pointer, static (handler, at) => handler.OnPointerUp(at));

    public void Click(Pointer pointer) => Send(handlers, pointer, static (handler, at) => handler.OnPointerClick(at));

    private void Grab(Node? target, Pointer pointer)
    {
        Target = target;
        handlers = HandlersOf(target);
        Send(handlers, pointer, static (handler, at) => handler.OnPointerDown(at));
    }
}

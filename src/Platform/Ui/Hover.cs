namespace FifthWheel.Platform.Ui;

/// <summary>The node that one pointer is over. Tells its handlers when the pointer enters and leaves.</summary>
internal sealed class Hover
{
    private PointerHandler[] handlers = [];

    public Node? Target { get; private set; }

    public void MoveTo(Node? target, Pointer pointer)
    {
        if (target == Target)
            return;

        Press.Send(handlers, pointer, static (handler, at) => handler.OnPointerExit(at));
        Target = target;
        handlers = Press.HandlersOf(target);
        Press.Send(handlers, pointer, static (handler, at) => handler.OnPointerEnter(at));
    }
}

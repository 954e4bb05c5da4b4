/*
 * Turns the calls that Press and Hover send to a node's handlers into events, so other code can
 * react without its own PointerHandler subclass, as Dropdown does to close on an outside click.
 */
namespace FifthWheel.Platform.Ui;

/// <summary>A node's pointer events as lists of handlers, for hold buttons, drag areas and the like.</summary>
public sealed class PointerEvents : PointerHandler
{
    public UiEvent<Pointer> Enter { get; } = new();

    public UiEvent<Pointer> Exit { get; } = new();

    public UiEvent<Pointer> Down { get; } = new();

    public UiEvent<Pointer> Drag { get; } = new();

    public UiEvent<Pointer> Up { get; } = new();

    public UiEvent<Pointer> Click { get; } = new();

    /// <summary>
    /// Holds even while Drag has no listeners: a node with this component enabled keeps its press,
    /// and Press.Drag won't hand it to a surrounding ScrollView.
    /// </summary>
    protected internal override bool FollowsDrags => true;

    protected internal override void OnPointerEnter(Pointer pointer) => Enter.Raise(pointer);

    protected internal override void OnPointerExit(Pointer pointer) => Exit.Raise(pointer);

    protected internal override void OnPointerDown(Pointer pointer) => Down.Raise(pointer);

    protected internal override void OnPointerDrag(Pointer pointer) => Drag.Raise(pointer);

    protected internal override void OnPointerUp(Pointer pointer) => Up.Raise(pointer);

    protected internal override void OnPointerClick(Pointer pointer) => Click.Raise(pointer);
}

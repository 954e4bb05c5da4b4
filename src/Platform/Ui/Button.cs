/*
 * Raises its own event for a click while interactable, after the base class has announced the
 * control as operated.
 */
namespace FifthWheel.Platform.Ui;

public sealed class Button : Control
{
    public UiEvent Clicked { get; } = new();

    protected override float PressShrink => 0.025f;

    protected internal override void OnPointerClick(Pointer pointer)
    {
        base.OnPointerClick(pointer);
        if (Interactable)
            Clicked.Raise();
    }
}

namespace FifthWheel.Platform.Ui;

/// <summary>An on-screen stick: its knob follows the finger within the node's circle and springs back when let go.</summary>
public sealed class Joystick : PointerHandler
{
    public required UiRect Knob { get; init; }

    /// <summary>Right and up are positive; never longer than 1.</summary>
    public Vector2 Value { get; private set; }

    protected internal override bool FollowsDrags => true;

    protected internal override void OnPointerDown(Pointer pointer) => OnPointerDrag(pointer);

    protected internal override void OnPointerDrag(Pointer pointer)
    {
        Vector2 pull = Node.Rect().ToFraction(pointer.Position) * 2 - Vector2.One;
        Push(pull / MathF.Max(1, pull.Length()));
    }

    protected internal override void OnPointerUp(Pointer pointer) => Push(Vector2.Zero);

    protected override void OnDisable() => Push(Vector2.Zero);

    private void Push(Vector2 value)
    {
        Value = value;
        Knob.AnchoredPosition = value * (Node.Rect().Size - Knob.SizeDelta) / 2;
    }
}

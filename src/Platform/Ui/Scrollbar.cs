namespace FifthWheel.Platform.Ui;

/// <summary>Shows and sets how far a view has scrolled. It fades out, but stays active, when there is nothing to scroll.</summary>
public sealed class Scrollbar : Control
{
    private const float SmallestHandle = 0.08f;

    private UiGroup? group;
    private float grip;

    public required ScrollView View { get; init; }

    public required UiRect Handle { get; init; }

    /// <summary>From 0 at the left or the top to 1 at the other end.</summary>
    public float Value
    {
        get => View.Progress;
        set => View.Progress = value;
    }

    protected internal override bool FollowsDrags => true;

    private float HandleShare => MathF.Max(View.VisibleShare, SmallestHandle);

    protected internal override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);

        // The handle stays under the pointer where it was taken; a press beside it brings its middle there.
        float share = HandleShare;
        float onHandle = Along(pointer) - Value * (1 - share);
        grip = onHandle >= 0 && onHandle <= share ? onHandle : share / 2;
        OnPointerDrag(pointer);
    }

    protected internal override void OnPointerDrag(Pointer pointer)
    {
        if (Interactable && HandleShare < 1)
            Value = (Along(pointer) - grip) / (1 - HandleShare);
    }

    protected override void OnLateUpdate()
    {
        float share = HandleShare;
        float start = Value * (1 - share);
        Handle.AnchorMin = View.IsHorizontal ? new Vector2(start, 0) : new Vector2(0, 1 - start - share);
        Handle.AnchorMax = View.IsHorizontal ? new Vector2(start + share, 1) : new Vector2(1, 1 - start);

        group ??= Node.Get<UiGroup>() ?? Node.Add(new UiGroup());
        group.Alpha = share < 1 ? 1 : 0;
        group.IgnoresPointer = share >= 1;
    }

    private float Along(Pointer pointer)
    {
        Vector2 fraction = Node.Rect().ToFraction(pointer.Position);
        return View.IsHorizontal ? fraction.X : 1 - fraction.Y;
    }
}

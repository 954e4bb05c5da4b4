namespace FifthWheel.Platform.Ui;

/// <summary>
/// Moves a content rectangle behind the masked viewport that is its parent, by drag, flick or wheel. The game may move or
/// resize the content too: it is brought back within its limits.
/// </summary>
public sealed class ScrollView : PointerHandler
{
    private const float UnitsPerNotch = 130;

    // The share of its speed that a glide loses in a second is 1 - e^-Drag, so it covers speed / Drag in all.
    private const float Drag = 9;

    private Vector2 lastPointer;
    private float dragged;
    private float velocity;
    private bool isHeld;

    public required UiRect Content { get; init; }

    /// <summary>Sideways; otherwise up and down.</summary>
    public bool IsHorizontal { get; init; }

    /// <summary>The share of the content that the viewport shows; 1 when there is nothing to scroll.</summary>
    public float VisibleShare => Measure() is { Range: > 0 } span ? span.View / (span.View + span.Range) : 1;

    /// <summary>From 0 at the left or the top to 1 at the other end.</summary>
    public float Progress
    {
        get => Measure() is { Range: > 0 } span ? Math.Clamp(span.Offset / span.Range, 0, 1) : 0;
        set
        {
            Span span = Measure();
            velocity = 0;
            ScrollBy(value * span.Range - span.Offset);
        }
    }

    protected internal override bool FollowsDrags => true;

    /// <summary>The way the content moves when the view goes on towards its end.</summary>
    private Vector2 Onwards => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    internal void TurnWheel(float notches) => velocity -= notches * UnitsPerNotch * Drag;

    protected internal override void OnPointerDown(Pointer pointer)
    {
        isHeld = true;
        velocity = 0;
        lastPointer = Node.Rect().ToLocal(pointer.Position);
    }

    protected internal override void OnPointerDrag(Pointer pointer)
    {
        Vector2 local = Node.Rect().ToLocal(pointer.Position);
        dragged += Vector2.Dot(local - lastPointer, Onwards);
        lastPointer = local;
    }

    protected internal override void OnPointerUp(Pointer pointer) => isHeld = false;

    protected override void OnLateUpdate()
    {
        float seconds = Time.RealDelta;
        float kept = MathF.Exp(-Drag * seconds);
        float glide = isHeld ? 0 : velocity * (1 - kept) / Drag;
        ScrollBy(dragged + glide);
        velocity = isHeld && seconds > 0 ? Calc.Lerp(velocity, dragged / seconds, 0.5f) : velocity * kept;
        dragged = 0;
    }

    private void ScrollBy(float distance)
    {
        Span span = Measure();
        float target = Math.Clamp(span.Offset + distance, 0, span.Range);
        if (MathF.Abs(target - span.Offset) > 0.01f)
            Content.AnchoredPosition += Onwards * (target - span.Offset);
    }

    private Span Measure()
    {
        Area view = Placement.Of(Content.Node.Parent!).Area;
        Area content = Content.AreaIn(view);
        Vector2 pivot = Content.PivotIn(view);
        int axis = IsHorizontal ? 0 : 1;
        float offset = IsHorizontal ? view.Min.X - (pivot.X + content.Min.X) : pivot.Y + content.Max.Y - view.Max.Y;
        return new Span(offset, MathF.Max(0, content.Size[axis] - view.Size[axis]), view.Size[axis]);
    }

    private readonly record struct Span(float Offset, float Range, float View);
}

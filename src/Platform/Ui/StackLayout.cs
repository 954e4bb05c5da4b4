namespace FifthWheel.Platform.Ui;

/// <summary>
/// Lines up the children that show, each at its own size, so that hiding one leaves no gap. Across the line they keep the
/// place their rectangles give them.
/// </summary>
public sealed class StackLayout : Component
{
    /// <summary>Top to bottom; otherwise left to right.</summary>
    public bool IsVertical { get; set; }

    public float Gap { get; set; }

    /// <summary>Where the line sits when there is room to spare: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Bias { get; set; }

    /// <summary>Makes the node as long as the line, as the content of a scroll view must be.</summary>
    public bool FitsChildren { get; set; }

    private int Axis => IsVertical ? 1 : 0;

    public void Arrange()
    {
        float length = -Gap;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Member(i) is { } member)
                length += member.SizeDelta[Axis] + Gap;
        }

        if (FitsChildren)
            Node.Rect().SizeDelta = Along(Node.Rect().SizeDelta, MathF.Max(length, 0));

        float anchor = IsVertical ? 1 - Bias : Bias;
        float direction = IsVertical ? -1 : 1;
        float cursor = -length * Bias;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Member(i) is not { } member)
                continue;

            float size = member.SizeDelta[Axis];
            float toPivot = size * (IsVertical ? 1 - member.Pivot.Y : member.Pivot.X);
            member.AnchorMin = Along(member.AnchorMin, anchor);
            member.AnchorMax = Along(member.AnchorMax, anchor);
            member.AnchoredPosition = Along(member.AnchoredPosition, direction * (cursor + toPivot));
            cursor += size + Gap;
        }
    }

    protected override void OnEnable() => Arrange();

    protected override void OnLateUpdate() => Arrange();

    private UiRect? Member(int index) => Node.Children[index] is { Active: true } child ? child.Get<UiRect>() : null;

    private Vector2 Along(Vector2 vector, float value) => vector.WithElement(Axis, value);
}

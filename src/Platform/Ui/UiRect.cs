namespace FifthWheel.Platform.Ui;

/// <summary>
/// A node's rectangle inside its parent's, in canvas units, y up. The anchors are fractions of the parent; the pivot is a
/// fraction of this rectangle, and the node's roll and scale turn about it. A new rectangle fills its parent.
/// </summary>
public sealed class UiRect : Component
{
    public Vector2 AnchorMin { get; set; }

    public Vector2 AnchorMax { get; set; } = Vector2.One;

    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The pivot's distance from the matching point between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size beyond the span of the anchors, which is the size itself where they coincide.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>The lower left corner's distance from its anchor. Setting it leaves the other corner in place.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's distance from its anchor. Setting it leaves the other corner in place.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size => Placement.Of(Node).Area.Size;

    /// <summary>The pivot in window pixels.</summary>
    public Vector2 ScreenPosition => Placement.Of(Node).ToScreen.Translation;

    /// <summary>The bounds in window pixels.</summary>
    public Area ScreenArea => Placement.Of(Node).ScreenArea;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    /// <summary>A window pixel in canvas units from the pivot.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) => Placement.Of(Node).ToLocal(screenPoint);

    /// <summary>A window pixel as a fraction of the rectangle; outside it the fraction leaves 0..1.</summary>
    public Vector2 ToFraction(Vector2 screenPoint)
    {
        Placement placement = Placement.Of(Node);
        return placement.Area.FractionOf(placement.ToLocal(screenPoint));
    }

    internal Vector2 PivotIn(Area parent) => parent.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot) + AnchoredPosition;

    internal Area AreaIn(Area parent)
    {
        Vector2 size = parent.Size * (AnchorMax - AnchorMin) + SizeDelta;
        return new Area(-size * Pivot, size * (Vector2.One - Pivot));
    }
}

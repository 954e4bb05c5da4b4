using FifthWheel.Platform.Ui;

namespace FifthWheel.Content.Layouts;

/// <summary>Puts a node's rectangle somewhere in its parent's. A node that is not placed fills its parent.</summary>
public static class Placing
{
    /// <summary>
    /// At one of the parent's nine places, which becomes its anchor and pivot. From an edge, x and y count inwards; from
    /// the middle, to the right and upwards.
    /// </summary>
    public static Node At(this Node node, Align place, float x, float y, float width, float height)
    {
        UiRect rect = node.Rect();
        Vector2 anchor = place.Fraction();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        rect.AnchoredPosition = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
        rect.SizeDelta = new Vector2(width, height);
        return node;
    }

    /// <summary>In the middle; also the way to size a member of a row or a column.</summary>
    public static Node Sized(this Node node, float width, float height) => node.At(Align.Center, 0, 0, width, height);

    public static Node Inset(this Node node, float margin) => node.Inset(margin, margin, margin, margin);

    public static Node Inset(this Node node, float left, float top, float right, float bottom) =>
        node.Spanning(Vector2.Zero, Vector2.One, new Vector2(left, bottom), new Vector2(-right, -top));

    /// <summary>A strip across the parent, <paramref name="y"/> below its top.</summary>
    public static Node AlongTop(this Node node, float y, float height, float left = 0, float? right = null) =>
        node.Spanning(Vector2.UnitY, Vector2.One, new Vector2(left, -y - height), new Vector2(-(right ?? left), -y));

    public static Node AlongBottom(this Node node, float y, float height, float left = 0, float? right = null) =>
        node.Spanning(Vector2.Zero, Vector2.UnitX, new Vector2(left, y), new Vector2(-(right ?? left), y + height));

    public static Node AlongMiddle(this Node node, float height, float margin = 0) =>
        node.Spanning(new Vector2(0, 0.5f), new Vector2(1, 0.5f), new Vector2(margin, -height / 2),
            new Vector2(-margin, height / 2));

    public static Node AlongLeft(this Node node, float x, float width, float margin = 0) =>
        node.Spanning(Vector2.Zero, Vector2.UnitY, new Vector2(x, margin), new Vector2(x + width, -margin));

    public static Node AlongRight(this Node node, float x, float width, float margin = 0) =>
        node.Spanning(Vector2.UnitX, Vector2.One, new Vector2(-x - width, margin), new Vector2(-x, -margin));

    /// <summary>Anchors and offsets in full, for rectangles that the game moves by their offsets.</summary>
    public static Node Spanning(this Node node, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin = default,
        Vector2 offsetMax = default)
    {
        UiRect rect = node.Rect();
        (rect.AnchorMin, rect.AnchorMax) = (anchorMin, anchorMax);
        rect.SetOffsets(offsetMin, offsetMax);
        return node;
    }

    /// <summary>
    /// Moves the pivot and leaves the rectangle where it is: for nodes that turn, or that the game places by their middle.
    /// </summary>
    public static Node PivotedAt(this Node node, Align place)
    {
        UiRect rect = node.Rect();
        (Vector2 min, Vector2 max) = (rect.OffsetMin, rect.OffsetMax);
        rect.Pivot = place.Fraction();
        rect.SetOffsets(min, max);
        return node;
    }
}

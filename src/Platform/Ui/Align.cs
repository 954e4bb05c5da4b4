namespace FifthWheel.Platform.Ui;

/// <summary>The nine places of a rectangle.</summary>
public enum Align
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}

public static class AlignFractions
{
    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public static Vector2 Fraction(this Align align) => new Vector2((int)align % 3, (int)align / 3) / 2;
}

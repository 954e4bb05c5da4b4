namespace FifthWheel.Platform.Ui;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static readonly Area Unit = new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Area Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>The point at a fraction of the way from the lower left to the upper right corner.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public Vector2 FractionOf(Vector2 point) => (point - Min) / Vector2.Max(Size, new Vector2(1e-6f));

    public Area Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The largest centred area with the proportions of <paramref name="shape"/>.</summary>
    public Area Fit(Vector2 shape) => Around(Center, shape * MathF.Min(Size.X / shape.X, Size.Y / shape.Y));

    /// <summary>The upright bounds of the transformed area.</summary>
    public Area Transformed(in Matrix3x2 matrix)
    {
        Vector2 half = Size / 2;
        Vector2 reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * half.X)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * half.Y);
        return Around(Vector2.Transform(Center, matrix), reach * 2);
    }
}

/*
 * An immutable box given by two corners. A box can be grown from Empty by including points or
 * other boxes, and faces count as inside for Contains and Overlaps.
 */
namespace FifthWheel.Platform.Maths;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; including a point in it gives the box of just that point.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    /// <summary>
    /// Empty is inverted on all three axes, so testing X is enough to recognise it.
    /// </summary>
    public bool IsEmpty => Min.X > Max.X;

    public Vector3 Center => (Min + Max) * 0.5f;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size * 0.5f;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size * 0.5f, center + size * 0.5f);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Min, point) && Vector3.LessThanOrEqualAll(point, Max);

    public bool Overlaps(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>
    /// Clamps the point into the box and measures to that nearest point, so a point inside gives 0.
    /// </summary>
    public float DistanceSquaredTo(Vector3 point) => Vector3.DistanceSquared(point, Vector3.Min(Max, Vector3.Max(Min, point)));

    /// <summary>The smallest axis-aligned box around this one after the transform.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // Empty's size overflows to minus infinity, which a zero matrix entry would turn into NaN.
        if (IsEmpty)
            return this;

        var center = Vector3.Transform(Center, matrix);
        var extents = Extents;
        // Each matrix row is where one box axis lands, and absolute values add up the farthest
        // corner. Extents (2, 1, 3) turned 90 degrees about Y become (3, 1, 2).
        var reach = Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * extents.X
            + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * extents.Y
            + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * extents.Z;
        return new Bounds(center - reach, center + reach);
    }
}

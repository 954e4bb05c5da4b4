namespace FifthWheel.Content.Trucks.Finishes;

/// <summary>
/// Where a skin picture lands on a truck: it is wrapped round the cab like a label, the same way on every model. The middle
/// third is
/// the front, the left third the truck's right side and the right third its left side, so lettering reads properly all round.
/// </summary>
public static class SkinLayout
{
    /// <summary>Metres round the cab, from one rear edge to the other.</summary>
    public const float Width = 8;

    public const float Height = 4;

    /// <summary>How far above the ground the picture's bottom edge lies.</summary>
    public const float Bottom = 0.2f;

    /// <param name="position">With y measured from the ground.</param>
    public static Vector2 UvAt(Vector3 position)
    {
        var across = MathF.Abs(position.X);
        var turn = Calc.InverseLerp(0.7f, 1.1f, across);
        var round = across + turn * turn * (3 - 2 * turn) * (TruckSpace.Nose - position.Z);
        return new Vector2(0.5f - MathF.CopySign(round, position.X) / Width, (position.Y - Bottom) / Height);
    }
}

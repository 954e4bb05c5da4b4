namespace FifthWheel.Content.Trucks.Cabs;

/// <summary>
/// The proportions of a cab, in ground space. The interior, the mirrors and the cameras are all placed from these.
/// </summary>
public sealed record CabShape
{
    /// <summary>The lower edge of the bumper.</summary>
    public const float Chin = 0.34f;

    /// <summary>The lower edge of the cab's sides. The steps and wings below it belong to the chassis.</summary>
    public const float DoorFoot = 1.32f;

    /// <summary>How far behind the nose the door ends.</summary>
    public const float DoorDepth = 1.56f;

    public const float Depth = TruckSpace.Nose - TruckSpace.CabBack;
    public const float WallThickness = 0.05f;

    /// <summary>Of the two front corners, seen from above.</summary>
    public required float CornerRadius { get; init; }

    /// <summary>How far the front falls back from its middle to its corners.</summary>
    public required float Bow { get; init; }

    /// <summary>How far the front has leant back by the sill.</summary>
    public required float GrilleRake { get; init; }

    /// <summary>How much further it leans back between the sill and the eaves.</summary>
    public required float ScreenRake { get; init; }

    /// <summary>How far each side leans in by the eaves.</summary>
    public required float Tumblehome { get; init; }

    /// <summary>Where the bumper ends and the cab begins.</summary>
    public float Split { get; init; } = 1.06f;

    /// <summary>The windscreen's lower edge.</summary>
    public required float Sill { get; init; }

    /// <summary>The windscreen's upper edge.</summary>
    public required float Header { get; init; }

    /// <summary>Where the walls end and the roof begins.</summary>
    public float Eaves => Header + 0.16f;

    public float Floor => Sill - 0.7f;

    /// <summary>The driver's eyes.</summary>
    public Vector3 Eye => new(-0.66f, Sill + 0.5f, TruckSpace.Nose - 1.28f);

    public Vector3 SteeringWheel => Eye + new Vector3(0, -0.48f, 0.56f);

    /// <summary>
    /// Metres farther out (x) and farther back (y) than the usual place that the mirrors stand, for a cab whose windscreen
    /// pillar would otherwise hide the left one from the driver's seat.
    /// </summary>
    public Vector2 MirrorShift { get; init; }

    /// <summary>The middle of the left main mirror's glass, which faces backwards. The right one mirrors it.</summary>
    public Vector3 Mirror => new(-1.47f - MirrorShift.X, Sill + 0.47f, TruckSpace.Nose - 0.5f - GrilleRake - MirrorShift.Y);

    /// <summary>The same cab on a higher floor.</summary>
    public CabShape Raised(float by) => this with { Sill = Sill + by, Header = Header + by };

    /// <summary>How far the middle of the front is behind the nose at a height.</summary>
    public float SetBack(float y)
    {
        const float widest = 0.85f;
        if (y < widest)
            return 0.22f * (widest - y) * (widest - y);

        var grille = MathF.Min(1, (y - widest) / (Sill - widest));
        var screen = MathF.Max(0, (y - Sill) / (Eaves - Sill));
        return GrilleRake * grille * grille + ScreenRake * screen * (0.85f + 0.15f * screen);
    }

    public float HalfWidthAt(float y)
    {
        var waist = Sill - 0.35f;
        var above = MathF.Max(0, (y - waist) / (Eaves - waist));
        var below = MathF.Max(0, (waist - y) / (waist - Chin));
        return TruckSpace.HalfWidth - Tumblehome * above * (0.4f + 0.6f * above) - 0.02f * below * below;
    }
}

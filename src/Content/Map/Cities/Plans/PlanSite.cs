namespace FifthWheel.Content.Map.Cities.Plans;

public enum SiteKind
{
    Yard,
    Garage,
    Services,
}

/// <summary>
/// A plot at the end of a drive. Its own space has the origin in the middle of the gate and z pointing into the plot,
/// which spans half its width to either side and its depth ahead.
/// </summary>
/// <param name="Number">A yard's area number, from 1; 0 for the other kinds.</param>
/// <param name="Junction">The dead end of the drive, at the gate.</param>
/// <param name="Heading">Degrees clockwise from north of the way in.</param>
public sealed record PlanSite(SiteKind Kind, int Number, PlanJunction Junction, float Heading)
{
    /// <summary>Width and depth in metres.</summary>
    public Vector2 Size => SizeOf(Kind);

    public Vector3 Position => new(Junction.At.X, 0, Junction.At.Y);

    public Quaternion Rotation => Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(Heading), 0, 0);

    public static Vector2 SizeOf(SiteKind kind) => kind switch
    {
        SiteKind.Yard => new(124, 108),
        SiteKind.Garage => new(84, 76),
        _ => new(124, 96),
    };

    /// <summary>A point of the plot in city space.</summary>
    public Vector3 ToCity(Vector3 local) => Position + Vector3.Transform(local, Rotation);
}

namespace FifthWheel.Content.Map.Graph;

/// <summary>A service area beside a straight, level stretch, with a slip road at either end.</summary>
[Shared]
public sealed record RestStop(Road Road, float Station, Side Side)
{
    public const float Length = 150;
    public const float Depth = 45;

    /// <summary>The green strip between the road and the plot.</summary>
    public const float Island = 4;

    /// <summary>Of each slip road, along the main road.</summary>
    public const float SlipLength = 90;

    /// <summary>From the middle to the far end of a slip road.</summary>
    public const float Reach = Length / 2 + SlipLength;

    /// <summary>The middle of the plot's front edge, facing away from the road.</summary>
    public RoadFrame Frame => Road.At(Station).Shifted((int)Side * (Road.Profile.HalfWidth + Island)).Facing(Side);

    public Stretch Frontage => Stretch.Around(Station, 2 * Reach);

    public IEnumerable<Stretch> Slips => Frontage.Without([Stretch.Around(Station, Length)]);

    /// <summary>How far a slip road reaches beyond the road's own edge, so many metres along from the middle of the plot.</summary>
    public static float SlipWidthAt(float along) => (Island + 15) * Plane2.Ramp(Reach, Length / 2 + 8, MathF.Abs(along));

    /// <summary>How far the ground is kept level beyond the road's own edge at a station.</summary>
    public float LevelWidth(float station) =>
        (Island + Depth) * Plane2.Ramp(Reach + 20, Length / 2 + 12, MathF.Abs(station - Station));
}

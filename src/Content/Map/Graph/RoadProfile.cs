namespace FifthWheel.Content.Map.Graph;

/// <summary>A road's cross-section in metres, from the middle outwards and alike on both sides.</summary>
/// <param name="Lanes">Lanes in each direction.</param>
/// <param name="Median">Whole width of the strip between the two directions.</param>
/// <param name="Shoulder">Asphalt outside the edge line.</param>
/// <param name="Pavement">The raised footway; roads without one have a verge.</param>
[Shared]
public sealed record RoadProfile(int Lanes, float LaneWidth, float Median, float Shoulder, float Pavement, float SpeedLimitKmh)
{
    public const float KerbHeight = 0.12f;

    public static readonly RoadProfile Street = new(1, 4, 0, 1, 4.5f, 50);

    /// <summary>Its level green median can carry a tram line or a row of trees.</summary>
    public static readonly RoadProfile Avenue = new(2, 3.75f, 6, 0.75f, 5, 50);

    /// <summary>The stub from a junction to a plot's gate. Traffic keeps out of it.</summary>
    public static readonly RoadProfile Drive = new(1, 5, 0, 2, 2.5f, 20);

    public static readonly RoadProfile Country = new(1, 3.75f, 0, 1, 0, 80);
    public static readonly RoadProfile Motorway = new(2, 3.75f, 4, 2.75f, 0, 120);

    public bool IsUrban => Pavement > 0;

    /// <summary>From the middle to the edge line.</summary>
    public float LaneEdge => Median / 2 + Lanes * LaneWidth;

    /// <summary>From the middle to the kerb, or to the edge of the asphalt.</summary>
    public float HalfWidth => LaneEdge + Shoulder;

    /// <summary>From the middle to the back of the pavement: the building line.</summary>
    public float OuterWidth => HalfWidth + Pavement;

    /// <summary>From the middle of the road to the middle of one direction's lanes.</summary>
    public float CarriagewayMiddle => Median / 2 + Lanes * LaneWidth / 2;

    /// <summary>From the middle of the road to the middle of a lane; lane 0 is the innermost.</summary>
    public float LaneMiddle(int lane) => Median / 2 + (lane + 0.5f) * LaneWidth;
}

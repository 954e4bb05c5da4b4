namespace FifthWheel.Content.Rigs;

/// <summary>
/// The dimensions of a semi-trailer, in metres from its origin, which is on the ground under its front wall; so every z is
/// negative. Left as it is, it describes a 13.6 m box on three axles.
/// </summary>
public sealed record TrailerPlan
{
    public const float KingpinHeight = 1.15f;

    /// <summary>The share of the trailer's weight that rests on the fifth wheel.</summary>
    public const float KingpinShare = 0.31f;

    /// <summary>From front to rear. Steered ones follow the bend between truck and trailer.</summary>
    public IReadOnlyList<AxlePlan> Axles { get; init; } = [new(-7.99f), new(-9.3f), new(-10.61f)];

    public float Length { get; init; } = 13.6f;

    public float Width { get; init; } = 2.55f;

    public float Height { get; init; } = 4;

    public float KingpinZ { get; init; } = -1.6f;

    /// <summary>At least 2.3 m behind the kingpin, to clear the tractor's tail.</summary>
    public float LegsZ { get; init; } = -4.1f;

    public float WheelRadius { get; init; } = 0.5f;

    public float CentreOfMassHeight { get; init; } = 1.9f;

    /// <summary>With the load, in kg.</summary>
    public float Mass { get; init; } = 32400;

    public Vector3 Kingpin => new(0, KingpinHeight, KingpinZ);
}

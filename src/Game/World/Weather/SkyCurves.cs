namespace FifthWheel.Game.World.Weather;

/// <summary>
/// How the light runs through the day. Each curve is read at the hour, from 0 to 24; "NoPP" is without post-processing.
/// </summary>
[Shared]
public sealed record SkyCurves
{
    private static readonly Curve One = Curve.Constant(1);

    // The air.
    public Curve ray { get; init; } = One;
    public Curve mie { get; init; } = One;
    public Curve rayNoPP { get; init; } = One;
    public Curve mieNoPP { get; init; } = One;
    public Curve brightness { get; init; } = One;
    public Curve contrast { get; init; } = One;

    /// <summary>Read at the sky's brightness.</summary>
    public Gradient mistColor { get; init; } = new((0, Color.White));

    // The light.
    public Curve lightIntensity { get; init; } = One;
    public Curve ambientMultiplier { get; init; } = One;
    public Curve rainAmbientMultiplier { get; init; } = One;

    /// <summary>Added to the share of the direct light that gets through the clouds.</summary>
    public Curve lightVisibilityMultiplier { get; init; } = Curve.Constant(0);

    // Reflections.
    public Curve reflection { get; init; } = One;
    public Curve truckReflection { get; init; } = One;
    public Curve truckReflectionNoPP { get; init; } = One;
    public Curve rainDropReflection { get; init; } = One;

    // Surfaces.
    public Curve roadAmbient { get; init; } = One;
    public Curve roadAmbientRain { get; init; } = One;
    public Curve roadSmoothness { get; init; } = One;
    public Curve terrainOcclusionValue { get; init; } = One;
    public Curve unlitTreeMultiplier { get; init; } = One;
    public Curve unlitDecalMultiplier { get; init; } = One;
    public Curve lightMapAmbient { get; init; } = One;
    public Curve rainDropAmbient { get; init; } = One;
    public Curve rainDropAmbientNoPP { get; init; } = One;

    // Read at the rain's intensity, 0 to 1: how clearly the wet road, its puddles and its sheen mirror the world.
    public Curve planarReflection { get; init; } = One;
    public Curve puddleReflection { get; init; } = One;
    public Curve roadReflection { get; init; } = One;

    /// <summary>Read at the share of the day that has passed.</summary>
    public Gradient terrainSpecular { get; init; } = new((0, Color.Black));
}

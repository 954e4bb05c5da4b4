namespace FifthWheel.Platform.Rendering;

/// <summary>Gives a scene without a sky its ambient light and its haze, when the component is enabled.</summary>
public sealed class IndoorLighting : Component
{
    public required Color Above { get; init; }
    public required Color Around { get; init; }
    public required Color Below { get; init; }

    /// <summary>Also the backdrop, so that a floor fades into it without an edge.</summary>
    public required Color Fog { get; init; }

    public float FogEnd { get; init; } = 120;

    protected override void OnEnable()
    {
        (Lighting.AmbientSky, Lighting.AmbientEquator, Lighting.AmbientGround) = (Above, Around, Below);
        (Lighting.FogColor, Lighting.FogEnd) = (Fog, FogEnd);
    }
}

namespace FifthWheel.Platform.Rendering;

public enum LightKind
{
    /// <summary>The sun or the moon. The brightest one leads and casts the shadows; others only fill in.</summary>
    Directional,
    Point,
    Spot,
}

/// <summary>
/// A light that shines along its node's forward axis. Daylight is about 2.5, a street lamp 15, headlights 50 to 200.
/// </summary>
public sealed class Light(LightKind kind = LightKind.Point) : Component
{
    private static readonly List<Light> Shining = [];

    public static IReadOnlyList<Light> All => Shining;

    public LightKind Kind { get; set; } = kind;
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>Where a point or spot light has faded to nothing, in metres.</summary>
    public float Range { get; set; } = 20;

    /// <summary>A spot light's whole cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 60;

    public bool CastsShadows { get; set; } = true;
    public float ShadowStrength { get; set; } = 1;

    protected override void OnEnable() => Shining.Add(this);

    protected override void OnDisable() => Shining.Remove(this);
}

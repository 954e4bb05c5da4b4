namespace FifthWheel.Platform.Sky;

/// <summary>The air. The defaults are a clear day; the hour's own colours come on top of all of these.</summary>
public sealed class AtmosphereSettings
{
    /// <summary>How deep the blue is. About 0.5 to 2.</summary>
    public float RayleighMultiplier { get; set; } = 1;

    /// <summary>How strong the glow around the sun is. About 0 to 2.</summary>
    public float MieMultiplier { get; set; } = 1;

    /// <summary>1 by day; 0 leaves the sky and its clouds a third as bright.</summary>
    public float Brightness { get; set; } = 1;

    /// <summary>Below 1 the sky flattens to one grey.</summary>
    public float Contrast { get; set; } = 1;

    /// <summary>How closely the glow hugs the sun, 0 to 1.</summary>
    public float Directionality { get; set; } = 0.7f;

    /// <summary>How far haze climbs up the sky and hides what is in it, 0 to 1.</summary>
    public float Fogginess { get; set; }
}

public enum CloudQuality
{
    Low,
    Medium,
    High,
}

public sealed class CloudSettings
{
    public CloudQuality Quality { get; set; } = CloudQuality.High;
    public float Opacity { get; set; } = 1;

    /// <summary>0 for none, 1 for a closed grey ceiling.</summary>
    public float Coverage { get; set; } = 0.35f;

    /// <summary>How much of the hour's colour the clouds take, 0 to 1.</summary>
    public float Coloring { get; set; } = 1;

    /// <summary>How dark their undersides are, 0 to 1.</summary>
    public float Attenuation { get; set; } = 0.25f;

    /// <summary>About 1.3 to 1.6.</summary>
    public float Brightness { get; set; } = 1.4f;

    /// <summary>In repeats of the cloud pattern a second.</summary>
    public Vector2 Wind { get; set; } = new(0.00045f, 0.0002f);
}

public sealed class MoonSettings
{
    /// <summary>About 1 to 3.</summary>
    public float MeshBrightness { get; set; } = 2.2f;

    /// <summary>0 to 70.</summary>
    public float HaloBrightness { get; set; } = 20;
}

/// <summary>The light of the day or of the night.</summary>
public sealed class PhaseSettings(float lightIntensity)
{
    /// <summary>1 is a clear day's sun, and 0.25 a bright moon.</summary>
    public float LightIntensity { get; set; } = lightIntensity;

    public float ShadowStrength { get; set; } = 1;
    public float AmbientMultiplier { get; set; } = 1;
}

namespace FifthWheel.Platform.Rendering;

/// <summary>Everything the shaders need to paint a sky. Colours are linear light; directions point at the body.</summary>
[Shared]
public sealed class SkyLook
{
    public Vector3 Zenith { get; set; }

    /// <summary>The colour some fifteen degrees above the horizon.</summary>
    public Vector3 Middle { get; set; }

    public Vector3 Horizon { get; set; }
    public Vector3 HorizonBelowSun { get; set; }

    public Vector3 SunDirection { get; set; }
    public Vector3 SunDisc { get; set; }
    public Vector3 SunGlow { get; set; }

    /// <summary>How closely the glow hugs the sun, 0 to 1.</summary>
    public float GlowFocus { get; set; }

    public Vector3 MoonDirection { get; set; }
    public float MoonBrightness { get; set; }
    public float MoonHalo { get; set; }

    public float Stars { get; set; }

    /// <summary>How far the stars have turned about the pole, in radians.</summary>
    public float StarAngle { get; set; }

    /// <summary>How far haze climbs from the horizon, 0 to 1.</summary>
    public float Haze { get; set; }

    public Vector3 CloudLight { get; set; }
    public Vector3 CloudShade { get; set; }
    public Vector2 CloudOffset { get; set; }
    public float CloudCoverage { get; set; }
    public float CloudOpacity { get; set; }

    /// <summary>0 to 2: how many samples shape and light the clouds.</summary>
    public int CloudDetail { get; set; }
}

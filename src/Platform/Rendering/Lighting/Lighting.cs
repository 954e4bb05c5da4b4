namespace FifthWheel.Platform.Rendering;

/// <summary>The light and air of the running scene. A sky keeps these up to date; a scene without one sets them itself.</summary>
public static class Lighting
{
    static Lighting() => Reset();

    /// <summary>Ambient light on surfaces that face up.</summary>
    public static Color AmbientSky { get; set; }

    /// <summary>Ambient light on upright surfaces.</summary>
    public static Color AmbientEquator { get; set; }

    /// <summary>Ambient light on surfaces that face down.</summary>
    public static Color AmbientGround { get; set; }

    /// <summary>The fog's colour when there is no sky; under a sky, fog has the colour of the horizon.</summary>
    public static Color FogColor { get; set; }

    /// <summary>The distance at which little but fog is left, in metres.</summary>
    public static float FogEnd { get; set; }

    /// <summary>A wet sheen on everything that faces up, 0 to 1, on top of what surfaces reflect by themselves.</summary>
    public static float ReflectionIntensity { get; set; }

    public static float Exposure { get; set; }

    /// <summary>What is drawn behind the scene and mirrored in it. Without a sky, glossy things mirror a photo studio.</summary>
    public static SkyLook? Sky { get; set; }

    /// <summary>Back to a neutral studio, as at the start of every scene.</summary>
    public static void Reset()
    {
        AmbientSky = new Color(0.68f, 0.71f, 0.76f);
        AmbientEquator = new Color(0.56f, 0.57f, 0.60f);
        AmbientGround = new Color(0.33f, 0.32f, 0.31f);
        FogColor = new Color(0.66f, 0.70f, 0.76f);
        FogEnd = 1200;
        ReflectionIntensity = 0;
        Exposure = 1;
        Sky = null;
    }
}

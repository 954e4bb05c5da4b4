using FifthWheel.Platform.Rendering;

namespace FifthWheel.Platform.Sky;

/// <summary>
/// The clock, and the sky, sunlight, moonlight and ambient light that follow from it. It steers the light on its child "Light".
/// North is the node's +z. While it is disabled the sky stays as it is and the clock stands.
/// </summary>
public sealed partial class TimeOfDaySky : Component
{
    private const string LightName = "Light";

    [NotCloned] private SkyLook? look;
    private float sinceLight;
    private float sinceAmbient;

    /// <summary>The date and the time of day, in ticks of 100 ns.</summary>
    public long Ticks { get; set; } = new DateTime(2021, 6, 15, 12, 0, 0).Ticks;

    public DateTime Now => new(Ticks);

    /// <summary>From 0 to 24. Setting it keeps the date.</summary>
    public float Hour
    {
        get => (float)((double)(Ticks % TimeSpan.TicksPerDay) / TimeSpan.TicksPerHour);
        set => Ticks = Now.Date.Ticks + (long)Math.Round(value * 3600.0) * TimeSpan.TicksPerSecond;
    }

    /// <summary>Seconds on this clock for each second of scaled time.</summary>
    public float ClockRate { get; set; }

    /// <summary>The sun is above the horizon.</summary>
    public bool IsDay => SunDirection.Y > 0;

    public Vector3 SunDirection => Node.DirectionToWorld(Almanac.Sun(Hour));

    public Vector3 MoonDirection => Node.DirectionToWorld(Almanac.Moon(Hour));

    /// <summary>0 in the night, 1 in the day.</summary>
    public float DayBlend => Calc.InverseLerp(-10, -1, Almanac.Elevation(SunDirection));

    public AtmosphereSettings Atmosphere { get; } = new();
    public CloudSettings Clouds { get; } = new();
    public MoonSettings Moon { get; } = new();
    public PhaseSettings Day { get; } = new(lightIntensity: 1);
    public PhaseSettings Night { get; } = new(lightIntensity: 0.25f);

    /// <summary>Seconds between two turns of the light; 0 for every frame. Shadow edges are still in between.</summary>
    public float LightUpdateInterval { get; set; }

    public float AmbientUpdateInterval { get; set; }

    /// <summary>0 to 1. Rain turns the ambient light grey.</summary>
    public float RainIntensity { get; set; }

    public bool HasPostProcess { get; set; } = true;

    public Light Light => field ??= Node.Find<Light>(LightName) ?? Node.Ensure(LightName).Add(new Light(LightKind.Directional));

    /// <summary>A detached node with a sky and its light.</summary>
    public static TimeOfDaySky Create(string name = "SkyDome")
    {
        var node = new Node(name);
        node.AddChild(LightName).Add(new Light(LightKind.Directional));
        return node.Add(new TimeOfDaySky());
    }

    /// <summary>Brings everything up to date at once, whatever the intervals.</summary>
    public void Refresh()
    {
        Paint();
        AimLight();
        SetAmbient();
    }

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate()
    {
        Ticks += (long)((double)Time.Delta * ClockRate * TimeSpan.TicksPerSecond);
        var drifted = Look.CloudOffset + Clouds.Wind * Time.Delta;
        Look.CloudOffset = drifted - Vector2.Truncate(drifted);
    }

    protected override void OnLateUpdate()
    {
        Paint();

        // Real time, so that the light also catches up with a clock that was set while the game stands still.
        if ((sinceLight += Time.RealDelta) >= LightUpdateInterval)
            AimLight();
        if ((sinceAmbient += Time.RealDelta) >= AmbientUpdateInterval)
            SetAmbient();
    }

    protected override void OnDestroy()
    {
        if (Lighting.Sky == look)
            Lighting.Sky = null;
    }
}

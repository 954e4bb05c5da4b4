using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Sky;

namespace FifthWheel.Game.World.Weather;

/// <summary>
/// The light and the weather of the driving scene, beside the sky whose parameters it sets. This file has the state that others
/// read and the life cycle; the topics have a file each.
/// </summary>
public sealed partial class SkyValues(SkyCurves curves) : Component
{
    private const float TickSeconds = 1;
    private const float FastTickSeconds = 0.05f;

    // The weather's three intensities, each 0 to 1.
    public float rainIntensity;
    public float cloudIntensity;
    public float mistIntensity;

    /// <summary>Asks for quick ticks, while sleep winds the clock on.</summary>
    public bool fastUptade;

    public TimeOfDaySky sky { get; private set; } = null!;

    /// <summary>0 to 24, as of the last evaluation.</summary>
    public float hour { get; private set; }

    public bool isDay { get; private set; } = true;

    public bool postProcess { get; private set; } = true;

    public void SetPostProcess(bool isOn)
    {
        postProcess = sky.HasPostProcess = isOn;
        if (isOn)
            return;

        sky.Atmosphere.Directionality = 0.85f;
        sky.Atmosphere.Contrast = 1;
    }

    /// <summary>Brings the sky, the light and the shaders up to the clock and the weather.</summary>
    public void UpdateSkyValues()
    {
        if (weatherChancing)
            ChangeWeather();

        hour = sky.Hour;
        ShadeTerrain();
        isDay = IsDaytime(hour);
        if (isDay != isDaySet)
            ApplyDayOrNight();

        SetClearSky();
        SetHeadLightValues();
        ApplyCloud();
        ApplyMist();
        DimForRain();
        ShadeUnlitThings();
        FeedRain();
        FadeDropsUnderRoof();
        TintCloseMist();
        SetReflections();
        ShadeRoadSurfaces();
        SetSkyLight();
    }

    protected override void OnCreate()
    {
        sky = Node.Require<TimeOfDaySky>();
        (defCloudCoverage, defCloudColoring, defCloudAttenuation) = (sky.Clouds.Coverage, sky.Clouds.Coloring, sky.Clouds.Attenuation);
        RememberUpdateIntervals(sky);
        realTimeReflection = Prefs.RealTimeRainReflection == 1;
        realTimeRainDrops = Prefs.RainDropsQuality == "High";
        reflectionProbe = Scene.Find<ReflectionProbe>("Misc/Other/Probes/Reflection");
        SetPostProcess(Prefs.PostProcessing != 0);
        closeMistTransform = Scene.Find("Misc/FollowPlayer")?.Find("Mist");
        SetUpRoads();
        ResetShaderGlobals();
        sky.LightUpdateInterval = sky.AmbientUpdateInterval = 0;
        LoadEmissiveMaterials();
        StartRoutine(SetDryShader());
        UpdateSkyValues();
        BuildDeck();
    }

    protected override void OnEnable()
    {
        if (fastUptade)
            sky.LightUpdateInterval = sky.AmbientUpdateInterval = 0;
        StartRoutine(UpdateValues());
        KeepSpreadingNight();
    }

    protected override void OnDisable() => StopAllRoutines();
}

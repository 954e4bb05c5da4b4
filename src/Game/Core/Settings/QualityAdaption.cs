using FifthWheel.Game.Hud.Controls;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Core.Settings;

/// <summary>
/// Picks the graphics preset on the first drive: it starts from one that suits the computer's memory, measures the frame
/// rate for a while, and steps down when it is low and up when it is high, until it is steady or starts to swing.
/// It lives on the first-run window, which goes with it.
/// </summary>
public sealed class QualityAdaption : Component
{
    // Frame caps while measuring, and for the drives after.
    private const int MeasuringCap = 60;
    private const int SettledCap = 30;

    // Megabytes of memory from which a computer starts higher.
    private const int MediumMemory = 3000;
    private const int HighMemory = 4000;

    /// <summary>The automatic choice never goes as high as "Ultra".</summary>
    private const int HighestChoice = 3;

    public List<string> qualityNames = ["VeryLow", "Low", "Medium", "High", "Ultra"];

    /// <summary>The index of the preset in force.</summary>
    public int quality = 2;

    /// <summary>Seconds of game time between measurements.</summary>
    public float TimeIntervalToAdaptQualitySettings = 10;

    /// <summary>Frames a second below which the preset steps down.</summary>
    public float LowerFPSThreshold = 20;

    /// <summary>Frames a second above which the preset steps up.</summary>
    public float UpperFPSThreshold = 28;

    public int numberOfDataPoints;
    public float currentAverageFps;

    /// <summary>Measurements that changed nothing. Three of them end the choice.</summary>
    public int stability;

    /// <summary>Changes of direction. Two of them end the choice.</summary>
    public int flickering;

    public bool lastMovementWasDown;

    private LoadSettings ls = null!;

    /// <summary>The preset that a computer with this much memory starts from.</summary>
    public static int StartingQuality(int memoryMegabytes) => memoryMegabytes switch
    {
        > HighMemory => 3,
        >= MediumMemory => 2,
        _ => 1,
    };

    /// <summary>Stores the preset; applies at once what can be seen, and leaves the rest for the end.</summary>
    public void SetPreset(string preset)
    {
        if (GraphicsPreset.Named(preset) is not { } chosen)
            return;

        chosen.Store();
        ls.SetResolution();
        ls.RenderScale();
        ls.SetDynamicLights(Prefs.DynamicLights);
        ls.SetShadows(Prefs.ShadowQuality);
        ls.SetShadowResolution(Prefs.ShadowResolution);
        ls.SetClouds(Prefs.CloudsQuality);
        ls.SetPostProcessing(Prefs.PostProcessing);
        ls.SetSSAO(0);
        ls.SetVegetationDensity(Prefs.VegetationDensity);
        ShowPreset();
    }

    /// <summary>Ends the choice with the preset in force.</summary>
    public void SelectQuality()
    {
        Show("QualitySetTo");
        ls.SetTextureQualiy(Prefs.TextureQuality);
        SceneRegistry.skyValues.SetRealTimeReflection(Prefs.RealTimeRainReflection == 1);
        SceneRegistry.skyValues.SetRainDrops(Prefs.RainDropsQuality);
        Prefs.AutoQualityDone = true;
        Prefs.LimitFps = SettledCap;
        ls.LimitFps(SettledCap);
        Node.Destroy();
    }

    /// <summary>One measurement: what the average rate since the last one asks for.</summary>
    public void Adapt()
    {
        if (currentAverageFps < LowerFPSThreshold)
        {
            if (quality > 0)
            {
                Step(-1);
                if (flickering > 1)
                {
                    SelectQuality();
                    return;
                }
            }
            else
            {
                stability++;
            }
        }
        else if (currentAverageFps > UpperFPSThreshold && quality < HighestChoice)
        {
            Step(1);
        }
        else
        {
            stability++;
        }

        if (stability > 2)
            SelectQuality();

        (numberOfDataPoints, currentAverageFps) = (0, 0);
    }

    protected override void OnFirstFrame()
    {
        if (Prefs.AutoQualityDone)
        {
            Node.Destroy();
            return;
        }

        ls = Scene.Require("Misc/Init").Require<LoadSettings>();
        Prefs.LimitFps = MeasuringCap;
        ls.LimitFps(MeasuringCap);
        quality = StartingQuality(App.MemoryMegabytes);
        SetPreset(qualityNames[quality]);
        StartRoutine(Measure());
    }

    protected override void OnUpdate()
    {
        // A paused frame takes no time, and says nothing of how fast the computer draws.
        if (Time.Delta <= 0)
            return;

        numberOfDataPoints++;
        currentAverageFps += (1 / Time.Delta - currentAverageFps) / numberOfDataPoints;
    }

    protected override void OnEnable() => Locale.Changed += ShowPreset;

    protected override void OnDisable() => Locale.Changed -= ShowPreset;

    private void ShowPreset() => Node.Find<Label>("PresetBg/Preset")?.Text = PresetName(qualityNames[quality]);

    private IEnumerable<Wait> Measure()
    {
        while (true)
        {
            yield return Wait.Seconds(TimeIntervalToAdaptQualitySettings);
            Adapt();
        }
    }

    private void Step(int direction)
    {
        quality += direction;
        SetPreset(qualityNames[quality]);
        var isDown = direction < 0;
        if (lastMovementWasDown != isDown)
            flickering++;
        lastMovementWasDown = isDown;
        Show("TryingQuality");
    }

    private void Show(string term) =>
        Scene.FindComponent<UIButtons>()?._ShowMessage(Locale.Format(term, PresetName(qualityNames[quality])));

    private static string PresetName(string preset) => Locale.Text($"SettingsPreset{preset}");
}

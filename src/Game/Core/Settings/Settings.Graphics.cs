/*
 * Applies graphics choices to the running game and stores them, one by one or as a whole preset.
 * Option handlers go through GraphicsChoice, which redraws the group and runs the change only once
 * the page is filled, and then through Store, which compares old and new values and calls
 * MarkCustom when they differ. Resolution, render scale and bloom are split in two: an Update
 * method stores the value and a Set method applies it. SetPreset moves the controls themselves and
 * lets their handlers do the work, with presetChange raised so that the preset is not taken for a
 * change by hand.
 */
using FifthWheel.Platform.Ui;
namespace FifthWheel.Game.Core.Settings;

// The graphics tab. A setting changed by hand turns whatever preset was chosen into "Custom".
public sealed partial class Settings
{
    private const string Presets = "Graphics/Presets/Items/";

    public void SetPreset(string preset)
    {
        // Also called for an option that is not on, which must not be stored as the choice.
        if (!Option(Presets + preset).IsOn)
            return;

        SetLabelColors("Graphics/Presets/Items");
        if (!triggerChange)
            return;

        Prefs.QualityPreset = preset;
        // "Custom" ends here: its name is already stored, and it has no values to apply, so the
        // controls stay as they are.
        if (GraphicsPreset.Named(preset) is not { } chosen)
            return;

        // Without this, the first handler to store a different value would switch the preset to
        // "Custom" halfway through. "High" and "Ultra", for example, differ only in the two
        // sliders: 0.9 and 1.0 against 1.0 and 1.2.
        presetChange = true;
        SliderAt(GraphicsContent + "Resolution/Slider").Value = chosen.Resolution;
        SliderAt(GraphicsContent + "RenderScale/Slider").Value = chosen.RenderScale;
        // Moving a slider only stores its value, so both are applied here.
        SetRenderScale();
        SetResolution();
        Choose(GraphicsContent + $"DynamicLights/Items/{Number(chosen.DynamicLights)}");
        Choose(GraphicsContent + $"Shadows/Items/{chosen.ShadowQuality}");
        Choose(GraphicsContent + $"ShadowResolution/Items/{chosen.Detail}");
        Choose(GraphicsContent + $"Clouds/Items/{chosen.Detail}");
        Choose(GraphicsContent + $"PostProcessing/Items/{Number(chosen.PostProcessing)}");
        Choose(GraphicsContent + "Ssao/Items/0");
        Choose(GraphicsContent + $"TextureQuality/Items/{chosen.Detail}");
        Choose(GraphicsContent + $"VegetationDensity/Items/{chosen.Detail}");
        Choose(GraphicsContent + $"RealtimeReflection/Items/{Number(chosen.RealTimeReflection)}");
        Choose(GraphicsContent + $"RainDrops/Items/{chosen.RainDrops}");
        // The cap and ambient occlusion are not in the preset's record; each named preset sets
        // them to 30 and 0.
        Choose(GraphicsContent + "LimitFps/Items/Fps30");
        presetChange = false;
    }

    /// <summary>Stops the first run's automatic choice where it stands.</summary>
    public void CancelAutoQuality()
    {
        // Keeps QualityAdaption from starting again on a later drive; destroying its node ends the
        // measuring now under way.
        Prefs.AutoQualityDone = true;
        if (Scene.FindComponent<QualityAdaption>() is { } adaption)
            adaption.Node.Destroy();
        Node.Hide("Graphics/AutoSelection");
        // Replaces the cap of 60 that holds during measuring with the one that QualityAdaption
        // itself would end with.
        LimitFps(30);
    }

    public void UpdateResolution(float value)
    {
        if (triggerChange)
            Prefs.Resolution = value;
    }

    public void UpdateRenderScale(float value)
    {
        if (triggerChange)
            Prefs.RenderScale = value;
    }

    public void UpdateBloomIntensity(float value)
    {
        if (triggerChange)
            Prefs.BloomIntensity = value;
    }

    public void SetResolution()
    {
        loadSettings.SetResolution();
        MarkCustom();
    }

    public void SetRenderScale()
    {
        loadSettings.RenderScale();
        MarkCustom();
    }

    /// <summary>
    /// Bloom belongs to no preset, so changing it does not lead to "Custom".
    /// </summary>
    public void SetBloomIntensity() => loadSettings.SetBloomIntensity();

    public void SetClouds(string quality) => GraphicsChoice("Clouds", () =>
    {
        loadSettings.SetClouds(quality);
        Store(Prefs.CloudsQuality, quality, value => Prefs.CloudsQuality = value);
    });

    public void SetShadows(string quality) => GraphicsChoice("Shadows", () =>
    {
        loadSettings.SetShadows(quality);
        Store(Prefs.ShadowQuality, quality, value => Prefs.ShadowQuality = value);
    });

    public void SetShadowResolution(string quality) => GraphicsChoice("ShadowResolution", () =>
    {
        loadSettings.SetShadowResolution(quality);
        Store(Prefs.ShadowResolution, quality, value => Prefs.ShadowResolution = value);
    });

    public void SetTextureQuality(string quality) => GraphicsChoice("TextureQuality", () =>
    {
        loadSettings.SetTextureQualiy(quality);
        Store(Prefs.TextureQuality, quality, value => Prefs.TextureQuality = value);
    });

    public void SetVegetationDensity(string quality) => GraphicsChoice("VegetationDensity", () =>
    {
        loadSettings.SetVegetationDensity(quality);
        Store(Prefs.VegetationDensity, quality, value => Prefs.VegetationDensity = value);
    });

    public void SetPostProcessing(int isOn) => GraphicsChoice("PostProcessing", () =>
    {
        loadSettings.SetPostProcessing(isOn);
        SliderAt(GraphicsContent + "BloomIntensity/Slider").Interactable = isOn == 1;
        Store(Prefs.PostProcessing, isOn, value => Prefs.PostProcessing = value);
    });

    public void SetDynamicLights(int isOn) => GraphicsChoice("DynamicLights", () =>
    {
        loadSettings.SetDynamicLights(isOn);
        Store(Prefs.DynamicLights, isOn, value => Prefs.DynamicLights = value);
    });

    /// <summary>Takes effect at once; the store keeps it, but the next drive starts without it.</summary>
    public void SetSSAO(int isOn) => GraphicsChoice("Ssao", () =>
    {
        loadSettings.SetSSAO(isOn);
        Store(Prefs.SSAO, isOn, value => Prefs.SSAO = value);
    });

    public void SetRealtimeReflection(int t) => GraphicsChoice("RealtimeReflection", () =>
    {
        SceneRegistry.skyValues.SetRealTimeReflection(t == 1);
        Store(Prefs.RealTimeRainReflection, t, value => Prefs.RealTimeRainReflection = value);
    });

    public void SetRainDrops(string q) => GraphicsChoice("RainDrops", () =>
    {
        SceneRegistry.skyValues.SetRainDrops(q);
        Store(Prefs.RainDropsQuality, q, value => Prefs.RainDropsQuality = value);
    });

    /// <param name="fps">0 for vertical sync.</param>
    public void LimitFps(int fps)
    {
        SetLabelColors(GraphicsContent + "LimitFps/Items");
        if (!triggerChange)
            return;

        loadSettings.LimitFps(fps);
        // Presets choose a cap of 30, so a different cap counts as a change by hand.
        Store(Prefs.LimitFps, fps, value => Prefs.LimitFps = value);
    }

    private void GraphicsChoice(string group, Action apply)
    {
        SetLabelColors(GraphicsContent + group + "/Items");
        if (triggerChange)
            apply();
    }

    /// <summary>Stores a value that the player chose, which may no longer be the preset's.</summary>
    private void Store<T>(T stored, T chosen, Action<T> store)
    {
        // Choosing the value already stored keeps the preset. With "Medium" in force, clouds going
        // from "Medium" to "High" turn it into "Custom".
        if (!EqualityComparer<T>.Default.Equals(stored, chosen))
            MarkCustom();
        store(chosen);
    }

    private void MarkCustom()
    {
        // Switching the option on runs SetPreset, which stores the name "Custom"; later changes
        // then stop at the first test.
        if (Prefs.QualityPreset != GraphicsPreset.Custom && !presetChange)
            Choose(Presets + GraphicsPreset.Custom);
    }
}

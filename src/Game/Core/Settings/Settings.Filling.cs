/*
 * Copies the stored preferences into the page's sliders, toggles and option groups each time the
 * page is enabled. Fill looks up the objects that the handlers work on, sets the controls tab by
 * tab, and turns triggerChange on last. That flag is still on when the page is enabled again, so a
 * control whose value changed in between then stores and applies it. Options are found by name,
 * with the stored value as the end of the node's path. The list of languages is filled separately,
 * on the first frame.
 */
using System.Globalization;
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Game.Vehicle.Controls;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Core.Settings;

// Showing the stored settings. The controls' handlers run while this fills them, but store and apply nothing yet.
public sealed partial class Settings
{
    /// <summary>Where the graphics options are, below the page.</summary>
    public const string GraphicsContent = "Graphics/ScrollView/Viewport/Content/";

    private void Fill()
    {
        Scene.RequireComponent<MainInit>().SaveGame();
        Node.Show("Graphics/AutoSelection", !Prefs.AutoQualityDone);
        // Has to come before the controls are set: on a later pass a changed preset runs SetPreset
        // in full, and that needs loadSettings.
        FindParts();
        Choose($"Graphics/Presets/Items/{Prefs.QualityPreset}");

        SliderAt("Controls/Sensitivity/Slider").Value = Prefs.Sensitivity;
        SliderAt("Controls/NonLinearBias/Slider").Value = Prefs.NonLinearBias;
        SliderAt("Controls/Opacity/Slider").Value = Prefs.ControllerOpacity;
        Node.Show("Controls/NonLinearBias", Prefs.Controller == Enums.Controllers.Tilt);
        Choose($"Controls/Controller/Items/{Prefs.Controller}");
        Choose($"Controls/Pedals/Items/{Prefs.Movement}");

        SliderAt("Truck/CabinSuspension/Slider").Value = Prefs.CabinDamper;
        SliderAt("Truck/Suspension/Slider").Value = Prefs.TruckDamper;
        SliderAt("Truck/TruckStability/Slider").Value = Prefs.TruckStability;
        SliderAt("Truck/TrailerStability/Slider").Value = Prefs.TrailerStability;
        SliderAt("Truck/Throttle/Slider").Value = Prefs.ThrottlePressRate;
        SliderAt("Truck/Brake/Slider").Value = Prefs.BrakePressRate;
        Choose(Prefs.GearMode != 0 ? "Truck/GearMode/Items/Manual" : "Truck/GearMode/Items/Automatic");

        FillGraphics();

        SliderAt("Sound/Engine/Slider").Value = Prefs.EngineVolmue;
        SliderAt("Sound/Trailer/Slider").Value = Prefs.TrailerVolume;
        SliderAt("Sound/Music/Slider").Value = Prefs.MusicVolume;
        SliderAt("Sound/Sfx/Slider").Value = Prefs.SfxVolume;
        SliderAt("Sound/Environment/Slider").Value = Prefs.EnvironmentVolume;

        FillGameplay();
        // Nothing in this class turns it off again, so only the first fill is silent.
        triggerChange = true;
    }

    /// <summary>
    /// Runs on every fill, so that the page works with the current truck input and wheel. The wheel
    /// may be missing, which Sensitivity allows for.
    /// </summary>
    private void FindParts()
    {
        inp = SceneRegistry.truckInput;
        buttons = Scene.RequireComponent<UIButtons>();
        wheel = Controls.Find<SteeringWheel>("Left/SteeringWheel/Wheel");
        loadSettings = Scene.Require("Misc/Init").Require<LoadSettings>();
        lt = Node.Require<LanguageTools>();
    }

    /// <summary>
    /// A stored frame cap of 30 selects "LimitFps/Items/Fps30", and an SSAO of 0 selects
    /// "Ssao/Items/0", so a node's name and the value stored for it must change together. Because
    /// the options come from the stored values, a handler that runs in full here finds no
    /// difference in Store and leaves the preset alone.
    /// </summary>
    private void FillGraphics()
    {
        SliderAt(GraphicsContent + "Resolution/Slider").Value = Prefs.Resolution;
        SliderAt(GraphicsContent + "RenderScale/Slider").Value = Prefs.RenderScale;
        SliderAt(GraphicsContent + "BloomIntensity/Slider").Value = Prefs.BloomIntensity;
        // The same rule as in SetPostProcessing: bloom can be moved only while post-processing is
        // 1.
        SliderAt(GraphicsContent + "BloomIntensity/Slider").Interactable = Prefs.PostProcessing == 1;
        Choose(GraphicsContent + $"Clouds/Items/{Prefs.CloudsQuality}");
        Choose(GraphicsContent + $"Shadows/Items/{Prefs.ShadowQuality}");
        Choose(GraphicsContent + $"ShadowResolution/Items/{Prefs.ShadowResolution}");
        Choose(GraphicsContent + $"PostProcessing/Items/{Number(Prefs.PostProcessing)}");
        Choose(GraphicsContent + $"Ssao/Items/{Number(Prefs.SSAO)}");
        Choose(GraphicsContent + $"LimitFps/Items/Fps{Number(Prefs.LimitFps)}");
        Choose(GraphicsContent + $"TextureQuality/Items/{Prefs.TextureQuality}");
        Choose(GraphicsContent + $"DynamicLights/Items/{Number(Prefs.DynamicLights)}");
        Choose(GraphicsContent + $"VegetationDensity/Items/{Prefs.VegetationDensity}");
        Choose(GraphicsContent + $"RealtimeReflection/Items/{Number(Prefs.RealTimeRainReflection)}");
        Choose(GraphicsContent + $"RainDrops/Items/{Prefs.RainDropsQuality}");
    }

    private void FillGameplay()
    {
        Option("Gameplay/InteriorCamera/Items/SteerRotation").IsOn = Prefs.InteriorDynamicSteer == 1;
        Option("Gameplay/InteriorCamera/Items/BlinkerRotation").IsOn = Prefs.InteriorDynamicIndicator == 1;
        Option("Gameplay/InteriorCamera/Items/ResetSteer").IsOn = Prefs.InteriorResetPosition == 1;
        SliderAt("Gameplay/Traffic/Slider").Value = Prefs.TrafficIntensity;
        Choose(Prefs.CameraAnimation == 1 ? "Gameplay/CameraAnimation/Items/Yes" : "Gameplay/CameraAnimation/Items/No");
        Choose(Prefs.DriverHands == 1 ? "Gameplay/DriverHands/Items/Yes" : "Gameplay/DriverHands/Items/No");
        // Comes after the ticks are set, because it overrides one of them: with a stored steer of
        // 1 and reset of 0, the reset tick is cleared above, then forced on and locked here.
        LockResetSteer(Prefs.InteriorDynamicSteer == 1);

        var chosen = StoredText.ReadCameraModes(Prefs.CameraModes);
        foreach (var mode in Node.Require("Gameplay/CameraModes/Items").Children)
        {
            // Modes are only switched on here; one that is not in the stored list keeps the state
            // it has.
            if (chosen.Contains(mode.Name))
                mode.Require<Toggle>().IsOn = true;
        }
    }

    /// <summary>The drop-down of languages, with the one in use selected.</summary>
    private void FillLanguages()
    {
        var list = Node.Require<Dropdown>("Gameplay/Language/Items/Dropdown");
        var languages = lt.GetLanguages();
        // A language that is not in the list gives an index of -1, which becomes 0 and selects the
        // first entry.
        list.SetOptions(languages.Select(language => language.Name), Math.Max(0, languages.FindIndex(language => language.Code == Locale.Language)));
    }

    /// <summary>
    /// The result becomes part of a node's path, so it must not vary with the computer's culture.
    /// </summary>
    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}

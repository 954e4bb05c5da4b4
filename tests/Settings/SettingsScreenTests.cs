using FifthWheel.Game.Core;
using FifthWheel.Game.Core.Settings;
using FifthWheel.Game.Vehicle.Controls;
using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Platform.Audio;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Sky;
using FifthWheel.Platform.Ui;
using FifthWheel.Platform.Vehicles;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Tests.Settings;

public sealed class SettingsScreenTests : IDisposable
{
    private const string Graphics = "Graphics/ScrollView/Viewport/Content/";

    private readonly HeadlessGame game = HeadlessGame.Bare();
    private readonly SettingsPage page;

    public SettingsScreenTests()
    {
        PreparedSave.Career();
        Pilot.Board(game);
        page = new SettingsPage(game);
        page.Open();
    }

    private static Node Controls => Scene.Require("UI/Controller");

    public void Dispose()
    {
        Locale.Language = "en";
        game.Dispose();
    }

    [Fact]
    public void Every_tab_changes_the_running_game_at_once_and_the_next_drive_starts_the_same()
    {
        page.Click("Controls/Pedals/Items/Button");
        Assert.Equal((false, true, false), (SceneRegistry.truckInput.isProgressive, Controls.Require("Right/Button").Active, Controls.Require("Right/Progressive").Active));
        page.Click("Controls/Controller/Items/Tilt");
        Assert.Equal((TruckInput.SteeringMode.Tilt, true, true), (SceneRegistry.truckInput.steeringMode, Controls.Require("Left/Tilt").Active, Scene.Require($"{SettingsPage.Path}/Controls/NonLinearBias").Active));
        page.Click("Controls/Controller/Items/GamePad");
        page.Slide("Controls/Sensitivity", 0.9f);
        page.Slide("Controls/Opacity", 0.25f);
        Assert.Equal(50 - 40 * Prefs.Sensitivity, SceneRegistry.truckInput.maxTiltAngle, 3);
        Assert.Equal(Prefs.ControllerOpacity, Controls.Require<Image>("Right/Pause").Color.A, 3);

        page.Tab("Truck");
        page.Click("Truck/GearMode/Items/Manual");
        Assert.Equal((true, GearboxType.Manual), (SceneRegistry.truckController.isManualGear, SceneRegistry.vehicle.gearbox.type));
        page.Slide("Truck/Throttle", 1);
        page.Slide("Truck/TruckStability", 0.9f);
        Assert.Equal((3f, WeightShift.StabilityOffset(Prefs.TruckStability)), (SceneRegistry.truckInput.throttlePressRate, SceneRegistry.truckController.truckStability));

        page.Tab("Graphics");
        page.Click("Graphics/Presets/Items/Ultra");
        Assert.Equal((1.2f, 1f, 30, false), (RenderSettings.RenderScale, RenderSettings.ResolutionFactor, Display.FrameCap, Display.VSync));
        page.Click(Graphics + "Shadows/Items/Off");
        Assert.False(Scene.Require<Light>("SkyDome/Light").CastsShadows);
        page.Click(Graphics + "LimitFps/Items/Fps0");
        Assert.Equal((true, 300), (Display.VSync, Display.FrameCap));
        page.Click(Graphics + "Clouds/Items/Low");
        Assert.Equal(CloudQuality.Low, Scene.RequireComponent<TimeOfDaySky>().Clouds.Quality);
        page.ScrollGraphics(-20);
        page.Click(Graphics + "TextureQuality/Items/Low");
        page.Click(Graphics + "PostProcessing/Items/0");
        page.Click(Graphics + "DynamicLights/Items/0");
        Assert.Equal((2, false, false), (RenderSettings.MipLimit, Camera.Main!.PostProcessing, SceneRegistry.truck.Require<Light>("Lights/Headlight/Light").Enabled));
        Assert.False(Scene.Require<Slider>($"{SettingsPage.Path}/{Graphics}BloomIntensity/Slider").Interactable);
        page.Click(Graphics + "RainDrops/Items/Low");
        Assert.Equal((GraphicsPreset.Custom, false), (Prefs.QualityPreset, SceneRegistry.skyValues.realTimeRainDrops));

        page.Tab("Gameplay");
        page.Click("Gameplay/CameraAnimation/Items/No");
        page.Click("Gameplay/CameraModes/Items/Roof");
        Assert.Equal((false, "Roof", 3), (SceneRegistry.cameraController.animate, Prefs.CameraModes, SceneRegistry.cameraController.ModeCount));
        page.Slide("Gameplay/Traffic", 0.5f);
        Assert.Equal(5, Prefs.TrafficIntensity);
        game.Choose($"{SettingsPage.Path}/Gameplay/Language/Items/Dropdown", 1);
        Assert.Equal(("de", "Steuerung"), (Locale.Language, Scene.Require<Label>($"{SettingsPage.Path}/Header/Controls/Text").Text));

        page.Tab("Sound");
        page.Slide("Sound/Sfx", 0.5f);
        Assert.Equal((1 - Prefs.SfxVolume) * -40, AudioMixer.Get("MiscSfx", 99), 3);

        game.Restart();
        Pilot.Board(game);
        Assert.Equal((TruckInput.SteeringMode.GamePad, true, false), (SceneRegistry.truckInput.steeringMode, SceneRegistry.truckController.isManualGear, SceneRegistry.truckInput.isProgressive));
        Assert.Equal(3f, SceneRegistry.truckInput.throttlePressRate);
        Assert.Equal(WeightShift.StabilityOffset(Prefs.TruckStability), SceneRegistry.truckController.truckStability);
        Assert.Equal((1.2f, true, 300, 2), (RenderSettings.RenderScale, Display.VSync, Display.FrameCap, RenderSettings.MipLimit));
        Assert.Equal((false, false, false), (Scene.Require<Light>("SkyDome/Light").CastsShadows, Camera.Main!.PostProcessing, SceneRegistry.truck.Require<Light>("Lights/Headlight/Light").Enabled));
        Assert.Equal((false, 3, "de"), (SceneRegistry.cameraController.animate, SceneRegistry.cameraController.ModeCount, Locale.Language));

        page.Open();
        Assert.True(page.IsOn("Graphics/Presets/Items/Custom") && page.IsOn(Graphics + "Shadows/Items/Off") && page.IsOn("Controls/Controller/Items/GamePad"));
        Assert.Equal(0.5f, page.Value("Gameplay/Traffic") / 10, 3);
    }
}

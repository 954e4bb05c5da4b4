/*
 * Works the settings page with mouse clicks and slides, and checks that each choice reaches the
 * running game, the stored preferences or both. The constructor boards a drive and leaves it
 * paused with the page open, so a test starts by clicking. Expected values are read from static
 * state such as Prefs, RenderSettings and SceneRegistry. Some tests restart the game and board
 * again to see what was kept.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Core.Settings;
using FifthWheel.Game.Vehicle.Controls;
using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Game.World.Weather;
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

    /// <summary>
    /// The page is opened last, since it is reached from the pause menu of a running drive. Tests
    /// that click a Controls row first choose no tab, so they count on the page opening on that
    /// one.
    /// </summary>
    public SettingsScreenTests()
    {
        PreparedSave.Career();
        Pilot.Board(game);
        page = new SettingsPage(game);
        page.Open();
    }

    /// <summary>
    /// Looked up anew at each use, so it also finds the controls of the drive after a restart.
    /// </summary>
    private static Node Controls => Scene.Require("UI/Controller");

    public void Dispose()
    {
        // The language is static and some tests change it. Later tests that compare English texts
        // would fail without this.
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
        // The expected angle is worked out from the stored preference, so it holds wherever
        // exactly the slider came to rest. A sensitivity of 0.9 gives 50 - 36 = 14.
        Assert.Equal(50 - 40 * Prefs.Sensitivity, SceneRegistry.truckInput.maxTiltAngle, 3);
        Assert.Equal(Prefs.ControllerOpacity, Controls.Require<Image>("Right/Pause").Color.A, 3);

        page.Tab("Truck");
        page.Click("Truck/GearMode/Items/Manual");
        Assert.Equal((true, GearboxType.Manual), (SceneRegistry.truckController.isManualGear, SceneRegistry.vehicle.gearbox.type));
        page.Slide("Truck/Throttle", 1);
        page.Slide("Truck/TruckStability", 0.9f);
        Assert.Equal((3f, WeightShift.StabilityOffset(Prefs.TruckStability)), (SceneRegistry.truckInput.throttlePressRate, SceneRegistry.truckController.truckStability));

        page.Tab("Graphics");
        // Ultra comes first, because the single choices that follow are meant to change parts of
        // it. Its render scale of 1.2 is left alone and is still there after the restart.
        page.Click("Graphics/Presets/Items/Ultra");
        Assert.Equal((1.2f, 1f, 30, false), (RenderSettings.RenderScale, RenderSettings.ResolutionFactor, Display.FrameCap, Display.VSync));
        page.Click(Graphics + "Shadows/Items/Off");
        Assert.False(Scene.Require<Light>("SkyDome/Light").CastsShadows);
        // Fps0 hands the pace to vertical sync and lifts the cap to 300.
        page.Click(Graphics + "LimitFps/Items/Fps0");
        Assert.Equal((true, 300), (Display.VSync, Display.FrameCap));
        page.Click(Graphics + "Clouds/Items/Low");
        Assert.Equal(CloudQuality.Low, Scene.RequireComponent<TimeOfDaySky>().Clouds.Quality);
        // Brings the lower rows of the list into view, where the mouse can click them.
        page.ScrollGraphics(-20);
        page.Click(Graphics + "TextureQuality/Items/Low");
        page.Click(Graphics + "PostProcessing/Items/0");
        page.Click(Graphics + "DynamicLights/Items/0");
        Assert.Equal((2, false, false), (RenderSettings.MipLimit, Camera.Main!.PostProcessing, SceneRegistry.truck.Require<Light>("Lights/Headlight/Light").Enabled));
        // Bloom is part of the post-processing just switched off, so its slider is locked.
        Assert.False(Scene.Require<Slider>($"{SettingsPage.Path}/{Graphics}BloomIntensity/Slider").Interactable);
        page.Click(Graphics + "RainDrops/Items/Low");
        Assert.Equal((GraphicsPreset.Custom, false), (Prefs.QualityPreset, SceneRegistry.skyValues.realTimeRainDrops));

        page.Tab("Gameplay");
        page.Click("Gameplay/CameraAnimation/Items/No");
        page.Click("Gameplay/CameraModes/Items/Roof");
        // Roof comes on top of two modes that are there without any choice, which makes three.
        Assert.Equal((false, "Roof", 3), (SceneRegistry.cameraController.animate, Prefs.CameraModes, SceneRegistry.cameraController.ModeCount));
        page.Slide("Gameplay/Traffic", 0.5f);
        // The slider runs to 10, so half of the track stores 5.
        Assert.Equal(5, Prefs.TrafficIntensity);
        game.Choose($"{SettingsPage.Path}/Gameplay/Language/Items/Dropdown", 1);
        Assert.Equal(("de", "Steuerung"), (Locale.Language, Scene.Require<Label>($"{SettingsPage.Path}/Header/Controls/Text").Text));

        page.Tab("Sound");
        page.Slide("Sound/Sfx", 0.5f);
        // The volume becomes a level between -40 and 0: a stored 0.5 gives (1 - 0.5) * -40 = -20.
        Assert.Equal((1 - Prefs.SfxVolume) * -40, AudioMixer.Get("MiscSfx", 99), 3);

        game.Restart();
        Pilot.Board(game);
        // From here on the values can only come from what was stored. The later choice of the
        // gamepad has replaced Tilt, and the manual gears and button pedals are back.
        Assert.Equal((TruckInput.SteeringMode.GamePad, true, false), (SceneRegistry.truckInput.steeringMode, SceneRegistry.truckController.isManualGear, SceneRegistry.truckInput.isProgressive));
        Assert.Equal(3f, SceneRegistry.truckInput.throttlePressRate);
        Assert.Equal(WeightShift.StabilityOffset(Prefs.TruckStability), SceneRegistry.truckController.truckStability);
        Assert.Equal((1.2f, true, 300, 2), (RenderSettings.RenderScale, Display.VSync, Display.FrameCap, RenderSettings.MipLimit));
        Assert.Equal((false, false, false), (Scene.Require<Light>("SkyDome/Light").CastsShadows, Camera.Main!.PostProcessing, SceneRegistry.truck.Require<Light>("Lights/Headlight/Light").Enabled));
        Assert.Equal((false, 3, "de"), (SceneRegistry.cameraController.animate, SceneRegistry.cameraController.ModeCount, Locale.Language));

        // The same page object serves the new drive, since it keeps only the game and finds its
        // controls by path at each call.
        page.Open();
        Assert.True(page.IsOn("Graphics/Presets/Items/Custom") && page.IsOn(Graphics + "Shadows/Items/Off") && page.IsOn("Controls/Controller/Items/GamePad"));
        Assert.Equal(0.5f, page.Value("Gameplay/Traffic") / 10, 3);
    }

    /// <summary>
    /// Choosing High shadows keeps the High preset, while another shadow quality or frame limit
    /// turns it into a custom one. The last row picks Custom itself, which must leave the values as
    /// they were.
    /// </summary>
    [Theory]
    [InlineData(Graphics + "Shadows/Items/High", "High")]
    [InlineData(Graphics + "Shadows/Items/Medium", GraphicsPreset.Custom)]
    [InlineData(Graphics + "LimitFps/Items/Fps60", GraphicsPreset.Custom)]
    [InlineData("Graphics/Presets/Items/Custom", GraphicsPreset.Custom)]
    public void Only_a_setting_changed_by_hand_makes_the_preset_custom(string option, string preset)
    {
        page.Tab("Graphics");
        // Taken before the click, for the comparison in the Custom row.
        var before = (Prefs.ShadowQuality, Prefs.RenderScale, RenderSettings.ShadowCascades);
        page.Click(option);
        Assert.Equal(preset, Prefs.QualityPreset);
        Assert.True(page.IsOn($"Graphics/Presets/Items/{preset}"));
        if (option.EndsWith("Custom", StringComparison.Ordinal))
            Assert.Equal(before, (Prefs.ShadowQuality, Prefs.RenderScale, RenderSettings.ShadowCascades));
    }

    [Fact]
    public void Moving_the_render_scale_makes_the_preset_custom_even_back_to_its_own_value()
    {
        page.Tab("Graphics");
        page.Click("Graphics/Presets/Items/Medium");
        Assert.Equal((0.9f, "Medium", "Medium", 30), (Prefs.RenderScale, Prefs.ShadowQuality, Prefs.VegetationDensity, Prefs.LimitFps));
        // This share of the track lands on 0.9, the value that Medium had set. Unlike a toggle
        // chosen again, a moved slider gives up the preset even so.
        page.Slide(Graphics + "RenderScale", 0.4f);
        Assert.Equal(GraphicsPreset.Custom, Prefs.QualityPreset);
        Assert.Equal(0.9f, RenderSettings.RenderScale, 2);
    }

    [Fact]
    public void The_gamepad_hides_the_pedals_and_gears_on_the_screen_and_the_wheel_brings_back_the_stored_kinds()
    {
        // The last four are two pairs, automatic or manual gears and button or progressive pedals,
        // of which the stored kind is shown.
        string[] touchOnly = ["CruiseControl", "Retarder", "Gear", "GearManual", "Button", "Progressive"];
        page.Click("Controls/Pedals/Items/Button");
        page.Click("Controls/Controller/Items/GamePad");
        Assert.All(touchOnly, name => Assert.False(Controls.Require($"Right/{name}").Active));
        Assert.True(Scene.Require("UI/Guages/GamePadGuages").Active);

        page.Click("Controls/Controller/Items/Steer");
        // Button pedals were chosen before the gamepad hid them, and come back instead of the
        // progressive ones. The gears are still automatic, so Gear shows and GearManual does not.
        Assert.Equal([true, true, true, false, true, false], touchOnly.Select(name => Controls.Require($"Right/{name}").Active));
        Assert.Equal((TruckInput.SteeringMode.SteeringWheel, false), (SceneRegistry.truckInput.steeringMode, Scene.Require("UI/Guages").Require("GamePadGuages").Active));
    }

    [Fact]
    public void Looking_into_bends_locks_the_turn_back_on_and_no_extra_camera_stores_nothing()
    {
        page.Tab("Gameplay");
        var reset = Scene.Require<Toggle>($"{SettingsPage.Path}/Gameplay/InteriorCamera/Items/ResetSteer");
        // Looking into bends is on at this point, so the toggle is locked and the click does
        // nothing.
        page.Click("Gameplay/InteriorCamera/Items/ResetSteer");
        Assert.True(reset.IsOn && !reset.Interactable);

        page.Click("Gameplay/InteriorCamera/Items/SteerRotation");
        Assert.Equal((0, 1, true, true), (Prefs.InteriorDynamicSteer, Prefs.InteriorResetPosition, reset.IsOn, reset.Interactable));
        // Now that it is free, the reset is switched off. Switching the look into bends on again
        // must bring it back to 1 and lock it.
        page.Click("Gameplay/InteriorCamera/Items/ResetSteer");
        page.Click("Gameplay/InteriorCamera/Items/SteerRotation");
        Assert.Equal((1, 1, false, true), (Prefs.InteriorDynamicSteer, Prefs.InteriorResetPosition, reset.Interactable, SceneRegistry.cameraController.interior.resetPosition));

        page.Click("Gameplay/CameraModes/Items/Back");
        page.Click("Gameplay/CameraModes/Items/LookAt");
        Assert.Equal("Back,LookAt", Prefs.CameraModes);
        page.Click("Gameplay/CameraModes/Items/Back");
        page.Click("Gameplay/CameraModes/Items/LookAt");
        // A second click takes a mode out again. Without any extra one, two modes remain.
        Assert.Equal(("", 2), (Prefs.CameraModes, SceneRegistry.cameraController.ModeCount));
    }

    [Fact]
    public void Ambient_occlusion_shows_at_once_but_is_off_again_when_the_page_next_fills()
    {
        page.Tab("Graphics");
        page.ScrollGraphics(-20);
        page.Click(Graphics + "Ssao/Items/1");
        // The camera changes its renderer at once, but the preference stays at 0, so the choice is
        // gone after the restart.
        Assert.Equal((Camera.OcclusionRenderer, 0), (Camera.Main!.RendererIndex, Prefs.SSAO));

        game.Restart();
        Pilot.Board(game);
        page.Open();
        Assert.True(page.IsOn(Graphics + "Ssao/Items/0"));
        Assert.Equal(0, Camera.Main!.RendererIndex);
    }

    [Fact]
    public void The_finer_sliders_and_choices_reach_the_springs_the_picture_the_trees_and_the_mixer()
    {
        page.Slide("Controls/Opacity", 0.5f);
        page.Tab("Truck");
        page.Slide("Truck/Suspension", 0.9f);
        page.Slide("Truck/Brake", 0);
        // The slider sets the damper preference, from which SpringRates works out how far the
        // wheels travel.
        Assert.Equal(SpringRates.Travel(Prefs.TruckDamper), SceneRegistry.truck.GetBelow<WheelCollider>()!.suspensionDistance, 4);
        Assert.Equal(0.2f, SceneRegistry.truckInput.brakePressRate, 3);

        page.Tab("Graphics");
        page.Slide(Graphics + "Resolution", 0);
        page.Slide(Graphics + "BloomIntensity", 1);
        Assert.Equal((0.5f, GraphicsPreset.Custom), (RenderSettings.ResolutionFactor, Prefs.QualityPreset));
        var bloom = Scene.Require("Misc/Init").Require<LoadSettings>();
        // The slider at its end adds 1, and the render scale adds a share of maxIntensity: nothing
        // at a scale of 0.5, all of it at 2. The scale is read from the preferences, so the sum
        // does not depend on the preset the drive began with.
        Assert.Equal(bloom.minIntensity + 1 + bloom.maxIntensity * (Prefs.RenderScale - 0.5f) / 1.5f - 0.2f, PostProcessVolume.Current!.BloomIntensity, 3);
        page.Click(Graphics + "ShadowResolution/Items/Low");
        Assert.Equal((1024, 70f), (RenderSettings.ShadowResolution, RenderSettings.ShadowDistance));
        page.ScrollGraphics(-20);
        page.Click(Graphics + "VegetationDensity/Items/Low");
        page.Click(Graphics + "RealtimeReflection/Items/0");
        // A tree without a high model counts as not showing one.
        Assert.All(Scene.FindComponents<TreeSettings>(), tree => Assert.False(tree.high?.Active ?? false));
        Assert.False(SceneRegistry.skyValues.realTimeReflection);

        page.Tab("Sound");
        page.Slide("Sound/Environment", 0.5f);
        page.Close();

        // The world's sound comes back from the pause menu's music with a fade.
        game.Run(3);
        // Half volume gives (1 - 0.5) * -40 = -20, as for the effects.
        Assert.Equal(-20, AudioMixer.Get("Environment", 99), 1);
    }

    [Fact]
    public void A_new_language_rewrites_the_texts_that_the_pause_menu_wrote_itself()
    {
        page.Tab("Gameplay");
        game.Choose($"{SettingsPage.Path}/Gameplay/Language/Items/Dropdown", 2);
        // Only one step back, to the main pause menu. Close would also press Escape and leave the
        // menu whose rank text is read next.
        game.Click($"{SettingsPage.Path}/Header/Back");
        Assert.Equal(("fr", PlTools.RankName(Prefs.Level)), (Locale.Language, Scene.Require<Label>("UI/Pause/Main/Right/Profile/Rank").Text));
    }
}

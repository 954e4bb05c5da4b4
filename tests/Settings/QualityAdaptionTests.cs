/*
 * Tests the automatic choice of a graphics preset during a first drive. FirstDrive sets the memory
 * and the frame rate of the simulated computer, boards the truck and returns the component that
 * measures. The tests then let game time pass, change the frame rate, pause or cancel, and check
 * which preset and frame cap are left.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Core.Settings;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Tests.Settings;

/// <summary>The first drive measures how fast the computer draws and settles on a preset, in steps of ten seconds of play.</summary>
public sealed class QualityAdaptionTests : IDisposable
{
    private const float Interval = 10;

    private readonly HeadlessGame game = HeadlessGame.Bare();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rows sit on both sides of the limits: below 3000 MB gives Low, 3000 to 4000 gives
    /// Medium, and more gives High.
    /// </summary>
    [Theory]
    [InlineData(2999, "Low")]
    [InlineData(3000, "Medium")]
    [InlineData(4000, "Medium")]
    [InlineData(4001, "High")]
    public void The_memory_picks_the_first_preset(int megabytes, string preset) =>
        Assert.Equal(preset, GraphicsPreset.All[QualityAdaption.StartingQuality(megabytes)].Name);

    [Fact]
    public void A_slow_computer_steps_down_to_the_lowest_preset_and_settles_there_at_thirty_frames()
    {
        FirstDrive(memory: 16384, framesPerSecond: 15);
        Assert.Equal(("High", 60), (Prefs.QualityPreset, Display.FrameCap));

        game.Run(Interval);
        Assert.Equal("Medium", Prefs.QualityPreset);
        Assert.Equal("Trying the Medium quality", Scene.Require<Label>("UI/Message/Messages/Other/Text").Text);

        // One interval has brought High down to Medium. Two more lead through Low to VeryLow, and
        // the rest leaves time to find that no lower preset is left and to settle.
        game.Run(5 * Interval);
        Assert.Equal(("VeryLow", 30, 30, true), (Prefs.QualityPreset, Prefs.LimitFps, Display.FrameCap, Prefs.AutoQualityDone));
        Assert.Null(Scene.Find("UI/Other/AutoQuality"));
    }

    [Fact]
    public void Swinging_down_up_and_down_again_ends_at_the_second_step_down()
    {
        var adaption = FirstDrive(memory: 3500, framesPerSecond: 15);
        var presets = new List<string>();
        foreach (var rate in new[] { 15, 50, 15 })
        {
            // Each measurement then averages frames of one rate only.
            game.FrameSeconds = 1f / rate;
            // The step takes a first data point. Without it the count could still be 0 from the
            // measurement before, and Until would return at once. The last round may end with the
            // component destroyed instead, since the choice is then settled.
            game.Step();
            game.Until(() => adaption.numberOfDataPoints == 0 || adaption.IsDestroyed, Interval + 1);
            presets.Add(Prefs.QualityPreset);
        }

        Assert.Equal(["Low", "Medium", "Low"], presets);
        Assert.True(Prefs.AutoQualityDone);
        Assert.Equal("Quality set to Low", Scene.Require<Label>("UI/Message/Messages/Other/Text").Text);
    }

    [Fact]
    public void Paused_frames_neither_count_nor_bring_the_next_measurement_closer()
    {
        FirstDrive(memory: 3500, framesPerSecond: 15);
        game.Run(Interval / 2);
        game.Tap(Key.Escape);
        game.Run(3 * Interval);
        Assert.Equal("Medium", Prefs.QualityPreset);

        game.Tap(Key.Escape);
        // Only played time adds up: 5 s before the pause and 6 s after it pass the 10 s mark,
        // while the 30 s in between changed nothing.
        game.Run(Interval / 2 + 1);
        Assert.Equal("Low", Prefs.QualityPreset);
    }

    [Fact]
    public void Stopping_the_choice_on_the_settings_page_keeps_the_graphics_as_they_are_and_caps_at_thirty()
    {
        FirstDrive(memory: 16384, framesPerSecond: 15);
        var page = new SettingsPage(game);
        page.Open();
        page.Tab("Graphics");
        page.Click("Graphics/AutoSelection/Cancel");
        page.Close();
        game.Run(2 * Interval);

        // The frame cap was changed from the 60 of the measurements, which makes the preset a custom one.
        Assert.Equal((GraphicsPreset.Custom, "High", 30, true), (Prefs.QualityPreset, Prefs.ShadowQuality, Display.FrameCap, Prefs.AutoQualityDone));
        Assert.Null(Scene.Find("UI/Other/AutoQuality"));
    }

    private QualityAdaption FirstDrive(int memory, float framesPerSecond)
    {
        // The two flags make this a first drive again. They, the memory and the frame rate have to
        // be set before Board, which starts the drive that reads them.
        PreparedSave.Career();
        (Prefs.HasStartedDriving, Prefs.AutoQualityDone) = (false, false);
        (game.Device.MemoryMegabytes, game.FrameSeconds) = (memory, 1 / framesPerSecond);
        Pilot.Board(game);
        return Scene.RequireComponent<QualityAdaption>();
    }
}

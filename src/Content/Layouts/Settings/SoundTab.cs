/*
 * Builds the sound tab from five volume sliders, three for the truck at the left and two for the
 * world at the right, all bound to the shared settings page.
 */
using static FifthWheel.Content.Layouts.Settings.SettingsKit;
using SettingsPage = FifthWheel.Game.Core.Settings.Settings;

namespace FifthWheel.Content.Layouts.Settings;

/// <summary>"Sound": the truck's own sounds at the left, the rest of the world at the right.</summary>
internal static class SoundTab
{
    /// <summary>
    /// Each slider calls its own volume method as it moves, and all of them call SetVolumes when
    /// let go. The range 0 to 1 reads as 0 % to 100 %.
    /// </summary>
    public static Node Build(SettingsPage page) => SettingsLayout.Panel("Sound",
        SettingsLayout.Left(
            SliderRow("Engine", "SettingsEngine", 0, 1, Percent, page.EngineVolume, page.SetVolumes),
            SliderRow("Trailer", "SettingsTrailer", 0, 1, Percent, page.TrailerVolume, page.SetVolumes),
            SliderRow("Sfx", "SettingsSfx", 0, 1, Percent, page.SfxVolume, page.SetVolumes)))
        .Holding(SettingsLayout.Right(
            SliderRow("Music", "SettingsMusic", 0, 1, Percent, page.MusicVolume, page.SetVolumes),
            SliderRow("Environment", "SettingsEnvironment", 0, 1, Percent, page.EnvironmentVolume, page.SetVolumes)));
}

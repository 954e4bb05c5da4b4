/*
 * Builds the controls tab, with driving options and sliders stacked at the left and the gamepad
 * panel filling the right column. Each choice goes straight to the shared settings page as a
 * number, 0 to 3 for the controller and 0 or 1 for the pedals.
 */
using FifthWheel.Content.Layouts.Career;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Settings.SettingsKit;
using SettingsPage = FifthWheel.Game.Core.Settings.Settings;

namespace FifthWheel.Content.Layouts.Settings;

/// <summary>"Controls": the steering and the pedals at the left, the gamepad's bindings at the right.</summary>
internal static class ControlsTab
{
    /// <summary>
    /// The stack fixes each row's place when it is built, one every 136 (118 high and 18 apart), so
    /// a row hidden in the middle would leave a hole.
    /// </summary>
    public static Node Build(SettingsPage page) => SettingsLayout.Panel("Controls",
        SettingsLayout.Left(
            Options("Controller", "SettingsController",
                ("Steer", "SettingsSteer", () => page.SetController(0)),
                ("Button", "SettingsButtons", () => page.SetController(1)),
                ("Tilt", "SettingsTilt", () => page.SetController(2)),
                ("GamePad", "SettingsGamePad", () => page.SetController(3))),
            Options("Pedals", "SettingsPedals",
                ("Progressive", "SettingsProgressive", () => page.SetMovement(0)),
                ("Button", "SettingsPedalButtons", () => page.SetMovement(1))),
            SliderRow("Sensitivity", "SettingsSensitivity", 0, 1, Percent, page.Sensitivity),
            SliderRow("Opacity", "SettingsOpacity", 0.1f, 1, Percent, page.ControllerOpacity),

            // Last, as it shows for the tilt only.
            SliderRow("NonLinearBias", "SettingsNonLinear", 0, 1, Percent, page.NonLinearBias)))
        .Holding(GamePadPanel.Build().At(Align.TopRight, CareerKit.Padding + 8, CareerKit.Padding + 8, SettingsLayout.ColumnWidth,
            SettingsLayout.Height - 2 * (CareerKit.Padding + 8)));
}

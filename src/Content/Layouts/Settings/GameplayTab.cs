/*
 * Builds the gameplay tab from option rows and a slider at the left and two lists of ticks at the
 * right. The options pass the page a number, while the ticks ignore their own new state: their
 * handlers have the page recolour the list's labels and then apply the setting.
 */
using static FifthWheel.Content.Layouts.Kit;
using static FifthWheel.Content.Layouts.Settings.SettingsKit;
using SettingsPage = FifthWheel.Game.Core.Settings.Settings;

namespace FifthWheel.Content.Layouts.Settings;

/// <summary>"Gameplay": language, traffic and the opening at the left, the cab's camera and the extra cameras at the right.</summary>
internal static class GameplayTab
{
    /// <summary>
    /// Mode names the tick's node under "CameraModes/Items", and Term is its caption. The order
    /// here is the order on screen.
    /// </summary>
    private static readonly (string Mode, string Term)[] CameraModes =
    [
        ("Trailer", "SettingsCamTrailer"), ("Roof", "SettingsCamRoof"), ("WheelSide", "SettingsCamWheelSide"),
        ("Back", "SettingsCamBack"), ("LookAt", "SettingsCamLookAt"),
    ];

    public static Node Build(SettingsPage page) => SettingsLayout.Panel("Gameplay",
        SettingsLayout.Left(
            Row("Language", "SettingsLanguage",
                Group("Items", DropList("Dropdown", IconKind.Translate).OnPick(_ => page.ChangeLanguage()))
                    .AlongTop(ControlTop, ControlHeight)),
            SliderRow("Traffic", "SettingsTraffic", 0, 10, Whole, page.TrafficIntensity, page.SetTrafficIntensity, wholeNumbers: true),
            Options("CameraAnimation", "SettingsCameraAnimation",
                ("Yes", "SettingsYes", () => page.CameraAnimation(1)),
                ("No", "SettingsNo", () => page.CameraAnimation(0))),
            Options("DriverHands", "SettingsDriverHands",
                ("Yes", "SettingsYes", () => page.DriverHands(1)),
                ("No", "SettingsNo", () => page.DriverHands(0))),
            PlainButton("Seat", "SettingsSeat", IconKind.CarSeat).OnClick(page.ShowInteriorCamSettings).AlongTop(0, Theme.ControlHeight)))
        .Holding(SettingsLayout.Right(
            Ticks("InteriorCamera", "SettingsInterior",
                Tick("SteerRotation", "SettingsSteerRotation", _ => Interior(page, "Steer")),
                Tick("BlinkerRotation", "SettingsBlinkerRotation", _ => Interior(page, "Indicator")),
                Tick("ResetSteer", "SettingsResetSteer", _ => Interior(page, "Reset"))),
            Ticks("CameraModes", "SettingsCameraModes", CameraModes.Select(mode => Tick(mode.Mode, mode.Term, _ =>
            {
                // The path repeats the names of the panel, the list and its "Items" column, so
                // they must be renamed together.
                page.SetLabelColors("Gameplay/CameraModes/Items");
                page.SetCameraModes();
            })))));

    /// <summary>
    /// The setting is a key of the page's own and need not match the tick's name: "BlinkerRotation"
    /// sends "Indicator".
    /// </summary>
    private static void Interior(SettingsPage page, string setting)
    {
        page.SetLabelColors("Gameplay/InteriorCamera/Items");
        page.SetInteriorCameraSettings(setting);
    }

    /// <summary>A caption over switches that are each on or off.</summary>
    private static Node Ticks(string name, string term, params IEnumerable<Node> ticks)
    {
        var items = Column("Items", 8, 0, ticks);
        // Counted on the finished column, because the ticks arrive as a sequence. Each takes 64,
        // from a height of 56 and a gap of 8.
        var count = items.Children.Count;
        var row = Row(name, term, items.AlongTop(ControlTop, count * 64));
        // Replaces the fixed height that Row gives, since the stack reads it to place what
        // follows. Three ticks make 46 + 192 = 238, so the next list starts 256 below the top of
        // this one.
        return row.AlongTop(0, ControlTop + count * 64);
    }
}

using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Career.CareerKit;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Layouts.Career;

/// <summary>A truck's technical data and its two ratings, as the pause menu and the fleet page both show them.</summary>
internal static class TruckSheetLayout
{
    /// <summary>288 high.</summary>
    public static Node Details() => Column("Details", 0, 0,
        Line("Chassis", "PauseChassis", 48),
        Line("PoweredAxles", "PausePoweredAxles", 48),
        Line("GearsCount", "PauseGears", 48),
        Line("Retarder", "HudRetarder", 48),
        Line("EnginePower", "PausePower", 48),
        Line("Torque", "PauseTorque", 48));

    public static Node Normal(Align place) => Rating("Normal", "PauseNormalCargo", 245, place);

    public static Node Heavy(Align place, float fullWidth) => Rating("Heavy", "PauseHeavyCargo", fullWidth, place);

    // The game gives the bar a thick box; what is seen of it is a slim band through the middle.
    private static Node Rating(string name, string term, float fullWidth, Align place) => Group(name,
        Text("Caption", term, Theme.Small with { Size = 19 }).Wrapped().AlongLeft(0, 120),
        Box("Track", Theme.Raised, 6).At(Align.Left, 126, 0, fullWidth, 12),
        Group("Bar", Box("Fill", Theme.Accent, 6).AlongMiddle(12)).At(Align.Left, 126, 0, fullWidth, 49)).At(place, 0, 0, fullWidth + 126, 54);
}

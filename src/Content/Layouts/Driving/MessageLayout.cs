/*
 * Builds the message box and its entries, all hidden at first. To show a message, both the box and
 * one entry have to be active. The entries overlap in the same area, so they are meant to be shown
 * one at a time.
 */
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Layouts.Driving;

/// <summary>"Message": the box at the top of the driving view, with one entry for each thing it can say.</summary>
internal static class MessageLayout
{
    public static Node Build() => Box("Message", Theme.Panel.WithAlpha(0.92f), Theme.PanelRadius).Edged(Theme.PanelRadius)
        .At(Align.Top, -60, 28, 720, 104).With(new Appear { Rise = -14 }).Hidden().Holding(Group("Messages",
            Entry("Other", IconKind.InformationOutline, null),
            Entry("ParkingBrake", IconKind.CarBrakeParking, "HudWarnParkingBrake", Theme.Danger),
            Entry("DiffLock", IconKind.CarTractionControl, "HudWarnDiffLock"),
            Entry("LowFuel", IconKind.GasStation, "HudWarnLowFuel"),
            Entry("FixEngine", IconKind.Wrench, "HudWarnFixEngine", Theme.Danger),
            Entry("Sleep", IconKind.Coffee, "HudWarnSleep"),
            Entry("Sleeping", IconKind.Sleep, "HudSleeping", SwitchArt.HighBeamBlue)));

    /// <summary>
    /// Without a color the icon takes the accent. A null term, as for "Other", leaves the label
    /// without a fixed phrase, so its text has to be set from elsewhere. The text starts at 100, 20
    /// units after the icon ends.
    /// </summary>
    private static Node Entry(string name, IconKind icon, string? term, Color? color = null) => Group(name,
        Icon("Icon", icon, color ?? Theme.Accent).At(Align.Left, 24, 0, 56, 56),
        Value("Text", "", Theme.Strong with { Size = 26 }).Set<Label>(label => label.Term = term).Wrapped().Inset(100, 8, 24, 8)).Hidden();
}

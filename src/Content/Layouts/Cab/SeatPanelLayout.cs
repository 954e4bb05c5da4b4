/*
 * Builds the panel on which the driver moves the seat, turns the head, sets the wheel and picks
 * the field of view. Build makes one SeatPosition, binds the controls to it and attaches it to the
 * panel. Section lays out a captioned row of the buttons that Arrow makes and ends it with a
 * reset. A press on an arrow sends the name of one step, while the slider passes its value on as
 * it changes.
 */
using FifthWheel.Game.Cab.Seat;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Layouts.Cab;

/// <summary>
/// "UI/SetSeatPosition": a panel at the right, so that the cab shows beside it while the seat, the head, the wheel and the
/// field of view are set.
/// </summary>
internal sealed class SeatPanelLayout : IContentPack
{
    private const float Step = 64;
    /// <summary>
    /// Also keeps the slider off its reset button: the slider's right margin is 36 + 64 + 8 = 108,
    /// of which the button and the panel's margin take 100.
    /// </summary>
    private const float Gap = 8;

    public void Register() => Resources.Register("UI/SetSeatPosition", Build);

    /// <summary>
    /// Makes a new SeatPosition on each call, so two panels would not share one.
    /// </summary>
    private static Node Build()
    {
        var seat = new SeatPosition();
        // The step names are plain strings, which the compiler cannot check against SeatPosition.
        // In the wheel's row they differ from the node names: "Front" sends "RotUp" and "Up" sends
        // "PosUp". The sections start 160 apart and are 104 high.
        return Group("SetSeatPosition",
            Panel("Panel",
                Text("Title", "SeatTitle", Theme.Heading).AlongTop(28, 44, 36),
                Section("Seat", "SeatSeat", 96, seat.ResetPos,
                    Arrow("Left", IconKind.ArrowLeftBold, "SeatLeft", () => seat.SetPos("Left")),
                    Arrow("Right", IconKind.ArrowRightBold, "SeatRight", () => seat.SetPos("Right")),
                    Arrow("Up", IconKind.ArrowUpBold, "SeatUp", () => seat.SetPos("Up")),
                    Arrow("Down", IconKind.ArrowDownBold, "SeatDown", () => seat.SetPos("Down")),
                    Arrow("Front", IconKind.ArrowCollapseUp, "SeatFront", () => seat.SetPos("Front")),
                    Arrow("Back", IconKind.ArrowCollapseDown, "SeatBack", () => seat.SetPos("Back"))),
                Section("Head", "SeatHead", 256, seat.ResetRot,
                    Arrow("Left", IconKind.RotateLeft, "SeatLookLeft", () => seat.SetRot("Left")),
                    Arrow("Right", IconKind.RotateRight, "SeatLookRight", () => seat.SetRot("Right")),
                    Arrow("Up", IconKind.ArrowUpBold, "SeatLookUp", () => seat.SetRot("Up")),
                    Arrow("Down", IconKind.ArrowDownBold, "SeatLookDown", () => seat.SetRot("Down"))),
                Section("Wheel", "SeatWheel", 416, seat.ResetWheel,
                    Arrow("Front", IconKind.AngleAcute, "SeatWheelTiltUp", () => seat.SetWheel("RotUp")),
                    Arrow("Back", IconKind.AngleObtuse, "SeatWheelTiltDown", () => seat.SetWheel("RotDown")),
                    Arrow("Up", IconKind.ArrowCollapseDown, "SeatWheelNearer", () => seat.SetWheel("PosUp")),
                    Arrow("Down", IconKind.ArrowCollapseUp, "SeatWheelFurther", () => seat.SetWheel("PosDown"))),
                Text("FovCaption", "SeatFov", Theme.Caption).AlongTop(584, 30, 36),
                SliderBar("Fov", 40, 90, wholeNumbers: true).Set<Slider>(slider => slider.Changed.Bind(seat.SetFov))
                    .AlongTop(624, 56, 36, 36 + Step + Gap),
                IconButton("FovReset", IconKind.Restore, "SeatReset").OnClick(seat.ResetFov).At(Align.TopRight, 36, 616, Step, Step),
                PrimaryButton("Close", "SeatDone", IconKind.Check).OnKey(Key.Escape).OnKey(Key.Enter).OnClick(seat.Close)
                    .AlongBottom(28, 76, 36, 36))
                .At(Align.Right, 40, 0, 600, 840).With(seat));
    }

    /// <summary>A caption, a row of step buttons and, at the end of the row, the button that undoes them.</summary>
    private static Node Section(string name, string term, float top, Action reset, params Node[] buttons)
    {
        // Buttons stand 72 apart, so the seat's sixth starts at 360 and ends at 424. The row is
        // 600 - 2 * 36 = 528 wide and its reset starts at 464, so a seventh, from 432 to 496,
        // would run into it.
        var row = buttons.Select((button, i) => button.At(Align.TopLeft, i * (Step + Gap), 40, Step, Step));
        return Group(name,
            [
                Text("Caption", term, Theme.Caption).AlongTop(0, 30),
                .. row,
                IconButton("Reset", IconKind.Restore, "SeatReset").OnClick(reset).At(Align.TopRight, 0, 40, Step, Step),
            ])
            .AlongTop(top, 40 + Step, 36, 36);
    }

    private static Node Arrow(string name, IconKind icon, string term, Action step) => IconButton(name, icon, term).OnClick(step);
}

/*
 * Builds the left-hand driving controls: a panel with two steering buttons, one with a turning
 * wheel and an empty "Tilt" panel, of which just the wheel starts visible. Build makes the panels,
 * then AddStalks puts four switches on each and returns the faces of its two indicators. The
 * steering buttons write their held state straight into TruckInput, while the stalks call
 * UIButtons.
 */
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Game.Vehicle.Controls;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Driving.CabSwitches;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Layouts.Driving;

/// <summary>"Left": one panel for each way to steer, each under its own row of stalk switches.</summary>
internal static class SteeringControls
{
    private const float StalkSize = 72;
    /// <summary>
    /// Measured from the bottom: the wheel ends at 28 + 320 = 348, which leaves 20 clear below the
    /// stalks.
    /// </summary>
    private const float StalkRow = 368;

    public static Node Build(UIButtons buttons, TruckInput input)
    {
        Node[] panels =
        [
            Group("Buttons",
                Switch("Left", IconKind.ChevronLeft).At(Align.BottomLeft, 28, 150, 156, 156).OnHold(held => input.steerLeftPressed = held),
                Switch("Right", IconKind.ChevronRight).At(Align.BottomLeft, 200, 150, 156, 156).OnHold(held => input.steerRightPressed = held))
                .Hidden(),
            Group("SteeringWheel",
                Group("Wheel", Picture("Image", ControlArt.Wheel).Solid()).At(Align.BottomLeft, 32, 28, 320, 320)
                    .PivotedAt(Align.Center).With(new SteeringWheel())),
            Group("Tilt").Hidden(),
        ];

        // Gives six faces, left then right for each panel in turn. The spread runs the lazy
        // SelectMany here, so the stalks are in place before the panels are grouped.
        buttons.indicators = [.. panels.SelectMany(panel => AddStalks(panel, buttons))];
        return Group("Left", panels);
    }

    private static UIButtons.ImageSprite[] AddStalks(Node panel, UIButtons buttons)
    {
        var left = Stalk("LeftIndicator", IconKind.ArrowLeftBold, 0, "HudIndicateLeft", Key.Z).OnClick(buttons.LeftIndicator);
        var right = Stalk("RightIndicator", IconKind.ArrowRightBold, 3, "HudIndicateRight", Key.X).OnClick(buttons.RightIndicator);
        panel.Holding(left, right, Stalk("Flash", IconKind.CarLightHigh, 1, "HudFlash", Key.K).OnHold(buttons.FlashLights));
        panel.Holding(Stalk("Horn", IconKind.Bugle, 2, "HudHorn", Key.H).OnHold(isHeld =>
        {
            // A key and a finger may both be on it.
            if (isHeld != buttons.isHornPressing)
                buttons.Horn();
        }));
        return [left.Looks(IconKind.ArrowLeftBold, Theme.Good), right.Looks(IconKind.ArrowRightBold, Theme.Good)];
    }

    /// <summary>
    /// Places 0 to 3 start at 28, 113, 198 and 283, so the last ends at 355, close to the wheel's
    /// right edge at 352.
    /// </summary>
    private static Node Stalk(string name, IconKind icon, int place, string term, Key key) =>
        Switch(name, icon, term, key).At(Align.BottomLeft, 28 + place * (StalkSize + 13), StalkRow, StalkSize, StalkSize);
}

/*
 * Builds the gamepad panel: the pad's status, the column headings, a scrolling row for each axis
 * and then each button, and a hidden message bar. One GamePadSettings component sits on the panel,
 * and the handlers of the rows call it to start a search, cancel it or invert an axis.
 */
using FifthWheel.Game.Hud.GamePad;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Layouts.Settings;

/// <summary>"GamePad": one row an action. A click on a row waits for its new axis or button; a click on the waiting row stops.</summary>
internal static class GamePadPanel
{
    private const float RowHeight = 60;
    /// <summary>
    /// Shared by the headings and the cells, so that a change moves both. In a row the value spans
    /// 88 to 258 from the right edge, and the name stops at 274, which leaves 16 between them.
    /// </summary>
    private const float ValueWidth = 170;
    private const float InvertWidth = 64;

    public static Node Build()
    {
        // The rows' handlers capture this instance, so it must be the one attached to the panel
        // below.
        var pad = new GamePadSettings();
        // The query is deferred: rows are made when the list is enumerated, and a second pass
        // would make a second set of nodes.
        var rows = GamePadActions.Axes.Select(axis => ActionRow(pad, axis.Action, axis.Default, isAxis: true))
            .Concat(GamePadActions.Buttons.Select(button => ActionRow(pad, button.Action, button.Default, isAxis: false)));
        // The message's handler reads pad.Node only when clicked, after With has attached pad to
        // this panel, and finds "Message" from there.
        return Well("GamePad",
            Text("Title", "SettingsPadTitle", Theme.Caption).AlongTop(22, 30, 24),
            Group("Status",
                Group("Connected",
                    Icon("Icon", IconKind.ControllerClassic, Theme.Good).At(Align.Left, 0, 0, 34, 34),
                    Text("Text", "SettingsPadConnected", Theme.Strong with { Size = 23, Color = Theme.Good }).Inset(44, 0, 0, 0)),
                Group("Missing",
                    Icon("Icon", IconKind.ControllerClassicOutline, Theme.Muted).At(Align.Left, 0, 0, 34, 34),
                    Text("Text", "SettingsPadMissing", Theme.Strong with { Size = 23, Color = Theme.Muted }).Inset(44, 0, 0, 0)).Hidden())
                .AlongTop(58, 40, 24),
            Text("Hint", "SettingsPadHint", Theme.Small with { Size = 21 }).Wrapped().AlongTop(104, 56, 24),
            Group("Columns",
                Text("Action", "SettingsPadAction", Theme.Caption with { Size = 16 }).AlongLeft(16, 300),
                Text("Bound", "SettingsPadBound", Theme.Caption with { Size = 16 }).Aligned(Align.Center)
                    .AlongRight(InvertWidth + 24 + 12, ValueWidth),
                Text("Invert", "SettingsPadInvert", Theme.Caption with { Size = 16 }).Aligned(Align.Center)
                    .AlongRight(12, InvertWidth + 24)).AlongTop(170, 26, 14, 38),
            ScrollColumn("ScrollView", 8, rows).Inset(14, 204, 14, 16),
            Box("Message", Theme.Popup).Edged(color: Theme.Danger).Clickable().OnClick(() => pad.Node.Find("Message")!.Active = false)
                .Holding(
                    Icon("Icon", IconKind.AlertOutline, Theme.Danger).At(Align.Left, 18, 0, 34, 34),
                    Value("Msg", "", Theme.Strong with { Size = 23 }).Inset(66, 0, 54, 0),
                    Icon("Close", IconKind.Close, Theme.Muted).At(Align.Right, 16, 0, 26, 26))
                .AlongBottom(16, 64, 16).Hidden()).With(pad);
    }

    /// <summary>
    /// The action names the row, is handed to the search, and makes the caption's term by adding
    /// "Pad" in front. "NewValue" has the same frame as "Value" and starts hidden, and a click on
    /// it cancels the search.
    /// </summary>
    private static Node ActionRow(GamePadSettings pad, string action, string binding, bool isAxis)
    {
        var row = Box(action, Theme.Raised).Clickable().OnClick(() =>
        {
            if (isAxis)
                pad.LookForAxis(action);
            else
                pad.LookForButton(action);
        }).Holding(
            Shape("Bg", Shapes.Outline(Theme.Radius, 2), Color.White.WithAlpha(0)),
            Text("Name", $"Pad{action}", Theme.Body with { Size = 24 }).Inset(16, 0, ValueWidth + InvertWidth + 40, 0),
            Well("Value", Value("Text", GamePadSettings.Shown(binding), Theme.Strong with { Size = 22 }).Centered())
                .AlongRight(InvertWidth + 24, ValueWidth, 8),
            Box("NewValue", Theme.Accent).Clickable().OnClick(pad.LookForCancel)
                .Holding(Text("Text", "SettingsPadWaiting", Theme.Strong with { Size = 20, Color = Theme.OnAccent }).Centered())
                .AlongRight(InvertWidth + 24, ValueWidth, 8).Hidden());
        // Only an axis has a direction to invert. A button's row leaves that space empty, so its
        // value still lines up under the heading.
        if (isAxis)
        {
            row.AddChild(Well("Invert", Box("Cross", Color.Clear).Holding(Value("Text", "", Theme.Strong with { Size = 24, Color = Theme.Accent }).Centered()))
                .Clickable().OnClick(() => pad.Invert(action)).AlongRight(12, InvertWidth, 8));
        }

        return row.AlongTop(0, RowHeight);
    }
}

/*
 * Builds the dialog that saves profiles to the cloud and loads them back. Build makes one
 * CloudSave, wires three of its methods to the clicks of three cards, and attaches that same
 * object to the dialog, so the clicks act on the instance the dialog holds. Card places its button
 * by column index.
 */
using FifthWheel.Game.Core.Cloud;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Layouts.Social;

/// <summary>The menu's cloud panel: save every profile to the service, bring them back, or see the saved games.</summary>
internal static class CloudLayout
{
    private const float Width = 1100;
    /// <summary>
    /// What two margins and two gaps leave of the dialog's width, split in three: (1100 - 96 - 48)
    /// / 3 is about 318.7. Card repeats the gap of 24 when it places a column, so the two must
    /// change together.
    /// </summary>
    private const float CardWidth = (Width - 2 * Theme.Margin - 2 * 24) / 3;

    public static Node Build()
    {
        var cloud = new CloudSave();
        return Dialog("CloudSave", "CloudTitle", Width, 640,
            Text("Note", "CloudNote", Theme.Body with { Color = Theme.Muted }).Wrapped().AlongTop(Kit.DialogTop, 80, Theme.Margin, Theme.Margin),
            Card("Save", "CloudSaveTitle", "CloudSaveText", IconKind.CloudUploadOutline, primary: true, column: 0).OnClick(cloud.Save),
            Card("Load", "CloudLoadTitle", "CloudLoadText", IconKind.CloudDownloadOutline, primary: false, column: 1).OnClick(cloud.Load),
            Card("Show", "CloudShowTitle", "CloudShowText", IconKind.FolderOpenOutline, primary: false, column: 2).OnClick(cloud.ShowUI),
            Notice("Message", null)).With(cloud);
    }

    // A large button: an icon, a heading and a line on what it does.
    private static Node Card(string name, string term, string detail, IconKind icon, bool primary, int column) =>
        Box(name, primary ? Theme.Accent.WithAlpha(0.14f) : Theme.Well).Edged(color: primary ? Theme.Accent : null).Clickable()
            .At(Align.BottomLeft, Theme.Margin + column * (CardWidth + 24), Theme.Margin, CardWidth, 340).Holding(
                Icon("Icon", icon, primary ? Theme.Accent : Theme.Bright).At(Align.Top, 0, 40, 88, 88),
                Text("Text", term, Theme.Action with { Size = 32 }).Centered().AlongTop(150, 44, 20, 20),
                Text("Detail", detail, Theme.Small).Centered().Wrapped().AlongTop(204, 110, 28, 28));
}

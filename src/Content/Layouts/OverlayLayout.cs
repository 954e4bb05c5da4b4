/*
 * Builds the tooltip bubble and the save banner, both hidden, under one canvas. The components
 * that work them sit on the root, and TooltipView is handed its parts here. OverlayKeeper looks
 * for that TooltipView and calls Build only when the scene has none.
 */
using FifthWheel.Game.Core.Menu;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Layouts;

/// <summary>What lies over every scene: the tooltip, and the banner that reports trouble with the save.</summary>
internal static class OverlayLayout
{
    private const int InFrontOfAll = 2000;

    public static Node Build()
    {
        // The key's plate is 38 high in a bubble of 64, which leaves 13 above and below, the same
        // as at its right.
        Node bubble = Shape("Tooltip", Shapes.Popup, Color.White).Holding(
            Value("Text", "", Theme.Strong with { Size = 23 }).Set<Label>(Unbounded).Inset(18, 0, 0, 0),
            Well("Key", Value("Text", "", Theme.Strong with { Size = 20, Color = Theme.Accent }).Set<Label>(Unbounded).Centered())
                .At(Align.Right, 13, 0, 38, 38));

        var notice = new SaveNotice();
        Node banner = Panel(SaveNotice.BannerName,
            Icon("Icon", IconKind.ContentSaveAlertOutline, Theme.Accent).At(Align.Left, 32, 0, 56, 56),
            Value("Text", "", Theme.Body with { Size = 26 }).Wrapped().Inset(116, 14, 200, 14),
            PlainButton("Ok", "UiOk").At(Align.Right, 32, 0, 140, 60).OnClick(notice.Dismiss));

        // At puts the pivot in the bottom left corner; PivotedAt then moves it to the middle,
        // (100, 32), without moving the bubble.
        return new Node("Overlay")
            .With(new Canvas { Order = InFrontOfAll }, notice, new TooltipView
            {
                Bubble = bubble.Rect(),
                Caption = bubble.Require<Label>("Text"),
                KeyName = bubble.Require<Label>("Key/Text"),
            })
            .Holding(
                banner.At(Align.Top, 0, 190, 1180, 136).Edged(Theme.PanelRadius, Theme.Accent).With(new Appear()).Hidden(),
                bubble.At(Align.BottomLeft, 0, 0, 200, 64).PivotedAt(Align.Center).With(new Appear()).Hidden());
    }

    private static void Unbounded(Label label) => label.Fit = TextFit.Overflow;
}

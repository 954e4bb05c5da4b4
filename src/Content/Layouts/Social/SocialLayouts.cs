/*
 * Builds the node trees of three dialogs: leaderboards, achievements and saved games. Register
 * ties a resource path to the method that builds each tree. A builder makes a fresh screen object,
 * wires clicks to it where there are any, and attaches it to the outermost group, so two builds
 * share no state. Rows and status lines start hidden here, and the lists start empty, as filling
 * them is left to the screen objects.
 */
using FifthWheel.Game.Core.Social;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Services.Games;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Layouts.Social;

/// <summary>The games service's own screens: its leaderboards, its achievements and its saved games.</summary>
internal sealed class SocialLayouts : IContentPack
{
    /// <summary>
    /// Shared by the three dialogs as the top of their lists; status lines are placed relative to
    /// it, so they move along with it.
    /// </summary>
    private const float ListTop = DialogTop + 8;
    private const float RowHeight = 76;

    public void Register()
    {
        // The builders are handed over as delegates and not called here, so registering creates no
        // screen.
        Resources.Register(SocialScreens.LeaderboardsPath, Leaderboards);
        Resources.Register(SocialScreens.AchievementsPath, Achievements);
        Resources.Register(SocialScreens.SavedGamesPath, SavedGames);
    }

    private static Node Leaderboards()
    {
        // The lambdas of the two span buttons capture this instance, which is also the one
        // attached at the end.
        var screen = new LeaderboardScreen();
        // The board list gets this width through its right inset: 1500 - 48 - 380 = 1072 is kept
        // free on its right. The header, score list and status line start from the same constant,
        // so changing it moves both halves of the dialog together. The 1500 in that inset must
        // match the dialog's width.
        const float boardsWidth = 380;
        return Group("Leaderboards", Dialog("Dialog", "SocialLeaderboards", 1500, 880,
            Column("Boards", gap: 14, bias: 0,
                Box("Template", Theme.Well).Edged().Clickable().AlongTop(0, 112).Holding(
                    Box("Selected", Theme.Accent.WithAlpha(0.14f)).Edged(color: Theme.Accent).Hidden(),
                    Text("Text", "", Theme.Strong).AlongTop(18, 40, 24, 16),
                    Text("Detail", "", Theme.Small).Wrapped().AlongTop(58, 50, 24, 16)).Hidden())
                .Inset(Theme.Margin, ListTop, 1500 - Theme.Margin - boardsWidth, Theme.Margin),
            Row("Spans", gap: 12, bias: 1,
                Span("AllTime", "SocialAllTime", () => screen.ShowSpan(ScoreSpan.AllTime)),
                Span("Week", "SocialThisWeek", () => screen.ShowSpan(ScoreSpan.Week)))
                .AlongTop(40, 56, 700, 130),
            Header().AlongTop(ListTop, 36, Theme.Margin + boardsWidth + 32, Theme.Margin),
            ScrollColumn("List", gap: 8).Inset(Theme.Margin + boardsWidth + 24, ListTop + 44, Theme.Margin - 16, Theme.Margin),
            StatusLine().AlongTop(ListTop + 90, 60, Theme.Margin + boardsWidth + 32, Theme.Margin),
            ScoreRow().Hidden())).With(screen);
    }

    /// <summary>
    /// The highlight is a hidden child of the button, so marking a span as chosen means showing
    /// that child and not restyling the button.
    /// </summary>
    private static Node Span(string name, string term, Action choose) =>
        PlainButton(name, term).Sized(220, 56).OnClick(choose)
            .Holding(Box("Selected", Theme.Accent.WithAlpha(0.16f)).Edged(color: Theme.Accent).Hidden());

    /// <summary>
    /// Name and Value use the same offsets as the cells of ScoreRow, 150 from the left and 28 from
    /// the right. Move a column in one and it must move in the other to stay roughly in line.
    /// </summary>
    private static Node Header() => Group("Header",
        Text("Rank", "SocialRank", Theme.Caption).At(Align.Left, 20, 0, 100, 30),
        Text("Name", "SocialPlayer", Theme.Caption).At(Align.Left, 150, 0, 300, 30),
        Text("Value", "SocialScore", Theme.Caption).Aligned(Align.Right).At(Align.Right, 28, 0, 260, 30));

    /// <summary>
    /// The pattern for one score. The medal fits between the rank, which ends at 12 + 80 = 92, and
    /// the name, which starts at 150: it takes 96 to 136. The cells are as tall as the row, so
    /// RowHeight changes them together.
    /// </summary>
    private static Node ScoreRow() => Box("Row", Theme.Well).AlongTop(0, RowHeight).Holding(
        Box("Mine", Theme.Accent.WithAlpha(0.16f)).Edged(color: Theme.Accent).Hidden(),
        Icon("Medal", IconKind.Medal).At(Align.Left, 96, 0, 40, 40).Hidden(),
        Value("Rank", "", Theme.Figure with { Size = 34 }).Centered().At(Align.Left, 12, 0, 80, RowHeight),
        Value("Name", "", Theme.Strong).Verbatim().At(Align.Left, 150, 0, 560, RowHeight),
        Value("Value", "", Theme.Figure with { Size = 34 }).Aligned(Align.Right).At(Align.Right, 28, 0, 300, RowHeight));

    private static Node Achievements()
    {
        // Each row holds an Unlocked and a Locked disc on the same spot, and neither starts
        // hidden; which of them is seen is up to the code that fills the row.
        var screen = new AchievementScreen();
        return Group("Achievements", Dialog("Dialog", "SocialAchievements", 1300, 900,
            Value("Summary", "", Theme.Strong with { Color = Theme.Accent }).Aligned(Align.Right).AlongTop(46, 40, 560, 130),
            ProgressBar("Progress").AlongTop(98, 10, 760, 130),
            ScrollColumn("List", gap: 10).Inset(Theme.Margin, ListTop, Theme.Margin - 16, Theme.Margin),
            StatusLine().AlongTop(ListTop + 40, 60, Theme.Margin, Theme.Margin),
            Box("Row", Theme.Well).AlongTop(0, 96).Holding(
                Shape("Unlocked", Shapes.Disc, Theme.Accent.WithAlpha(0.18f)).At(Align.Left, 18, 0, 64, 64).Holding(
                    Icon("Icon", IconKind.Trophy, Theme.Accent).Inset(12)),
                Shape("Locked", Shapes.Disc, Theme.Raised).At(Align.Left, 18, 0, 64, 64).Holding(
                    Icon("Icon", IconKind.LockOutline, Theme.Muted).Inset(14)),
                Text("Title", "", Theme.Strong).AlongTop(14, 38, 108, 260),
                Text("Description", "", Theme.Small).AlongTop(52, 32, 108, 260),
                Value("State", "", Theme.Small).Aligned(Align.Right).At(Align.Right, 28, 0, 240, 40)).Hidden())).With(screen);
    }

    private static Node SavedGames()
    {
        // The lower part is stacked upwards from the bottom edge: text field from 48 to 116, path
        // line from 118, note from 162, caption from 258, rule at 306. The list stops at 340 to
        // stay clear of them, so a taller item there needs a larger bottom inset for the list. The
        // field's right inset of 330 leaves 22 beside the button, which takes 260 + 48 = 308.
        // Enter is bound to that button.
        var screen = new SavedGameScreen();
        return Group("SavedGames", Dialog("Dialog", "SocialSavedGames", 1200, 860,
            PlainButton("New", "SocialNewSave", IconKind.Plus).At(Align.TopRight, 130, 38, 260, 56).OnClick(screen.Create),
            ScrollColumn("List", gap: 10).Inset(Theme.Margin, ListTop, Theme.Margin - 16, 340),
            StatusLine().AlongTop(ListTop + 20, 60, Theme.Margin, Theme.Margin),
            Rule().AlongBottom(306, 1.5f, Theme.Margin),
            Text("FolderCaption", "SocialFolder", Theme.Caption).AlongBottom(258, 30, Theme.Margin, Theme.Margin),
            Text("FolderNote", "SocialFolderNote", Theme.Small).Wrapped().AlongBottom(162, 90, Theme.Margin, Theme.Margin),
            TextField("Folder", "SocialFolderHint", maxLength: 400).AlongBottom(Theme.Margin, Theme.ControlHeight, Theme.Margin, 330),
            PrimaryButton("UseFolder", "SocialUseFolder", IconKind.FolderSyncOutline)
                .At(Align.BottomRight, Theme.Margin, Theme.Margin, 260, Theme.ControlHeight).OnKey(Key.Enter).OnClick(screen.UseFolder),
            Value("Where", "", Theme.Small with { Size = 19 }).Verbatim().AlongBottom(118, 28, Theme.Margin, Theme.Margin),
            Box("Row", Theme.Well).Clickable().AlongTop(0, 92).Holding(
                Icon("Icon", IconKind.ContentSaveOutline, Theme.Accent).At(Align.Left, 24, 0, 44, 44),
                Value("Name", "", Theme.Strong).Verbatim().AlongTop(14, 36, 96, 120),
                Value("Modified", "", Theme.Small).AlongTop(50, 30, 96, 120),
                IconButton("Delete", IconKind.TrashCanOutline, "UiDelete").At(Align.Right, 20, 0, 56, 56)).Hidden())).With(screen);
    }

    /// <summary>
    /// Hidden from the start and laid over the list's area by its callers, so it takes no room from
    /// the rows.
    /// </summary>
    private static Node StatusLine() => Value("Status", "", Theme.Body with { Color = Theme.Muted }).Centered().Wrapped().Hidden();
}

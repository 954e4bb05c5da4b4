/*
 * Builds the node tree of the menu's leaderboard: a title bar with two icon buttons and two tabs,
 * a heading, a loading text, an empty "Items" group and one hidden row to serve as template. The
 * layout holds no results itself; texts that depend on them start empty. Clicks go to
 * WelcomeButtons.Button as command names.
 */
using FifthWheel.Content.Layouts;
using FifthWheel.Game.Core.Menu;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Scenes.Menu;

/// <summary>
/// The menu's distance leaderboard: strips that come in from the right edge, each a step longer than the one above, with the
/// names in one column. The rows are placed by the menu as they arrive.
/// </summary>
internal static class LeaderboardLayout
{
    /// <summary>
    /// Wider than the room left in the panel: a row that begins at 320 ends at 1140, while the
    /// panel is 860 wide.
    /// </summary>
    private const float RowWidth = 820;
    private const float RowHeight = 68;
    private const float TabWidth = 210;
    /// <summary>
    /// Clears the two icon buttons, which take up 0 to 56 and 64 to 120.
    /// </summary>
    private const float TabsLeft = 128;

    // Where the top row begins, as the menu places it.
    private const float FirstRowLeft = 320;

    /// <summary>
    /// The title bar starts at 320 - 128 = 192, so its first tab lines up with the top row at 320.
    /// The second tab begins at 128 + 210 + 10 = 348 within the bar and ends at 558, the bar's full
    /// width. Node names and commands differ: the tab "All" sends "LeaderboardTop".
    /// </summary>
    public static Node Build(WelcomeButtons buttons) => Group("LeaderBoard",
        Group("Title",
            IconButton("Achievements", IconKind.TrophyOutline, "SocialAchievements").Tinted(Theme.Glass)
                .At(Align.Left, 0, 0, 56, 56).OnClick(() => buttons.Button("ShowAchievements")),
            IconButton("Show", IconKind.Podium, "LeaderboardShowAll").Tinted(Theme.Glass)
                .At(Align.Left, 64, 0, 56, 56).OnClick(() => buttons.Button("ShowLeaderboard")),
            Tab("Me", "LeaderboardAroundMe", WelcomeButtons.ChosenTab, Color.White).At(Align.Left, TabsLeft, 0, TabWidth, 56)
                .OnClick(() => buttons.Button("LeaderboardMe")),
            Tab("All", "LeaderboardThisWeek", WelcomeButtons.OtherTab, WelcomeButtons.OtherTabText)
                .At(Align.Left, TabsLeft + TabWidth + 10, 0, TabWidth, 56).OnClick(() => buttons.Button("LeaderboardTop")))
            .At(Align.TopLeft, FirstRowLeft - TabsLeft, 0, TabsLeft + 2 * TabWidth + 10, 56),
        Text("Heading", "LeaderboardDistance", Theme.Caption with { Color = Theme.Bright }).Shadowed()
            .At(Align.TopLeft, FirstRowLeft + 2, 66, 500, 30),
        Group("Loading", Value("Text", "", Theme.Small with { Color = Theme.Bright }).Shadowed())
            .At(Align.TopLeft, FirstRowLeft + 12, 108, 460, 40),
        Group("Items"),
        Row().Hidden()).At(Align.Right, -40, 0, 860, 720);

    /// <summary>
    /// The colours passed in are only the starting look, with "Me" as the chosen tab.
    /// </summary>
    private static Node Tab(string name, string term, Color color, Color textColor) =>
        Box(name, color).Clickable().Holding(
            Text("Text", term, Theme.Action with { Size = 24, Color = textColor }).Centered());

    /// <summary>
    /// The three medals and the numbered ring share one spot and all start hidden, so a filled row
    /// has to show the one that fits its rank. The name is inset by 62 to clear them, as the widest
    /// ends at 46.
    /// </summary>
    private static Node Row() => Box("Template", Theme.Glass, 12).Edged(12).At(Align.Left, 0, 0, RowWidth, RowHeight).Holding(
        Box("Km", Theme.Raised, 8).At(Align.Left, 12, 0, 140, 46).Holding(
            Value("Text", "", Theme.Strong with { Size = 22 }).Centered()),
        Group("Content",
            Medal("First", 0xF2C14E), Medal("Second", 0xC9D1DA), Medal("Third", 0xC98A55),
            Shape("Th", Shapes.Ring, Theme.Muted).At(Align.Left, 2, 0, 42, 42).Holding(
                Value("Text", "", Theme.Strong with { Size = 20 }).Centered()).Hidden(),
            Value("Name", "", Theme.Strong with { Size = 26 }).Verbatim().Inset(62, 0, 0, 0))
            .At(Align.Left, 0, 0, 380, RowHeight));

    /// <summary>
    /// The colour is given as a hex RGB number.
    /// </summary>
    private static Node Medal(string name, uint color) =>
        Icon(name, IconKind.Medal, Color.Hex(color)).At(Align.Left, 0, 0, 46, 46).Hidden();
}

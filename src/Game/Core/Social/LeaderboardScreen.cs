/*
 * Shows one leaderboard over one span at a time. OnCreate builds a tab for each board in the
 * settings and loads the first over all time; ShowBoard and ShowSpan change the two fields and
 * load again. Load clears the rows, marks the chosen tab and span, then makes two requests in
 * turn, the scores and after them their users' names, and adds rows only in the second answer.
 * Both answers compare the choice they were asked for with the fields, so one for another choice
 * is dropped.
 */
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Services.Games;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Core.Social;

/// <summary>The service's leaderboards in full: one board at a time, over all time or this week, the player's row marked.</summary>
public sealed class LeaderboardScreen : ServiceScreen
{
    private const int RowsAsked = 50;

    private int board;
    private ScoreSpan span = ScoreSpan.AllTime;

    public void ShowBoard(int index)
    {
        board = index;
        Load();
    }

    public void ShowSpan(ScoreSpan chosen)
    {
        span = chosen;
        Load();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node tabs = Dialog.Require("Boards");
        // Without an active service the game's own table still supplies the tabs, and Load then
        // shows the signed-out status.
        GamesServiceEntry[] boards = (GamesService.Active?.Settings ?? SocialTools.Settings).Leaderboards;
        for (int i = 0; i < boards.Length; i++)
        {
            // The loop has a single i, which the handlers would read only when pressed: with 3
            // boards each tab would ask for board 3.
            int index = i;
            Node tab = tabs.Require("Template").Clone(tabs);
            (tab.Name, tab.Active) = ($"Board{i}", true);
            tab.Require<Label>("Text").Term = boards[i].Title;
            tab.Require<Label>("Detail").Term = boards[i].Description;
            tab.Require<Button>().Clicked.Replace(() => ShowBoard(index));
        }

        Load();
    }

    private void Load()
    {
        ClearRows();
        Node tabs = Dialog.Require("Boards");
        foreach (Node tab in tabs.Children)
            tab.Show("Selected", tab.Name == $"Board{board}");
        Dialog.Show("Spans/AllTime/Selected", span == ScoreSpan.AllTime);
        Dialog.Show("Spans/Week/Selected", span == ScoreSpan.Week);

        // The length check also protects the index below; with an empty table even board 0 is out
        // of range and ends here.
        if (GamesService.Active is not { IsSignedIn: true, User: { } me } service || board >= service.Settings.Leaderboards.Length)
        {
            Status("SocialSignedOut");
            return;
        }

        Status("LoadingDots");
        GamesServiceEntry entry = service.Settings.Leaderboards[board];
        (int shownBoard, ScoreSpan shownSpan) = (board, span);
        service.LoadScores(entry.Id, ScoreStart.Top, RowsAsked, span, scores =>
        {
            // If board 0 answers after the player has moved to board 1, the pairs differ and its
            // scores stay out of the new list.
            if (!this.Exists() || (shownBoard, shownSpan) != (board, span))
                return;
            if (scores is null)
            {
                Status("ErrorLoadingLeaderboard");
                return;
            }

            service.LoadUsers([.. scores.Select(score => score.UserId)], users =>
            {
                // Checked again, as the choice can also change while the names are loading.
                if (!this.Exists() || (shownBoard, shownSpan) != (board, span))
                    return;
                // A score whose user is missing from the answer still gets its row, with an empty
                // name.
                Status(scores.Count == 0 ? "SocialNoScores" : null);
                foreach (Score score in scores)
                    ShowScore(score, users.LastOrDefault(user => user.Id == score.UserId)?.Name ?? "", entry.Key, score.UserId == me.Id);
            });
        });
    }

    private void ShowScore(Score score, string name, string boardKey, bool isMine)
    {
        Node row = AddRow($"Score{score.Rank}");
        row.SetText("Rank", score.Rank.ToString());
        row.SetText("Name", name);
        string value = PlTools.NumberStr(score.Value);
        row.SetText("Value", boardKey == SocialTools.DistanceBoard ? $"{value} {Locale.Text("Km")}" : value);
        row.Show("Mine", isMine);
        row.Show("Medal", score.Rank <= 3);
        // Ranks count from 1 and the colours from 0, so rank 3 takes the last of the three, at
        // index 2.
        if (score.Rank <= 3)
            row.Require<Image>("Medal").Color = MedalColors[score.Rank - 1];
    }

    private static readonly Color[] MedalColors = [Color.Hex(0xF2C14E), Color.Hex(0xC9D1DA), Color.Hex(0xC98A55)];
}

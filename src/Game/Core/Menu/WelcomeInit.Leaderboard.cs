/*
 * Fills the menu's leaderboard from the games service, with a status text standing in while there
 * are no rows. FindLeaderboard has to run before SignInOrLoad, because loading clears and builds
 * rows through the nodes it stores. A load runs through two nested callbacks, first the scores and
 * then the users they belong to, and only the inner one builds rows. Each callback first checks
 * that the component still exists, since the menu may have been left before the answer comes.
 */
using FifthWheel.Game.Core.Social;
using FifthWheel.Platform.Services.Games;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Core.Menu;

// The distance leaderboard of the menu: around the player over all time ("Me"), or this week's best ("Top").
public sealed partial class WelcomeInit
{
    public const string PlayerKind = "Me";
    public const string TopKind = "Top";

    /// <summary>The crimson of the player's own row, and the black of its distance.</summary>
    public static readonly Color OwnRow = new(0.709f, 0, 0.192f, 0.8f);

    public static readonly Color OwnDistance = new(0, 0, 0, 1);

    private const int ScoresAsked = 7;
    /// <summary>
    /// Caps the rows drawn, so a seventh score that comes back gets no row.
    /// </summary>
    private const int RowsShown = 6;

    // Each row stands a step to the left of the one above, and its content a step to the right, so the names line up.
    private const float RowStepX = 31;
    private const float RowStepY = 80;
    private static readonly Vector2 FirstRow = new(320, 230);
    private static readonly Vector2 FirstContent = new(160, 0);

    /// <summary>
    /// Starts as the kind that SignInOrLoad requests, so choosing "Me" before any other tab
    /// requests nothing.
    /// </summary>
    public string lastLeaderBoard = PlayerKind;

    private Node usersContainer = null!;
    private Node userTemplate = null!;

    public void ChangeLeaderBoard(string leader)
    {
        // Anything other than "Me" counts as "Top", so lastLeaderBoard only receives one of the
        // two constants here.
        string kind = leader == PlayerKind ? PlayerKind : TopKind;
        if (kind == lastLeaderBoard)
            return;

        lastLeaderBoard = kind;
        LoadLeaderboard(kind);
    }

    private void FindLeaderboard()
    {
        usersContainer = canvas.Require("LeaderBoard");
        userTemplate = usersContainer.Require("Template");
    }

    private void SignInOrLoad()
    {
        if (SocialTools.IsSignedIn)
        {
            LoadLeaderboard(PlayerKind);
            return;
        }

        SocialTools.Configure().SignIn(signedIn =>
        {
            if (!this.Exists())
                return;

            if (signedIn)
            {
                LoadLeaderboard(PlayerKind);
                HideStatus();
            }
            else
            {
                ShowStatus("ErrorLoadingLeaderboard");
            }

            // A new player is offered the name they signed in with, unless they have begun to type one.
            TextInput nameField = canvas.Require<TextInput>("ProfileOperations/Create/Name");
            if (signedIn && !Profiles.Any && GamesService.Active?.User?.Name is { Length: > 0 } name && nameField.Text == "")
                nameField.Offer(name);
        });
    }

    private void LoadLeaderboard(string kind)
    {
        ShowStatus("LoadingDots");
        // The callbacks below capture this service and user, so the scores, the names and the
        // highlighted row all belong to the same sign-in.
        if (GamesService.Active is not { IsSignedIn: true, User: { } me } service)
        {
            ShowStatus("ErrorLoadingLeaderboard");
            return;
        }

        ClearRows();
        bool aroundMe = kind == PlayerKind;
        service.LoadScores(SocialTools.IdOf(SocialTools.DistanceBoard), aroundMe ? ScoreStart.AroundPlayer : ScoreStart.Top,
            ScoresAsked, aroundMe ? ScoreSpan.AllTime : ScoreSpan.Week, scores =>
            {
                if (!this.Exists())
                    return;
                // Null means the request failed; an empty list is a valid answer and gets its own
                // text further down.
                if (scores is null)
                {
                    ShowStatus("ErrorLoadingLeaderboard");
                    return;
                }

                ShowStatus("LoadingDots");
                service.LoadUsers([.. scores.Select(score => score.UserId)], users =>
                {
                    if (this.Exists())
                        ShowScores(scores, users, me.Id);
                });
                if (scores.Count == 0)
                    ShowStatus("LeaderboardEmpty");
                else
                    HideStatus();
            });
    }

    // Quick tab changes leave earlier requests running; the rows of whichever answers last are the ones shown.
    private void ShowScores(IReadOnlyList<Score> scores, IReadOnlyList<GamesUser> users, string myId)
    {
        // LoadLeaderboard has cleared already, but two overlapping loads can both do so before
        // either answers. Without this second clearing their rows would pile up.
        ClearRows();
        Node items = usersContainer.Require("Items");
        for (int i = 0; i < Math.Min(scores.Count, RowsShown); i++)
        {
            Score score = scores[i];
            Node row = userTemplate.Clone(items);
            row.Name = $"User{i}";
            row.Active = true;
            // For i = 2 the row stands at (320 - 62, 230 - 160) = (258, 70) and its content at 160
            // + 62 = 222, which adds up to 480 across, the same as 320 + 160 in the first row.
            row.Require<UiRect>().AnchoredPosition = FirstRow - new Vector2(RowStepX, RowStepY) * i;
            row.Require<UiRect>("Content").AnchoredPosition = FirstContent + new Vector2(RowStepX * i, 0);

            // Matched by id and not by position, so users may arrive in another order or be
            // missing; a score without a user gets a blank name.
            row.SetText("Content/Name", users.LastOrDefault(user => user.Id == score.UserId)?.Name ?? "");
            row.SetText("Km/Text", PlTools.NumberStr(score.Value) + " Km");
            // The rank comes from the score and not from i: around the player the first row may
            // well be rank 41, which shows "Th" with its number.
            row.Show("Content/First", score.Rank == 1);
            row.Show("Content/Second", score.Rank == 2);
            row.Show("Content/Third", score.Rank == 3);
            row.Show("Content/Th", score.Rank > 3);
            if (score.Rank > 3)
                row.SetText("Content/Th/Text", score.Rank.ToString());

            if (score.UserId == myId)
            {
                row.Require<Image>().Color = OwnRow;
                row.Require<Image>("Km").Color = OwnDistance;
            }
        }
    }

    private void ClearRows()
    {
        foreach (Node row in usersContainer.Require("Items").Children)
        {
            // Frees the name for the new "User0" and its followers, even if a destroyed row
            // lingers for a while.
            row.Name = "Gone";
            row.Destroy();
        }
    }

    /// <summary>
    /// Needs only the canvas, so OnCreate can call it before FindLeaderboard has run. The term is a
    /// localization key, not the text itself.
    /// </summary>
    private void ShowStatus(string term)
    {
        Node status = canvas.Require("LeaderBoard/Loading");
        status.Active = true;
        status.Require<Label>("Text").Term = term;
    }

    private void HideStatus()
    {
        Node status = canvas.Require("LeaderBoard/Loading");
        status.Require<Label>("Text").Text = "";
        status.Active = false;
    }
}

/*
 * Follows social features from the game's side: signing in from the menu, posting scores and
 * achievements after a delivery, and showing them on the leaderboard. Loading the menu scene
 * starts the sign-in, so tests wait for SocialTools.IsSignedIn before looking at what depends on
 * it. Deliver plays the end of a job through the completion panel, and the results are read from
 * Prefs, the menu's nodes and the player's file in the service's folder.
 */
using System.Text.Json.Nodes;
using FifthWheel.Game.Career.Delivery;
using FifthWheel.Game.Core;
using FifthWheel.Game.Core.Menu;
using FifthWheel.Game.Core.Social;
using FifthWheel.Game.Vehicle.Trailers;
using FifthWheel.Platform.Services.Games;
using FifthWheel.Platform.Ui;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Tests.Social;

public sealed class SocialTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstDeliveryPostsItsScoresAndItsAchievementOnceAndTheMenuShowsThem()
    {
        PreparedSave.Career(modelPath: "FH16-2012");
        game.LoadScene(SceneNames.Menu);
        // Read before a frame has run, while the sign-in is still under way.
        Assert.Equal("SigninIn", Scene.Require<Label>("LeaderBoard/Loading/Text").Term);
        game.Until(() => SocialTools.IsSignedIn);
        game.Run(0.5f);
        Assert.Equal("No items to display", Scene.Require<Label>("LeaderBoard/Loading/Text").Text);

        Pilot.Board(game);
        Deliver(km: 436);
        game.Until(() => Prefs.IsReported(Achievement.FirstJob));
        // One job of 436 km stays below the other milestones, so the first rule in the list is the
        // only one reported.
        Assert.All(AchievementRule.All.Skip(1), rule => Assert.False(Prefs.IsReported(rule.Achievement)));

        // Were it reported again, the service would unlock it anew.
        string playerFile = Directory.GetFiles(Path.Combine(GamesService.Active!.Location, "Players")).Single();
        var player = JsonNode.Parse(File.ReadAllText(playerFile))!;
        player["Achievements"] = new JsonObject();
        File.WriteAllText(playerFile, player.ToJsonString());
        // The first job is already marked as reported, so this delivery must leave the emptied
        // achievements alone. It also brings the distance to 436 + 100 = 536 km, which the
        // leaderboard row shows below.
        Deliver(km: 100);
        game.Run(0.5f);
        IReadOnlyList<AchievementState>? states = null;
        GamesService.Active.LoadAchievements(loaded => states = loaded);
        game.Until(() => states is not null);
        // A date here would mean that the achievement was sent a second time.
        Assert.All(states!, state => Assert.Null(state.UnlockedAt));

        game.LoadScene(SceneNames.Menu);
        game.Until(() => Scene.Find("LeaderBoard/Items/User0") is not null);
        Node row = Scene.Require("LeaderBoard/Items/User0");
        Assert.Equal(("536 Km", Environment.UserName), (row.Require<Label>("Km/Text").Text, row.Require<Label>("Content/Name").Text));
        Assert.True(row.Require("Content/First").Active);
        Assert.Equal(WelcomeInit.OwnRow, row.Require<Image>().Color);
        // Nobody else has a file in this folder, so the player's row is the only one.
        Assert.Null(Scene.Find("LeaderBoard/Items/User1"));
    }

    [Fact]
    public void AFolderThatCannotBeMadeLeavesThePlayerSignedOutAndNothingIsSent()
    {
        PreparedSave.Career();
        string blocked = Path.Combine(game.DataDirectory, "blocked");
        // A plain file now stands where a parent folder would be needed, so the games folder
        // inside it cannot be created.
        File.WriteAllText(blocked, "");
        Prefs.GamesFolder = Path.Combine(blocked, "Games");
        game.LoadScene(SceneNames.Menu);
        game.Run(1);

        Assert.False(SocialTools.IsSignedIn);
        Assert.Equal("ErrorLoadingLeaderboard", Scene.Require<Label>("LeaderBoard/Loading/Text").Term);
        // One completed job meets the first milestone, so being signed out is all that holds the
        // report back.
        Prefs.CompletedJobs = 1;
        SocialTools.CheckJobCompleteAchievements();
        game.Run(0.5f);
        Assert.False(Prefs.IsReported(Achievement.FirstJob));

        game.Click("Header/Cloud");
        game.Click("CloudSave/Save");
        Assert.Equal("Please sign in first!", Scene.Require<Label>("CloudSave/Message/Text").Text);
        Assert.True(Scene.Require("CloudSave/Message/Ok").Active);
        // The failed sign-in and the attempted save must not have created the folder either.
        Assert.False(Directory.Exists(Prefs.GamesFolder));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewPlayerIsOfferedTheNameTheySignedInWithAndTypesOverIt(bool hasProfile)
    {
        if (hasProfile)
            PreparedSave.Career();
        game.LoadScene(SceneNames.Menu);
        game.Until(() => SocialTools.IsSignedIn);
        // Signing in has just finished; one more frame lets the form take over the name.
        game.Step();
        var name = Scene.Require("Canvas").Require<TextInput>("ProfileOperations/Create/Name");
        // The name is offered only when there is no profile yet; with one, the field stays empty.
        Assert.Equal(hasProfile ? "" : Environment.UserName, name.Text);

        Scene.Require("Canvas").Require<ProfileOperations>("ProfileOperations").ShowCreateForm();
        game.Type("Create/Name", "Ada");
        // Typing replaces the offered name; appending would give the user name followed by Ada.
        Assert.Equal("Ada", name.Text);
    }

    /// <summary>
    /// The rows lie just below a threshold or exactly on it: 999 km reaches nothing while 1,000 km
    /// does, and 199,999 earned misses what 200,000 reaches.
    /// </summary>
    [Theory]
    [InlineData(0, 999, 2, 199_999f)]
    [InlineData(0, 9_999, 0, 0f, Achievement.Km1000)]
    [InlineData(1, 1_000, 3, 200_000f, Achievement.FirstJob, Achievement.Km1000, Achievement.Level3, Achievement.Earned200000)]
    [InlineData(50, 10_000, 10, 499_999f, Achievement.FirstJob, Achievement.Jobs20, Achievement.Jobs50, Achievement.Km1000, Achievement.Km10000, Achievement.Level3, Achievement.Level10, Achievement.Earned200000)]
    public void EachMilestoneIsReachedAtItsThreshold(int jobs, int km, int level, float earned, params Achievement[] reached)
    {
        PreparedSave.Career();
        (Prefs.CompletedJobs, Prefs.DistanceDriven, Prefs.Level, Prefs.MoneyEarnt) = (jobs, km, level, earned);
        // The sequences are compared in order, so the expected achievements must be listed as
        // AchievementRule.All orders them.
        Assert.Equal(reached, AchievementRule.All.Where(rule => rule.IsMet()).Select(rule => rule.Achievement));
    }

    [Fact]
    public void EveryMilestoneHasAnIdAndTheTabsReloadOnlyOnAChange()
    {
        GamesServiceSettings settings = SocialTools.Settings;
        Assert.All(AchievementRule.All, rule => Assert.NotEqual("", settings.IdOf(rule.Key)));
        // As many different ids as there are rules, so two milestones cannot share one and unlock
        // together.
        Assert.Equal(AchievementRule.All.Count, settings.Achievements.Select(entry => entry.Id).Distinct().Count());

        PreparedSave.Career();
        game.LoadScene(SceneNames.Menu);
        game.Until(() => SocialTools.IsSignedIn);
        game.Run(0.5f);
        var menu = Scene.RequireComponent<WelcomeButtons>();
        var status = Scene.Require<Label>("LeaderBoard/Loading/Text");
        // This tab is already showing, so choosing it must not start loading again and the text
        // stays.
        menu.Button("LeaderboardMe");
        Assert.Equal("No items to display", status.Text);
        menu.Button("LeaderboardTop");
        // No frame runs after the click, so the loading text is caught before an answer can
        // replace it.
        Assert.Equal(("Top", "LoadingDots"), (Scene.RequireComponent<WelcomeInit>().lastLeaderBoard, status.Term));
        Assert.Equal(WelcomeButtons.ChosenTab, Scene.Require<Image>("LeaderBoard/Title/All").Color);
        menu.Button("Anything");
        // Neither an unknown name nor null may throw or change the chosen tab.
        menu.Button(null);
        Assert.Equal(("Top", "LoadingDots"), (Scene.RequireComponent<WelcomeInit>().lastLeaderBoard, status.Term));
    }

    /// <summary>
    /// Finishes a job of the given length. The player must already be in the driving scene, as
    /// Pilot.Board or an earlier delivery leaves it, because the completion panel is taken from
    /// there.
    /// </summary>
    private void Deliver(float km)
    {
        PLX.Trailer trailer = Catalogue.Trailers().Trailer[0];
        // The job is stored before the panel completes it, since Completed is given no job of its
        // own.
        Prefs.CurrentJob = new JsonClasses.Job { From = "Frankfurt", To = "Linz", Trailer = trailer.Name, Income = 4000, Km = km, Time = 6 };
        var result = ParkTrailer.Panel().Require<JobComplete>("Complete");
        result.Completed();
        // Lets the panel and the reports run for a second before Continue closes the delivery.
        game.Run(1);
        result.Continue();
        game.Step();
    }
}

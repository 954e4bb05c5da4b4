/*
 * Exercises the folder-backed games service: leaderboards, achievements and saved games. The
 * constructor configures one board and one achievement and signs in, which the tests rely on. The
 * service replies through callbacks, so calls go through Answer, which runs the game until the
 * reply is there. Other players are simulated by writing their files straight into the service's
 * folder.
 */
using System.Text.Json;
using FifthWheel.Platform.Services.Games;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Tests.Social;

public sealed class GamesServiceTests : IDisposable
{
    private const string Board = "distance";

    private readonly HeadlessGame game = HeadlessGame.Bare();
    private readonly IGamesService service;

    public GamesServiceTests()
    {
        var settings = new GamesServiceSettings
        {
            Leaderboards = [new GamesServiceEntry { Key = "DistanceDriven", Id = Board }],
            Achievements = [new GamesServiceEntry { Key = "first", Id = "first" }],
        };
        service = GamesService.Configure(settings, "Games");
        Answer<bool>(done => service.SignIn(done));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABoardRanksEachPlayersBestAndShowsAWindowAroundThePlayer()
    {
        // Eight drivers on other computers that share the folder, one of them last seen a month ago.
        for (int other = 1; other <= 8; other++)
            OtherPlayer($"driver{other}", 1000 * other, other == 8 ? DateTime.UtcNow.AddDays(-30) : DateTime.UtcNow);
        // The lower score comes second and is accepted too, yet the board must keep 3500.
        Assert.True(Answer<bool>(done => service.ReportScore(Board, 3500, done)));
        Assert.True(Answer<bool>(done => service.ReportScore(Board, 2500, done)));

        var top = Load(ScoreStart.Top, ScoreSpan.AllTime);
        // Seven rows are asked for out of nine players, so the two lowest, 2000 and 1000, drop
        // off.
        Assert.Equal([8000, 7000, 6000, 5000, 4000, 3500, 3000], top.Select(score => score.Value));
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], top.Select(score => score.Rank));

        var aroundMe = Load(ScoreStart.AroundPlayer, ScoreSpan.AllTime);
        // The player is sixth and sits at index 3, the middle of the seven rows.
        Assert.Equal(6, aroundMe[3].Rank);
        Assert.Equal((Environment.UserName, 3500L), (aroundMe[3].UserId, aroundMe[3].Value));

        var week = Load(ScoreStart.Top, ScoreSpan.Week);
        // The score of driver8 is 30 days old, so the weekly board leaves it out and driver7
        // leads.
        Assert.DoesNotContain(week, score => score.UserId == "driver8");
        Assert.Equal("driver7", week[0].UserId);

        var names = Answer<IReadOnlyList<GamesUser>>(done => service.LoadUsers(["driver3", "nobody"], done));
        // An id that nobody has is left out of the answer and does not make it fail.
        Assert.Equal("Driver 3", Assert.Single(names).Name);
        Assert.Null(Answer<IReadOnlyList<Score>?>(done => service.LoadScores("unknown", ScoreStart.Top, 7, ScoreSpan.AllTime, done)));
    }

    [Fact]
    public void AnAchievementUnlocksAtAHundredPercentAndStays()
    {
        Assert.True(Answer<bool>(done => service.ReportProgress("first", 40, done)));
        Assert.Null(Single().UnlockedAt);
        Assert.True(Answer<bool>(done => service.ReportProgress("first", 100, done)));
        // A lower report is accepted, but neither the progress nor the unlocking is taken back.
        Assert.True(Answer<bool>(done => service.ReportProgress("first", 10, done)));
        Assert.Equal(100, Single().Progress);
        Assert.NotNull(Single().UnlockedAt);
        Assert.False(Answer<bool>(done => service.ReportProgress("not-configured", 100, done)));

        // Also asserts that exactly one achievement is listed, so the unknown key above has added
        // none.
        AchievementState Single() => Assert.Single(Answer<IReadOnlyList<AchievementState>?>(done => service.LoadAchievements(done))!);
    }

    [Fact]
    public void ASavedGameIsEmptyUntilItsFirstCommitAndCanBeListedAndDeleted()
    {
        ISavedGames saves = service.SavedGames!;
        var (opened, game1) = Answer<(SavedGameStatus, SavedGame?)>(done => saves.Open("a/../b", (status, game) => done((status, game))));
        Assert.Equal(SavedGameStatus.Success, opened);
        // Null means that nothing was committed yet; after a commit of no bytes the same read
        // gives an empty array.
        Assert.Null(Answer<byte[]?>(done => saves.Read(game1!, (_, bytes) => done(bytes))));
        Answer<SavedGameStatus>(done => saves.Commit(game1!, new SavedGameChange(), [], (status, _) => done(status)));
        Assert.Empty(Answer<byte[]?>(done => saves.Read(game1!, (_, bytes) => done(bytes)))!);

        var listed = Answer<IReadOnlyList<SavedGame>>(done => saves.List((_, games) => done(games)));
        Assert.Equal("a/../b", Assert.Single(listed).Name);
        // One file directly inside Saves shows that the slashes and dots in the name did not turn
        // into folders.
        Assert.Single(Directory.GetFiles(Path.Combine(service.Location, "Saves")));
        Answer<SavedGameStatus>(done => saves.Delete("a/../b", done));
        Assert.Empty(Answer<IReadOnlyList<SavedGame>>(done => saves.List((_, games) => done(games))));
    }

    private List<Score> Load(ScoreStart start, ScoreSpan span) =>
        [.. Answer<IReadOnlyList<Score>?>(done => service.LoadScores(Board, start, 7, span, done))!];

    /// <summary>
    /// Writes a player's file as another computer would leave it. The displayed name uses the last
    /// character of the id, so driver3 becomes Driver 3, and ids must end in a single digit.
    /// </summary>
    private void OtherPlayer(string id, long best, DateTime when)
    {
        string folder = Path.Combine(service.Location, "Players");
        Directory.CreateDirectory(folder);
        // Goes back to the Monday of that week: Sunday is 0 and gives 6 days, Monday gives 0,
        // Wednesday gives 2.
        var monday = when.Date.AddDays(-(((int)when.DayOfWeek + 6) % 7));
        File.WriteAllText(Path.Combine(folder, id + ".json"), JsonSerializer.Serialize(new
        {
            Id = id,
            Name = "Driver " + id[^1..],
            Scores = new Dictionary<string, object> { [Board] = new { Best = best, BestAt = when, Week = monday, WeekBest = best, WeekBestAt = when } },
        }));
    }

    /// <summary>
    /// Turns a callback into a return value. A separate flag marks the reply, because null or false
    /// can be the reply itself; a callback that runs at once works as well.
    /// </summary>
    private T Answer<T>(Action<Action<T>> ask)
    {
        (bool answered, T value) = (false, default!);
        ask(answer => (answered, value) = (true, answer));
        game.Until(() => answered);
        return value;
    }
}

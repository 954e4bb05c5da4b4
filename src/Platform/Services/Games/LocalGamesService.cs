/*
 * Answers games requests from JSON files, one for each player, in a single folder. A request that
 * needs the player first checks sign-in and ids on the caller's thread, then hands a closure to
 * Answer, which runs it on a worker under one lock and passes the result to the callback. Changes
 * go through Update, which reads, alters and rewrites the signed-in player's file, while
 * leaderboards and profiles are gathered from the files of all players. SignIn has to succeed
 * before scores or achievements are accepted or loaded. The saved games object shares this folder,
 * lock and sign-in state.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using FifthWheel.Platform.Storage;

namespace FifthWheel.Platform.Services.Games;

/// <summary>
/// The games service of this computer: the player is the system's user, and everything lies in files in one folder, which
/// may be a synced one. Each player writes only their own file, so two computers sharing the folder do not overwrite each
/// other, and a leaderboard holds exactly the scores that were reported into it.
/// </summary>
internal sealed partial class LocalGamesService : IGamesService
{
    private const string PlayersFolder = "Players";

    // The answers are worked out on workers; one at a time, because they read and write the same files.
    private readonly Lock gate = new();

    public LocalGamesService(GamesServiceSettings settings, string folder)
    {
        Settings = settings;
        Folder = FullFolder(folder);
        // Handing out this half-built object does no harm, because the saved games only keep the
        // reference and ask for the folder when they work.
        SavedGames = new LocalSavedGames(this);
    }

    public string Folder { get; }

    public string Location => Folder;

    public GamesServiceSettings Settings { get; set; }

    public bool IsSignedIn => User is not null;

    public GamesUser? User { get; private set; }

    public ISavedGames? SavedGames { get; }

    /// <summary>A relative folder lies in the data folder.</summary>
    public static string FullFolder(string folder) =>
        Path.TrimEndingDirectorySeparator(Path.IsPathRooted(folder) ? Path.GetFullPath(folder) : Path.Combine(DataFolder.Root, folder));

    public void SignIn(Action<bool> done)
    {
        var user = new GamesUser(Environment.UserName, Environment.UserName);
        // Signing in writes the player's file, so a folder that refuses writing also refuses the
        // sign-in, and the player can be found by LoadUsers before any score exists.
        Answer("Signing in", () => Update(user.Id, player => player.Name = user.Name), signedIn =>
        {
            // Set before the callback runs, so the callback can report or load at once. A failed
            // sign-in also clears an earlier user.
            User = signedIn ? user : null;
            done(signedIn);
        });
    }

    public void ReportScore(string leaderboardId, long score, Action<bool> done)
    {
        // Even a refusal is posted, so the callback never runs inside the call itself.
        if (User is not { } user || !IsLeaderboard(leaderboardId))
        {
            Later(() => done(false));
            return;
        }

        // Taken at the call and not on the worker, so a wait for the lock cannot carry a score
        // over into the next week.
        var now = DateTime.UtcNow;
        Answer("Reporting a score", () => Update(user.Id, player =>
        {
            var board = player.Scores.TryGetValue(leaderboardId, out var kept) ? kept : player.Scores[leaderboardId] = new BoardScore();
            // A default time means that no score was kept yet, so a first score of zero or below
            // still counts. An equal score changes nothing and keeps the earlier time, which
            // decides ties in LoadScores.
            if (board.BestAt == default || score > board.Best)
                (board.Best, board.BestAt) = (score, now);
            // The first score of a new week replaces the old weekly best even when it is lower:
            // after 500 last week, a 300 on Monday gives a weekly best of 300 while the best of
            // all time stays 500.
            if (board.Week != WeekOf(now) || score > board.WeekBest)
                (board.Week, board.WeekBest, board.WeekBestAt) = (WeekOf(now), score, now);
        }), done);
    }

    public void ReportProgress(string achievementId, double percent, Action<bool> done)
    {
        if (User is not { } user || Array.Find(Settings.Achievements, entry => entry.Id == achievementId) is null)
        {
            Later(() => done(false));
            return;
        }

        var now = DateTime.UtcNow;
        Answer("Reporting an achievement", () => Update(user.Id, player =>
        {
            var record = player.Achievements.TryGetValue(achievementId, out var kept) ? kept : player.Achievements[achievementId] = new();
            // Progress only grows and stops at 100: a report of 25 after 40 leaves 40, and 120 is
            // kept as 100.
            record.Progress = Math.Clamp(Math.Max(record.Progress, percent), 0, 100);
            // Later reports at 100 leave the first unlock time as it is.
            if (record.Progress >= 100)
                record.UnlockedAt ??= now;
        }), done);
    }

    public void LoadScores(string leaderboardId, ScoreStart start, int count, ScoreSpan span, Action<IReadOnlyList<Score>?> done)
    {
        if (User is not { } user || !IsLeaderboard(leaderboardId))
        {
            Later(() => done(null));
            return;
        }

        var week = WeekOf(DateTime.UtcNow);
        Answer<IReadOnlyList<Score>?>("Loading scores", () =>
        {
            // The whole board is ranked before the window is cut, so ranks are true places. Equal
            // values go to the earlier one, then by id, and still get separate ranks. For the
            // week, boards last written in another week drop out.
            var ranked = Players().Select(player => (player.Id, Board: player.Scores.GetValueOrDefault(leaderboardId)))
                .Where(entry => entry.Board is not null && (span == ScoreSpan.AllTime || entry.Board.Week == week))
                .Select(entry => span == ScoreSpan.AllTime
                    ? (entry.Id, Value: entry.Board!.Best, At: entry.Board.BestAt)
                    : (entry.Id, Value: entry.Board!.WeekBest, At: entry.Board.WeekBestAt))
                .OrderByDescending(entry => entry.Value).ThenBy(entry => entry.At).ThenBy(entry => entry.Id, StringComparer.Ordinal)
                .Select((entry, place) => new Score(entry.Id, entry.Value, place + 1)).ToList();
            return ranked.Skip(FirstShown(ranked, user.Id, start, count)).Take(count).ToList();
        }, done, failed: null);
    }

    /// <summary>
    /// Needs no sign-in. Unknown ids are left out and the answer follows the order of the files, so
    /// callers must match by id and not by position.
    /// </summary>
    public void LoadUsers(IReadOnlyList<string> ids, Action<IReadOnlyList<GamesUser>> done) =>
        Answer<IReadOnlyList<GamesUser>>("Loading players", () =>
            Players().Where(player => ids.Contains(player.Id)).Select(player => new GamesUser(player.Id, player.Name)).ToList(),
            done, failed: []);

    public void LoadAchievements(Action<IReadOnlyList<AchievementState>?> done)
    {
        if (User is not { } user)
        {
            Later(() => done(null));
            return;
        }

        Answer<IReadOnlyList<AchievementState>?>("Loading achievements", () =>
        {
            // Without a readable file the player counts as new, and each achievement is listed at
            // 0.
            var player = ReadFile(PlayerPath(user.Id), GamesJson.Default.PlayerFile) ?? new PlayerFile();
            return Settings.Achievements.Select(entry => player.Achievements.GetValueOrDefault(entry.Id) is { } record
                ? new AchievementState(entry.Id, record.Progress, record.UnlockedAt)
                : new AchievementState(entry.Id, 0, null)).ToList();
        }, done, failed: null);
    }

    /// <summary>The Monday that begins the week of a moment, in universal time.</summary>
    internal static DateTime WeekOf(DateTime moment) =>
        moment.Date.AddDays(-(((int)moment.DayOfWeek + 6) % 7));

    /// <summary>
    /// Index of the first score to show, kept within the list so the window stays full near the
    /// end. With 20 scores, a count of 5 and the player at index 10, it is 10 - 2 = 8, which shows
    /// ranks 9 to 13; at index 19 it is 17, held down to 15, which shows ranks 16 to 20.
    /// </summary>
    private static int FirstShown(List<Score> ranked, string userId, ScoreStart start, int count)
    {
        int own = ranked.FindIndex(score => score.UserId == userId);
        return start == ScoreStart.Top || own < 0 ? 0 : Math.Clamp(own - count / 2, 0, Math.Max(0, ranked.Count - count));
    }

    private bool IsLeaderboard(string id) => Array.Find(Settings.Leaderboards, entry => entry.Id == id) is not null;

    private string PlayerPath(string userId) => Path.Combine(Folder, PlayersFolder, FileKey(userId) + ".json");

    /// <summary>Every readable player file; one that another computer is halfway through syncing is passed over.</summary>
    private List<PlayerFile> Players()
    {
        var folder = Path.Combine(Folder, PlayersFolder);
        return Directory.Exists(folder)
            ? [.. Directory.EnumerateFiles(folder, "*.json").Order(StringComparer.Ordinal)
                .Select(path => ReadFile(path, GamesJson.Default.PlayerFile)).OfType<PlayerFile>()]
            : [];
    }

    /// <summary>
    /// Must run inside Answer's lock: two updates that read the same old file would otherwise lose
    /// one of the changes. It returns only true, since a disk error leaves as an exception that
    /// Answer turns into false.
    /// </summary>
    private bool Update(string userId, Action<PlayerFile> change)
    {
        var path = PlayerPath(userId);
        var player = ReadFile(path, GamesJson.Default.PlayerFile) ?? new PlayerFile();
        // Written each time because Players takes the id from the contents, not from the file
        // name.
        player.Id = userId;
        change(player);
        Files.WriteWhole(path, JsonSerializer.SerializeToUtf8Bytes(player, GamesJson.Default.PlayerFile));
        return true;
    }

    /// <summary>A name that any file system takes, and that no two ids share.</summary>
    internal static string FileKey(string name) => string.Concat(name.Select(letter =>
        char.IsAsciiLetterOrDigit(letter) || letter is '-' ? letter.ToString() : $"_{(int)letter:x4}"));

    /// <summary>
    /// A missing file and one that is not valid JSON both give null. Disk errors are not caught
    /// here, so that Answer can report them as a failure.
    /// </summary>
    internal static T? ReadFile<T>(string path, JsonTypeInfo<T> type)
        where T : class
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize(File.ReadAllBytes(path), type) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Works on a worker and answers on the main thread; a folder or a disk that refuses gives the failed answer.</summary>
    internal void Answer<T>(string description, Func<T> work, Action<T> done, T failed) =>
        MainThread.AfterWork(description, () =>
        {
            lock (gate)
            {
                // The work has to finish its reading in here. A lazy query would touch the files
                // only after the lock and the catch were left, which is why the loaders end in
                // ToList.
                try
                {
                    return work();
                }
                catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException)
                {
                    return failed;
                }
            }
        }, done);

    private void Answer(string description, Func<bool> work, Action<bool> done) => Answer(description, work, done, failed: false);

    private static void Later(Action answer) => MainThread.Post(answer);
}

namespace FifthWheel.Platform.Services.Games;

/// <summary>A player as the games service knows them.</summary>
public sealed record GamesUser(string Id, string Name);

public enum ScoreStart
{
    Top,

    /// <summary>A window of scores with the player's own in the middle, or the top ones while the player has none.</summary>
    AroundPlayer,
}

public enum ScoreSpan
{
    AllTime,

    /// <summary>Since Monday 00:00, universal time.</summary>
    Week,
}

/// <summary>One line of a leaderboard. Ranks count from 1.</summary>
public sealed record Score(string UserId, long Value, int Rank);

/// <summary>An achievement's state for the signed-in player; progress in percent.</summary>
public sealed record AchievementState(string Id, double Progress, DateTime? UnlockedAt);

/// <summary>
/// Sign-in, leaderboards, achievements and saved games. Every answer comes on the main thread, in a later frame; a failed
/// answer is false or none.
/// </summary>
public interface IGamesService
{
    bool IsSignedIn { get; }

    /// <summary>None until signed in.</summary>
    GamesUser? User { get; }

    /// <summary>None when the service keeps no saved games.</summary>
    ISavedGames? SavedGames { get; }

    /// <summary>Where the service keeps its files, for the player to see.</summary>
    string Location { get; }

    /// <summary>The leaderboards and achievements that exist, in the order they are shown.</summary>
    GamesServiceSettings Settings { get; }

    void SignIn(Action<bool> done);

    /// <summary>A board keeps each player's best score.</summary>
    void ReportScore(string leaderboardId, long score, Action<bool> done);

    /// <summary>At 100 % the achievement is unlocked, for good.</summary>
    void ReportProgress(string achievementId, double percent, Action<bool> done);

    /// <summary>None when the board is unknown or cannot be read.</summary>
    void LoadScores(string leaderboardId, ScoreStart start, int count, ScoreSpan span, Action<IReadOnlyList<Score>?> done);

    /// <summary>The profiles of those ids that the service knows.</summary>
    void LoadUsers(IReadOnlyList<string> ids, Action<IReadOnlyList<GamesUser>> done);

    /// <summary>Every achievement of the settings, unlocked or not; none when they cannot be read.</summary>
    void LoadAchievements(Action<IReadOnlyList<AchievementState>?> done);
}

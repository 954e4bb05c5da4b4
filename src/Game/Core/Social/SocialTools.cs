using FifthWheel.Platform.Services.Games;

namespace FifthWheel.Game.Core.Social;

/// <summary>
/// The career's leaderboards and achievements on the games service. It keeps nothing of its own: what it must remember lies
/// in the store. Every report answers later; none tells its caller anything.
/// </summary>
public static class SocialTools
{
    public const string SettingsPath = "Misc/Json/GamesService";
    public const string CompletedJobsBoard = "CompletedJobs";
    public const string DistanceBoard = "DistanceDriven";

    public static bool IsSignedIn => GamesService.Active?.IsSignedIn == true;

    /// <summary>The service's identifiers, from the game's table.</summary>
    public static GamesServiceSettings Settings => GamesServiceSettings.Read(Resources.Require<string>(SettingsPath));

    /// <summary>Sets the service up on the folder of <see cref="Prefs.GamesFolder"/>; a sign-in lasts while that stays.</summary>
    public static IGamesService Configure()
    {
        var settings = Settings;
        return GamesService.Configure(settings, Prefs.GamesFolder is { Length: > 0 } chosen ? chosen : settings.DefaultFolder);
    }

    public static string IdOf(string key) => (GamesService.Active?.Settings ?? Settings).IdOf(key);

    /// <summary>Posts the current profile's completed jobs and kilometres.</summary>
    public static void UpdateScore()
    {
        if (!IsSignedIn)
            return;

        var service = GamesService.Active!;
        service.ReportScore(IdOf(CompletedJobsBoard), Prefs.CompletedJobs, static _ => { });
        service.ReportScore(IdOf(DistanceBoard), Prefs.DistanceDriven, static _ => { });
    }

    /// <summary>
    /// Reports each milestone that is reached and not yet confirmed. The confirmation is kept for the whole computer, so a
    /// milestone confirmed for one profile is not reported for another.
    /// </summary>
    public static void CheckJobCompleteAchievements()
    {
        if (!IsSignedIn)
            return;

        var service = GamesService.Active!;
        foreach (var rule in AchievementRule.All)
        {
            if (!rule.IsMet() || Prefs.IsReported(rule.Achievement))
                continue;
            var achievement = rule.Achievement;
            service.ReportProgress(IdOf(rule.Key), 100, unlocked =>
            {
                if (unlocked)
                    Prefs.MarkReported(achievement);
            });
        }
    }
}

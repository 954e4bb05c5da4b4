namespace FifthWheel.Game.Core.Social;

/// <summary>When a milestone of the career is reached. The key is the game's name for it, which the service's table maps to an id.</summary>
public sealed record AchievementRule(Achievement Achievement, string Key, Func<bool> IsMet)
{
    /// <summary>In the order they are checked and reported.</summary>
    public static readonly IReadOnlyList<AchievementRule> All =
    [
        new(Achievement.FirstJob, "ontheroadqrm3", () => Prefs.CompletedJobs >= 1),
        new(Achievement.Jobs20, "enthusiasticqrm3", () => Prefs.CompletedJobs >= 20),
        new(Achievement.Jobs50, "workaholicqrm3", () => Prefs.CompletedJobs >= 50),
        new(Achievement.Km1000, "newbiedriverqrm3", () => Prefs.DistanceDriven >= 1000),
        new(Achievement.Km10000, "travelerqrm3", () => Prefs.DistanceDriven >= 10000),
        new(Achievement.Km20000, "kingoftheroadsqrm3", () => Prefs.DistanceDriven >= 20000),
        new(Achievement.Level3, "beginnerqrm3", () => Prefs.Level >= 3),
        new(Achievement.Level10, "truckerqrm3", () => Prefs.Level >= 10),
        new(Achievement.Level20, "expertqrm3", () => Prefs.Level >= 20),
        new(Achievement.Earned200000, "businessmanqrm3", () => Prefs.MoneyEarnt >= 200000f),
        new(Achievement.Earned500000, "wealthyqrm3", () => Prefs.MoneyEarnt >= 500000f),
    ];
}

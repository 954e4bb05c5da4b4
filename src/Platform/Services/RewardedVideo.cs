namespace FifthWheel.Platform.Services;

/// <summary>
/// One sponsor's clip, which earns a reward when it is watched to the end. Its events are raised on the main thread, in a
/// later frame than the call that led to them.
/// </summary>
public interface IRewardedVideo
{
    event Action? Loaded;

    event Action? FailedToLoad;

    event Action? Opening;

    event Action? EarnedReward;

    event Action? Closed;

    bool IsLoaded { get; }

    /// <summary>Gets the clip ready. Either <see cref="Loaded"/> or <see cref="FailedToLoad"/> follows.</summary>
    void Load();

    /// <summary>Plays a loaded clip; does nothing otherwise. <see cref="Closed"/> ends every showing, watched or skipped.</summary>
    void Show();

    /// <summary>Ends the clip's life; it raises nothing more.</summary>
    void Destroy();
}

/// <summary>Where rewarded clips come from.</summary>
public interface IRewardedVideos
{
    /// <param name="done">Called on the main thread once clips can be made.</param>
    void Initialize(Action done);

    /// <param name="unit">Which reel of clips; the game's own, or the one that developers test with.</param>
    IRewardedVideo Create(string unit);
}

/// <summary>The game's source of rewarded clips. Tests and tools may put another in its place.</summary>
public static class RewardedVideos
{
    /// <summary>The reel that a released game shows.</summary>
    public const string GameUnit = "roadside-sponsors";

    /// <summary>The reel for development: the same clips, marked as a test.</summary>
    public const string TestUnit = "roadside-sponsors-test";

    public static IRewardedVideos Provider { get; set; } = new SponsorReel();
}

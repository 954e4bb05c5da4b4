using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Services;

namespace FifthWheel.Game.Hud.Ads;

/// <summary>
/// Keeps one sponsor's clip ready in a scene that offers them, shows it on request and pays a watched one out. The clip's
/// events only raise flags; the rewards are handed out in the update, on the game's own time.
/// </summary>
public sealed class InitAds : Component
{
    public const string FailedTerm = "VideoAdFailed";

    private const float FirstLoadSeconds = 1;
    private const float OpenWithinSeconds = 3;

    public bool useTestAds;
    public string rewardAndroidId = RewardedVideos.GameUnit;

    public bool initialized;
    public bool requested;
    public IRewardedVideo? rewardedAd;
    public bool rewardRequestStarted;
    public bool rewarderFailedLoad;
    public bool rewardedOpened;
    public bool eligibleReward;
    public Enums.VideoAdType currentAdType;

    /// <summary>The window that asked for the clip being shown, which alone is paid for it.</summary>
    private Component? currentAsker;

    private string Unit => useTestAds ? RewardedVideos.TestUnit : rewardAndroidId;

    public void ShowRewarded(Enums.VideoAdType adType, Component? asker = null)
    {
        (currentAdType, currentAsker) = (adType, asker);
        if (!rewarderFailedLoad && rewardedAd is { IsLoaded: true } ad)
        {
            rewardedOpened = false;
            ad.Show();
            StartRoutine(CheckOpened());
            return;
        }

        Fail();
        if (!rewardRequestStarted)
            RequestRewarded();
    }

    public void RequestRewarded()
    {
        rewardRequestStarted = true;
        rewardedAd?.Destroy();
        var ad = rewardedAd = RewardedVideos.Provider.Create(Unit);
        ad.Loaded += () => rewardRequestStarted = false;
        ad.FailedToLoad += () => (rewarderFailedLoad, rewardRequestStarted) = (true, false);
        ad.Opening += () => rewardedOpened = true;
        ad.EarnedReward += () => eligibleReward = true;
        ad.Closed += () =>
        {
            ad.Destroy();
            RequestRewarded();
        };
        rewarderFailedLoad = false;
        ad.Load();
    }

    protected override void OnFirstFrame()
    {
        useTestAds = App.IsDevelopment;
        RewardedVideos.Provider.Initialize(() => initialized = true);
    }

    protected override void OnUpdate()
    {
        if (eligibleReward)
        {
            eligibleReward = false;
            PLAdManager.VideAdWatched(currentAdType, currentAsker);
        }

        if (initialized && !requested)
        {
            requested = true;
            After(FirstLoadSeconds, RequestRewarded);
        }
    }

    protected override void OnDestroy() => rewardedAd?.Destroy();

    private IEnumerable<Wait> CheckOpened()
    {
        yield return Wait.RealSeconds(OpenWithinSeconds);
        if (!rewardedOpened)
            Fail();
    }

    private static void Fail() => Scene.FindComponent<UIButtons>()?._ShowMessage(Locale.Text(FailedTerm));
}

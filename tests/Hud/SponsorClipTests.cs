/*
 * Follows a rewarded clip from request to load, failure and replacement. HeldReel takes the place
 * of the game's video provider and records each clip it makes, and a HeldClip finishes loading
 * when the test calls Finish. By running the game's clock and counting the clips made, the tests
 * tell loads started by the timer from loads started by a player's request.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Ads;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Services;
using FifthWheel.Platform.Ui;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Tests.Hud;

/// <summary>The clip's life cycle, against a source whose loads finish only when the test says so.</summary>
public sealed class SponsorClipTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Bare();
    private readonly HeldReel reel = new();
    private readonly IRewardedVideos usual = RewardedVideos.Provider;

    public SponsorClipTests()
    {
        // The provider is swapped before the pilot boards, so that the scene's clip loader makes
        // its clips from the held reel.
        RewardedVideos.Provider = reel;
        PreparedSave.Career();
        Pilot.Board(game);
    }

    private static InitAds Ads => Scene.RequireComponent<InitAds>();

    private static string Message => Scene.Require<Label>("UI/Message/Messages/Other/Text").Text;

    public void Dispose()
    {
        // The provider is static and outlives the game, so leaving the reel in place would leak it
        // into later tests.
        RewardedVideos.Provider = usual;
        game.Dispose();
    }

    [Fact]
    public void Asking_before_a_clip_is_ready_says_so_and_starts_one_load_however_often_it_is_asked()
    {
        game.Until(() => Ads.initialized, 2);
        PLAdManager.VideoAd(Enums.VideoAdType.Gas);
        Assert.Equal(Locale.Text(InitAds.FailedTerm), Message);
        Assert.Single(reel.Made);

        PLAdManager.VideoAd(Enums.VideoAdType.Gas);
        Assert.Single(reel.Made);

        // The load that was always due a second after start-up still comes, and takes the place of the first.
        game.Run(1.5f);
        Assert.Equal(2, reel.Made.Count);
        Assert.Same(reel.Made[^1], Ads.rewardedAd);
        Assert.True(reel.Made[0].IsDestroyed);
    }

    /// <summary>
    /// The single clip after 1.5 s is the start-up load. Three further seconds must not add
    /// another, and the request then makes the second.
    /// </summary>
    [Fact]
    public void A_failed_load_is_tried_again_only_when_the_player_asks_again()
    {
        game.Run(1.5f);
        reel.Made[^1].Finish(loaded: false);
        game.Run(3);
        Assert.Single(reel.Made);

        PLAdManager.VideoAd(Enums.VideoAdType.Repair);
        Assert.Equal((2, Locale.Text(InitAds.FailedTerm)), (reel.Made.Count, Message));
    }

    private sealed class HeldReel : IRewardedVideos
    {
        public List<HeldClip> Made { get; } = [];

        /// <summary>
        /// Completion is posted to the main thread rather than called at once, so callers must cope
        /// with initialization that ends later.
        /// </summary>
        public void Initialize(Action done) => MainThread.Post(done);

        public IRewardedVideo Create(string unit)
        {
            var clip = new HeldClip();
            Made.Add(clip);
            return clip;
        }
    }

    private sealed class HeldClip : IRewardedVideo
    {
        public event Action? Loaded;

        public event Action? FailedToLoad;

        public event Action? Opening;

        public event Action? EarnedReward;

        public event Action? Closed;

        public bool IsLoaded { get; private set; }

        public bool IsDestroyed { get; private set; }

        /// <summary>
        /// Loading stays pending on purpose until Finish is called.
        /// </summary>
        public void Load()
        {
        }

        public void Finish(bool loaded)
        {
            // The flag is set before the event, so a handler that asks IsLoaded sees the outcome.
            IsLoaded = loaded;
            (loaded ? Loaded : FailedToLoad)?.Invoke();
        }

        public void Show()
        {
            Opening?.Invoke();
            EarnedReward?.Invoke();
            Closed?.Invoke();
        }

        public void Destroy() => IsDestroyed = true;
    }
}

namespace FifthWheel.Platform.Services;

/// <summary>Plays a clip to the player and says how it ended.</summary>
public interface IClipScreen
{
    /// <param name="opened">Called once the clip is on the screen.</param>
    /// <param name="ended">Called with true when the clip was watched to its end, false when it was skipped.</param>
    void Play(string unit, Action opened, Action<bool> ended);
}

/// <summary>
/// Rewarded clips that the game draws itself: nothing is fetched, so a clip is ready as soon as there is a screen to show it on.
/// </summary>
public sealed class SponsorReel : IRewardedVideos
{
    /// <summary>The screen that plays clips; none outside a scene that offers them.</summary>
    public static IClipScreen? Screen { get; set; }

    public void Initialize(Action done) => MainThread.Post(done);

    public IRewardedVideo Create(string unit) => new Clip(unit);

    private sealed class Clip(string unit) : IRewardedVideo
    {
        private bool isDestroyed;
        private bool isShowing;

        public event Action? Loaded;

        public event Action? FailedToLoad;

        public event Action? Opening;

        public event Action? EarnedReward;

        public event Action? Closed;

        public bool IsLoaded { get; private set; }

        public void Load() => MainThread.Post(() =>
        {
            if (isDestroyed)
                return;

            IsLoaded = Screen is not null;
            (IsLoaded ? Loaded : FailedToLoad)?.Invoke();
        });

        public void Show()
        {
            if (!IsLoaded || isShowing || isDestroyed || Screen is not { } screen)
                return;

            isShowing = true;
            screen.Play(unit, () => Raise(Opening), watched =>
            {
                if (watched)
                    Raise(EarnedReward);
                Raise(Closed);
            });
        }

        public void Destroy() => (isDestroyed, IsLoaded) = (true, false);

        private void Raise(Action? happened)
        {
            if (!isDestroyed)
                happened?.Invoke();
        }
    }
}

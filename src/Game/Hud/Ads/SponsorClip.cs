using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Services;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Hud.Ads;

/// <summary>
/// Plays a sponsor's clip over the whole screen on "UI/SponsorClip", with the game paused behind it. Its shots are the
/// children of "Screen/Reel", each shown for an equal share of the clip and drifting slowly closer while it is.
/// </summary>
public sealed class SponsorClip : Component, IClipScreen
{
    /// <summary>Seconds of real time.</summary>
    public float length = 15;

    /// <summary>How long the player must watch before the clip can be skipped.</summary>
    public float skippableAfter = 5;

    /// <summary>How long the thanks stay up after a clip that was watched to its end.</summary>
    public float thanksSeconds = 1.5f;

    private const float Drift = 0.06f;

    private Action<bool>? ended;
    private float watched;
    private float pausedScale;

    public bool IsPlaying => ended is not null;

    private Node screen = null!;
    private Slider progress = null!;
    private Button skip = null!;
    private Label skipLabel = null!;
    private Node reel = null!;

    public void Play(string unit, Action opened, Action<bool> ended)
    {
        if (IsPlaying)
            return;

        this.ended = ended;
        (pausedScale, Time.Scale) = (Time.Scale, 0);
        screen.Active = true;

        // In front of whatever asked, a modal panel among them.
        Node.SiblingIndex = Node.Parent!.Children.Count - 1;
        screen.Show("Test", unit == RewardedVideos.TestUnit);
        screen.Hide("Thanks");
        screen.Show("Skip");
        StartRoutine(Run(opened));
    }

    /// <summary>The skip button: ends the clip with nothing earned.</summary>
    public void Skip()
    {
        if (IsPlaying && watched >= skippableAfter)
            Finish(false);
    }

    protected override void OnCreate()
    {
        screen = Node.Require("Screen");
        progress = screen.Require<Slider>("Progress");
        skip = screen.Require<Button>("Skip");
        skipLabel = screen.Require<Label>("Skip/Text");
        reel = screen.Require("Reel");
    }

    protected override void OnEnable() => SponsorReel.Screen = this;

    protected override void OnDisable()
    {
        if (SponsorReel.Screen == this)
            SponsorReel.Screen = null;
        if (IsPlaying)
            Finish(false);
    }

    private IEnumerable<Wait> Run(Action opened)
    {
        watched = 0;
        yield return Wait.NextFrame;
        opened();
        while (watched < length)
        {
            Show(watched);
            yield return Wait.NextFrame;
            watched += Time.RealDelta;
        }

        Show(length);
        screen.Show("Thanks");
        screen.Hide("Skip");
        yield return Wait.RealSeconds(thanksSeconds);
        Finish(true);
    }

    private void Show(float seconds)
    {
        var shots = reel.Children;
        float shotLength = length / shots.Count;
        for (int index = 0; index < shots.Count; index++)
        {
            float within = (seconds - index * shotLength) / shotLength;
            shots[index].Active = within is >= 0 and < 1 || index == shots.Count - 1 && within >= 1;
            float scale = 1 + Drift * Calc.Clamp01(within);
            shots[index].LocalScale = new Vector3(scale, scale, 1);
        }

        progress.Value = seconds / length;
        int wait = (int)MathF.Ceiling(skippableAfter - seconds);
        skip.Interactable = wait <= 0;
        skipLabel.Text = wait > 0 ? string.Format(Locale.Text("SponsorSkipIn"), wait) : Locale.Text("SponsorSkip");
    }

    private void Finish(bool isWatched)
    {
        var answer = ended!;
        ended = null;
        StopAllRoutines();
        screen.Active = false;
        Time.Scale = pausedScale;
        answer(isWatched);
    }
}

using FifthWheel.Game.Career.Badge;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Audio;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Career.Delivery;

/// <summary>The result panel's "Xp". While it is enabled it fills, and raises the player's level at every threshold.</summary>
public sealed class ExperienceBar : Component
{
    private static readonly Color OnBarColor = new(0, 0.294f, 0.192f);

    public AudioSource sound = null!;

    /// <summary>Over the share of the new experience that has been counted.</summary>
    public Curve barCurvePitch = Curve.Constant(1), barCurveVolume = Curve.Constant(1);

    private UiRect xpBar = null!;
    private Label currentXpText = null!;
    private float startXp, newXp, currentXp;
    private int currentXpStart, xpToLevelUp;

    private float percentage => Calc.InverseLerp(currentXpStart, xpToLevelUp, currentXp);

    public void Begin(int xp, int xpToAdd)
    {
        (xpBar, currentXpText) = (Node.Require<UiRect>("Bar"), Node.Require<Label>("Bar/Xp"));
        (startXp, currentXp, newXp) = (xp, xp, xp + xpToAdd);
        ShowLevel();
        Draw();
    }

    /// <summary>Grants the levels that the bar had not reached yet when the player moved on.</summary>
    public void Finish()
    {
        while (Prefs.Xp >= PlTools.XpToLevelUp(Prefs.Level))
            Prefs.Level++;
    }

    protected override void OnEnable() => sound.Play();

    protected override void OnUpdate()
    {
        currentXp = Calc.Lerp(currentXp, newXp, 0.8f * Time.RealDelta);
        if (MathF.Ceiling(currentXp) == newXp)
            currentXp = newXp;

        var progress = Calc.InverseLerp(startXp, newXp, currentXp);
        (sound.Pitch, sound.Volume) = (barCurvePitch.Evaluate(progress), barCurveVolume.Evaluate(progress));
        if (percentage >= 1)
            LevelUp();
        else if (currentXp == newXp)
            Enabled = false;
        Draw();
    }

    protected override void OnDisable() => sound.Stop();

    protected override void OnAppQuit() => Finish();

    private void LevelUp()
    {
        Prefs.Level++;
        ShowLevel();
        Scene.RequireComponent<RanksCamera>().LevelUp();
    }

    private void ShowLevel()
    {
        var currentLevel = Prefs.Level;
        (currentXpStart, xpToLevelUp) = (PlTools.XpToLevelUp(currentLevel - 1), PlTools.XpToLevelUp(currentLevel));
        Node.SetText("Level", $"{currentLevel}");
        Node.SetText("NextLevel", $"{currentLevel + 1}");
        Node.SetText("StartXp", PlTools.NumberStr(currentXpStart));
        Node.SetText("LvlUpXp", PlTools.NumberStr(xpToLevelUp));
    }

    // The figure rides on the bar's end: ahead of it at first, and inside it once there is room.
    private void Draw()
    {
        xpBar.OffsetMax = xpBar.OffsetMax with { X = 1152 * percentage - 1160 };

        var isInside = percentage > 0.5f;
        currentXpText.Text = PlTools.NumberStr(MathF.Ceiling(currentXp));
        currentXpText.Node.Rect().AnchoredPosition = new Vector2(isInside ? -66 : 61, 0);
        (currentXpText.Align, currentXpText.Color, currentXpText.Shadow) = isInside ? (Align.Right, OnBarColor, true) : (Align.Left, Color.White, false);
    }
}

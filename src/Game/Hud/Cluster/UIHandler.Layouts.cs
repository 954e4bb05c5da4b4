using FifthWheel.Game.Core;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Hud.Cluster;

// The three layouts: big dials on the bar, small dials on the bar, and small dials alone.
public sealed partial class UIHandler
{
    private static readonly string[] BarParts =
        ["MidBg/MidBgLeft", "MidBg/MidBgRight", "MidBg/MidLeft", "MidBg/MidRight", "BgLeft", "BgRight", "Kmhl/Fatigue", "Rpml/Health"];

    /// <summary>Without the bar the dials close up and the buttons go round to their outside.</summary>
    private static readonly (string Name, float OnBar, float WithoutBar)[] MidButtons =
        [("Headlights", -84.5f, -229.34f), ("HandBrake", -38.25f, -203.1f), ("Wipers", 34, 187.6f), ("Camera", 83, 236.6f)];

    /// <summary>The small dials are shown in place of the big ones.</summary>
    public bool isGuagesHidden;

    public bool isBottomBarHidden;

    /// <summary>The small dials stand apart, so that the dashboard's own dials between them stay in sight.</summary>
    public bool isClearOfDashboard;

    // Reference pixels from the middle: beside the bar, on the bar, and clear of a dashboard in the cab.
    private const float SmallDialsWithoutBar = 140;
    private const float SmallDialsOnBar = 254;
    private const float SmallDialsClearOfDashboard = 350;

    /// <summary>What the info button shows next: 0 the clock, 1 the consumption.</summary>
    private int selectedInfo = 1;

    /// <summary>Shows or hides the whole cluster.</summary>
    public void ShowHide(bool show)
    {
        Node.Show("MidBg", show);
        Dials.Show(show);
        Node.Show("BgLeft", show && !isBottomBarHidden);
        Node.Show("BgRight", show && !isBottomBarHidden);
    }

    /// <summary>Applies the layout that the two flags describe; with <paramref name="setPrefs"/> it steps to the next first.</summary>
    public void ShowHideGuages(bool setPrefs)
    {
        if (setPrefs)
        {
            Prefs.GuageVisibility = Prefs.GuageVisibility == -1 ? 1 : Prefs.GuageVisibility - 1;
            ReadLayout();
        }

        big.Show(!isGuagesHidden);
        small.Show(isGuagesHidden);
        Node.Require<UiRect>("MidBg/MidLeft").AnchoredPosition = new Vector2(isGuagesHidden ? 315 : 336, 38);
        Node.Require<UiRect>("MidBg/MidRight").AnchoredPosition = new Vector2(isGuagesHidden ? -315 : -349, 38);
        Node.Require("MidBg/ShowHide/Arrow").LocalEulerAngles = new Vector3(0, 0, isGuagesHidden ? 180 : 0);
        ShowBottomBar(!isBottomBarHidden);
        rpmRot = Needles.Rpm(SceneRegistry.toolkit.EngineRpm, isGuagesHidden);
    }

    /// <summary>Swaps the clock and the consumption figure.</summary>
    public void ChangeInfo()
    {
        big.ShowClock(selectedInfo == 0);
        small.ShowClock(selectedInfo == 0);
        selectedInfo = 1 - selectedInfo;
    }

    private void ReadLayout() => (isGuagesHidden, isBottomBarHidden) = (Prefs.GuageVisibility != 1, Prefs.GuageVisibility == -1);

    private void ShowBottomBar(bool show)
    {
        foreach (var part in BarParts)
            Node.Show(part, show);
        Node.Require<Image>("MidBg/ShowHide").Color = Color.White.WithAlpha(show ? 1 : 0);
        small.Speed.Require<Image>().Color = small.Rpm.Require<Image>().Color = Color.White.WithAlpha(show ? 1 : 0.3f);
        var apart = isClearOfDashboard ? SmallDialsClearOfDashboard : show ? SmallDialsOnBar : SmallDialsWithoutBar;
        small.Speed.Rect().AnchoredPosition = new Vector2(apart, 50);
        small.Rpm.Rect().AnchoredPosition = new Vector2(-apart, 50);

        var buttons = Node.Root.Require("Other/MidButtons");
        foreach (var (name, onBar, withoutBar) in MidButtons)
            buttons.Require<UiRect>(name).AnchoredPosition = new Vector2(show ? onBar : withoutBar, 47);
        buttons.Show("Split", show);
        buttons.Show("Split1", show);
    }
}

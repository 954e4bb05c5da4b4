using FifthWheel.Game.Core;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Hud.Cluster;

// The three layouts: big dials on the bar, small dials on the bar, and small dials alone.
public sealed partial class UIHandler
{
    private static readonly string[] BarParts =
        ["MidBg/MidBgLeft", "MidBg/MidBgRight", "MidBg/MidLeft", "MidBg/MidRight", "BgLeft", "BgRight", "Kmhl/Fatigue", "Rpml/Health"];

    /// <summary>
    /// Without the bar the dials close up and the buttons go round to their outside. In the cab the buttons stand in
    /// pairs over the dials, which stand clear of the dashboard.
    /// </summary>
    private static readonly (string Name, float OnBar, float WithoutBar, float InCab)[] MidButtons =
    [
        ("Headlights", -84.5f, -229.34f, -343), ("HandBrake", -38.25f, -203.1f, -258), ("Wipers", 34, 187.6f, 258),
        ("Camera", 83, 236.6f, 343),
    ];

    // Reference pixels up from the bottom: the buttons' middle on the bar, and over a dial in the cab.
    private const float ButtonsOnBar = 47;
    private const float ButtonsOverDials = 146;

    /// <summary>The small dials are shown in place of the big ones.</summary>
    public bool isGuagesHidden;

    public bool isBottomBarHidden;

    /// <summary>
    /// In the cab: the small dials stand out beyond the dashboard, between it and the controls at the sides, and the bar
    /// gives way to its buttons alone, so that nothing of the screen's own covers the dashboard.
    /// </summary>
    public bool isClearOfDashboard;

    // Reference pixels from the middle: beside the bar, on the bar, and clear of a dashboard in the cab. On a 16:9 screen
    // the dashboard reaches about 300 either side of the middle and the controls at the sides begin about 500 from it;
    // a small dial reaches some 70 from its centre.
    private const float SmallDialsWithoutBar = 140;
    private const float SmallDialsOnBar = 254;
    private const float SmallDialsClearOfDashboard = 400;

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
        ShowBottomBar(!isBottomBarHidden && !isClearOfDashboard);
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
        foreach (var (name, onBar, withoutBar, inCab) in MidButtons)
        {
            buttons.Require<UiRect>(name).AnchoredPosition = isClearOfDashboard
                ? new Vector2(inCab, ButtonsOverDials)
                : new Vector2(show ? onBar : withoutBar, ButtonsOnBar);
        }

        buttons.Show("Split", show);
        buttons.Show("Split1", show);
    }
}

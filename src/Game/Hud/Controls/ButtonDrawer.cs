/*
 * Slides a group of buttons between their laid-out places and a folded spot near the drawer's own
 * button. ShowHideOtherButtons flips the state and sets the progress to 0, and OnUpdate then
 * carries it to 1, moving the buttons and switching group and labels on the way. Timers started on
 * opening and after use end in Close, which goes through the same toggle.
 */
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Hud.Controls;

/// <summary>The button that slides out the rarely needed controls. They fold away again by themselves.</summary>
public sealed class ButtonDrawer : Component
{
    private const float IdleSeconds = 10;
    private const float AfterUseSeconds = 1;

    /// <summary>Progress past which labels show, or a closing group has vanished; and past which the slide is over.</summary>
    private const float Midway = 0.4f, Settled = 0.85f;

    private static readonly Vector2 OpenShift = new(-15, 0);
    private static readonly Vector2 FoldedOffset = new(0, 126);

    public UIButtons buttons = null!;
    public Node group = null!;

    private (UiRect Rect, Vector2 Home)[] otherButtons = [];
    private UiRect showButtons = null!;
    private Vector2 otherButtonsStartPoint;
    private Routine? hideOtherCo;
    /// <summary>
    /// 1 means at rest, anything less a slide under way. Starting at 1 lets the first toggle
    /// through.
    /// </summary>
    private float otherButtonsAnimLerp = 1;

    public bool isOtherButtonsVisible { get; private set; }

    public void ShowHideOtherButtons()
    {
        hideOtherCo?.Stop();
        // The direction changes only at rest, never in the middle of a slide.
        if (otherButtonsAnimLerp < 1)
            return;

        otherButtonsAnimLerp = 0;
        isOtherButtonsVisible = !isOtherButtonsVisible;
        ShowLabels(false);

        // The lamp reminds the driver of what is still switched on in the closed drawer.
        Node.Show("On", !isOtherButtonsVisible && (buttons.isPowerModeOn || buttons.isDiffLocked));
        // A closing group stays active for now, so that it is seen sliding back; OnUpdate switches
        // it off past Midway.
        if (!isOtherButtonsVisible)
            return;

        group.Active = true;
        hideOtherCo = After(IdleSeconds, Close);
    }

    /// <summary>One of the group has been used.</summary>
    public void CloseSoon()
    {
        // An open drawer needs no lamp yet, as closing it sets the lamp. With the drawer shut
        // nothing else would refresh it, so that is done here.
        if (isOtherButtonsVisible)
            After(AfterUseSeconds, Close);
        else
            Node.Show("On", buttons.isPowerModeOn || buttons.isDiffLocked);
    }

    protected override void OnCreate()
    {
        showButtons = Node.Rect();
        otherButtonsStartPoint = showButtons.AnchoredPosition;
        // The homes must be read before the loop below moves the buttons, or the folded spot would
        // be taken for their home.
        otherButtons = [.. group.Children.Select(member => (member.Rect(), member.Rect().AnchoredPosition))];
        foreach (var (rect, _) in otherButtons)
            rect.AnchoredPosition = otherButtonsStartPoint + FoldedOffset + OpenShift;
    }

    protected override void OnUpdate()
    {
        if (otherButtonsAnimLerp == 1)
            return;

        var before = otherButtonsAnimLerp;
        var progress = Calc.Lerp(before, 1, 3 * Time.Delta);
        // Each frame covers only a share of what remains, so progress would creep towards 1
        // without a clean end. The jump from Settled to 1 puts everything exactly on target and
        // ends the updates.
        otherButtonsAnimLerp = progress = progress > Settled ? 1 : progress;
        // Comparing both sides of the step makes this run once per slide, for example on going
        // from 0.38 to 0.41, and also when one long frame leaps to the end.
        if (before <= Midway && progress > Midway)
        {
            group.Active = isOtherButtonsVisible;
            ShowLabels(isOtherButtonsVisible);
        }

        foreach (var (rect, home) in otherButtons)
            Approach(rect, isOtherButtonsVisible ? home : otherButtonsStartPoint + FoldedOffset);
        Approach(showButtons, isOtherButtonsVisible ? otherButtonsStartPoint + OpenShift : otherButtonsStartPoint);

        void Approach(UiRect rect, Vector2 target) => rect.AnchoredPosition = Calc.Lerp(rect.AnchoredPosition, target, progress);
    }

    /// <summary>
    /// Several delayed calls can be pending after quick use. Without the check, one that arrives
    /// after the drawer has shut would open it again.
    /// </summary>
    private void Close()
    {
        if (isOtherButtonsVisible)
            ShowHideOtherButtons();
    }

    private void ShowLabels(bool show)
    {
        foreach (var member in group.Children)
            member.Find("Text")?.Active = show;
    }
}

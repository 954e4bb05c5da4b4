using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Core;

public sealed partial class MainInit
{
    private const string GaugeToggle = "Guages/MidBg/ShowHide";

    /// <summary>The controls have margins of their own, so they need not clear the whole of a notch.</summary>
    private const float SafeShare = 0.7f;

    public float leftSafe;
    public float rightSafe;
    public float bottomSafe;

    private Vector2 gaugeTogglePosition;

    /// <summary>Moves the controls at the sides and the bottom clear of notches and rounded corners.</summary>
    public void ApplySafeArea()
    {
        var (min, max) = Display.SafeArea;
        leftSafe = min.X * SafeShare;
        rightSafe = (Display.Width - max.X) * SafeShare;
        bottomSafe = min.Y * SafeShare;

        ui.Require<UiRect>("Other/MidButtons").SetOffsets(new(760, bottomSafe), new(-760, bottomSafe));
        ui.Require<UiRect>(GaugeToggle).AnchoredPosition = gaugeTogglePosition + new Vector2(0, bottomSafe);
        ui.Require<UiRect>("Controller/Left").SetOffsets(new(leftSafe, 0), Vector2.Zero);
        ui.Require<UiRect>("Controller/Right").SetOffsets(Vector2.Zero, new(-rightSafe, 0));
    }
}

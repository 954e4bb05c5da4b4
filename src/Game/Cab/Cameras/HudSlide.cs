/*
 * Moves the interface parts by one shared progress value. CameraMouseOrbit calls Hide when the
 * opening begins, Slide on each step of the swing, and Finish once it has arrived.
 */
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Cab.Cameras;

/// <summary>Keeps the driving interface off the screen during the opening of a drive, and slides it in.</summary>
internal sealed class HudSlide(Node ui)
{
    private readonly UiRect left = ui.Require<UiRect>("Controller/Left");
    private readonly UiRect right = ui.Require<UiRect>("Controller/Right");
    private readonly UiRect guages = ui.Require<UiRect>("Guages");
    private readonly UiRect midButtons = ui.Require<UiRect>("Other/MidButtons");
    private readonly UiRect navigation = ui.Require<UiRect>("Other/Navigation");

    public void Hide()
    {
        ui.Require("Controller/StartEngine").Active = true;
        // The plate is optional, so its absence is passed over here and in Finish.
        ui.Find("Other/TrailerPlate")?.Active = false;
        Slide(0);
    }

    /// <param name="progress">0 off the screen, 1 in place.</param>
    public void Slide(float progress)
    {
        // Offsets shrink linearly to zero: at progress 0.25 the side controls are still 750 units
        // out and the lower parts use 300.
        var sideways = Calc.Lerp(1000, 0, progress);
        var down = Calc.Lerp(400, 0, progress);
        (left.OffsetMin, left.OffsetMax) = (new(-sideways, 0), new(-sideways, 0));
        (right.OffsetMin, right.OffsetMax) = (new(sideways, 0), new(sideways, 0));
        (guages.OffsetMin, guages.OffsetMax) = (new(0, -down), new(0, down));
        (midButtons.OffsetMin, midButtons.OffsetMax) = (new(760, -down), new(-760, down));
        navigation.AnchoredPosition = new(Calc.Lerp(-200, 166, progress), -147);
    }

    /// <summary>
    /// The plate comes back only if the scene has a node that renders it.
    /// </summary>
    public void Finish() => ui.Find("Other/TrailerPlate")?.Active = Scene.Find("Misc/UIRender/PlateRender") is not null;
}

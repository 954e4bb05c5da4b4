/*
 * Steps the retarder between off and its top level and shows the level on the lever, the dashboard
 * and the gamepad gauge. Retarder moves one step and RedarderOnOff jumps to 0 or 1; both go
 * through SetRetarder, which hands the level to the controller and the input.
 */
using FifthWheel.Game.Core;
using FifthWheel.Platform.Ui;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Game.Hud.Controls;

// The retarder's lever.
public sealed partial class UIButtons
{
    private const int TopRetarderLevel = 5;

    public ImageSpriteMovement retarder = null!;
    public bool hasRetarder = true;

    public int retarderLevel { get; private set; }

    public void Retarder(bool increase)
    {
        var level = retarderLevel + (increase ? 1 : -1);
        // A step past either end is dropped without a click: from level 5, up would give 6.
        if (!hasRetarder || level is < 0 or > TopRetarderLevel)
            return;

        Click();
        SetRetarder(level);
    }

    /// <summary>Off from any level, or on at the first.</summary>
    public void RedarderOnOff() => SetRetarder(retarderLevel > 0 ? 0 : 1);

    private void SetRetarder(int level)
    {
        controller.retarder = input.retarderInput = retarderLevel = level;
        SceneRegistry.interior.SetDashboardMaterial("RetarderIntensity", level > 0 ? 2 : 0);
        ShowRetarderSteps();

        var gauge = GamePadGauge("Retarder");
        gauge.Active = level > 0;
        gauge.SetText("Text", $"{level}");
        if (level > 0)
        {
            retarder.ShowValue(level);
            return;
        }

        vehicle.data[InputData.Retarder] = 0;
        retarder.ShowSwitchedOff();
        // The level is checked when the delay ends, so a retarder switched on again meanwhile
        // keeps its "on" look.
        After(SwitchedOffSeconds, () => retarder.Show(retarderLevel > 0));
    }

    private void ShowRetarderSteps() => ShowSteps(retarder, retarderLevel > 0, hasRetarder && retarderLevel < TopRetarderLevel);
}

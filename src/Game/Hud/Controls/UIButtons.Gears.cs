using FifthWheel.Game.Core;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Game.Hud.Controls;

// The gear selector of the automatic gearbox and the lever of the manual one.
public sealed partial class UIButtons
{
    /// <summary>Below this the truck is braked to a stand before drive engages; above it, it picks up a fitting gear.</summary>
    private const float RollingKph = 10;

    private const float FastestReverseRequestKph = 15;

    /// <summary>The automatic selector: on for D, second look for R, off for N.</summary>
    public ImageSprite gear = null!;

    /// <summary>For the single selector button: the next gear after neutral is reverse. For all others: reverse is selected.</summary>
    public bool isReverse;

    public bool isNeutral = true;

    /// <summary>Brings the selector into line with a direction that the gearbox already has: 1 drive, 0 neutral, -1 reverse.</summary>
    public void ShowSelector(int direction)
    {
        (isReverse, isNeutral) = (direction > 0, direction == 0);
        gear.Show(direction > 0);
        if (direction < 0)
            gear.ShowSecond();
    }

    /// <summary>The single selector button: D, N, R, N, D.</summary>
    public void GearChange()
    {
        if (!isNeutral)
        {
            SelectNeutral();
            return;
        }

        Click();
        if (isReverse)
            SelectReverse();
        else
            SelectDrive();
        isReverse = !isReverse;
    }

    /// <param name="mode">"D", "R", or anything else for neutral.</param>
    public void GearChangeMode(string mode)
    {
        Click();
        if (mode == "R" && SpeedInKph > FastestReverseRequestKph)
            return;

        isReverse = mode == "R";
        if (isReverse)
            SelectReverse();
        else if (mode == "D")
            SelectDrive();
        else
            SelectNeutral();
    }

    public void GearUpGamePad() => ShiftByGamePad(1, EngageDrive);

    public void GearDownGamePad() => ShiftByGamePad(-1, () => controller.ChangeGear(isReverse: true, isNeutral: false));

    /// <param name="gear">-1 for down, 0 for neutral, 1 for up.</param>
    public void GearChangeManual(int gear)
    {
        if (controller.isGearChanging)
            return;

        Click();
        var box = new GearLadder(vehicle.gearbox.forwardGearRatios, vehicle.gearbox.reverseGearRatios.Length, controller.currentStartGear);
        var target = gear == 0 ? 0 : gear > 0 ? box.Up(controller.gear, controller.speedInKph) : box.Down(controller.gear);
        if (Math.Sign(target) != Math.Sign(controller.gear) || target == 0)
            controller.ChangeGear(isReverse: target < 0, isNeutral: target == 0);

        (isReverse, isNeutral) = (target < 0, target == 0);
        vehicle.data[InputData.ManualGear] = controller.nextGear = target;
        SetInteractable("Right/GearManual/Up", target < box.Ratios.Length);
        SetInteractable("Right/GearManual/Down", -target < box.ReverseGears);
    }

    private void ShiftByGamePad(int step, Action automatic)
    {
        if (Prefs.GearMode == 1)
        {
            GearChangeManual(step);
            return;
        }

        Click();
        automatic();
    }

    private void SelectDrive()
    {
        gear.Show(true);
        isNeutral = false;
        EngageDrive();
    }

    private void SelectReverse()
    {
        gear.ShowSecond();
        isNeutral = false;
        controller.ChangeGear(isReverse: true, isNeutral: false);
    }

    private void SelectNeutral()
    {
        gear.Show(false);
        isNeutral = true;
        controller.ChangeGear(isReverse: false, isNeutral: true);
        vehicle.data[InputData.AutomaticGear] = GearSelector.Neutral;
    }

    private void EngageDrive()
    {

        // While rolling, this only calls off a change to reverse that is still braking.
        var isRolling = SpeedInKph >= RollingKph;
        controller.ChangeGear(isReverse: false, isNeutral: isRolling);
        if (!isRolling)
            return;

        var gearbox = vehicle.gearbox;
        vehicle.data[InputData.AutomaticGear] = GearSelector.Drive;
        vehicle.data[InputData.GearShift] =
            GearLadder.ForSpeed(SpeedInKph, gearbox.automaticInitialGearForward, gearbox.forwardGearRatios.Length);
    }
}

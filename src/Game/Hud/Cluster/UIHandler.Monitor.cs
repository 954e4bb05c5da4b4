/*
 * Monitor runs as a routine from the first frame and once a second refreshes fatigue, fuel, clock
 * and consumption. Truck health is not part of that loop and changes on the dials only when
 * SetTruckHealthUI is called. Mild trouble gives a message through WarnOnce, while an empty tank
 * or a wreck opens a rescue window and locks the engine. The bool fields remember what was already
 * reported, so that repeated readings of the same state do not report it again.
 */
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Game.Hud.Services;
using FifthWheel.Platform.Sky;

namespace FifthWheel.Game.Hud.Cluster;

// The slow read-outs and their warnings. Both pairs of dials are written, so a change of layout finds them up to date.
public sealed partial class UIHandler
{
    private const float WarningSeconds = 10;
    private const float WarningLevel = 0.35f;
    private const float EmptyTank = 0.01f;
    private const float Wrecked = 0.05f;
    private const float Tired = 0.3f;
    private const float Exhausted = 0.1f;

    /// <summary>The unit of <see cref="FatigueLevel"/> in clock ticks: about 16.2 hours.</summary>
    private const float WakingDay = 5.8248e11f;

    /// <summary>The share of the driver's rest that is used up, by waking days since the last sleep.</summary>
    public Curve FatigueLevel = Curve.Linear((0, 0), (1, 1));

    public BlackOut blackOut = null!;

    /// <summary>In ticks of the game's clock.</summary>
    public long lastSleep;

    public bool sleepMessageShown;

    private bool fuelMessageShown;
    private bool isFuelRunOut;
    private bool messageShown;
    private bool isRescueShowing;

    /// <summary>1 rested, 0 exhausted.</summary>
    public float fatigue { get; private set; } = 1;

    private TimeOfDaySky Clock => field ??= Scene.RequireComponent<TimeOfDaySky>();

    private UIButtons Buttons => Node.Root.Require<UIButtons>("Controller");

    public void SetFuelUI()
    {
        var fuel = Truck.fuel;
        big.fuelAmount.FillAmount = small.fuelAmount.FillAmount = fuel;
        big.fuelRed.Active = small.fuelRed.Active = fuel < WarningLevel;
        if (fuel is > EmptyTank and < WarningLevel)
            WarnOnce(ref fuelMessageShown, "LowFuel");

        // The old state is kept before it is overwritten, so the rescue is called only on the
        // reading where the tank turns empty. Fuel at or above EmptyTank clears the flag, and the
        // next empty tank calls again.
        var wasEmpty = isFuelRunOut;
        isFuelRunOut = fuel < EmptyTank;
        if (isFuelRunOut && !wasEmpty)
        {
            CallRescue("FuelRepair", FuelRepairUI.Fuel);
            Buttons.LockEngine();
        }
    }

    /// <summary>
    /// Lasts until the next SetFuelUI, which lights the lamp again if fuel is still below
    /// WarningLevel.
    /// </summary>
    public void HideFuelRed() => big.fuelRed.Active = small.fuelRed.Active = false;

    public void SetTruckHealthUI()
    {
        // Only the bar has this floor. At a health of 0.03 it still shows a tenth, while the wreck
        // test below uses the real value.
        const float leastShown = 0.1f;
        var health = Truck.health;
        big.truckHealth.FillAmount = small.truckHealth.FillAmount = MathF.Max(health, leastShown);

        var wasWrecked = isRescueShowing;
        isRescueShowing = health < Wrecked;
        if (isRescueShowing && !wasWrecked)
        {
            CallRescue("FuelRepair2", FuelRepairUI.Repair);
            Buttons.LockEngine();
        }
        // Needs the flag as just updated, so that a wreck brings the rescue alone and not the
        // message too.
        if (health < WarningLevel && !isRescueShowing)
            WarnOnce(ref messageShown, "FixEngine");
    }

    private IEnumerable<Wait> Monitor()
    {
        while (true)
        {
            // BlackOut counts calls as seconds, so the wait at the end of this loop also sets the
            // pace of the blackouts.
            WatchFatigue();
            SetFuelUI();
            ShowFigures(big);
            ShowFigures(small);
            yield return Wait.Seconds(1);
        }
    }

    private void WatchFatigue()
    {
        // With the default straight curve, half a WakingDay awake leaves 0.5. The message comes
        // once 70% has passed, about 11.3 hours, and the blackouts start to count after 90%.
        var awakeTime = Clock.Ticks - lastSleep;
        big.fatigueImage.FillAmount = small.fatigueImage.FillAmount = fatigue = 1 - FatigueLevel.Evaluate(awakeTime / WakingDay);
        if (fatigue < Exhausted)
            blackOut.CountExhaustedSecond();
        if (fatigue < Tired)
            WarnOnce(ref sleepMessageShown, "Sleep");
    }

    private void ShowFigures(DialSet dials)
    {
        var hour = Clock.Hour;
        dials._timeHour.Text = timeHour = Figures.TwoDigits(hour);
        dials._timeMinute.Text = timeMinute = Figures.TwoDigits(hour % 1 * 59);
        // OnUpdate smooths fuelCons every frame; the digits take a sample of it here.
        dials.ShowConsumption(fuelCons);
    }

    /// <summary>
    /// Sets the flag and never clears it, so the message can return only after other code has reset
    /// the field passed in.
    /// </summary>
    private void WarnOnce(ref bool wasGiven, string entry)
    {
        if (!wasGiven)
            MessageBox.Show(entry, WarningSeconds);
        wasGiven = true;
    }
}

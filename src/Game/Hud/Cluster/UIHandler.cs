using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Driving;

namespace FifthWheel.Game.Hud.Cluster;

/// <summary>The instrument cluster on "UI/Guages", and the monitor that watches over fuel, damage and fatigue.</summary>
public sealed partial class UIHandler : Component
{
    private const float FastestShownKph = 300;

    /// <summary>The consumption that fills the bar, by speed in km/h.</summary>
    public Curve FuelConsumptionBar = Curve.Constant(60);

    public bool isOnPowerMode;

    private DialSet big = null!;
    private DialSet small = null!;
    private float rpmRot = 25;
    private float fuelCons;
    private int lastGear;

    public string currentGear { get; private set; } = "N";

    /// <summary>What the cluster shows, for the dashboards in the cab to show as well.</summary>
    public string kmhString { get; private set; } = "0";

    public string timeHour { get; private set; } = "00";

    public string timeMinute { get; private set; } = "00";

    private static TruckController Truck => SceneRegistry.truckController;

    private DialSet Dials => isGuagesHidden ? small : big;

    public void SetGearText() =>
        big.gearText.Text = small.gearText.Text = currentGear = Figures.Gear(lastGear, Prefs.GearMode == 1, isOnPowerMode, Truck.trailerStartGear);

    protected override void OnCreate()
    {
        big = new DialSet(Node.Require("Kmh"), Node.Require("Rpm"), isSmall: false);
        small = new DialSet(Node.Require("Kmhl"), Node.Require("Rpml"), isSmall: true);
        lastSleep = Prefs.LastSleep != 0 ? Prefs.LastSleep : Clock.Ticks;
        ReadLayout();
        ShowHideGuages(setPrefs: false);
    }

    protected override void OnFirstFrame() => StartRoutine(Monitor());

    protected override void OnUpdate()
    {
        var toolkit = SceneRegistry.toolkit;
        var speedInKph = MathF.Abs(toolkit.SpeedInKph);
        var dials = Dials;

        rpmRot = Calc.Lerp(rpmRot, Needles.Rpm(toolkit.EngineRpm, isGuagesHidden), 10 * Time.Delta);
        dials.rpmNeedle.LocalRotation = Rotations.Euler(0, 0, rpmRot);
        dials.kmhNeedle.LocalRotation = Rotations.Euler(0, 0, Needles.Speed(speedInKph, isGuagesHidden));
        if (speedInKph < FastestShownKph)
            dials.kmhText.Text = kmhString = Figures.Whole(speedInKph);

        FollowConsumption(dials, toolkit.SpeedInKph);
        if (Truck.gear != lastGear)
        {
            lastGear = Truck.gear;
            SetGearText();
        }
    }

    // A drop to idle and a jump to full load are followed quickly; the small changes between are calmed.
    private void FollowConsumption(DialSet dials, float kph)
    {
        var consumption = MathF.Round(Truck.fuelRate / 1000, 1);
        var rate = consumption < 10 ? 5 : consumption - fuelCons < 20 ? 2 : 4;
        fuelCons = MathF.Max(0, Calc.Lerp(fuelCons, consumption, rate * Time.Delta));

        var bar = dials.fuelConsumption;
        bar.FillAmount = Calc.Lerp(bar.FillAmount, fuelCons / FuelConsumptionBar.Evaluate(kph), (fuelCons < 10 ? 1 : 2) * Time.Delta);
    }
}

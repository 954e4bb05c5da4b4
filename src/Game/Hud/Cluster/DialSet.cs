/*
 * Looks up the widgets of one speed dial and one rpm dial by path as it is built, so that the
 * cluster can write to them every frame without searching again. The cluster builds one set per
 * size and writes gear, fuel, health and clock straight into the public fields. Visibility and the
 * consumption figure go through methods, as each of these changes several nodes that must agree.
 */
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Hud.Cluster;

/// <summary>The parts of one pair of dials. The cluster has a big and a small pair, and shows one of them.</summary>
internal sealed class DialSet(Node speed, Node rpm, bool isSmall)
{
    public readonly Node Speed = speed;
    public readonly Node Rpm = rpm;
    public readonly Label gearText = rpm.Require<Label>("Gear");
    public readonly Label kmhText = speed.Require<Label>("Val");
    public readonly Node kmhNeedle = speed.Require("Needle");
    public readonly Node rpmNeedle = rpm.Require("Needle");
    public readonly Image fuelAmount = speed.Require<Image>("Fuel/Bar");
    public readonly Node fuelRed = speed.Require("Fuel/Red");
    public readonly Image fuelConsumption = rpm.Require<Image>("FuelConsumption");
    public readonly Image truckHealth = rpm.Require<Image>("Health/Bar");
    public readonly Image fatigueImage = speed.Require<Image>("Fatigue/Bar");
    public readonly Label _timeHour = rpm.Require<Label>("Time/Hour");
    public readonly Label _timeMinute = rpm.Require<Label>("Time/Minute");

    // Container and symbol x for figures of one, two and three digits, which keep the whole centred.
    private static readonly (float Container, float Symbol)[] SmallPlaces = [(-10.5f, -14.6f), (-5.1f, -24.3f), (1.8f, -36)];
    private static readonly (float Container, float Symbol)[] BigPlaces = [(-30.8f, -24), (-17.1f, -38.2f), (-14.2f, -49.3f)];

    private readonly Label fuelConsumptionText1 = rpm.Require<Label>("FuelConsText/Val1");
    private readonly Label fuelConsumptionText2 = rpm.Require<Label>("FuelConsText/Val2");
    private readonly UiRect fuelConsContainer = rpm.Require<UiRect>("FuelConsText");
    private readonly UiRect fuelConsSymbol = rpm.Require<UiRect>("FuelConsText/Symbol");

    public void Show(bool show) => Speed.Active = Rpm.Active = show;

    /// <summary>
    /// The clock and the consumption figure take turns on the rpm dial: showing one hides the
    /// other.
    /// </summary>
    public void ShowClock(bool show)
    {
        Rpm.Show("Time", show);
        Rpm.Show("FuelConsText", !show);
    }

    public void ShowConsumption(float consumption)
    {
        fuelConsumptionText1.Text = Figures.Whole(consumption);
        // The decimal is cut off, not rounded: 12.75 reads "12" and "7".
        fuelConsumptionText2.Text = Figures.Whole(consumption % 1 * 10);

        // The digit count picks the place: "12" takes entry 1, on the big dial -17.1 and -38.2.
        // Figures.Whole stops at 999, which keeps the index within the three entries.
        var (container, symbol) = (isSmall ? SmallPlaces : BigPlaces)[fuelConsumptionText1.Text.Length - 1];
        fuelConsContainer.AnchoredPosition = new Vector2(container, isSmall ? 17.3f : 53.9f);
        fuelConsSymbol.AnchoredPosition = new Vector2(symbol, 14.7f);
    }
}

/*
 * Fills the rows of chassis, cabins, engines and gearboxes from the truck's data, with one
 * OptionFor overload for each kind of part. Every option carries a callback that changes the order
 * and then refreshes what depends on it. A new chassis has the widest effect, as it also rebuilds
 * the preview, refills the cabin row and updates which menus are on offer.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Dealer.Ordering;
using FifthWheel.Platform.Localization;

namespace FifthWheel.Game.Dealer.Menus;

/// <summary>The menus of chassis, cabins, engines and gearboxes.</summary>
public sealed class PartMenus(Configure conf)
{
    private TruckOrder Order => conf.Order;

    public void SetCustomizeButtons()
    {
        new OptionList(conf, "Chassis").Fill(Order.truckData.Chassis.Select(OptionFor), Order.selectedChassis.Name);
        // Engines are keyed by their horsepower as text, here and in OptionFor; the two must agree
        // or no engine is marked.
        new OptionList(conf, "Engine").Fill(Order.truckData.Engine.Select(OptionFor), $"{Order.selectedEngine.Hp}");
        new OptionList(conf, "Gearbox").Fill(Order.truckData.GearBox.Select(OptionFor), Order.selectedGearBox.Name);
        ShowWhatTheChassisTakes();
    }

    /// <summary>
    /// Runs after the order has its chassis, since the marked cabin and the offered menus are read
    /// from the order.
    /// </summary>
    private void ShowWhatTheChassisTakes()
    {
        new OptionList(conf, "Cabin").Fill(Order.truckData.Cabin.Select(OptionFor), Order.selectedCabin?.Name);
        conf.Menus.OfferMenus();
    }

    private Option OptionFor(PLX.Chassis chassis) => new(
        chassis.Name, PartTexts.Name(chassis), $" {Locale.Text("PoweredDriven")} {chassis.PoweredAxle}/{chassis.DrivenAxle}", chassis.Price,
        () => SelectChassis(chassis));

    private Option OptionFor(PLX.Cabin cabin) =>
        new(cabin.Name, PartTexts.Name(cabin), Locale.Text("Cabin"), cabin.Price, () => SelectCabin(cabin));

    private Option OptionFor(PLX.Engine engine) =>
        new($"{engine.Hp}", engine.Name, $"{PartTexts.Power(engine)} / {PartTexts.Torque(engine)}", engine.Price, () => SelectEngine(engine));

    private Option OptionFor(PLX.GearBox gearbox) =>
        new(gearbox.Name, gearbox.Name, PartTexts.Summary(gearbox), gearbox.Price, () => SelectGearBox(gearbox));

    private void SelectChassis(PLX.Chassis chassis)
    {
        // Pressing the current chassis again would only rebuild the same truck.
        if (chassis == Order.selectedChassis)
            return;
        Order.SelectChassis(chassis.Name);
        // The summary reads the chassis length from the preview, so the preview is built before
        // UpdateSummary runs.
        conf.Preview.Build();
        ShowWhatTheChassisTakes();
        conf.Menus.Summary.UpdateSummary();
    }

    private void SelectCabin(PLX.Cabin cabin)
    {
        Order.SelectCabin(cabin);
        conf.ShowChange();
    }

    private void SelectEngine(PLX.Engine engine)
    {
        // An engine changes figures and price only, so the preview is left alone.
        Order.selectedEngine = engine;
        conf.Menus.Summary.UpdateSummary();
    }

    private void SelectGearBox(PLX.GearBox gearbox)
    {
        Order.selectedGearBox = gearbox;
        conf.Menus.Summary.UpdateSummary();
    }
}

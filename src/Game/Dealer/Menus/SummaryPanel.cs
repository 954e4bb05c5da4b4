/*
 * Writes the order's figures, price and cargo ratings into the Summary node. It keeps no state, so
 * UpdateSummary must be called after each change to the order, and after the preview has been
 * rebuilt if the chassis changed.
 */
using FifthWheel.Game.Core;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Dealer.Menus;

/// <summary>The figures of the truck as it is ordered, and what the choices cost.</summary>
public sealed class SummaryPanel(Configure conf)
{
    private const float ShortestBar = 50;
    private const float BarHeight = 49;

    public void UpdateSummary()
    {
        var (order, panel) = (conf.Order, conf.Node.Require("Summary"));
        var (chassis, engine, gearbox) = (order.selectedChassis, order.selectedEngine, order.selectedGearBox);
        panel.SetText("Title", $"{order.Entry.Brand.DisplayName} {order.Entry.Model.DisplayName}");
        panel.SetText("Details/Engine/Val", PartTexts.PowerInBothUnits(engine));
        panel.SetText("Details/Torque/Val", PartTexts.Torque(engine));
        panel.SetText("Details/Axle/Val", $"{chassis.AxleCount}");
        panel.SetText("Details/PoweredDriven/Val", $"{chassis.PoweredAxle} / {chassis.DrivenAxle}");
        panel.SetText("Details/Cabin/Val", order.selectedCabin is { } cabin ? PartTexts.Name(cabin) : "-");
        panel.SetText("Details/Gears/Val", gearbox.Speed);
        panel.SetText("Details/GearRatios/Val", PartTexts.Ratios(gearbox, " ~ "));
        panel.SetText("Details/Retarder/Val", Locale.Text(gearbox.HasRetarder ? "Yes" : "No"));
        // Charge covers the choices only, while Shortfall checks all the funds needed. A new truck
        // of 100,000 with 750 of extras shows 750 here but needs 100,750. For an owned truck,
        // choices worth 1,000 less show as -500.
        panel.SetText("Total/Val", PlTools.MoneyStr(order.Charge));
        panel.SetText("Total/Missing", PartTexts.Shortfall(order));

        var stats = PlTools.GetTruckStats(order.ToDetail(conf.Preview.ChassisLength), order.ToGearBox());
        ShowRating(panel.Require("Stats2/Normal/Bar"), stats.NormalCargo, 208);
        ShowRating(panel.Require("Stats2/Heavy/Bar"), stats.HeavyCargo, 200);
    }

    /// <summary>
    /// A rating of 0.5 with a full width of 208 gives 104. A rating of 0.1 at 200 would give 20 and
    /// is raised to 50, and anything above 1 stops at the full width.
    /// </summary>
    private static void ShowRating(Node bar, float rating, float fullWidth) =>
        bar.Rect().SizeDelta = new Vector2(Math.Clamp(rating * fullWidth, ShortestBar, fullWidth), BarHeight);
}

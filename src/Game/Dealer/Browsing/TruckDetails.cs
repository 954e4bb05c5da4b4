/*
 * Fills the card from the current order each time Show is called, and keeps nothing between calls.
 * Whoever changes or replaces the order must therefore call Show again. One test, an additional
 * price above zero, switches the whole layout between a standard and a customised truck.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Dealer.Menus;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Dealer.Browsing;

/// <summary>The price card of the dealer's view.</summary>
public sealed class TruckDetails(Configure conf)
{
    // The figures move up to make room for the price of the extras.
    private static readonly Vector2 StandardPlace = new(368, 65);
    private static readonly Vector2 CustomizedPlace = new(359, 100);

    public void Show()
    {
        var (order, card) = (conf.Order, conf.Node.Require("TruckDetails"));
        // ModelBrowser asks its question on this same test, so the card offers CancelCustomize
        // exactly when paging would drop priced extras.
        var isCustomized = order.additionalPrice > 0;
        card.SetText("Title", order.Entry.Model.DisplayName);
        card.SetText("Maker", $"{order.Entry.Brand.DisplayName} · {order.Entry.Model.Year}");
        card.SetText("Details/Engine/Val", isCustomized ? PartTexts.PowerInBothUnits(order.selectedEngine) : PartTexts.Power(order.selectedEngine));
        card.SetText("Details/Torque/Val", PartTexts.Torque(order.selectedEngine));
        card.SetText("Details/Chassis/Val", PartTexts.Name(order.selectedChassis));
        card.SetText("Details/Price/Val", PlTools.MoneyStr(order.Entry.Model.Price));
        card.SetText("Details/AdditionalPrice/Val", PlTools.MoneyStr(order.additionalPrice));
        card.SetText("Total/Val", PlTools.MoneyStr(order.totalPrice));
        card.Require("Details").Rect().AnchoredPosition = isCustomized ? CustomizedPlace : StandardPlace;
        card.Show("Details/AdditionalPrice", isCustomized);
        // The two buttons exclude each other: a truck without priced extras can be customised, one
        // with them can be set back.
        card.Show("Customize", !isCustomized);
        card.Show("CancelCustomize", isCustomized);
        card.SetText("Total/Missing", PartTexts.Shortfall(order));
    }
}

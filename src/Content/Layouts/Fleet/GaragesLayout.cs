/*
 * Lays out the fleet page for garages: a row template, a detail card with a board of truck tiles,
 * and the dialog for buying a garage. One GarageManager serves the page and the handlers bound
 * here. A purchase goes from ShowNewGarage through NewGarageSelected to AskBuyNewGarage, and
 * BuyNewGarage is bound only to the "Yes" of the question.
 */
using FifthWheel.Game.Career.Fleet;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Career.CareerKit;
using static FifthWheel.Content.Layouts.Fleet.FleetKit;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Layouts.Fleet;

internal static class GaragesLayout
{
    public static Node Build()
    {
        var manager = new GarageManager();
        // The three tags and their gaps need 110 + 110 + 90 + 2 * 10 = 330, which fits the 360
        // given to "Details".
        Node[] row =
        [
            Icon("Icon", IconKind.Warehouse, Theme.Accent).At(Align.Left, 42, 0, 56, 56),
            Value("Label", "", Theme.Figure).AlongLeft(124, 380),
            Row("Details", 10, 1,
                Tag("Capacity", IconKind.ViewGridOutline, "FleetCapacity").Sized(110, 40),
                Tag("Trucks", IconKind.TruckOutline, "PauseTrucks").Sized(110, 40),
                Tag("Drivers", IconKind.AccountOutline, "PauseDrivers").Sized(90, 40)).AlongRight(Padding, 360),
        ];
        // "Trucks" lies over the board with a margin of 8 on all sides: 112 to 760 within 104 to
        // 768. Its height of 648 holds exactly four tiles of 162, so the two sizes must change
        // together.
        var detail = Card("Detail",
            Value("Label", "", Theme.Title with { Size = 44 }).AlongTop(20, 64, Padding),
            Box("Board", Board, Theme.PanelRadius).AlongTop(104, 664, Padding),
            Group("Trucks").AlongTop(112, 648, Padding + 8),
            Tile(),
            Buttons(
                PlainButton("Sell", "FleetSell", IconKind.TagOutline),
                PlainButton("Visit", "FleetVisit", IconKind.MapMarkerOutline),
                PrimaryButton("Upgrade", "FleetUpgrade", IconKind.ArrowUpBold)));
        var buy = PlainButton("Buy", "FleetBuyGarage", IconKind.Plus).OnClick(manager.ShowNewGarage);
        return Page("Garages", manager, buy, row, detail, NewGarage(manager));
    }

    /// <summary>
    /// The tile itself leaves no gap to the next; the paper's inset of 7 does, showing 14 of the
    /// board between two tiles.
    /// </summary>
    private static Node Tile() => Group("Template",
        Box("Bg", Paper).Inset(7),
        Photo("Truck").Tinted(Writing.WithAlpha(0.18f)).At(Align.Left, 10, 0, 168, 96),
        Value("Driver", "", Theme.Figure with { Size = 30, Color = Writing }).Inset(184, 34, 16, 80),
        Value("Status", "", Theme.Small with { Size = 20, Color = Theme.Raised }).Wrapped().Aligned(Align.TopLeft).Inset(184, 84, 16, 16))
        .AlongTop(0, 162).PivotedAt(Align.Top).Hidden();

    private static Node NewGarage(GarageManager manager)
    {
        // A null term leaves the question's text for the game to fill in. The question goes in as
        // the dialog's last child, so it draws over the choices it asks about.
        var sure = Question("Sure", null);
        sure.Require("Yes").OnClick(manager.BuyNewGarage);
        return Dialog("New", "FleetBuyGarage", 820, 600,
            DropList("Garages", IconKind.MapMarkerOutline).AlongTop(DialogTop, Theme.ControlHeight, Theme.Margin).OnPick(manager.NewGarageSelected),
            Column("Details", 0, 0,
                Line("City", "FleetCity", 64),
                Line("Capacity", "FleetMaxCapacity", 64),
                Line("Price", "FleetPrice", 84, Theme.Figure)).AlongTop(230, 212, Theme.Margin),
            PrimaryButton("Buy", "FleetBuy").At(Align.BottomRight, Theme.Margin, Theme.Margin, 300, Theme.ControlHeight).OnClick(manager.AskBuyNewGarage),
            sure);
    }
}

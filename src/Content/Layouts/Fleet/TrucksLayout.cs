/*
 * Lays out the fleet page for trucks: a row template with picture, figures and driver, and a
 * detail card with the truck's data. One TruckManager is both attached to the page and bound to
 * the dealer button. This page passes no panels of its own, so the dialogs it has are those that
 * Page adds.
 */
using FifthWheel.Content.Layouts.Career;
using FifthWheel.Game.Career.Fleet;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Career.CareerKit;
using static FifthWheel.Content.Layouts.Fleet.FleetKit;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Layouts.Fleet;

internal static class TrucksLayout
{
    public static Node Build()
    {
        var manager = new TruckManager();
        // From the left, the photo ends at 26 + 175 = 201 and the details run from 220 to 650; the
        // driver is hung from the right edge instead.
        Node[] row =
        [
            Photo("Image").At(Align.Left, 26, 0, 175, 100),
            Group("Details",
                Value("Label", "", Theme.Figure with { Size = 34 }).AlongTop(10, 48),
                Tag("Hp", IconKind.Engine, "PausePower").At(Align.BottomLeft, 0, 12, 150, 36),
                Tag("Chassis", IconKind.Tire, "PauseChassis").At(Align.BottomLeft, 160, 12, 260, 36)).AlongLeft(220, 430),
            Group("Driver",
                Value("Name", "", Theme.Strong with { Size = 26 }).Aligned(Align.Right).AlongTop(14, 42),
                Value("Garage", "", Theme.Small).Aligned(Align.Right).AlongBottom(14, 36)).AlongRight(Padding, 270),
        ];
        // Below the photo stand two columns of 372, hung from opposite edges. The right one stacks
        // the garage at 430, the driver at 478 and the figures from 590 to 706, level with the
        // left one's 430 to 718.
        var detail = Card("Detail",
            Value("Label", "", Theme.Title with { Size = 44 }).AlongTop(20, 64, Padding),
            Photo("Truck").AlongTop(80, 340, Padding),
            TruckSheetLayout.Details().At(Align.TopLeft, Padding, 430, 372, 288),
            Line("Garage", "FleetGarage", 48).At(Align.TopRight, Padding, 430, 372, 48),
            Line("Driver", "FleetDriver", 48).At(Align.TopRight, Padding, 478, 372, 48),
            Group("Stats2", TruckSheetLayout.Normal(Align.TopLeft), TruckSheetLayout.Heavy(Align.BottomLeft, 200)).At(Align.TopRight, Padding, 590, 372, 116),
            Buttons(
                PlainButton("Sell", "FleetSell", IconKind.TagOutline),
                PlainButton("Configure", "FleetConfigure", IconKind.Tools),
                PrimaryButton("Drive", "FleetDrive", IconKind.Steering)));
        return Page("Trucks", manager, PlainButton("Dealer", "FleetBuyTruck", IconKind.Plus).OnClick(manager.TruckDealer), row, detail);
    }
}

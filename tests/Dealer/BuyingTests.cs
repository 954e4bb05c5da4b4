/*
 * Plays through purchases at the dealer by clicking its pages: a first truck, a second one,
 * trade-ins, edits and a replacement for a broken truck. The fixture supplies the game, the
 * Shopper that clicks and the Order being put together; Own gives the player a truck beforehand.
 * Each test then compares the stored fleet, balance and money spent with prices read from the
 * order. Prices must be read before the deal is finished, because they describe the current
 * selection.
 */
using FifthWheel.Game.Career.Fleet;
using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Storage;
using FifthWheel.Platform.Ui;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Tests.Dealer;

public sealed class BuyingTests : DealerFixture
{
    [Fact]
    public void ANewPlayerCanOnlyBuyATruckToDriveAndFindsItOnTheRoad()
    {
        Prefs.Balance = 10_000;
        Shopper.Enter(editTruck: 7);
        // Without a truck the player has nothing to leave in or trade, so neither button may show.
        Assert.False(Shopper.Sees("Exit/Exit") || Shopper.Sees("TruckDetails/Trade") || Shopper.Sees("Summary"));
        Shopper.Click("TruckDetails/Customize");
        Shopper.Choose("Chassis", "6x2");
        Shopper.Click("Summary/Confirm", "TruckDetails/Buy");
        var price = Order.Entry.Model.Price + Order.truckData.Chassis[1].Price;
        Assert.Contains(PlTools.MoneyStr(price), Shopper.TextAt("Purchase/Text"));
        // No driver is hired yet, so assigning the truck to one is not offered.
        Assert.False(Shopper.Sees("Purchase/New/YesAssign"));

        // Assign is pressed before a place is chosen, and the empty fleet below shows that this
        // buys nothing.
        Shopper.Click("Purchase/New/YesDrive", "Assign/Assign");
        Game.Run(0.2f);
        Assert.Equal("", Prefs.TruckIds);
        Shopper.Finish("Assign/Drivers/Slot2", "Assign/Assign");

        var (id, truck) = Assert.Single(Company.Trucks);
        Assert.Equal((id, $"{id}", "Halden@Porter", -1), (Prefs.CurrentTruck, Prefs.TruckIds, Prefs.CurrentTruckDisplayName, Prefs.EditTruck));
        Assert.Equal((GarageId, 0, price), (truck.GarageID, truck.DriverID, truck.Value));
        // The purchase price leaves the balance once, is added to the money spent, and the garage
        // now counts one truck.
        Assert.Equal((10_000 - price, price, 1), (Prefs.Balance, Prefs.MoneySpent, Prefs.GarageDetails(GarageId)!.Available));
        Assert.Equal("3-1-1", Prefs.TruckDetails(id)!.Axles);
        Assert.NotNull(DataFolder.TryRead(PictureFiles.Truck(Prefs.CurrentProfile, id)));
        Assert.Equal("Man-TGA-6x2", Scene.RequireComponent<TruckController>().Node.Name);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASecondTruckGoesToTheDriverOfItsSlotOrTakesThePlayerOutOfTheFirst(bool forDriver)
    {
        const int driver = 4;
        var first = Own("TGA");
        Prefs.DriverIds = $"{driver}";
        // The driver needs both an entry in the id list and a record naming this garage to be
        // offered the second place.
        Prefs.DriverDetails(driver, new JsonClasses.Driver { Name = "Ines", GarageID = GarageId });
        Shopper.Enter();
        Shopper.Click("TruckDetails/Buy", forDriver ? "Purchase/New/YesAssign" : "Purchase/New/YesDrive");
        // The first place holds the player's truck and cannot be picked.
        Assert.False(Shopper.Dealer.Node.Require<Button>("Assign/Drivers/Slot1").Interactable);
        Assert.Equal(forDriver ? "Ines" : "Place 2", Shopper.TextAt("Assign/Drivers/Slot2/Bg/Text"));

        // From the keyboard a free place's digit picks it, and a taken place's digit does nothing.
        Game.Tap(Key.Digit1);
        Assert.False(Shopper.Dealer.Node.Require<Button>("Assign/Assign").Interactable);
        Game.Tap(Key.Digit2);
        Assert.True(Shopper.Sees("Assign/Drivers/Slot2/Selected") && Shopper.Dealer.Node.Require<Button>("Assign/Assign").Interactable);
        Shopper.Finish("Assign/Drivers/Slot2", "Assign/Assign");

        // Driver 0 is the player and -1 is nobody. Buying for Ines keeps the player in the first
        // truck, while buying to drive leaves the first truck without a driver.
        Assert.Equal(forDriver ? [0, driver] : [-1, 0], Company.Trucks.Select(owned => owned.Truck.DriverID));
        Assert.Equal(forDriver, Prefs.CurrentTruck == first);

        Shopper.Enter();
        Shopper.Click("TruckDetails/Buy");
        // With two trucks in the garage a third purchase ends in a warning and never reaches the
        // purchase page.
        Assert.True(Shopper.Sees("Warn"));
        Assert.False(Shopper.Sees("Purchase"));
    }

    [Fact]
    public void ATradeInNeedsTheFullPriceButCostsOnlyTheDifference()
    {
        var old = Own("Fmax");
        var tradeValue = Prefs.Trucks(old)!.Value / 2;
        Shopper.Enter();
        Shopper.PageTo("TGX");
        var price = Order.totalPrice;
        // One short of the full price is refused, although the old truck would cover part of it.
        Prefs.Balance = price - 1;
        Shopper.Click("TruckDetails/Trade", "InsufficientBalance/Ok");

        Prefs.Balance = price;
        Shopper.Finish("TruckDetails/Trade", "Purchase/Trade/Yes");
        var (id, truck) = Assert.Single(Company.Trucks);
        Assert.Equal(("TGX", 0, price, id), (truck.Model, truck.DriverID, truck.Value, Prefs.CurrentTruck));
        // The balance equalled the price, so paying only the difference leaves exactly the trade
        // value. The garage still counts one truck because the new one replaces the old.
        Assert.Equal((tradeValue, price - tradeValue, 1), (Prefs.Balance, Prefs.MoneySpent, Prefs.GarageDetails(GarageId)!.Available));
        Assert.Null(Prefs.Trucks(old));
    }

    [Fact]
    public void TradingDownToACheaperTruckPaysOutTheDifference()
    {
        // The last engine raises the value of the old truck, so that half of it exceeds the price
        // of the cheaper one.
        Own("TGX", order => order.selectedEngine = order.truckData.Engine[^1]);
        var tradeValue = Prefs.Trucks(Prefs.CurrentTruck)!.Value / 2;
        Shopper.Enter();
        Shopper.PageTo("TGA");
        var refund = tradeValue - Order.totalPrice;
        // Guards the setup: if catalogue prices shifted, this would no longer be a trade down.
        Assert.True(refund > 0);

        Shopper.Click("TruckDetails/Trade");
        Assert.Contains($"<b>{PlTools.MoneyStr(refund)}</b>", Shopper.TextAt("Purchase/Text"));
        Shopper.Finish("Purchase/Trade/Yes");
        Assert.Equal(Rich + refund, Prefs.Balance, 1f);
    }

    [Fact]
    public void AnEditChargesOnlyForChangesAndRefundsHalf()
    {
        // Starting from the second engine leaves a cheaper one to change to.
        var id = Own("TGX", order => (order.selectedSkin, order.selectedEngine) = (order.skins[0].Name, order.truckData.Engine[1]));
        var value = Prefs.Trucks(id)!.Value;
        Prefs.TruckConditions(id, new JsonClasses.TruckCondition { Fuel = 1, Health = 0.5f });
        Shopper.Enter(id);
        Shopper.Click("Top/Color");
        // Opening the truck unchanged must cost nothing, since skin and engine are already paid
        // for.
        Assert.Equal(PlTools.MoneyStr(0), Shopper.TextAt("Summary/Total/Val"));
        Shopper.Press("Skin" + Order.skins[1].Name);
        Assert.Equal(PlTools.MoneyStr(Order.skins[1].Price), Shopper.TextAt("Summary/Total/Val"));
        // Going back to the owned skin has to cancel its charge, or the engine refund checked
        // below would be off by the price of the skin.
        Shopper.Press("Skin" + Order.skins[0].Name);

        // The whole engine price counts as saved, which holds only while the first engine adds
        // nothing to the price.
        var saving = Order.selectedEngine.Price;
        Shopper.Choose("Engine", $"{Order.truckData.Engine[0].Hp}");
        Assert.Equal(PlTools.MoneyStr(-saving / 2), Shopper.TextAt("Summary/Total/Val"));
        // Answering No first must charge nothing; only the later Yes settles the edit, and only
        // once.
        Shopper.Finish("Top/Back", "Purchase/Edit/No", "Summary/Confirm", "Purchase/Edit/Yes");

        Assert.Equal((Rich + saving / 2, -saving / 2), (Prefs.Balance, Prefs.MoneySpent));
        // The truck loses the full saving in value although only half is paid back.
        Assert.Equal(value - saving, Assert.Single(Company.Trucks).Truck.Value);
        Assert.Equal(0.5f, Prefs.TruckConditions(id)!.Health, 0.01f);
    }

    [Fact]
    public void APlayerWhoseTruckCannotBeBuiltMustBuyOneToDrive()
    {
        var broken = Own("TGA");
        // Without its gearbox record the truck stays in the fleet but cannot be built.
        Prefs.TruckGearBoxes(broken, null);
        Shopper.Enter(broken);
        Assert.False(Shopper.Sees("Exit/Exit"));
        Shopper.Buy(slot: 2);
        // The broken truck is kept without a driver and the player moves to the new one.
        Assert.Equal([-1, 0], Company.Trucks.Select(owned => owned.Truck.DriverID));
    }
}

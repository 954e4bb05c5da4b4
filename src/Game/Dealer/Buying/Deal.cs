using FifthWheel.Game.Career.Fleet;
using FifthWheel.Game.Core;
using FifthWheel.Game.Dealer.Ordering;

namespace FifthWheel.Game.Dealer.Buying;

/// <summary>
/// Books an order: the money, the truck's records and its place in the fleet, all within one frame, so that no save holds half a deal.
/// Each kind of deal gives the truck's id.
/// </summary>
public sealed class Deal(TruckOrder order, float chassisLength)
{
    /// <summary>What the player's truck is taken back for.</summary>
    public static float TradeValue => TruckOrder.BuyBackShare * (Prefs.Trucks(Prefs.CurrentTruck)?.Value ?? 0);

    /// <param name="driverId">The player, who then leaves the truck driven so far; a hired driver; or nobody.</param>
    public int Buy(int garageId, int driverId)
    {
        Company.Spend(order.totalPrice);
        var id = AddToFleet(garageId, driverId);
        if (driverId != JsonClasses.Truck.PlayerDriver)
            return id;
        Company.SetDriver(Prefs.CurrentTruck, JsonClasses.Truck.NoDriver);
        TakeTheWheel(id);
        // With a load waiting the new truck stands where the old one stood.
        if (Prefs.CurrentJob is null)
            Prefs.GarageSpawnRequest = garageId;
        return id;
    }

    /// <summary>The new truck takes the slot of the player's.</summary>
    public int TradeIn()
    {
        var old = Prefs.Trucks(Prefs.CurrentTruck) ?? throw new InvalidOperationException("There is no truck to trade in.");
        Company.Spend(order.totalPrice - TradeValue);
        Prefs.DeleteTruck(Prefs.CurrentTruck);
        var id = AddToFleet(old.GarageID, old.DriverID);
        TakeTheWheel(id);
        return id;
    }

    public int Edit()
    {
        var owned = order.Owned ?? throw new InvalidOperationException("The order is for a new truck.");
        Company.Spend(order.Charge);
        Store(owned.Id, owned.Record.GarageID, owned.Record.DriverID);
        if (owned.Id == Prefs.CurrentTruck)
            TakeTheWheel(owned.Id);
        return owned.Id;
    }

    private int AddToFleet(int garageId, int driverId)
    {
        var id = Prefs.LastTruckID;
        Store(id, garageId, driverId);
        Prefs.TruckIds = StoredText.WithId(Prefs.TruckIds, id);
        Prefs.TruckConditions(id, new JsonClasses.TruckCondition { Fuel = 1, Health = 1 });
        if (Prefs.GarageDetails(garageId) is { } garage)
        {
            garage.Available++;
            Prefs.GarageDetails(garageId, garage);
        }

        return id;
    }

    private void Store(int id, int garageId, int driverId)
    {
        var truck = order.ToTruck();
        (truck.GarageID, truck.DriverID, truck.Value) = (garageId, driverId, order.totalPrice);
        Prefs.Trucks(id, truck);
        Prefs.TruckDetails(id, order.ToDetail(chassisLength));
        Prefs.TruckGearBoxes(id, order.ToGearBox());
        Prefs.TruckBars(id, order.Bars.innerItems);
    }

    private void TakeTheWheel(int id)
    {
        Prefs.CurrentTruck = id;
        Prefs.CurrentTruckDisplayName = StoredText.DisplayName(order.Entry.Brand.DisplayName, order.Entry.Model.DisplayName);
    }
}

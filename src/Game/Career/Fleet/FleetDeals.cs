using FifthWheel.Game.Core;

namespace FifthWheel.Game.Career.Fleet;

/// <summary>What the fleet pages can do to the company, and what it costs. The pages ask; these only act.</summary>
public static class FleetDeals
{
    private const int NewGarageCapacity = 2;

    /// <summary>Whatever is sold fetches half of what it cost.</summary>
    private const float Resale = 0.5f;

    /// <summary>The first upgrade, to three slots, adds nothing to what a garage sells for.</summary>
    private const int FirstValuedCapacity = 4;

    public static float UpgradePrice(float garagePrice, int toCapacity) => garagePrice * (toCapacity * 0.02f + 0.15f);

    public static float SalePrice(JsonClasses.Truck truck) => Resale * truck.Value;

    /// <summary>For the garage with the trucks that are kept there.</summary>
    public static float SalePrice(PLX.Garage listing, int capacity) =>
        Resale * listing.Price
        + Enumerable.Range(1, capacity).Where(slots => slots >= FirstValuedCapacity).Sum(slots => Resale * UpgradePrice(listing.Price, slots))
        + Company.Trucks.Where(owned => owned.Truck.GarageID == listing.ID).Sum(owned => SalePrice(owned.Truck));

    public static void BuyGarage(PLX.Garage listing)
    {
        Company.Spend(listing.Price);
        Prefs.GarageIds = StoredText.WithId(Prefs.GarageIds, listing.ID);
        Prefs.GarageDetails(listing.ID, new JsonClasses.Garage { Name = listing.City, Capacity = NewGarageCapacity, MaxCapacity = listing.MaxCapacity });
    }

    public static void UpgradeGarage(PLX.Garage listing, JsonClasses.Garage garage)
    {
        Company.Spend(UpgradePrice(listing.Price, ++garage.Capacity));
        Prefs.GarageDetails(listing.ID, garage);
    }

    /// <summary>Its trucks are sold with it and its drivers dismissed.</summary>
    public static void SellGarage(int id, float sellPrice)
    {
        Prefs.Balance += sellPrice;
        Prefs.DeleteGarage(id);
        Prefs.GarageIds = StoredText.WithoutId(Prefs.GarageIds, id);
        foreach (var (truckId, _) in Company.Trucks.Where(owned => owned.Truck.GarageID == id))
            Prefs.DeleteTruck(truckId);
        foreach (var (driverId, _) in Company.Drivers.Where(hired => hired.Driver.GarageID == id))
            Prefs.DeleteDriver(driverId);
    }

    public static void SellTruck(int id, JsonClasses.Truck truck)
    {
        Prefs.DeleteTruck(id);
        Prefs.Balance += SalePrice(truck);
    }

    /// <summary>The player takes over a truck. Whoever drove it, and the truck left behind, go without.</summary>
    public static void Drive(int id, JsonClasses.Truck truck)
    {
        Company.SetDriver(Prefs.CurrentTruck, GarageSlot.None);
        Company.SetDriver(id, GarageSlot.Player);
        var (brand, model) = Company.DisplayNames(truck);
        (Prefs.CurrentTruck, Prefs.CurrentTruckDisplayName) = (id, StoredText.DisplayName(brand, model));
    }

    /// <summary>Hires a candidate, or moves a hired driver, into a garage and perhaps onto one of its trucks.</summary>
    public static void Assign(PLX.Driver candidate, int garageId, int truckId)
    {
        var driver = Prefs.DriverDetails(candidate.ID);
        if (driver is null)
            Prefs.DriverIds = StoredText.WithId(Prefs.DriverIds, candidate.ID);

        driver ??= new JsonClasses.Driver { Name = candidate.Name, Experience = candidate.Experience, Wage = candidate.Wage };
        driver.GarageID = garageId;
        Prefs.DriverDetails(candidate.ID, driver);
        foreach (var (former, _) in Company.Trucks.Where(owned => owned.Truck.DriverID == candidate.ID))
            Company.SetDriver(former, GarageSlot.None);
        Company.SetDriver(truckId, candidate.ID);
    }

    /// <summary>
    /// The drivers that a garage houses, the player among them. A driver without a truck who is about to move is left out
    /// where a free truck waits, so that a full garage does not keep them from it.
    /// </summary>
    public static int DriverPlacesInUse(int garageId, int movingDriver)
    {
        var slots = GarageSlot.Of(garageId);
        var canMoveUp = slots.Exists(slot => slot.HasTruck && !slot.HasDriver) && !slots.Exists(slot => slot.HasTruck && slot.DriverId == movingDriver && slot.HasDriver);
        var hired = Company.Drivers.Count(driver => driver.Driver.GarageID == garageId && !(canMoveUp && driver.Id == movingDriver));
        return hired + (Prefs.Trucks(Prefs.CurrentTruck)?.GarageID == garageId ? 1 : 0);
    }
}

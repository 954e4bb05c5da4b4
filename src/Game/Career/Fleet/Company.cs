using FifthWheel.Game.Core;

namespace FifthWheel.Game.Career.Fleet;

/// <summary>What the current profile owns, in stored order, and its purse. The records are copies: store them to change them.</summary>
public static class Company
{
    public static List<(int Id, JsonClasses.Truck Truck)> Trucks => Listed(Prefs.TruckIds, Prefs.Trucks);

    public static List<(int Id, JsonClasses.Driver Driver)> Drivers => Listed(Prefs.DriverIds, Prefs.DriverDetails);

    public static List<(int Id, JsonClasses.Garage Garage)> Garages => Listed(Prefs.GarageIds, Prefs.GarageDetails);

    /// <summary>Pays, whether or not the balance covers it.</summary>
    public static void Spend(float amount)
    {
        Prefs.Balance -= amount;
        Prefs.MoneySpent += amount;
    }

    public static void SetDriver(int truckId, int driverId)
    {
        if (Prefs.Trucks(truckId) is not { } truck)
            return;

        truck.DriverID = driverId;
        Prefs.Trucks(truckId, truck);
    }

    /// <summary>The names that a player sees for a truck's catalogue keys.</summary>
    public static (string Brand, string Model) DisplayNames(JsonClasses.Truck truck)
    {
        var brand = Array.Find(Catalogue.Trucks().Truck, entry => entry.Brand == truck.Brand);
        return (brand?.DisplayName ?? "", brand?.Models.FirstOrDefault(model => model.Name == truck.Model)?.DisplayName ?? "");
    }

    private static List<(int, T)> Listed<T>(string ids, Func<int, T?> read) where T : class =>
        [.. StoredText.ReadIds(ids).Select(id => (id, Record: read(id)!)).Where(entry => entry.Record is not null)];
}

using FifthWheel.Game.Core;
using FifthWheel.Platform.Localization;

namespace FifthWheel.Game.Career.Fleet;

/// <summary>One usable place in a garage. A driver id of 0 is the player; -1 stands for nobody and for no truck.</summary>
public readonly record struct GarageSlot(int TruckId, int DriverId)
{
    public const int None = -1;
    public const int Player = 0;

    public bool HasTruck => TruckId != None;

    public bool HasDriver => DriverId != None;

    public string DriverName => NameOf(DriverId);

    /// <summary>A garage's usable slots: first its trucks with their drivers, then its drivers without a truck, then the empty ones.</summary>
    public static List<GarageSlot> Of(int garageId)
    {
        List<GarageSlot> trucks = [.. Company.Trucks.Where(owned => owned.Truck.GarageID == garageId).Select(owned => new GarageSlot(owned.Id, owned.Truck.DriverID))];
        var onFoot = Company.Drivers
            .Where(hired => hired.Driver.GarageID == garageId && !trucks.Exists(slot => slot.DriverId == hired.Id))
            .Select(hired => new GarageSlot(None, hired.Id));
        var capacity = Prefs.GarageDetails(garageId)?.Capacity ?? 0;
        return [.. trucks.Concat(onFoot).Concat(Enumerable.Repeat(new GarageSlot(None, None), capacity)).Take(capacity)];
    }

    /// <summary>What a slot with nobody in it is called.</summary>
    /// <param name="number">From 1.</param>
    public static string Label(int number) => Locale.Format("FleetSlotNumber", number);

    /// <summary>How a truck's driver is written, the player standing out in colour.</summary>
    public static string NameOf(int driverId) => driverId switch
    {
        None => "-",
        Player => $"<color=orange>{Prefs.PlayerName}</color>",
        _ => Prefs.DriverDetails(driverId)?.Name ?? "-",
    };
}

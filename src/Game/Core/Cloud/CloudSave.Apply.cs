/*
 * Overwrites the profiles stored on this computer with those of a decoded cloud record. Apply
 * stores the profile list and raises the id counters, then makes each profile current in turn,
 * since the per-profile Prefs members follow that selection. For each one, ApplyProfile copies the
 * record's values and SettleDrivers then reconciles them with the drivers already stored here.
 * LoadedGameData calls Apply and reloads the menu afterwards.
 */
namespace FifthWheel.Game.Core.Cloud;

// Writing a checked root record over the profiles of this computer.
public sealed partial class CloudSave
{
    /// <summary>
    /// Replaces the profiles with those of the record, which <see cref="CloudPayload.Decode"/> has checked. Drivers and
    /// settings are not carried, so a local profile keeps its own; a driver whose garage is gone is dismissed, and a truck
    /// whose driver is not hired here has none.
    /// </summary>
    public static void Apply(PlayerData data)
    {
        Prefs.ProfileIDs = data.ProfileIDS;
        // A counter lower than an id in use could hand that id out again, so each gets the larger
        // of the carried counter and the highest id found. With NextProfileID 3 and profiles 1 and
        // 5, the first argument is 5. DefaultIfEmpty makes an empty list count as 0, where Max
        // alone would throw.
        Prefs.RaiseAllocators(
            Math.Max(data.NextProfileID, data.pmdSsdjgzxw.Select(profile => profile.ID).DefaultIfEmpty().Max()),
            Math.Max(data.LastTruckID, data.pmdSsdjgzxw.SelectMany(profile => StoredText.ReadIds(profile.TruckIds)).DefaultIfEmpty().Max()));

        foreach (ProfileData profile in data.pmdSsdjgzxw)
        {
            // Must come before both calls below, which take no other word on which profile they
            // write to.
            Prefs.CurrentProfile = profile.ID;
            ApplyProfile(profile);
            SettleDrivers();
        }

        // The loop leaves its last profile selected, so the record's own choice is set at the end.
        Prefs.CurrentProfile = data.CurrentProfile;
    }

    private static void ApplyProfile(ProfileData profile)
    {
        Prefs.Balance = profile.Balance;
        Prefs.CompanyLogo = profile.CompanyLogo;
        Prefs.CompanyName = profile.CompanyName;
        Prefs.CompletedJobs = profile.CompletedJobs;
        Prefs.CurrentCity = profile.CurrentCity;
        Prefs.CurrentJob = profile.CurrentJob;
        Prefs.CurrentTruck = profile.CurrentTruck;
        Prefs.CurrentTruckDisplayName = profile.CurrentTruckDisplayName;
        Prefs.DistanceDriven = profile.DistanceDriven;
        Prefs.EditTruck = profile.EditTruck;
        Prefs.GarageIds = profile.GarageIds;
        foreach (CSGarage garage in profile.GarageDetails)
            Prefs.GarageDetails(garage.ID, garage.Garage);
        Prefs.JobFuel = profile.JobFuel;
        Prefs.LastMapPosition = profile.LastMapPosition;
        Prefs.LastPosition = profile.LastPosition;
        Prefs.LastRotation = profile.LastRotation;
        Prefs.LastSleep = profile.LastSleep;
        Prefs.LastTrailerPosition = profile.LastTrailerPosition;
        Prefs.LastTrailerRotation = profile.LastTrailerRotation;
        Prefs.Level = profile.Level;
        Prefs.MoneyEarnt = profile.MoneyEarnt;
        Prefs.MoneySpent = profile.MoneySpent;
        Prefs.PlayerName = profile.PlayerName;
        Prefs.ProfileImage = profile.ProfileImage;
        Prefs.Time = profile.Time;
        Prefs.TrailerDamage = profile.TrailerDamage;
        foreach (CustomSkin skin in profile.CustomSkins)
            Prefs.CustomSkins(skin.Brand, skin.Model, skin.Val);
        Prefs.TruckIds = profile.TruckIds;
        foreach (CSTruck truck in profile.Trucks)
            Prefs.Trucks(truck.ID, truck.Truck);
        foreach (CSTruckDetail detail in profile.TruckDetails)
            Prefs.TruckDetails(detail.ID, detail.TruckDetail);
        foreach (CSTruckCondition condition in profile.TruckConditions)
            Prefs.TruckConditions(condition.ID, condition.TruckCondition);
        foreach (CSTruckGearBox gearBox in profile.TruckGearBoxes)
            Prefs.TruckGearBoxes(gearBox.ID, gearBox.TruckGearBox);
        foreach (CSTruckBars bars in profile.TruckBars)
            Prefs.TruckBars(bars.ID, bars.BarList);
        Prefs.WashTickets = profile.WashTickets;
        Prefs.Xp = profile.Xp;
    }

    /// <summary>Makes the current profile's drivers and trucks agree again, since only the trucks came from elsewhere.</summary>
    private static void SettleDrivers()
    {
        // ApplyProfile has already stored the record's garages, so these are the new ones, while
        // the driver ids below are still the local ones.
        List<int> garages = StoredText.ReadIds(Prefs.GarageIds);
        foreach (int driver in StoredText.ReadIds(Prefs.DriverIds))
        {
            // A driver without a stored record is dismissed as well, since no garage can be
            // checked for it.
            if (Prefs.DriverDetails(driver) is not { } record || !garages.Contains(record.GarageID))
                Prefs.DeleteDriver(driver);
        }

        // Read again after the dismissals, so that the trucks are checked against the drivers
        // still stored.
        List<int> drivers = StoredText.ReadIds(Prefs.DriverIds);
        foreach (int id in StoredText.ReadIds(Prefs.TruckIds))
        {
            // Only ids above 0 mean a hired driver, so the player's trucks (0) and driverless ones
            // (-1) are passed over, as is a missing record. With drivers 2 and 3 left, a truck of
            // driver 4 goes to -1.
            if (Prefs.Trucks(id) is { DriverID: > JsonClasses.Truck.PlayerDriver } truck && !drivers.Contains(truck.DriverID))
            {
                truck.DriverID = JsonClasses.Truck.NoDriver;
                Prefs.Trucks(id, truck);
            }
        }
    }
}

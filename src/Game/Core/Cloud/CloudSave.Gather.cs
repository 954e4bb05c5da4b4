/*
 * Builds the root record that Save uploads, from everything Prefs holds for each profile. Gather
 * makes the profiles current one after another, has GatherProfile read each through Prefs, and
 * then selects the player's profile again. It is not a pure read: it moves the current profile
 * while it runs and uses up an id from each allocator. The lists built here are what Apply later
 * walks to write the values back.
 */
namespace FifthWheel.Game.Core.Cloud;

// Reading every profile into the root record.
public sealed partial class CloudSave
{
    /// <summary>Every profile's carried items. Each of the two allocators hands out one id, which the record carries.</summary>
    public static PlayerData Gather()
    {
        var data = new PlayerData
        {
            ProfileIDS = Prefs.ProfileIDs,
            CurrentProfile = Prefs.CurrentProfile,
            LastTruckID = Prefs.LastTruckID,
            NextProfileID = Prefs.NextProfileID,
        };

        PLX.TruckList catalogue = Catalogue.Trucks();
        // Remembered because the loop changes the selection, which is part of the stored state the
        // menu works from.
        int current = Prefs.CurrentProfile;
        foreach (int id in StoredText.ReadProfileIds(Prefs.ProfileIDs))
        {
            // Has to precede GatherProfile, whose id argument only labels the record; the values
            // come from whichever profile is current.
            Prefs.CurrentProfile = id;
            data.pmdSsdjgzxw.Add(GatherProfile(id, catalogue));
        }

        Prefs.CurrentProfile = current;
        return data;
    }

    /// <summary>
    /// Expects the profile with this id to be current already. Single values are copied first, then
    /// the lists that follow from the copied garage and truck ids and from the catalogue.
    /// </summary>
    private static ProfileData GatherProfile(int id, PLX.TruckList catalogue)
    {
        var profile = new ProfileData
        {
            ID = id,
            LastPosition = Prefs.LastPosition,
            LastRotation = Prefs.LastRotation,
            LastMapPosition = Prefs.LastMapPosition,
            LastTrailerPosition = Prefs.LastTrailerPosition,
            LastTrailerRotation = Prefs.LastTrailerRotation,
            CurrentCity = Prefs.CurrentCity,
            TrailerDamage = Prefs.TrailerDamage,
            JobFuel = Prefs.JobFuel,
            Level = Prefs.Level,
            Xp = Prefs.Xp,
            PlayerName = Prefs.PlayerName,
            ProfileImage = Prefs.ProfileImage,
            CompanyLogo = Prefs.CompanyLogo,
            Balance = Prefs.Balance,
            CompanyName = Prefs.CompanyName,
            GarageIds = Prefs.GarageIds,
            CurrentTruck = Prefs.CurrentTruck,
            CurrentTruckDisplayName = Prefs.CurrentTruckDisplayName,
            TruckIds = Prefs.TruckIds,
            EditTruck = Prefs.EditTruck,
            WashTickets = Prefs.WashTickets,
            LastSleep = Prefs.LastSleep,
            Time = Prefs.Time,
            DistanceDriven = Prefs.DistanceDriven,
            CompletedJobs = Prefs.CompletedJobs,
            MoneyEarnt = Prefs.MoneyEarnt,
            MoneySpent = Prefs.MoneySpent,
            CurrentJob = Prefs.CurrentJob,
        };

        // Walks the id text just copied, so the details match the ids that travel with them.
        foreach (int garage in StoredText.ReadIds(profile.GarageIds))
            profile.GarageDetails.Add(new CSGarage { ID = garage, Garage = Prefs.GarageDetails(garage) });

        // The dealer keeps a model's imported skins under the names the player sees, so they are looked up by those.
        foreach (PLX.Truck brand in catalogue.Truck)
        {
            // Skins are stored by brand and model with no list of their own, so each catalogue
            // model is asked for. Models without skins add no entry.
            foreach (PLX.Model model in brand.Models)
            {
                if (Prefs.CustomSkins(brand.DisplayName, model.DisplayName) is { Length: > 0 } skins)
                    profile.CustomSkins.Add(new CustomSkin { Brand = brand.DisplayName, Model = model.DisplayName, Val = skins });
            }
        }

        foreach (int truck in StoredText.ReadIds(profile.TruckIds))
        {
            // The truck keeps its DriverID although drivers are not carried, which is why
            // SettleDrivers has to check it on loading.
            profile.Trucks.Add(new CSTruck { ID = truck, Truck = Prefs.Trucks(truck) });
            profile.TruckDetails.Add(new CSTruckDetail { ID = truck, TruckDetail = Prefs.TruckDetails(truck) });
            profile.TruckConditions.Add(new CSTruckCondition { ID = truck, TruckCondition = Prefs.TruckConditions(truck) });
            profile.TruckGearBoxes.Add(new CSTruckGearBox { ID = truck, TruckGearBox = Prefs.TruckGearBoxes(truck) });
            // Entries must be matched by ID, not by position: with trucks 1 and 2 and bars only on
            // 2, the four lists above hold two entries each and this one holds a single entry, for
            // truck 2.
            if (Prefs.TruckBars(truck) is { Items.Count: > 0 } bars)
                profile.TruckBars.Add(new CSTruckBars { ID = truck, BarList = bars });
        }

        return profile;
    }
}

using FifthWheel.Platform.Storage;

namespace FifthWheel.Game.Core.Menu;

/// <summary>The save slots as they are stored.</summary>
public static class Profiles
{
    private const int FirstGarageCapacity = 2;

    /// <summary>In the order of their creation.</summary>
    public static List<int> Ids => StoredText.ReadProfileIds(Prefs.ProfileIDs);

    public static bool Any => Ids.Count > 0;

    /// <summary>Stores a new profile, which becomes the current one, and gives its id.</summary>
    public static int Create(string player, string picture, string company, string logo, PLX.Garage? garage)
    {
        int id = Prefs.NextProfileID;
        Prefs.ProfileIDs = StoredText.ProfileIds([.. Ids, id]);
        Prefs.CurrentProfile = id;
        Prefs.PlayerName = player;
        Prefs.ProfileImage = picture;
        Prefs.CompanyName = company;
        Prefs.CompanyLogo = logo;
        if (garage is not null)
        {
            Prefs.GarageIds = StoredText.Ids([garage.ID]);
            Prefs.GarageDetails(garage.ID, new JsonClasses.Garage
            {
                Name = garage.City,
                Capacity = FirstGarageCapacity,
                MaxCapacity = garage.MaxCapacity,
            });
        }

        return id;
    }

    /// <summary>Removes a profile with its garages, drivers and trucks. Which profile is current is left as it is.</summary>
    public static void Delete(int id)
    {
        Prefs.ProfileIDs = StoredText.ProfileIds(Ids.Where(other => other != id));
        foreach (int garage in StoredText.ReadIds(Prefs.GarageIdsByProfileID(id)))
            Prefs.DeleteGarageByProfileID(garage, id);
        foreach (int driver in StoredText.ReadIds(Prefs.DriverIdsByProfileID(id)))
            Prefs.DeleteDriver(driver, id);
        foreach (int truck in StoredText.ReadIds(Prefs.TruckIdsByProfileID(id)))
            Prefs.DeleteTruck(truck, id);
        Prefs.DeleteJobByProfileID(id);
        foreach (string baseKey in Prefs.prefIdsWithProfile)
            Store.Delete(baseKey + id);
    }
}

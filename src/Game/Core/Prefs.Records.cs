/*
 * Saves the job, trucks, garages and drivers as JSON texts, each under a key made from a base, the
 * profile and mostly an id. Reads go from Store through Records.Read, and writes go back through
 * Records.Write. The lists of ids are separate items, so storing a record does not list its id,
 * and a deletion has two places to think of. Keys use CurrentProfile unless a method is given
 * another profile.
 */
using FifthWheel.Platform.Storage;

namespace FifthWheel.Game.Core;

// The current profile's records. Each read gives a new object: change it and store it again. Null is no record.
public static partial class Prefs
{
    /// <summary>
    /// A truck's records share profile and id and differ only in this prefix, so the prefixes must
    /// stay distinct.
    /// </summary>
    private const string TruckBase = "tf100";
    private const string DetailBase = "dx101";
    private const string ConditionBase = "cw102";
    private const string GearBoxBase = "ga103";
    private const string BarsBase = "bbx101";
    /// <summary>
    /// Upper bound for a garage's Available count when DeleteTruck stores it again.
    /// </summary>
    private const int MostTrucksInGarage = 20;

    /// <summary>
    /// Setting null stores the empty text, which reads back as no job.
    /// </summary>
    public static JsonClasses.Job? CurrentJob
    {
        get => Read<JsonClasses.Job>(JobKey);
        set => Write(JobKey, value);
    }

    private static string JobKey => JobKeyOf(CurrentProfile);

    public static JsonClasses.Truck? Trucks(int id) => Read<JsonClasses.Truck>(TruckKey(TruckBase, id));

    /// <summary>
    /// Stores the record only; a new truck's id must also be put into TruckIds, or DeleteDriver
    /// will not find the truck.
    /// </summary>
    public static void Trucks(int id, JsonClasses.Truck? record) => Write(TruckKey(TruckBase, id), record);

    public static JsonClasses.TruckDetail? TruckDetails(int id) => Read<JsonClasses.TruckDetail>(TruckKey(DetailBase, id));

    public static void TruckDetails(int id, JsonClasses.TruckDetail? record) => Write(TruckKey(DetailBase, id), record);

    public static JsonClasses.TruckCondition? TruckConditions(int id) =>
        Read<JsonClasses.TruckCondition>(TruckKey(ConditionBase, id));

    public static void TruckConditions(int id, JsonClasses.TruckCondition? record) => Write(TruckKey(ConditionBase, id), record);

    public static JsonClasses.TruckGearBox? TruckGearBoxes(int id) => Read<JsonClasses.TruckGearBox>(TruckKey(GearBoxBase, id));

    public static void TruckGearBoxes(int id, JsonClasses.TruckGearBox? record) => Write(TruckKey(GearBoxBase, id), record);

    /// <summary>
    /// The list is of a table type, so its JSON metadata comes from TableJson, not from SavedJson
    /// as for the other truck records.
    /// </summary>
    public static PLX.BarList? TruckBars(int id) => Read<PLX.BarList>(TruckKey(BarsBase, id));

    public static void TruckBars(int id, PLX.BarList? list) => Write(TruckKey(BarsBase, id), list);

    public static JsonClasses.Garage? GarageDetails(int id) => Read<JsonClasses.Garage>(GarageKey(id));

    public static void GarageDetails(int id, JsonClasses.Garage? record) => Write(GarageKey(id), record);

    public static JsonClasses.Driver? DriverDetails(int id) => Read<JsonClasses.Driver>(DriverKey(id));

    public static void DriverDetails(int id, JsonClasses.Driver? record) => Write(DriverKey(id), record);

    /// <summary>The file names of a model's imported skins, joined by "@".</summary>
    public static string CustomSkins(string brand, string model) => Store.GetText(SkinsKey(brand, model));

    /// <summary>
    /// Replaces the whole joined text, so adding one skin means reading the old text first and
    /// extending it.
    /// </summary>
    public static void CustomSkins(string brand, string model, string value) => Store.SetText(SkinsKey(brand, model), value);

    /// <summary>Removes the record only; the caller edits <see cref="GarageIds"/>.</summary>
    public static void DeleteJobByProfileID(int profileID) => Store.Delete(JobKeyOf(profileID));

    public static void DeleteGarage(int id) => Store.Delete(GarageKey(id));

    /// <summary>
    /// Takes the profile explicitly because the one being deleted need not be the current one.
    /// </summary>
    public static void DeleteGarageByProfileID(int id, int profileID) => Store.Delete(GarageKey(id, profileID));

    /// <summary>
    /// Takes a truck out of the current profile's fleet and frees its place in the garage. With a profile given (one that is
    /// being deleted), only that profile's records and picture go.
    /// </summary>
    public static void DeleteTruck(int id, int? profileID = null)
    {
        if (profileID == null)
        {
            // Must come before the deletions below, since only the truck's record tells which
            // garage it stands in. If either record is missing, no count is changed.
            if (Trucks(id) is { } truck && GarageDetails(truck.GarageID) is { } garage)
            {
                // Available falls when a truck leaves, so it acts as the number of places taken: 3
                // becomes 2, and 0 stays 0.
                garage.Available = Math.Clamp(garage.Available - 1, 0, MostTrucksInGarage);
                GarageDetails(truck.GarageID, garage);
            }

            TruckIds = StoredText.WithoutId(TruckIds, id);
        }

        // A null profileID makes TruckKey fall back on the current profile, so the same loop
        // serves both uses.
        foreach (string baseKey in (ReadOnlySpan<string>)[TruckBase, DetailBase, ConditionBase, GearBoxBase])
            Store.Delete(TruckKey(baseKey, id, profileID));
        DataFolder.Delete(PictureFiles.Truck(profileID ?? CurrentProfile, id));
    }

    /// <summary>Dismisses a driver and parks their truck. With a profile given, only that profile's record goes.</summary>
    public static void DeleteDriver(int id, int? profileID = null)
    {
        Store.Delete(DriverKey(id, profileID));
        // What follows edits the current profile's list and trucks, which must stay untouched when
        // another profile's driver goes.
        if (profileID != null)
            return;

        DriverIds = StoredText.WithoutId(DriverIds, id);
        // The link is looked up from the truck's side, through its DriverID, so the whole fleet is
        // searched. There is no early exit: each truck that names this driver is released, and ids
        // without a record are skipped.
        foreach (int truckId in StoredText.ReadIds(TruckIds))
        {
            if (Trucks(truckId) is { } truck && truck.DriverID == id)
            {
                truck.DriverID = JsonClasses.Truck.NoDriver;
                Trucks(truckId, truck);
            }
        }
    }

    /// <summary>
    /// Profile 2 and truck 7 with the base tf100 give tf100217; the 1 between them is fixed.
    /// </summary>
    private static string TruckKey(string baseKey, int id, int? profile = null) => $"{baseKey}{profile ?? CurrentProfile}1{id}";

    private static string JobKeyOf(int profile) => $"cjcs4x{profile}18w";

    private static string GarageKey(int id, int? profile = null) => $"ds201{profile ?? CurrentProfile}sd{id}";

    /// <summary>
    /// Profile 2 and driver 7 give d256g9s0123447234.
    /// </summary>
    private static string DriverKey(int id, int? profile = null) => $"d256g9s01{profile ?? CurrentProfile}344{id}234";

    private static string SkinsKey(string brand, string model) => $"skns{CurrentProfile}{brand}{model}";

    /// <summary>
    /// An empty text gives null, but a damaged one throws JsonException to the caller of the
    /// property or method.
    /// </summary>
    private static T? Read<T>(string key)
        where T : class => Records.Read<T>(Store.GetText(key));

    /// <summary>
    /// Null does not remove the key: it stores the empty text. The Delete methods remove the key
    /// itself.
    /// </summary>
    private static void Write<T>(string key, T? record)
        where T : class => Store.SetText(key, Records.Write(record));
}

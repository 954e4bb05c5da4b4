/*
 * Answers whether a record holds together, by rules applied in turn until one fails; it changes
 * nothing in the record. IsWhole for the player data checks the list of profiles, then puts each
 * through the other IsWhole. Both turn id strings into number lists with TryIds first, because
 * later rules compare against those lists. IsSafe and IsPlainName then judge the names in trucks,
 * skins and the current job.
 */
namespace FifthWheel.Game.Core.Cloud;

/// <summary>
/// What a root record must be before it may replace the profiles: its lists agree with its id lists, and every name that
/// ends up in a file's path is a plain file name.
/// </summary>
internal static class CloudCheck
{
    private const int LongestName = 120;
    private const int MostProfiles = 16;
    private const int MostEach = 1000;

    public static bool IsWhole(CloudSave.PlayerData data)
    {
        if (data.Version != CloudPayload.Version || data.pmdSsdjgzxw.Count > MostProfiles)
            return false;
        if (!TryIds(data.ProfileIDS, ':', out var profiles) || profiles.Count > MostProfiles)
            return false;
        // Order counts as well as content: "1:2" matches profiles 1 and 2, not 2 and 1. TryIds
        // refuses repeats, so the profiles' ids are distinct too.
        if (!profiles.SequenceEqual(data.pmdSsdjgzxw.Select(profile => profile.ID)))
            return false;
        // The panel saves only where there is a profile, so a record without one is no save of ours.
        if (profiles.Count == 0 || !profiles.Contains(data.CurrentProfile))
            return false;
        return data.pmdSsdjgzxw.TrueForAll(IsWhole);
    }

    private static bool IsWhole(CloudSave.ProfileData profile)
    {
        if (!TryIds(profile.GarageIds, ',', out var garages) || !TryIds(profile.TruckIds, ',', out var trucks))
            return false;
        if (!garages.SequenceEqual(profile.GarageDetails.Select(pair => pair.ID)))
            return false;
        // These four lists run parallel to the truck ids, with one entry for each truck in the
        // same order.
        if (!trucks.SequenceEqual(profile.Trucks.Select(pair => pair.ID))
            || !trucks.SequenceEqual(profile.TruckDetails.Select(pair => pair.ID))
            || !trucks.SequenceEqual(profile.TruckConditions.Select(pair => pair.ID))
            || !trucks.SequenceEqual(profile.TruckGearBoxes.Select(pair => pair.ID)))
            return false;
        // Bars may be missing for a truck and stand in any order, but not appear twice for one.
        if (!profile.TruckBars.TrueForAll(pair => trucks.Contains(pair.ID)) || profile.TruckBars.DistinctBy(pair => pair.ID).Count() != profile.TruckBars.Count)
            return false;
        // 0 passes without being looked up, even where there are trucks.
        if (profile.CurrentTruck != 0 && !trucks.Contains(profile.CurrentTruck))
            return false;
        // The DateTime constructor throws for ticks outside this range.
        if (profile.Time < 0 || profile.LastSleep < 0 || profile.Time > DateTime.MaxValue.Ticks || profile.LastSleep > DateTime.MaxValue.Ticks)
            return false;
        if (profile.Level < 1 || profile.Xp < 0 || profile.WashTickets < 0 || profile.CompletedJobs < 0 || profile.DistanceDriven < 0)
            return false;

        // A null truck, detail or job passes, as does an empty skin, display name or load; other
        // names must be plain. The job's trailer and load, for instance, become part of the
        // resource paths that TrailerStage builds.
        return profile.Trucks.TrueForAll(pair => pair.Truck is not { } truck || IsSafe(truck, garages))
            && profile.TruckDetails.TrueForAll(pair => pair.TruckDetail is not { } detail || detail.Skin == "" || IsPlainName(detail.Skin))
            && profile.CustomSkins.TrueForAll(IsSafe)
            && profile.CustomSkins.DistinctBy(skin => (skin.Brand, skin.Model)).Count() == profile.CustomSkins.Count
            && (profile.CurrentTruckDisplayName == "" || StoredText.ReadDisplayName(profile.CurrentTruckDisplayName) is var (brand, model) && IsPlainName(brand) && IsPlainName(model))
            && (profile.CurrentJob is not { } job || IsPlainName(job.Trailer) && (job.CargoPrefab == "" || IsPlainName(job.CargoPrefab)));
    }

    /// <summary>
    /// Path has to be a single plain name too, so one with a separator in it is refused.
    /// </summary>
    private static bool IsSafe(JsonClasses.Truck truck, List<int> garages) =>
        garages.Contains(truck.GarageID) && truck.DriverID >= JsonClasses.Truck.NoDriver
        && IsPlainName(truck.Brand) && IsPlainName(truck.Model) && IsPlainName(truck.Path) && IsPlainName(truck.Chassis);

    /// <summary>
    /// A skin without files fails, and so does one with more than 1000.
    /// </summary>
    private static bool IsSafe(CloudSave.CustomSkin skin) =>
        IsPlainName(skin.Brand) && IsPlainName(skin.Model)
        && StoredText.ReadSkinFiles(skin.Val) is { Count: > 0 and <= MostEach } files && files.TrueForAll(IsPlainName);

    /// <summary>A name that stays one file or folder name on every system: no separator, no way up, nothing hidden.</summary>
    internal static bool IsPlainName(string name) =>
        name.Length is > 0 and <= LongestName && name.Trim() == name && name.Trim('.') != ""
        && !name.Any(letter => char.IsControl(letter) || "/\\:*?\"<>|@".Contains(letter));

    /// <summary>Positive, distinct ids, or none at all.</summary>
    private static bool TryIds(string text, char separator, out List<int> ids)
    {
        // After a false result the list may hold the ids read so far, so callers must heed the
        // result.
        ids = [];
        if (text == "")
            return true;

        foreach (var part in text.Split(separator))
        {
            // NumberStyles.None takes digits only, so a sign, a space or an empty part fails, as
            // in "1,,2". "7,07" fails as a repeat, since both parts read as 7.
            if (!int.TryParse(part, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int id) || id <= 0 || ids.Contains(id))
                return false;
            ids.Add(id);
        }

        return ids.Count <= MostEach;
    }
}

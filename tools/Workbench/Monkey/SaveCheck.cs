using System.Globalization;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Storage;

namespace FifthWheel.Workbench.Monkey;

/// <summary>
/// What a restart must keep: the career as it stood when the game was quit, readable, and whole. Taken before the quit and
/// compared after the next start.
/// </summary>
public sealed record SaveCheck(string Career)
{
    /// <summary>The career that the player can see, in one line.</summary>
    public static SaveCheck Take() => new(string.Create(
        CultureInfo.InvariantCulture,
        $"profiles {Prefs.ProfileIDs}, profile {Prefs.CurrentProfile}, company '{Prefs.CompanyName}', balance {Prefs.Balance:0.00}, "
            + $"xp {Prefs.Xp}, level {Prefs.Level}, jobs {Prefs.CompletedJobs}, garages {Prefs.GarageIds}, trucks {Prefs.TruckIds}, "
            + $"drivers {Prefs.DriverIds}, truck {Prefs.CurrentTruck}, job {Prefs.CurrentJob?.From}-{Prefs.CurrentJob?.To}"));

    /// <summary>The faults of the save that the game has just opened, none when it is sound.</summary>
    public List<string> Faults()
    {
        var faults = new List<string>();
        while (Store.TryTakeNotice(out var notice))
            faults.Add($"the store gave notice: {notice}");

        if (Take() is var now && now.Career != Career)
            faults.Add($"the career was '{Career}' at the quit, and '{now.Career}' after the start");

        if (!float.IsFinite(Prefs.Balance))
            faults.Add($"the balance is {Prefs.Balance}");

        var garages = StoredText.ReadIds(Prefs.GarageIds);
        foreach (var garage in garages)
        {
            if (Prefs.GarageDetails(garage) is null)
                faults.Add($"garage {garage} is listed but has no record");
        }

        var trucks = StoredText.ReadIds(Prefs.TruckIds);
        foreach (var truck in trucks)
        {
            if (Prefs.Trucks(truck) is not { } record)
                faults.Add($"truck {truck} is listed but has no record");
            else if (!garages.Contains(record.GarageID))
                faults.Add($"truck {truck} stands in garage {record.GarageID}, which the company does not have");
        }

        if (trucks.Count > 0 && !trucks.Contains(Prefs.CurrentTruck))
            faults.Add($"the truck driven, {Prefs.CurrentTruck}, is none of the company's {Prefs.TruckIds}");

        return faults;
    }
}

/*
 * Checks how saved values are kept per profile: which ones follow the profile, how records are
 * stored as text, and what deleting a truck, driver or whole profile takes along. Prefs reads and
 * writes under CurrentProfile, so the order in which profiles are selected matters in each test.
 * Found fills one profile with a small fleet and leaves that profile selected.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Core.Menu;
using FifthWheel.Platform.Storage;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Tests.Core;

public sealed class PrefsTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ItemsFollowTheProfileAndOutliveARestart()
    {
        Prefs.CurrentProfile = 3;
        (Prefs.Balance, Prefs.Time, Prefs.LimitFps) = (250.5f, 637_600_000_000_000_001, 60);
        Prefs.CurrentProfile = 4;
        // A fresh profile starts with 10000 and time 0, but the frame limit of 60 is shared by the
        // profiles.
        Assert.Equal((10000f, 0L, 60), (Prefs.Balance, Prefs.Time, Prefs.LimitFps));

        Prefs.CurrentProfile = 3;
        // The restart makes sure the values come from storage. The time ends in 1 because a detour
        // through a double would lose that last digit.
        game.Restart();

        Assert.Equal((250.5f, 637_600_000_000_000_001), (Prefs.Balance, Prefs.Time));
        // The raw key is pinned because values saved under it would no longer be found if it
        // changed.
        Assert.Equal(250.5f, Store.GetFloat("OsiSflLssx003"));
        Assert.Equal(Prefs.prefIdsWithProfile.Count, Prefs.prefIdsWithProfile.Distinct().Count());
    }

    [Fact]
    public void EveryReadHandsOutANewId()
    {
        // Reading has a side effect: two reads of NextProfileID in one tuple give 1 and then 2.
        // After a write of 5, LastTruckID hands out 6.
        Assert.Equal((1, 2, 1), (Prefs.NextProfileID, Prefs.NextProfileID, Prefs.LastTruckID));
        Prefs.LastTruckID = 5;
        Assert.Equal(6, Prefs.LastTruckID);
    }

    [Fact]
    public void RecordsKeepTheirStoredForm()
    {
        Prefs.CurrentProfile = 2;
        Prefs.GarageDetails(3, new JsonClasses.Garage { Name = "Linz", Capacity = 2, MaxCapacity = 6, Available = 1 });
        Assert.Equal("""{"Name":"Linz","Capacity":2,"MaxCapacity":6,"Available":1}""", Store.GetText("ds2012sd3"));

        // An unknown field is skipped, and a field missing from the text, such as IsConnected,
        // takes its default.
        Store.SetText("cjcs4x218w", """{"To":"Nancy","TrailerColor":-1,"StartTime":637600000000000001,"Unknown":[1]}""");
        var job = Prefs.CurrentJob!;
        Assert.Equal(("Nancy", -1, 637_600_000_000_000_001, false), (job.To, job.TrailerColor, job.StartTime, job.IsConnected));

        Prefs.CurrentJob = null;
        Assert.Null(Prefs.CurrentJob);
    }

    /// <summary>
    /// The garage's count drops by one but stays within 0 and 20: none stays 0, and 25 comes down
    /// to 20.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 1)]
    [InlineData(25, 20)]
    public void DeletedTruckLeavesFleetGarageAndPictures(int keptBefore, int keptAfter)
    {
        Found(profile: 2, keptBefore);

        Prefs.DeleteTruck(7);

        // Removing 7 must leave 17 whole, so the list is cut by entries and not by characters.
        Assert.Equal(("17", keptAfter), (Prefs.TruckIds, Prefs.GarageDetails(3)!.Available));
        Assert.All(new object?[] { Prefs.Trucks(7), Prefs.TruckConditions(7) }, Assert.Null);
        Assert.Null(DataFolder.TryRead("TruckImages/truck-2-7.png"));
    }

    [Fact]
    public void DismissedDriverParksTheirTruck()
    {
        Found(profile: 2);

        Prefs.DeleteDriver(4);

        // The truck stays in the fleet without a driver, because a record still naming driver 4
        // would point at nobody.
        Assert.Equal(("14", JsonClasses.Truck.NoDriver), (Prefs.DriverIds, Prefs.Trucks(7)!.DriverID));
        Assert.Null(Prefs.DriverDetails(4));
    }

    [Fact]
    public void ClearingAnotherProfileLeavesTheCurrentOneAlone()
    {
        // Profile 5 is filled first so that profile 2 is the current one during the deletions.
        // Both hold the same ids, so a deletion in the wrong profile would show.
        Found(profile: 5);
        Found(profile: 2);

        Prefs.DeleteTruck(7, 5);
        Prefs.DeleteDriver(4, 5);

        Assert.Equal(("17,7", "4,14"), (Prefs.TruckIds, Prefs.DriverIds));
        Assert.Equal((4, 1), (Prefs.Trucks(7)!.DriverID, Prefs.GarageDetails(3)!.Available));
        Assert.NotNull(DataFolder.TryRead("TruckImages/truck-2-7.png"));
        Prefs.CurrentProfile = 5;
        Assert.All(new object?[] { Prefs.Trucks(7), Prefs.DriverDetails(4) }, Assert.Null);
        Assert.Null(DataFolder.TryRead("TruckImages/truck-5-7.png"));
    }

    [Fact]
    public void ADeletedProfileTakesItsMoneyFleetAndJobAlong()
    {
        Found(profile: 5);
        (Prefs.Balance, Prefs.CompletedJobs, Prefs.GarageIds) = (123_456, 9, "3");
        Prefs.CurrentJob = new JsonClasses.Job { To = "Nancy" };
        Found(profile: 2);

        Profiles.Delete(5);
        // Checking after a restart shows that the deletion reached storage and not just values
        // held in memory.
        game.Restart();

        Prefs.CurrentProfile = 5;
        Assert.Equal(("", "", "", 10_000f, 0), (Prefs.TruckIds, Prefs.DriverIds, Prefs.GarageIds, Prefs.Balance, Prefs.CompletedJobs));
        Assert.Null(Prefs.CurrentJob);
        Prefs.CurrentProfile = 2;
        Assert.Equal(("17,7", "4,14"), (Prefs.TruckIds, Prefs.DriverIds));
    }

    // Truck 17 is listed without a record, as in a save that was cut short.
    private static void Found(int profile, int kept = 1)
    {
        // The profile has to be chosen first, since the writes below go to whichever one is
        // current.
        Prefs.CurrentProfile = profile;
        (Prefs.TruckIds, Prefs.DriverIds) = ("17,7", "4,14");
        Prefs.GarageDetails(3, new JsonClasses.Garage { Available = kept });
        Prefs.Trucks(7, new JsonClasses.Truck { GarageID = 3, DriverID = 4 });
        Prefs.TruckConditions(7, new JsonClasses.TruckCondition());
        Prefs.DriverDetails(4, new JsonClasses.Driver());
        // One byte is enough, as the tests only ask whether the picture file exists.
        Assert.True(DataFolder.TryWrite(PictureFiles.Truck(profile, 7), [1]));
    }
}

/*
 * Carries a player's progress between computers through a shared folder and checks that what
 * arrives is whole, playable or refused. PreparedSave fills the store behind Prefs; from there a
 * test either clicks through the cloud screen with Upload and Download, or calls CloudSave.Gather,
 * CloudPayload.Encode, Decode and CloudSave.Apply directly. NewComputer swaps the running game for
 * a bare one while the synced folder stays, so that folder is the link between the two. Whatever a
 * test needs from the first computer must be read before the swap, because Prefs then answers for
 * the new one.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Core.Cloud;
using FifthWheel.Game.Core.Social;
using FifthWheel.Game.Dealer.Preview;
using FifthWheel.Platform.Storage;
using FifthWheel.Platform.Ui;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Tests.Social;

public sealed class CloudSaveTests : IDisposable
{
    // Stands for a folder that a sync program shares between two computers.
    private readonly TemporaryFolder synced = new();
    /// <summary>
    /// Not readonly, because NewComputer puts another game here in the middle of a test.
    /// </summary>
    private HeadlessGame game = HeadlessGame.Bare();

    public void Dispose()
    {
        // Disposes the game that is current at the end; NewComputer has already disposed those
        // before it.
        game.Dispose();
        synced.Dispose();
    }

    [Fact]
    public void ProfilesSavedOnOneComputerComeBackWholeOnAnother()
    {
        PreparedSave.Career(modelPath: "FH16-2012");
        int first = Prefs.CurrentProfile, truck = Prefs.CurrentTruck;
        (Prefs.Balance, Prefs.Level, Prefs.CompletedJobs) = (48_250, 6, 31);
        Prefs.CurrentJob = new JsonClasses.Job { From = "Linz", To = "Prague", Trailer = "Box", Income = 3100, Km = 240, IsConnected = true };
        Prefs.LastTrailerPosition = "12.5@0.4@-80";
        Prefs.TrailerDamage = 0.25f;
        (string brand, string model) = StoredText.ReadDisplayName(Prefs.CurrentTruckDisplayName)!.Value;
        Prefs.CustomSkins(brand, model, "flames.png@stripes.png");
        JsonClasses.Truck record = Prefs.Trucks(truck)!;
        (record.DriverID, Prefs.DriverIds) = (7, "7");
        Prefs.Trucks(truck, record);
        Prefs.DriverDetails(7, new JsonClasses.Driver { Name = "Ilse", GarageID = record.GarageID });
        PreparedSave.Career(city: "Munich");
        // Career has left its own new profile current. Both ids are therefore listed together and
        // the first is made current again before the upload, which is the state the other computer
        // must show.
        int second = Prefs.CurrentProfile;
        (Prefs.ProfileIDs, Prefs.CurrentProfile) = (StoredText.ProfileIds([first, second]), first);
        Upload();
        // Read while the first computer's store is still open, as NewComputer takes it away.
        string[] garages = [Prefs.GarageIdsByProfileID(first), Prefs.GarageIdsByProfileID(second)];

        // The other computer has a profile of the same id, whose driver works in a garage that the load takes away.
        NewComputer();
        // NextProfileID is set to 40, far from what the saved game brings, so that the 41 expected
        // after the load shows the count going on from the local value.
        PreparedSave.Career(city: "Zurich");
        (Prefs.DriverIds, Prefs.NextProfileID) = ("3", 40);
        Prefs.DriverDetails(3, new JsonClasses.Driver { Name = "Karel", GarageID = StoredText.ReadIds(Prefs.GarageIds)[0] });
        Download();

        Assert.Equal(($"{first}:{second}", first), (Prefs.ProfileIDs, Prefs.CurrentProfile));
        Assert.Equal((48_250f, 6, 31), (Prefs.Balance, Prefs.Level, Prefs.CompletedJobs));
        // Looks up the garages by profile id, so the second profile is checked without becoming
        // current.
        Assert.Equal(garages, new[] { Prefs.GarageIdsByProfileID(first), Prefs.GarageIdsByProfileID(second) });
        // Equivalent compares just the members of the expected object, so DriverID, which the load
        // resets, stays out of the comparison.
        Assert.Equivalent(new { record.GarageID, record.Brand, record.Model, record.Path, record.Chassis }, Prefs.Trucks(truck));
        Assert.Equal(("Prague", 0.25f, "12.5@0.4@-80"), (Prefs.CurrentJob?.To, Prefs.TrailerDamage, Prefs.LastTrailerPosition));
        Assert.Equal("flames.png@stripes.png", Prefs.CustomSkins(brand, model));

        // Drivers stay on their computer: the truck comes without its driver, and the local driver lost his garage.
        Assert.Equal((JsonClasses.Truck.NoDriver, ""), (Prefs.Trucks(truck)!.DriverID, Prefs.DriverIds));
        Assert.Null(Prefs.DriverDetails(3));

        // Neither allocator goes back: no new profile or truck takes an id that is in use or was handed out.
        Assert.Equal(41, Prefs.NextProfileID);
        // The saved truck keeps its id, so the counter has to stand above it here too, or the next
        // purchase could overwrite that truck.
        Assert.True(Prefs.LastTruckID > truck);
    }

    [Fact]
    public void ThousandDamagedPayloadsEitherLoadIntoAPlayableStateOrLeaveTheStoreAlone()
    {
        PreparedSave.Career(modelPath: "FH16-2012");
        Prefs.CurrentJob = new JsonClasses.Job { From = "Linz", To = "Prague", Trailer = "Box", CargoPrefab = "Pipes", Km = 240 };
        PreparedSave.Fleet(garages: 1, trucksEach: 2);
        // Encoded once in memory, with no folder or screen involved; the trials below damage
        // copies of these bytes.
        byte[] payload = CloudPayload.Encode(CloudSave.Gather());

        NewComputer();
        PreparedSave.Career(city: "Zurich");
        Prefs.PlayerName = "Local";
        // Writes pending changes to disk first, so that the bytes read next are the complete local
        // save to compare with and return to.
        Assert.True(Store.Flush());
        string saveFile = Path.Combine(game.DataDirectory, Store.FileName);
        byte[] original = File.ReadAllBytes(saveFile);

        // The fixed seed repeats the same damage on each run, so a failing trial can be found
        // again.
        var rng = new Random(12);
        int loaded = 0, refused = 0;
        for (int trial = 0; trial < 1000; trial++)
        {
            // Every fourth trial cuts the payload short, which makes 250 cuts and 750 mutations.
            // Next excludes its upper bound, so a cut loses at least one byte and may leave none.
            byte[] damaged = trial % 4 == 0 ? payload[..rng.Next(payload.Length)] : Mutated(payload, rng);
            if (CloudPayload.Decode(damaged) is not { } data)
            {
                refused++;
                // Flushing before the comparison brings out a change that a refused payload might
                // have left in memory; without it the file would look untouched either way.
                Assert.True(Store.Flush());
                Assert.Equal(original, File.ReadAllBytes(saveFile));
                continue;
            }

            loaded++;
            // Apply gets only data that Decode accepted, and AssertPlayable then reads the
            // resulting store the way the game would.
            CloudSave.Apply(data);
            AssertPlayable();
            // The first three accepted payloads also run the menu for a second; the others stop at
            // the checks of AssertPlayable.
            if (loaded <= 3)
            {
                game.LoadScene(SceneNames.Menu);
                game.Run(1);
            }

            // Puts the local save back for the next trial. The file is replaced while the store is
            // closed, so that Open reads these bytes; otherwise a later refusal would be compared
            // with a file that an earlier load had changed.
            Store.Close();
            File.WriteAllBytes(saveFile, original);
            Store.Open(game.DataDirectory);
        }

        // The two counts add up to 1000, so together the bounds ask for 500 to 999 refusals. At
        // least one load is required, or AssertPlayable would never have run.
        Assert.InRange(refused, 500, 1000);
        Assert.InRange(loaded, 1, 500);
    }

    [Fact]
    public void TrucksRestoredWithoutTheirPicturesArePhotographedAgainOnTheWayToTheRoad()
    {
        PreparedSave.Career(modelPath: "FH16-2012");
        PreparedSave.Fleet(garages: 1, trucksEach: 2);
        Upload();
        // Kept for later, since the same ids must come back on the other computer for the picture
        // checks to mean anything.
        List<int> trucks = StoredText.ReadIds(Prefs.TruckIds);

        // The pictures are files beside the save, which the cloud does not carry.
        NewComputer();
        Download();
        game.LoadScene(SceneNames.Menu);
        // Shows that the pictures are missing before Play is clicked, so those found on arrival
        // were taken on the way.
        Assert.All(trucks, truck => Assert.False(PlTools.HasTruckImage(truck)));

        game.Click("Play");
        game.UntilScene(SceneNames.Driving, seconds: 60);
        Assert.All(trucks, truck => Assert.True(PlTools.HasTruckImage(truck)));
        Assert.Empty(Retakes.Missing());
    }

    [Theory]
    [InlineData("brand", "..")]
    [InlineData("brand", "../../Skins")]
    [InlineData("model", "a/b")]
    [InlineData("model", "C:")]
    [InlineData("file", "../save.json")]
    [InlineData("file", "..\\..\\save.json")]
    [InlineData("file", "x\u0000.png")]
    [InlineData("skin", "../../save.json")]
    public void NoNameInASavedGameLeadsOutOfTheSkinsFolder(string field, string name)
    {
        PreparedSave.Career();
        // Gives the career an ordinary skin, so that its saved game has one to alter.
        Prefs.CustomSkins("Ursa", "Major", "own.png");
        CloudSave.PlayerData data = CloudSave.Gather();
        CloudSave.ProfileData profile = data.pmdSsdjgzxw[0];
        // Falls back to an equal skin built by hand if the gathered profile has none; either way
        // the profile ends up with exactly one, and it is the one altered below.
        CloudSave.CustomSkin skin = profile.CustomSkins.Count > 0 ? profile.CustomSkins[0] : new CloudSave.CustomSkin { Brand = "Ursa", Model = "Major", Val = "own.png" };
        profile.CustomSkins = [skin];
        switch (field)
        {
            case "brand": skin.Brand = name; break;
            case "model": skin.Model = name; break;
            // Val is a list separated by @. The bad name follows a good one, as in
            // own.png@../save.json, so checking the first entry alone would not be enough.
            case "file": skin.Val = "own.png@" + name; break;
            default: profile.TruckDetails[0].TruckDetail!.Skin = name; break;
        }

        // The same career, gathered without the altered name, decodes. The null below is therefore
        // due to the name and not to something else in the save.
        Assert.NotNull(CloudPayload.Decode(CloudPayload.Encode(CloudSave.Gather())));
        Assert.Null(CloudPayload.Decode(CloudPayload.Encode(data)));
    }

    [Fact]
    public void TheSavedGamesScreenClosesForGoodAndADamagedSavedGameIsReportedNotLoaded()
    {
        PreparedSave.Career();
        Prefs.GamesFolder = synced.Path;
        game.LoadScene(SceneNames.Menu);
        game.Until(() => SocialTools.IsSignedIn);
        string saves = Path.Combine(synced.Path, "Saves");
        Directory.CreateDirectory(saves);
        File.WriteAllText(Path.Combine(saves, "qrm3Save.save"), """{"Name":"qrm3Save","Description":"","PlayedSeconds":0,"Modified":"2026-01-01T00:00:00Z","Data":"eyJWZXJzaW9uIjoxfQ=="}""");

        game.Click("Header/Cloud");
        game.Click("CloudSave/Show");
        // The row must have appeared before the dialog is closed, so that closing is tested on a
        // filled list.
        game.Until(() => Scene.Find("SavedGames/Dialog/List/Viewport/Content/qrm3Save") is not null);
        game.Click("SavedGames/Dialog/Close");
        // A second passes before looking, which would reveal a dialog that came back after
        // closing.
        game.Run(1);
        Assert.Null(Scene.Find("SavedGames"));

        string balance = Prefs.Balance.ToString();
        game.Click("CloudSave/Load");
        game.Until(() => Scene.Require<Label>("CloudSave/Message/Text").Text == "There is no save file to load");
        Assert.Equal((balance, SceneNames.Menu), (Prefs.Balance.ToString(), Scene.Name));
        // A successful load queues the menu scene, as Download relies on; nothing queued means
        // that nothing was loaded.
        Assert.Null(SceneLoader.Pending);
    }

    [Fact]
    public void ASaveWrittenWithoutADescriptionIsListedByItsCompanyUnlessItCannotBeRead()
    {
        PreparedSave.Career();
        Prefs.CompanyName = "Isar Haulage";
        Prefs.GamesFolder = synced.Path;
        string saves = Path.Combine(synced.Path, "Saves");
        Directory.CreateDirectory(saves);
        // Both files have an empty description. One holds a real payload to take the company name
        // from, the other an empty object that offers none.
        foreach (var (name, data) in new[] { ("qrm3Save", CloudPayload.Encode(CloudSave.Gather())), ("Damaged", "{}"u8.ToArray()) })
        {
            File.WriteAllText(Path.Combine(saves, name + ".save"),
                $$"""{"Name":"{{name}}","Description":"","PlayedSeconds":0,"Modified":"2026-01-01T00:00:00Z","Data":"{{Convert.ToBase64String(data)}}"}""");
        }

        game.LoadScene(SceneNames.Menu);
        game.Until(() => SocialTools.IsSignedIn);
        game.Click("Header/Cloud");
        game.Click("CloudSave/Show");
        // Gives an empty text while the row or its label does not exist yet, so it can be polled
        // before the list is built.
        string Listed(string name) => Scene.Find($"SavedGames/Dialog/List/Viewport/Content/{name}/Name")?.Get<Label>()?.Text ?? "";
        game.Until(() => Listed("qrm3Save") == "Isar Haulage");
        Assert.Equal("Damaged", Listed("Damaged"));
    }

    /// <summary>
    /// Changes one to three bytes of a copy and leaves the shared payload alone. The result can
    /// equal the input, since a place may be drawn twice or receive the value it already had.
    /// </summary>
    private static byte[] Mutated(byte[] payload, Random rng)
    {
        byte[] copy = (byte[])payload.Clone();
        for (int changes = rng.Next(1, 4); changes > 0; changes--)
        {
            int at = rng.Next(copy.Length);
            // Draws among any byte, a digit, and a flip of the lowest bit, which turns '4' into
            // '5'.
            copy[at] = rng.Next(3) switch
            {
                0 => (byte)rng.Next(256),
                1 => (byte)"0123456789"[rng.Next(10)],
                _ => (byte)(copy[at] ^ 1),
            };
        }

        return copy;
    }

    // What the fleet pages and the driving scene take for granted.
    private static void AssertPlayable()
    {
        List<int> profiles = StoredText.ReadProfileIds(Prefs.ProfileIDs);
        Assert.Contains(Prefs.CurrentProfile, profiles);
        foreach (int profile in profiles)
        {
            // The fleet values read below belong to the current profile, so each one is made
            // current in turn. The last one stays current for the caller.
            Prefs.CurrentProfile = profile;
            List<int> trucks = StoredText.ReadIds(Prefs.TruckIds), garages = StoredText.ReadIds(Prefs.GarageIds);
            List<int> drivers = StoredText.ReadIds(Prefs.DriverIds);
            // Zero stands for no truck chosen and is allowed; any other id must be in the
            // profile's own list.
            Assert.True(Prefs.CurrentTruck == 0 || trucks.Contains(Prefs.CurrentTruck));
            foreach (int truck in trucks)
            {
                if (Prefs.Trucks(truck) is { } record)
                    Assert.True(garages.Contains(record.GarageID) && (record.DriverID <= 0 || drivers.Contains(record.DriverID)));
                // The reading is the check: a stored value that cannot be read throws and fails
                // the test.
                _ = (Prefs.TruckDetails(truck), Prefs.TruckConditions(truck), Prefs.TruckGearBoxes(truck), Prefs.TruckBars(truck));
            }

            foreach (int driver in drivers)
                Assert.Contains(Prefs.DriverDetails(driver)!.GarageID, garages);
            // DateTime throws for ticks outside its range, so this also checks both stored times.
            _ = (Prefs.CurrentJob, new DateTime(Prefs.Time), new DateTime(Prefs.LastSleep));
        }
    }

    private void Upload()
    {
        // The folder is set before the menu loads, as that is where signing in starts.
        Prefs.GamesFolder = synced.Path;
        game.LoadScene(SceneNames.Menu);
        game.Until(() => SocialTools.IsSignedIn);
        game.Click("Header/Cloud");
        game.Click("CloudSave/Save");
        game.Until(() => Scene.Require<Label>("CloudSave/Message/Text").Text == "Game data saved to cloud");
    }

    private void Download()
    {
        Prefs.GamesFolder = synced.Path;
        game.LoadScene(SceneNames.Menu);
        game.Until(() => SocialTools.IsSignedIn);
        game.Click("Header/Cloud");
        game.Click("CloudSave/Load");
        // Ends when the menu is queued again or when the message no longer starts with Loading. A
        // missing label compares as null and keeps the wait going.
        game.Until(() => SceneLoader.Pending?.Name == SceneNames.Menu || Scene.Find<Label>("CloudSave/Message/Text")?.Text.StartsWith("Loading") == false);
        // If the load failed, the message on the screen takes the place of the scene name, so the
        // failed assertion shows the reason.
        Assert.Equal(SceneNames.Menu, SceneLoader.Pending?.Name ?? Scene.Require<Label>("CloudSave/Message/Text").Text);
    }

    private void NewComputer()
    {
        // The old game is closed before the next one starts, since both are reached through the
        // same static Prefs and Store.
        game.Dispose();
        game = HeadlessGame.Bare();
    }
}

/*
 * Plays the menu headlessly: founding, switching and deleting companies, the language, links,
 * first-start quality and the notice about a lost save, with a few plain calculations at the end.
 * Most tests prepare Prefs, the store or the device first, because the menu reads them as its
 * scene loads. They then click by path and compare labels, read through TextAt, with what Prefs
 * and SceneLoader hold. Values such as the balance and the company belong to the current profile,
 * so it matters which one is current when they are read or set.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Core.Menu;
using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Storage;
using FifthWheel.Platform.Ui;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Tests.Menu;

public sealed class MenuTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewPlayerBootsIntoTheMenuFoundsACompanyAndIsSentToTheDealer()
    {
        game.LoadScene(SceneNames.Boot);
        game.UntilScene(SceneNames.Menu);
        Assert.Equal("Lvl: 1 / Xp: 0", TextAt("Header/Profile/Level/Val"));
        Assert.Null(Scene.Find("ChangeProfile"));

        game.Click("Play");
        game.Type("Create/Name", "Ada");
        game.Click("Create/Confirm");
        // The form still lacks a company, a garage and a logo, so confirming must create no
        // profile and only bring up the notice that the next click dismisses.
        Assert.Equal("", Prefs.ProfileIDs);
        game.Click("EmptyFields/Ok");

        game.Click("Create/Company/Suggest");
        // The suggestion is not known beforehand, so it is read from the field to be compared with
        // what is saved.
        string company = TextAt("Create/Company/Line/Text");
        game.Choose("Create/Garages", 1);
        game.Click("Create/CompanyLogo");
        game.Click("cl_7");
        game.Click("SelectCompanyLogo/Select");
        game.Click("Create/Confirm");

        Assert.Equal(("1", 1, "Ada", company), (Prefs.ProfileIDs, Prefs.CurrentProfile, Prefs.PlayerName, Prefs.CompanyName));
        // No picture was chosen, so the profile gets pp_0, while the logo is the one clicked.
        Assert.Equal(("pp_0", "cl_7"), (Prefs.ProfileImage, Prefs.CompanyLogo));
        // Entry 1 of the catalogue is the same garage that was chosen as option 1 in the form.
        PLX.Garage offered = Catalogue.Garages().Garage[1];
        Assert.Equal($"{offered.ID}", Prefs.GarageIds);
        // Only the members named here are compared; others on the stored garage do not matter.
        Assert.Equivalent(new { Name = offered.City, Capacity = 2, offered.MaxCapacity, Available = 0 },
            Prefs.GarageDetails(offered.ID));
        // The dealer's scene is only requested at this point, so the pending load is checked and
        // not the current scene.
        Assert.Equal(SceneNames.Dealer, SceneLoader.Pending?.Name);
    }

    [Theory]
    [InlineData("nothing", "Volvo-FH16-4x2", SceneNames.Driving)]
    [InlineData("a record", "Man-TGA-4x2", SceneNames.Dealer)]
    [InlineData("the template", "Man-TGA-4x2", SceneNames.Dealer)]
    public void TheTruckRestsInTheShowroomAndOneThatCannotBeBuiltLeadsToTheDealer(string missing, string shown, string next)
    {
        PreparedSave.Career(modelPath: "FH16-2012", chassis: "4x2");
        JsonClasses.Truck record = Prefs.Trucks(Prefs.CurrentTruck)!;
        // The three cases leave the save whole, name a chassis that has no template, or remove the
        // truck's record altogether. In the last two the showroom falls back to another truck.
        record.Chassis = missing == "the template" ? "10x10" : record.Chassis;
        Prefs.Trucks(Prefs.CurrentTruck, missing == "a record" ? null : record);
        // The dealer's picture of it, without which the way to the road leads past the dealer first.
        DataFolder.TryWrite(PictureFiles.Truck(Prefs.CurrentProfile, Prefs.CurrentTruck), Png.Encode(new Texture("Taken", 3, 2)));
        game.LoadScene(SceneNames.Menu);
        game.Run(10);

        Node truck = Scene.RequireComponent<TruckController>().Node;
        Assert.Equal(shown, truck.Name);
        // After ten seconds of running the truck may have settled on its wheels by up to 15 cm,
        // but must not have rolled or fallen away.
        Assert.InRange(Vector3.Distance(truck.Position, WelcomeInit.TruckPose.Position), 0, 0.15f);
        game.Click("Play");
        Assert.Equal(next, SceneLoader.Pending?.Name);
    }

    [Fact]
    public void SwitchingShowsTheOtherCompanyAndOnlyTheProfileAskedAboutLastIsDeleted()
    {
        // Founding a company makes it the current one. The balance and the two drivers set next
        // therefore go to Ada, and Cy, founded last, is current when the menu opens.
        Found("Ada");
        (Prefs.Balance, Prefs.DriverIds) = (250, "3,5");
        Found("Bo");
        Found("Cy");
        game.LoadScene(SceneNames.Menu);

        game.Click("ChangeProfile");
        // The current profile cannot be switched to.
        Assert.False(Scene.Require<Button>("Profile3/Switch").Interactable);
        game.Click("Profile1/Switch");
        Assert.Equal(("Ada", "€ 250", "2"), (TextAt("Header/Profile/Name/Val"), TextAt("Balance/Val"), TextAt("Drivers/Val")));

        game.Click("ChangeProfile");
        // The question about Bo is dismissed with Escape and then asked about Ada. If the first id
        // were still remembered, the confirmation would delete Bo.
        game.Click("Profile2/Delete");
        game.Tap(Key.Escape);
        game.Click("Profile1/Delete");
        game.Click("Sure/Yes");

        // Ada was current after the switch, so deleting her has to make another profile current,
        // here Cy with id 3.
        Assert.Equal(("2:3", 3, "Cy"), (Prefs.ProfileIDs, Prefs.CurrentProfile, TextAt("Header/Profile/Name/Val")));
        // Rows are numbered by position and not by id: Bo keeps id 2 but moves up to the first
        // row, and the third row offers a new company.
        Assert.Equal("Bo", TextAt("Profile1/Name"));
        Assert.NotNull(Scene.Find("Profile3/Create"));
        // Points Prefs at the deleted id to show that its company name and garage went with it.
        Prefs.CurrentProfile = 1;
        Assert.NotEqual("Ada Freight", Prefs.CompanyName);
        Assert.Null(Prefs.GarageDetails(Catalogue.Garages().Garage[0].ID));
    }

    [Fact]
    public void DeletingTheLastProfileReloadsAnEmptyMenuAndItsIdIsNotUsedAgain()
    {
        Found("Ada");
        game.LoadScene(SceneNames.Menu);
        game.Click("ChangeProfile");
        game.Click("Profile1/Delete");
        game.Click("Sure/Yes");
        // Deleting the last profile loads the menu again, so the labels may only be read once that
        // scene is there.
        game.UntilScene(SceneNames.Menu);

        Assert.Equal(Locale.Text("MenuNoCompany"), TextAt("CompanyName/Val"));
        // The new profile gets id 2 although id 1 is free.
        Assert.Equal(2, Found("Bo"));
    }

    [Fact]
    public void TheChosenLanguageShowsAtOnceAndAfterARestart()
    {
        game.LoadScene(SceneNames.Menu);
        // The option is found by its language code, so the test does not depend on the order of
        // the list.
        game.Choose("Header/Language", Locale.Languages.Index().Single(entry => entry.Item.Code == "de").Index);
        Assert.Equal("Fahren", TextAt("Play/Text"));
        Assert.Equal("Level 1 / 0 EP", TextAt("Header/Profile/Level/Val"));

        // The label after the restart can only come from the saved choice.
        game.Restart(SceneNames.Menu);
        Assert.Equal("Deutsch", TextAt("Header/Language/Label"));
    }

    [Fact]
    public void OnlyALinkWithAnAddressShows()
    {
        // The table is registered statically and would outlast this test, so the shipped one is
        // kept and put back even when an assertion fails.
        string shipped = Resources.Require<string>(SocialLinks.TablePath);
        Resources.Register(SocialLinks.TablePath, () => """{ "youtube": "https://example.org/films", "discord": "" }""");
        try
        {
            game.LoadScene(SceneNames.Menu);
            // Single also proves that the entry without an address stays hidden.
            game.Click(Assert.Single(Scene.Require("Social").Children, link => link.Active));
            Assert.Equal(["https://example.org/films"], game.Device.OpenedLinks);
        }
        finally
        {
            Resources.Register(SocialLinks.TablePath, () => shipped);
        }
    }

    /// <summary>
    /// 3000 MB still counts as little and 3001 does not. A player who already has a profile keeps
    /// their settings whatever the memory.
    /// </summary>
    [Theory]
    [InlineData(3000, false, true)]
    [InlineData(3001, false, false)]
    [InlineData(3000, true, false)]
    public void AFirstStartWithLittleMemoryLowersTheQuality(int megabytes, bool hasProfile, bool isLowered)
    {
        game.Device.MemoryMegabytes = megabytes;
        if (hasProfile)
            Found("Ada");
        game.LoadScene(SceneNames.Menu);

        // For the cases that expect no change, it is enough that the two settings are not both
        // Low.
        Assert.Equal(isLowered, Prefs.TextureQuality == "Low" && Prefs.VegetationDensity == "Low");
    }

    [Fact]
    public void ADamagedSaveIsReportedAcrossTheSceneLoadUntilDismissed()
    {
        // The store is closed before its file is overwritten and opened again afterwards, so that
        // the broken text is what it reads.
        Store.Close();
        File.WriteAllText(Path.Combine(game.DataDirectory, Store.FileName), "{ broken");
        Store.Open(game.DataDirectory);
        game.LoadScene(SceneNames.Boot);
        game.UntilScene(SceneNames.Menu);

        Assert.Equal(Locale.Text("SaveLost"), TextAt("SaveNotice/Text"));
        game.Click("SaveNotice/Ok");
        Assert.Null(Scene.Find("SaveNotice"));
    }

    /// <summary>
    /// In these rows the bar runs 0.15 ahead and the text 11 points. At 0.9 that would make 1.05
    /// and 101, so they are held at 1 and 99.
    /// </summary>
    [Theory]
    [InlineData(0, 0.15f, "% 11")]
    [InlineData(0.5f, 0.65f, "% 61")]
    [InlineData(0.9f, 1, "% 99")]
    public void ProgressRunsAheadButNeverClaimsToBeDone(float progress, float bar, string text)
    {
        Assert.Equal(bar, SceneProgress.BarValue(progress), 3);
        Assert.Equal(text, SceneProgress.Text(progress));
    }

    /// <summary>
    /// A 4:3 window gets null, meaning no field of view of its own, and the null passes through
    /// unrounded; the others are compared to one decimal.
    /// </summary>
    [Theory]
    [InlineData(2340, 1080, 32.8f)]
    [InlineData(1920, 1080, 27f)]
    [InlineData(1024, 768, null)]
    public void WideWindowsWidenTheShowroomView(int width, int height, float? degrees) =>
        Assert.Equal(degrees, WelcomeInit.FieldOfViewFor(new Vector2(width, height)) is { } view ? MathF.Round(view, 1) : null);

    /// <summary>
    /// Returns the new profile's id. The company is named after the player, as in "Ada Freight",
    /// and takes the catalogue's first garage; the deletion test looks for both.
    /// </summary>
    private static int Found(string name) =>
        Profiles.Create(name, "pp_1", name + " Freight", "cl_1", Catalogue.Garages().Garage[0]);

    private static string TextAt(string path) => Scene.Require<Label>(path).Text;
}

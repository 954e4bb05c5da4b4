/*
 * Follows a player's own pictures from the file dialog or a drop, through the import panel, to the
 * stored truck and the road. Picture writes a small PNG into the game's data folder, Pick hands it
 * over as the dialog's answer, and porters looks at the same skin library from outside the screen.
 * The last test gives the library names that climb out of its folder.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Dealer.Skins;
using FifthWheel.Game.Vehicle.Building;
using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Services;
using FifthWheel.Platform.Storage;

namespace FifthWheel.Tests.Dealer;

public sealed class SkinImportTests : DealerFixture
{
    private const string Tiles = "LoadSkin/Preview/Skins/ScrollView/Viewport/Content";

    /// <summary>
    /// The library that the TGA trucks in these tests use. This initialiser runs before the base
    /// constructor has made the game.
    /// </summary>
    private readonly ImportedSkins porters = new("Halden", "Porter");

    private static Texture? Worn => Scene.RequireComponent<TruckController>().ColorMaterial.GetTexture(TruckPaint.SkinSlot);

    /// <summary>
    /// The rows show the naming: capitals are kept, an at sign becomes an underscore, and a missing
    /// extension becomes .png.
    /// </summary>
    [Theory]
    [InlineData("LOUD.PNG", "LOUD.PNG")]
    [InlineData("me@home.png", "me_home.png")]
    [InlineData("download", "download.png")]
    public void APickedPictureBecomesASkinThatTheTruckWearsOnTheRoad(string picked, string stored)
    {
        var id = Own("TGA");
        OpenPanel(id);
        Pick(new PickedFile(Picture(picked)));
        Shopper.Click($"{Tiles}/{stored}", "LoadSkin/LoadSkin");
        Assert.Equal([stored], porters.Registered);
        Shopper.Finish("Summary/Confirm", "Purchase/Edit/Yes");

        // The balance is still Rich, so wearing an imported skin costs nothing.
        Assert.Equal((stored, Rich), (Prefs.TruckDetails(id)!.Skin, Prefs.Balance));
        // 12 is the width Picture gives its images, which identifies the imported one.
        Assert.Equal(12, Worn?.Width);
    }

    [Fact]
    public void WhatIsNoPictureIsRefusedAndWithoutADialogAFileCanBeDropped()
    {
        OpenPanel(Own("TGA"));
        var cut = Picture("cut.png");
        // 40 bytes hold the PNG signature and header, 8 + 25 bytes, but no complete chunk after
        // them, so the file starts like a picture and cannot be decoded.
        File.WriteAllBytes(cut, File.ReadAllBytes(cut)[..40]);
        Pick(new PickedFile(cut));
        Shopper.Click("LoadSkin/NotAPicture/Ok");
        // No path, though a dialog exists: nothing is picked and nothing may be imported.
        Pick(new PickedFile(null));
        Assert.Empty(porters.Files());
        Assert.True(Shopper.Sees("LoadSkin/Preview/NoSkin"));

        Pick(new PickedFile(null, HasNoDialog: true));
        Assert.True(Shopper.Sees("LoadSkin/NoDialog"));
        App.DropFile(Picture("dropped.png"));
        Shopper.Click($"{Tiles}/dropped.png", "LoadSkin/Close");
        // The panel is closed by now, so this drop must be ignored.
        App.DropFile(Picture("late.png"));
        Assert.Equal(["dropped.png"], porters.Files());
    }

    [Theory]
    [InlineData("a.png", "")]
    [InlineData("b.png", "b.png")]
    public void DeletingASkinStripsTheStoredTruckOnlyIfItWearsThatSkin(string worn, string left)
    {
        foreach (var name in new[] { "a.png", "b.png" })
        {
            porters.Import(Picture(name));
            porters.Register(name);
        }

        var id = Own("TGA", order => order.selectedSkin = worn);
        Shopper.Enter(id);
        // a.png is chosen on screen in both rows, so in the second the order on show differs from
        // the stored truck, which wears b.png.
        Shopper.Choose("Color", "Skina.png");
        Shopper.Click("Bottom/Color/Skins/ScrollView/Viewport/Content/Skina.png/Delete", "Sure/DeleteSkin/YesFile");
        Assert.Equal(("b.png", "b.png"), (Prefs.CustomSkins("Halden", "Porter"), Assert.Single(porters.Files())));
        Shopper.Finish("Top/Back", "Purchase/Edit/Yes");

        Assert.Equal(left, Prefs.TruckDetails(id)!.Skin);
        // The truck's picture is written only in the row where its skin was stripped.
        Assert.Equal(left == "", DataFolder.TryRead(PictureFiles.Truck(Prefs.CurrentProfile, id)) is not null);
    }

    [Theory]
    [InlineData("Halden", "Porter", "../../../outside.png")]
    [InlineData("..", ".", "outside.png")]
    [InlineData("Halden/../..", "", "outside.png")]
    public void NoNameFromASaveLeadsOutOfTheSkinsFolder(string brand, string model, string skin)
    {
        var outside = Picture("outside.png");
        var library = new ImportedSkins(brand, model);
        Assert.Empty(library.Files());
        Assert.Null(library.Picture(skin));
        // Even when told to delete the file, Remove must leave the one outside alone.
        library.Remove(skin, deleteFile: true);
        Assert.True(File.Exists(outside));
        Assert.Equal(ImportResult.Copied, library.Import(outside));
        // Searches all subfolders, so the import must have landed somewhere under Skins despite
        // the climbing names.
        Assert.Single(Directory.GetFiles(DataFolder.PathOf("Skins"), "*", SearchOption.AllDirectories));
    }

    private void OpenPanel(int truckId)
    {
        Shopper.Enter(truckId);
        Shopper.Choose("Color", "New");
    }

    private void Pick(PickedFile answer)
    {
        Game.Device.FileToPick = answer;
        // The answer is set before the click that asks for it, and one step runs before the caller
        // looks at the result.
        Shopper.Click("LoadSkin/Buttons/Browse");
        Game.Step();
    }

    private string Picture(string name)
    {
        var path = Path.Combine(Game.DataDirectory, name);
        Png.Save(Texture.Generate(name, 12, 6, _ => Color.White), path);
        return path;
    }
}

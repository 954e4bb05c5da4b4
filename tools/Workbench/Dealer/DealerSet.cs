/*
 * Plays a customer's visits to the dealer through Shopper's clicks, and saves a named picture at
 * each stop. Shoot runs them in a fixed order: a purchase that is refused, a fitted-out truck that
 * is bought, a return as its owner, and last the skin guide. The steps lean on what earlier ones
 * leave behind, such as the balance, the open menu and the owned truck. Settle comes before most
 * pictures, to park the pointer and let the game run on.
 */
using FifthWheel.Content.Trucks.Frames;
using FifthWheel.Game.Career.Fleet;
using FifthWheel.Game.Core;
using FifthWheel.Game.Dealer.Preview;
using FifthWheel.Game.Vehicle.Building;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Services;
using FifthWheel.Platform.Storage;
using FifthWheel.Workbench.Gallery;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Trucks;

namespace FifthWheel.Workbench.Dealer;

/// <summary>A visit to the dealer's: every screen, and the picture of the truck that comes of it.</summary>
internal sealed class DealerSet : IGallerySet
{
    private Studio studio = null!;
    private Shopper shopper = null!;

    public string Name => "dealer";

    public void Shoot(Studio studio)
    {
        (this.studio, shopper) = (studio, new Shopper(studio.Game));
        // Too little for the truck paged to below, so that pressing Buy leads to the refusal.
        Shopper.FoundCompany(10_000);
        shopper.Enter();
        Settle("first-truck", seconds: 2);
        shopper.PageTo("R");
        Settle("too-dear");
        shopper.Click("TruckDetails/Buy");
        Settle("refused");
        ShowEachMarque();

        Prefs.Balance = 260_000;
        // Loads the dealer anew, since PageTo only goes forward and the visit before may have left
        // any model on show.
        shopper.Enter();
        shopper.PageTo("S");
        shopper.Click("TruckDetails/Customize");
        ChooseParts();
        FitBars();
        ImportSkin();
        shopper.Dealer.cam.m_orbitX = -130;
        shopper.Click("Summary/Confirm");
        Settle("customised", seconds: 1.5f);
        shopper.Click("TruckDetails/Buy");
        Settle("buy");
        // Finish waits for the driving scene; the picture below and ComeBack both use the truck
        // bought here.
        shopper.Finish("Purchase/New/YesDrive", "Assign/Drivers/Slot1", "Assign/Assign");
        studio.Save("picture", PlTools.GetTruckImage(Prefs.CurrentTruck));
        ComeBack();
        ShowSkinGuide();
    }

    /// <summary>Each maker's face as the dealer first shows it, where a badge has the fewest pixels to read by.</summary>
    private void ShowEachMarque()
    {
        if (!studio.Wants("face-"))
            return;

        shopper.Enter();
        // Each search goes on from the model before, forward only, and throws after 20 presses
        // without a match, so a new name belongs where paging would meet it.
        foreach (var model in (ReadOnlySpan<string>)["TGA", "TGX", "Fmax", "R", "Actros", "FH16"])
        {
            shopper.PageTo(model);
            Settle($"face-{model.ToLowerInvariant()}", seconds: 1.5f);
        }
    }

    private void ChooseParts()
    {
        shopper.Choose("Chassis", "6x4");
        Settle("chassis", seconds: 1.5f);
        shopper.Choose("Cabin", "High");
        // Options are pressed by node name, which here is the horsepower of the last engine in the
        // truck's list.
        shopper.Choose("Engine", $"{shopper.Dealer.Order.truckData.Engine[^1].Hp}");
        Settle("engine");
        shopper.Choose("Gearbox", shopper.Dealer.Order.truckData.GearBox[^1].Name);
        Settle("gearbox");
        shopper.Choose("Color", "Skin" + shopper.Dealer.Order.skins[0].Name);
        shopper.Click("ColorPalette/Presets/Preset18");
        Settle("paint");
        shopper.Choose("Accessories", "Chrome");
        shopper.PressDot(PickDots.Accessories, "Skirts");
        shopper.Press("Colored");
        shopper.PressDot(PickDots.Accessories, "Visor");
        studio.Save("accessories");
    }

    private void FitBars()
    {
        shopper.Click("Top/Bars");
        Settle("bars");
        foreach (var (bar, variant, lamp, count) in new[] { ("HiBar", "Double", "H500", 4), ("BullBar", "Guard", "Jumbo320", 4) })
        {
            shopper.PressDot(PickDots.Bars, bar);
            shopper.Press(variant);
            Settle($"bar-{bar}");
            for (var slot = 1; slot <= count; slot++)
            {
                shopper.PressDot(PickDots.Slots, $"Lamp{slot}");
                shopper.Press(lamp);
            }

            shopper.Click("ColorPalette/Presets/Preset7");
            Settle($"lamps-{bar}");
            // Pressed twice because the lamp slots lie a level below the bar; the bars in the next
            // loop open no slots and need one press.
            shopper.Click("BackToBars", "BackToBars");
            studio.Game.Run(2);
        }

        foreach (var bar in new[] { "SideBar6x4", "LoBar", "Truck_Signs" })
        {
            shopper.PressDot(PickDots.Bars, bar);
            // Takes the second active option, whatever its name, and throws if there is only one.
            studio.Game.Click(shopper.Options().ElementAt(1));
            Settle($"bar-{bar}");
            shopper.Click("BackToBars");
            studio.Game.Run(2);
        }
    }

    private void ImportSkin()
    {
        var file = Path.Combine(studio.Game.DataDirectory, "sunset.png");
        // The hue starts at 0.95 and passes 1 on the way, so its whole part is taken off: at uv.Y
        // = 0.5, 1.05 becomes 0.05.
        Png.Save(Texture.Generate("Sunset", 256, 128, uv => Color.FromHsv(0.95f + 0.2f * uv.Y - MathF.Floor(0.95f + 0.2f * uv.Y), 0.85f, 0.9f)), file);
        // Has to be set before Browse is pressed, which asks the device for a file.
        studio.Game.Device.FileToPick = new PickedFile(file);
        shopper.Choose("Color", "New");
        shopper.Click("LoadSkin/Buttons/Browse");
        studio.Game.Step();
        shopper.Click("LoadSkin/Preview/Skins/ScrollView/Viewport/Content/sunset.png");
        Settle("import");
        shopper.Click("LoadSkin/LoadSkin");
        Settle("own-skin");
        // Goes back to a catalogue design, so that the truck is not confirmed in the imported
        // picture.
        shopper.Press("Skin" + shopper.Dealer.Order.skins[0].Name);
    }

    private void ComeBack()
    {
        Locale.Language = "de";
        // Given a truck, Enter opens it for changes; without one it opens the dealer for a
        // purchase. The language is set first, so that the scene loads in it.
        shopper.Enter(Prefs.CurrentTruck);
        shopper.Choose("Chassis", "8x4");
        shopper.Dealer.cam.m_orbitX = 55;
        Settle("edit-german", seconds: 2);
        Locale.Language = "fr";
        shopper.Enter();
        shopper.PageTo("Fmax");
        Settle("owner-french", seconds: 2);
        Locale.Language = "en";
        shopper.Click("TruckDetails/Trade");
        Settle("trade");
        // Turns the trade down and goes on as far as the choice of a slot. Slot1 went to the truck
        // bought in Shoot, hence Slot2; Cancel then leaves without a second purchase.
        shopper.Click("Purchase/Trade/No", "TruckDetails/Buy", "Purchase/New/YesAssign", "Assign/Drivers/Slot2");
        Settle("slots");
        shopper.Click("Assign/Cancel");
        (shopper.Dealer.cam.m_orbitY, shopper.Dealer.cam.distance) = (45, 20);
        Settle("from-above");
    }

    /// <summary>For the docs: where a player's picture lands, flat and worn by each design, seen from either side.</summary>
    private void ShowSkinGuide()
    {
        var guide = SkinGuide.Paint();
        studio.Save("skin-guide", guide);
        if (!studio.Wants("skin-guide-"))
            return;

        studio.NewGame();
        // The box is 1 high and centred at -0.5, which puts its top at height 0.
        Scene.Add("Ground").Add(new BoxCollider { Size = new(100, 1, 100), Center = new(0, -0.5f, 0) });
        foreach (var build in TruckBuild.All.Where(build => build.Layout == ChassisLayout.Standard))
        {
            var records = build.Records();
            records.Detail.Skin = "guide.png";
            var (brand, model) = Company.DisplayNames(records.Truck);
            // The builder finds the player's own pictures by the name of the truck being driven.
            Prefs.CurrentTruckDisplayName = StoredText.DisplayName(brand, model);
            // Has to be on disk before Stand builds the truck, under the name made from the same
            // brand, model and skin.
            Png.Save(guide, DataFolder.PathOf(TruckPaint.ImportedSkinFile(brand, model, records.Detail.Skin)));
            var builder = TruckBuild.Stand(records);
            studio.Game.Run(1.5f);
            studio.Photograph($"skin-guide-{build.Name}-right", builder.truck, yaw: 50, pitch: 4);
            studio.Photograph($"skin-guide-{build.Name}-left", builder.truck, yaw: -50, pitch: 4);
            // Otherwise this truck would still stand there when the next one is photographed.
            TruckBuild.Remove(builder);
        }
    }

    private void Settle(string name, float seconds = 0.4f)
    {
        // The pointer leaves the last button before the game runs on, so that no hover effect
        // stays in the picture.
        studio.Game.PointAt(Vector2.Zero);
        studio.Game.Run(seconds);
        studio.Save(name);
    }
}

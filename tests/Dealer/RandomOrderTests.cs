/*
 * Builds random trucks through the dealer's menus, four for each catalogue model, and follows each
 * one through purchase. The meshes and paint in the preview must match the truck rebuilt from the
 * stored records and the one shown when the dealer is entered again. The money taken must match
 * both the total on screen and PriceOf, which adds up the price afresh from records and tables.
 * ChooseAnything makes one random choice, and all draws come from one seeded generator.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Dealer.Buying;
using FifthWheel.Game.Dealer.Ordering;
using FifthWheel.Game.Dealer.Preview;
using FifthWheel.Game.Vehicle.Building;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Tests.Dealer;

public sealed class RandomOrderTests : DealerFixture
{
    /// <summary>
    /// Repeated names weight the draw: Accessories comes up three times in ten, Bars twice and the
    /// others once each.
    /// </summary>
    private static readonly string[] Menus = ["Chassis", "Cabin", "Engine", "Gearbox", "Color", "Accessories", "Accessories", "Accessories", "Bars", "Bars"];

    /// <summary>
    /// The fixed seed repeats the same choices on each run, so a failure can be reproduced. Adding
    /// or removing a draw changes all the trucks after it.
    /// </summary>
    private readonly Random random = new(5);

    [Fact]
    public void ThePlayerGetsTheTruckThatWasShownAndPaysTheSumOfItsParts()
    {
        foreach (var entry in CatalogueEntry.All())
        {
            for (var round = 0; round < 4; round++)
            {
                Shopper.Enter();
                // A fresh order keeps the choices of the round before out of this one.
                Shopper.Dealer.Take(new TruckOrder(entry));
                Shopper.Click("TruckDetails/Customize");
                for (var choice = 0; choice < 30; choice++)
                    ChooseAnything();
                Shopper.Click("Summary/Confirm");

                var preview = Shopper.Dealer.Preview.truck;
                // Listed before the preview is hidden, because PartsOf skips inactive meshes. It
                // rounds positions to a twentieth, so 0.99 and 1.01 both read 20, and adding 0
                // turns a negative zero into a plain one that compares equal as text.
                var shown = PartsOf(preview);
                // Topped up each round, so the drop in balance is the price of this truck alone.
                Prefs.Balance = Rich;
                var id = new Deal(Order, 6).Buy(GarageId, JsonClasses.Truck.PlayerDriver);
                Assert.Equal(PriceOf(id, entry), Rich - Prefs.Balance);
                Assert.Equal(PlTools.MoneyStr(Rich - Prefs.Balance), Shopper.TextAt("TruckDetails/Total/Val"));

                preview.Active = false;
                var builder = Scene.Add("Builder").Add<LoadTruck>();
                // Loaded exactly where the preview stood, since the compared lists contain
                // positions.
                builder.Load(preview.Position, preview.Rotation);
                Assert.Equal(shown, PartsOf(builder.truck));

                // The dealer now opens on the bought truck, whose parts are paid for and must not
                // count as extras again.
                Shopper.Enter(id);
                Assert.Equal(shown, PartsOf(Shopper.Dealer.Preview.truck));
                Assert.Equal(0, Order.additionalPrice);
            }
        }
    }

    /// <summary>Each outside mesh that shows, with its place and its own paint.</summary>
    private static List<string> PartsOf(Node truck) =>
    [
        .. from renderer in truck.GetAllBelow<MeshRenderer>(activeOnly: true)
           let path = renderer.Node.Path
           where !path.Contains("/Wheels/") && !path.Contains("/Interior/")
           let at = renderer.Node.Position
           let paint = renderer.Properties
           let part = $"{renderer.Mesh!.Name} {renderer.Mesh.Vertices.Length} at {MathF.Round(at.X * 20) + 0} {MathF.Round(at.Y * 20) + 0} {MathF.Round(at.Z * 20) + 0}"
           orderby part
           select $"{part} {paint.GetColor(TruckBars.BaseColor)} {paint.GetFloat(TruckBars.Smoothness)}",
    ];

    /// <summary>Worked out from the stored records and the tables alone.</summary>
    private static float PriceOf(int id, CatalogueEntry entry)
    {
        var (truck, detail, _, gearBox) = TruckRecords.Stored(id)!;
        var parts = Catalogue.TruckData(truck.Brand, truck.Path);
        var accessories = Catalogue.Accessories(truck.Brand, truck.Path, truck.Chassis)!.Accessories;
        var bars = Catalogue.Bars(truck.Brand, truck.Path)!.AccessoryBars;
        var lamps = Catalogue.BarLamps().BarInnerItems.ToDictionary(lamp => lamp.Name, lamp => lamp.Price);
        // Single insists on exactly one match for parts each truck has, while Where with Sum lets
        // a cabin or skin without a match add nothing. Paint costs 750 unless the stored colour
        // equals the factory one. An accessory counts when its pair, such as Skirts:Colored, is in
        // the stored list.
        return entry.Model.Price
            + parts.Chassis.Single(chassis => chassis.Name == truck.Chassis).Price
            + parts.Cabin.Where(cabin => cabin.Name == truck.Cabin).Sum(cabin => cabin.Price)
            + parts.Engine.Single(engine => engine.Hp == detail.Hp).Price
            + parts.GearBox.Single(box => box.Name == gearBox.Name).Price
            + (detail.Color == StoredText.Paint(StoredText.ReadFactoryColor(entry.Model.Color)!.Value) ? 0 : 750)
            + Catalogue.Skins(truck.Brand, entry.Model)!.Skins.Where(skin => skin.Name == detail.Skin).Sum(skin => skin.Price)
            + accessories.Sum(type => type.AccessoryItems.Where(item => detail.Accessories.Split(',').Contains($"{type.Name}:{item.Name}")).Sum(item => item.Price))
            + Prefs.TruckBars(id)!.Items.Sum(bar => bar.Items.Sum(slot => lamps[slot.Item])
                + bars.Single(type => type.Name == bar.Bar).AccessoryBarItems.Single(variant => variant.Name == bar.Selected).Price);
    }

    private void ChooseAnything()
    {
        var (dealer, menu) = (Shopper.Dealer, Any(Menus));
        // A menu the truck has no use for is disabled; the turn is then lost, so a round may make
        // fewer than 30 choices.
        if (!dealer.Node.Require<Button>($"Top/{menu}").Interactable)
            return;
        dealer.Menus.ShowMenu(menu);
        if (menu == "Accessories")
            dealer.Menus.Accessories.SetAccessorieButtons(AnyDot(PickDots.Accessories));
        if (menu == "Bars")
            dealer.barsSelection.SetBarButtons(AnyDot(PickDots.Bars));
        PressAnything();
        // Slots are looked for again before each lamp, and the loop ends early when the preview
        // has none.
        for (var lamp = 0; lamp < 3 && dealer.Preview.truck.Find(PickDots.Slots) is not null; lamp++)
        {
            dealer.barsSelection.SetInnerItemButtons(AnyDot(PickDots.Slots));
            PressAnything();
        }
    }

    private void PressAnything()
    {
        // New is left out because it opens the skin import panel instead of choosing a part.
        Any(Shopper.Options().Where(option => option.Name != "New")).Require<Button>().Clicked.Raise();
        if (Shopper.Sees("ColorPalette") && random.Next(2) == 0)
            Any(Shopper.Dealer.Node.Require("ColorPalette/Presets").Children).Require<Button>().Clicked.Raise();
        // Gives 0, 0.25, 0.5 or 0.75, never 1.
        if (Shopper.Sees("BarMetallic") && random.Next(2) == 0)
            Shopper.Dealer.Node.Require<Slider>("BarMetallic/Slider").Value = random.Next(4) / 4f;
    }

    private string AnyDot(string group) => Any(Shopper.Dealer.Preview.truck.Require(group).Children).Name;

    /// <summary>
    /// Throws on an empty sequence, so a menu without options fails the test.
    /// </summary>
    private T Any<T>(IEnumerable<T> items) => random.GetItems(items.ToArray(), 1)[0];
}

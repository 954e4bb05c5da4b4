/*
 * Most tests work the dealer's screen as a player would: Shopper clicks nodes by path, and the
 * results are read from the texts on screen and from Order, which the dealer holds. The test of
 * parts that no longer fit skips the screen and calls TruckOrder directly, and the last test feeds
 * raw mouse input to the hall's camera. Order is looked up again at each use, so it follows the
 * dealer when a click puts another order on show.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Dealer.Ordering;
using FifthWheel.Game.Dealer.Preview;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Tests.Dealer;

public sealed class CustomizingTests : DealerFixture
{
    [Fact]
    public void PagingVisitsEveryModelAtItsListPriceAndStopsAtBothEnds()
    {
        Shopper.Enter();
        // Prev on the first entry has to change nothing, since the loop expects the catalogue's
        // first model right after it.
        Shopper.Click("Brands/Prev");
        foreach (var (_, model) in CatalogueEntry.All())
        {
            Assert.Equal((model.DisplayName, PlTools.MoneyStr(model.Price)), (Shopper.TextAt("Brands/Model"), Shopper.TextAt("TruckDetails/Total/Val")));
            Shopper.Click("Brands/Next");
        }

        // The loop's last Next was pressed on the last model and must have left the view there.
        // Had it wrapped round to the first model, these steps back could not end on brand 3 of 5.
        Shopper.Click("Brands/Prev", "Brands/Prev", "Models/Prev", "Models/Prev");
        Assert.Equal(("Fjord", "3/5", "1/2"), (Shopper.TextAt("Brands/Model"), Shopper.TextAt("Brands/Size"), Shopper.TextAt("Brands/ModelSize")));
    }

    /// <summary>
    /// Each row is a way to give up the extras: leaving by Back, resetting before confirming,
    /// cancelling after confirming, and moving to another model and agreeing to lose them.
    /// </summary>
    [Theory]
    [InlineData("Top/Back")]
    [InlineData("Summary/Reset", "Summary/Confirm")]
    [InlineData("Summary/Confirm", "TruckDetails/CancelCustomize")]
    [InlineData("Summary/Confirm", "Brands/Next", "Brands/AskCancel/Yes")]
    public void DroppedExtrasAreNeitherChargedForNorKept(params string[] clicks)
    {
        Shopper.Enter();
        Shopper.Click("TruckDetails/Customize");
        Shopper.Choose("Chassis", "6x4");
        Shopper.Choose("Color", "Skin" + Order.skins[0].Name);
        Shopper.Click("ColorPalette/Presets/Preset3", "Top/Bars");
        Game.Run(1);
        Shopper.PressDot(PickDots.Bars, "BullBar");
        Shopper.Press("Hoop");
        Shopper.Click(clicks);

        // The price is read after the clicks, so the row that moves on to another model is held to
        // that model's list price.
        Assert.Equal(PlTools.MoneyStr(Order.Entry.Model.Price), Shopper.TextAt("TruckDetails/Total/Val"));
        Assert.Equal(("4x2", "", 0), (Order.selectedChassis.Name, Order.selectedSkin, Order.Bars.innerItems.Items.Count));
        // The preview's name ends in its chassis, so this shows that the visible truck changed
        // back and not only the order.
        Assert.EndsWith("-4x2", Shopper.Dealer.Preview.truck.Name);
        Assert.False(Shopper.Dealer.cam.barOrbit || Shopper.Sees("ColorPalette"));
    }

    [Fact]
    public void PaintCostsOneFeeAndPaintingABarCostsNone()
    {
        Shopper.Enter();
        var factory = Order.Color;
        Shopper.Click("TruckDetails/Customize", "Top/Color");
        Assert.Equal(0, Order.additionalPrice);
        // Two picks of paint, a preset and then the field, must still add one fee of 750.
        Shopper.Click("ColorPalette/Presets/Preset3", "ColorPalette/Field");
        Assert.Equal(750, Order.additionalPrice);
        Shopper.Click("Bottom/Color/Current/Reset", "Top/Bars");

        Game.Run(1);
        Shopper.PressDot(PickDots.Bars, "MultiBar");
        Shopper.Press("Single");
        var bar = Assert.Single(Order.Bars.innerItems.Items);
        Assert.Equal(("", 1), (bar.Color, bar.Metallic));
        Shopper.Click("ColorPalette/Presets/Preset10", "BarMetallic/Slider");
        Shopper.PressDot(PickDots.Slots, "Lamp1");
        Shopper.Press("H500");
        Shopper.Click("ColorPalette/Presets/Preset7");
        // Checked only after the bar and lamp were painted: the reset gave back the fee, and their
        // paint neither brought it back nor touched the truck's own colour.
        Assert.Equal((factory, 0), (Order.Color, Order.colorPrice));
        Assert.Equal(0.5f, bar.Metallic, 0.02f);
        // All four must differ, so bar and lamp each hold a paint of their own that is neither
        // empty nor white.
        Assert.Distinct(["", bar.Color, Assert.Single(bar.Items).Color, StoredText.Paint(Color.White)]);

        // Changing the variant empties the bar's slots but keeps its paint.
        Shopper.Click("BackToBars");
        Shopper.Press("Double");
        Assert.Empty(bar.Items);
        Assert.NotEqual("", bar.Color);
    }

    [Fact]
    public void PartsThatNoLongerFitComeOff()
    {
        var order = OrderOf("FH16");
        order.SelectChassis("8x4");
        // Windshield and WindshieldBig exclude each other: choosing one sets the other to None,
        // and taking the big one off brings back SpoilerLow.
        order.SelectAccessory("On", "WindshieldBig");
        Assert.Equal("None", order.Accessories.Chosen("Windshield"));
        order.SelectAccessory("None", "WindshieldBig");
        Assert.Equal("SpoilerLow", order.Accessories.Chosen("Windshield"));
        order.SelectAccessory("On", "WindshieldBig");
        order.SelectAccessory("SpoilerHigh", "Windshield");
        Assert.Equal("None", order.Accessories.Chosen("WindshieldBig"));
        // SpoilerHigh does not stay on the low cabin, so the choice falls back to SpoilerLow, not
        // to None.
        order.SelectCabin(order.truckData.Cabin.Single(cabin => cabin.Name == "Low"));
        Assert.Equal("SpoilerLow", order.Accessories.Chosen("Windshield"));

        order.SelectAccessory("Colored", "Skirts");
        order.SelectAccessory("Colored", "SkirtsMid");
        order.Bars.SelectBar("Single", "SideBar8x4");
        order.Bars.SelectBar("Single", "MultiBar");
        order.Bars.SelectBar("Hoop", "BullBar");
        order.SelectChassis("4x2");
        // SkirtsMid went with the 8x4 chassis, and accessories set to None are left out of the
        // stored text.
        Assert.Equal("Windshield:SpoilerLow,Skirts:Colored", order.ToDetail(6).Accessories);
        Assert.Equal(["BullBar"], order.Bars.innerItems.Items.Select(bar => bar.Bar));

        order.Bars.SelectBar("Single", "SideBar4x2");
        // SideBar4x2 needs the skirts, so removing them must leave BullBar alone.
        order.SelectAccessory("None", "Skirts");
        Assert.Single(order.Bars.innerItems.Items);
    }

    [Fact]
    public void TheViewTurnsAndZoomsOverTheHallButNotOverAPanel()
    {
        Shopper.Enter();
        var camera = Shopper.Dealer.cam;
        // The same wheel and drag are made over a panel's title and over the hall; only the hall
        // may respond.
        foreach (var (node, isHall) in new[] { ("TruckDetails/Title", false), ("OrbitArea", true) })
        {
            Game.Run(3);
            var (yaw, distance) = (camera.m_orbitX, camera.distance);
            Game.PointAt(Shopper.Dealer.Node.Require(node).Rect().ScreenArea.Center);
            InputFeed.MouseWheel(3);
            InputFeed.MouseDown(MouseButton.Left);
            Game.Step();
            Game.PointAt(new Vector2(300, 400));
            // The drag goes 200 to the left to turn the view, and far beyond any normal distance
            // vertically to push the camera against its height limit.
            Game.PointAt(new Vector2(100, 4000));
            Game.LetGo();
            Game.Run(1);
            Assert.Equal((isHall, isHall), (camera.m_orbitX < yaw, camera.distance < distance - 1));
            Assert.True(camera.Node.Position.Y > 0.5f, "The camera stays above the floor.");
        }
    }
}

/*
 * Plays the opening of a career from the boot scene to the first paid delivery, using the same
 * menus, keys and roads as a player. The workbench helpers split the work: Shopper buys the truck,
 * Pilot drives it, and Haulier takes, couples, hauls and parks the load. The stages build on each
 * other through the saved Prefs, so their order cannot change.
 */
using FifthWheel.Content.Map;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Ui;
using FifthWheel.Tests.Traffic;
using FifthWheel.Workbench.Dealer;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Jobs;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Tests.Journeys;

public sealed class CareerStartTests : IDisposable
{
    private const string Home = "Munich";
    private const string Destination = "Nuremberg";

    private readonly HeadlessGame game = HeadlessGame.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_founds_a_company_buys_a_truck_delivers_a_load_and_is_paid_and_credited()
    {
        game.LoadScene(SceneNames.Boot);
        game.UntilScene(SceneNames.Menu);
        game.Click("Play");
        game.Type("Create/Name", "Ada");
        game.Click("Create/Company/Suggest");
        // The list is chosen by index, so the city's place in the catalogue must match its place
        // in the menu.
        game.Choose("Create/Garages", Catalogue.Garages().Garage.ToList().FindIndex(garage => garage.City == Home));
        game.Click("Create/Confirm");
        game.UntilScene(SceneNames.Dealer);

        var shopper = new Shopper(game);
        // The price is read before buying, since the balance check needs it afterwards.
        float price = shopper.Dealer.Order.totalPrice;
        shopper.Buy(slot: 1);
        Assert.Equal((Prefs.Balance, Prefs.MoneySpent, Prefs.CurrentCity), (10_000 - price, price, Home));

        var pilot = new Pilot(game, new KeyboardHands());
        pilot.WaitForMap();
        // Traffic is removed so that the drive does not depend on other vehicles.
        EmptyRoads.TakeTrafficOff();
        var haulier = new Haulier(pilot);
        var yard = new Yard(Home, RoadMap.Streets(Home).Yards.First().Site.Number);
        pilot.SetOff();
        pilot.Follow(Courses.To(yard.Plot));
        haulier.OpenBoard(yard);
        var job = haulier.Take(offer => offer.To == Destination);
        Assert.Equal((yard.Plot.Site.Number, Home), (job.StartArea, job.From));

        var balance = Prefs.Balance;
        haulier.Couple();
        haulier.Haul(Haulier.Route());
        haulier.Park();
        haulier.AwaitResult();

        Assert.Null(Prefs.CurrentJob);
        // The pay may fall short of the promised income, but by no more than 30 %.
        Assert.InRange(Prefs.Balance - balance, job.Income * 0.7f, job.Income);
        // 800 points stay below the 1,000 needed for level 2, so the level remains 1.
        Assert.Equal((1, 800, 1, Prefs.Balance - balance), (Prefs.CompletedJobs, Prefs.Xp, Prefs.Level, Prefs.MoneyEarnt));
        Assert.Equal(PlTools.MoneyStr(Prefs.Balance - balance), TextAt("Panel/Detail/Info/Income/Value"));
        // The bar fills gradually, so its final figure has to be waited for.
        game.Until(() => TextAt("Panel/Xp/Bar/Xp") == "800", seconds: 15, "the experience bar to fill");
        Assert.Equal(("1", "2", "1,000", 1), (TextAt("Panel/Xp/Level"), TextAt("Panel/Xp/NextLevel"), TextAt("Panel/Xp/LvlUpXp"), Prefs.Level));

        haulier.Continue();
        game.Run(1);
        Assert.Null(Scene.Find("UI/Job/Complete"));
        Assert.Equal(1, Time.Scale);
        // Driving off again proves that closing the result gives control back to the player.
        pilot.SetOff();
        pilot.Select(1);
        pilot.Follow(Courses.Straight(20, 10));
    }

    private static string TextAt(string path) => Scene.Require<Label>($"UI/Job/Complete/{path}").Text;
}

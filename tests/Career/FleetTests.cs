/*
 * Exercises the fleet window of the pause menu in a headless game: selling, changing trucks and
 * visiting another city. OpenFleet prepares a save, boards the truck and opens the window, after
 * which the tests click buttons by their node paths. The random test takes a Books snapshot on
 * both sides of a click and compares the money, while AssertConsistent checks that trucks, drivers
 * and garages still agree with each other. Books works out resale values by itself, so it must
 * follow the pricing rule that the first test pins.
 */
using FifthWheel.Game.Career.Fleet;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Tests.Career;

public sealed class FleetTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Bare();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With capacity 5, places 4 and 5 add 0.23 and 0.25 to the factor, so 50000 * 1.48 gives
    /// 74000. Capacity 3 brings no more than capacity 2.
    /// </summary>
    [Theory]
    [InlineData(2, 50000)]
    [InlineData(3, 50000)]
    [InlineData(5, 74000)]
    public void A_garage_sells_for_half_of_its_price_and_of_every_upgrade_but_the_first(int capacity, float expected) =>
        Assert.Equal(expected, FleetDeals.SalePrice(new PLX.Garage { Price = 100000 }, capacity), 0.1f);

    [Fact]
    public void Random_clicking_through_the_pages_leaves_the_company_consistent()
    {
        OpenFleet(garages: 5, trucksEach: 4);
        // The fixed seed repeats the same clicks on each run, so a failure can be reproduced.
        var chance = new Random(7);
        var changes = 0;
        for (var action = 0; action < 2000; action++)
        {
            var before = Books.Now();
            var choices = Choices();
            game.Click(choices[chance.Next(choices.Count)]);
            var after = Books.Now();

            AssertConsistent();
            // Whatever left the books must have paid its resale value and whatever was spent must
            // have left the balance. The tolerance of 1 absorbs float rounding on balances in the
            // millions.
            Assert.Equal(before.Balance - (after.Spent - before.Spent) + before.WorthOfWhatIsGone(after), after.Balance, 1f);
            changes += after.Balance != before.Balance || after.Drivers != before.Drivers ? 1 : 0;
        }

        // Without this floor the test would also pass if the clicks only wandered between pages.
        Assert.True(changes > 50, $"Only {changes} clicks changed anything.");
    }

    [Fact]
    public void Driving_another_truck_starts_at_its_garage_and_leaves_the_first_one_as_it_was()
    {
        OpenFleet(garages: 1, trucksEach: 1);
        var (first, other) = (Prefs.CurrentTruck, Company.Trucks[1].Id);
        // Half health marks the first truck, so the last assertion can tell its saved condition
        // from the full health of the new one.
        SceneRegistry.truckController.health = 0.5f;
        Scene.RequireComponent<MainInit>().SaveGame();
        // The old map node is kept because the change replaces it. The wait below ends only when
        // this node is gone and the city has changed.
        var scene = Scene.Require("Map");

        game.Click($"List/Trucks/Truck{other}");
        game.Click("Detail/Buttons/Drive");
        Scene.Require<Button>("Sure/Sell/Yes").Clicked.Raise();
        game.Engine.NotifyPause(true);
        game.Until(() => !scene.Exists() && Prefs.CurrentCity == Company.Garages[1].Garage.Name);

        AssertConsistent();
        Assert.Equal((other, 1f, 0.5f), (Prefs.CurrentTruck, SceneRegistry.truckController.health, Prefs.TruckConditions(first)!.Health));
    }

    [Fact]
    public void A_visit_puts_the_truck_down_in_the_other_city()
    {
        OpenFleet(garages: 1, trucksEach: 0, untilTraffic: true);
        var (id, garage) = Company.Garages[1];
        // ToList fixes the set of cars now; a deferred query would filter again later and could no
        // longer show that these very cars were put away.
        var leftBehind = SceneRegistry.trafficSpawner!.spawnedCars.Where(car => car.Node.Active).ToList();
        Assert.NotEmpty(leftBehind);
        foreach (var path in new[] { "Managers/Header/Garages", $"List/Garages/Garage{id}", "Detail/Buttons/Visit", "Sure/Sell/Yes" })
            game.Click(path);
        Assert.DoesNotContain(leftBehind, car => car.Node.Active);
        game.Run(6);

        var bay = SpawnPoints.Bay(Scene.Require("Map").Require($"SpawnAreas/{garage.Name}"), garage);
        Assert.Equal((garage.Name, 1f), (Prefs.CurrentCity, Time.Scale));
        Assert.InRange(Vector3.Distance(bay.Position, SceneRegistry.truck.Position), 0, 2.5f);
    }

    private static void AssertConsistent()
    {
        var (trucks, drivers, garages) = (Company.Trucks, Company.Drivers, Company.Garages);
        Assert.Equal(
            (StoredText.ReadIds(Prefs.TruckIds).Count, StoredText.ReadIds(Prefs.DriverIds).Count, StoredText.ReadIds(Prefs.GarageIds).Count),
            (trucks.Count, drivers.Count, garages.Count));
        // Exactly one truck may have the player at the wheel, and it must be the one stored as
        // current.
        Assert.Equal(Prefs.CurrentTruck, Assert.Single(trucks, owned => owned.Truck.DriverID == GarageSlot.Player).Id);
        // Available counts the trucks standing in the garage, not the places left free.
        Assert.All(garages, owned => Assert.Equal(trucks.Count(truck => truck.Truck.GarageID == owned.Id), owned.Garage.Available));
        Assert.All(trucks, owned => Assert.NotNull(Prefs.GarageDetails(owned.Truck.GarageID)));
        // Ids above zero are hired drivers, who must belong to the same garage as their truck. The
        // null-conditional makes a missing driver record fail the comparison instead of throwing.
        Assert.All(trucks.Where(owned => owned.Truck.DriverID > 0),
            owned => Assert.Equal(owned.Truck.GarageID, Prefs.DriverDetails(owned.Truck.DriverID)?.GarageID));
        Assert.All(drivers, hired => Assert.Single(GarageSlot.Of(hired.Driver.GarageID), slot => slot.DriverId == hired.Id));
    }

    /// <summary>The buttons of the frontmost panel, less those that leave the fleet window.</summary>
    private static List<Node> Choices()
    {
        // The last active modal is taken as the one in front, and the hub itself serves when none
        // is open.
        var hub = Scene.Require("UI/Pause/Managers");
        var front = hub.GetAllBelow<Modal>(activeOnly: true).LastOrDefault()?.Node ?? hub;
        return [.. front.GetAllBelow<Button>(activeOnly: true).Where(button => button.Interactable).Select(button => button.Node)
            .Where(node => node.Name is not ("Back" or "Dealer" or "Configure" or "Drive" or "Visit"))];
    }

    /// <param name="untilTraffic">Whether to wait for the first cars on the streets.</param>
    private void OpenFleet(int garages, int trucksEach, bool untilTraffic = false)
    {
        // The save, its fleet and the balance are laid down before boarding. The counts come on
        // top of the career's own garage, which is why the tests find the added one at index 1.
        PreparedSave.Career("Munich");
        PreparedSave.Fleet(garages, trucksEach);
        Prefs.Balance = 2000000;
        Pilot.Board(game);
        if (untilTraffic)
            game.Until(() => SceneRegistry.trafficSpawner!.spawnedCars.Exists(car => car.Node.Active), 30);
        game.Tap(Key.Escape);
        game.Click("Pause/Main/Header/Pages/Trucks");
    }

    private sealed record Books(float Balance, float Spent, string Drivers, Dictionary<string, float> Resale)
    {
        public static Books Now()
        {
            var listings = Catalogue.Garages().Garage;
            var trucks = Company.Trucks.Select(owned => ($"truck {owned.Id}", owned.Truck.Value / 2));
            // Range throws on a negative count, so Max keeps garages with fewer than 3 places at
            // half price.
            var garages = Company.Garages.Select(owned => ($"garage {owned.Id}", listings.Single(listing => listing.ID == owned.Id).Price / 2
                * (1 + Enumerable.Range(4, Math.Max(0, owned.Garage.Capacity - 3)).Sum(slots => slots * 0.02f + 0.15f))));
            return new Books(Prefs.Balance, Prefs.MoneySpent, Prefs.DriverIds, trucks.Concat(garages).ToDictionary());
        }

        /// <summary>
        /// Values come from the earlier snapshot, since the later one no longer lists what was
        /// sold.
        /// </summary>
        public float WorthOfWhatIsGone(Books later) => Resale.Where(item => !later.Resale.ContainsKey(item.Key)).Sum(item => item.Value);
    }
}

/*
 * Every test gets its own headless game with a newly founded company, and Dispose ends that game.
 * Shopper works the dealer's screen, while OrderOf and Own go round it for tests that need only an
 * order or an owned truck.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Dealer.Buying;
using FifthWheel.Game.Dealer.Ordering;
using FifthWheel.Workbench.Dealer;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Tests.Dealer;

/// <summary>A new company with one garage of two slots, and plenty of money.</summary>
public abstract class DealerFixture : IDisposable
{
    protected const float Rich = 500_000;

    protected DealerFixture()
    {
        Shopper = new Shopper(Game);
        Shopper.FoundCompany(Rich);
    }

    /// <summary>
    /// Initialised before the constructor's body runs, so Shopper can be given it there.
    /// </summary>
    protected HeadlessGame Game { get; } = HeadlessGame.Bare();

    protected Shopper Shopper { get; }

    protected TruckOrder Order => Shopper.Dealer.Order;

    /// <summary>
    /// Parses only while the company has a single garage.
    /// </summary>
    protected static int GarageId => int.Parse(Prefs.GarageIds);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static TruckOrder OrderOf(string model) => new(CatalogueEntry.All().Single(entry => entry.Model.Name == model));

    /// <summary>Gives the player a truck to drive, for nothing.</summary>
    protected static int Own(string model, Action<TruckOrder>? choose = null)
    {
        var order = OrderOf(model);
        choose?.Invoke(order);
        // Buying charges the player, so the balance and the money spent are then put back for
        // tests that compare against Rich.
        var id = new Deal(order, chassisLength: 6).Buy(GarageId, JsonClasses.Truck.PlayerDriver);
        (Prefs.Balance, Prefs.MoneySpent) = (Rich, 0);
        return id;
    }
}

/*
 * Offers the listings that the company does not own yet and buys the one chosen in the dropdown.
 * ShowNewGarage must run first, since the other methods index the array it fills. The purchase
 * then goes through Close, so that the balance and the list are shown anew.
 */
using FifthWheel.Game.Core;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Career.Fleet;

// The panel "New", which buys a garage in a city where the company has none.
public sealed partial class GarageManager
{
    /// <summary>
    /// Kept in the order of the dropdown's options, so that an option's index is also the index
    /// here.
    /// </summary>
    private PLX.Garage[] forSale = [];

    private PLX.Garage SelectedListing => forSale[Node.Require<Dropdown>("New/Garages").Value];

    public void ShowNewGarage()
    {
        forSale = [.. Listings.ExceptBy(ReadIds(), listing => listing.ID)];
        if (forSale.Length == 0)
        {
            Warn(Locale.Text("NoAvlbGrgToBy"));
            return;
        }

        Node.Show("New");
        Node.Require<Dropdown>("New/Garages").SetOptions(forSale.Select(listing => listing.City));
        NewGarageSelected(0);
    }

    public void NewGarageSelected(int index)
    {
        var listing = forSale[index];
        Node.SetText("New/Details/City/Value", listing.City);
        Node.SetText("New/Details/Capacity/Value", $"{listing.MaxCapacity}");
        Node.SetText("New/Details/Price/Value", PlTools.MoneyStr(listing.Price));
        Node.SetText("New/Sure/Text", Locale.Format("WntToBuyGrgFor", listing.City, PlTools.MoneyStr(listing.Price)));
    }

    public void AskBuyNewGarage() => Node.Show("New/Sure", CanAfford(SelectedListing.Price));

    public void BuyNewGarage()
    {
        var listing = SelectedListing;
        Node.Hide("New/Sure");
        Node.Hide("New");
        // Set before Close, whose redraw keeps a selected id that is in the list: the page then
        // shows the new garage.
        Selected = listing.ID;
        Close(() => FleetDeals.BuyGarage(listing));
        // Must follow the deal, because the record read here is the one that BuyGarage stores.
        SetGarageLevel(Prefs.GarageDetails(listing.ID)!);
    }
}

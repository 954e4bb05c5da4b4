/*
 * Lists the owned garages and shows the selected one as a grid of tiles, one for each slot it has
 * or could have. Selecting a garage reads its record and its catalogue listing and binds the sell,
 * upgrade and visit actions to them. Prices and changes to the company come from FleetDeals; this
 * page checks first whether a deal is allowed and asks the player. A bought or upgraded garage is
 * also updated in the map, if its city is found there.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Game.World.Streaming;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Career.Fleet;

/// <summary>The fleet page of the owned garages: see who is kept in one, upgrade it, sell it, or go there.</summary>
public sealed partial class GarageManager() : FleetPage("Garage")
{
    private static readonly Color Faint = Color.Grey(0.2f);
    private static readonly Color Locked = Color.Grey(0.16f);

    private static PLX.Garage[] Listings => Catalogue.Garages().Garage;

    protected override List<int> ReadIds() => Company.Garages.ConvertAll(owned => owned.Id);

    protected override string Caption(int count) => $"Owned Garages ({count})";

    protected override void FillRow(Node row, int id)
    {
        var garage = Prefs.GarageDetails(id)!;
        row.SetText("Label", garage.Name);
        row.SetText("Details/Capacity/Val", $"{garage.Capacity}");
        row.SetText("Details/Trucks/Val", $"{garage.Available}");
        row.SetText("Details/Drivers/Val", $"{Company.Drivers.Count(hired => hired.Driver.GarageID == id)}");
    }

    protected override void ShowDetail(int id) => SelectGarage(id);

    private void SelectGarage(int id)
    {
        var (garage, slots) = (Prefs.GarageDetails(id)!, GarageSlot.Of(id));
        Node.SetText("Detail/Label", Locale.Format("FleetGarageIn", garage.Name));
        var tiles = Node.Require("Detail/Trucks");
        tiles.ClearRows();
        // The slot list has exactly Capacity entries, but tiles are made up to MaxCapacity. With 3
        // usable slots of 5, tiles 4 and 5 get null and appear locked.
        for (var i = 0; i < garage.MaxCapacity; i++)
            FillTile(Node.Require("Detail/Template").CloneRow(tiles, $"Truck{i + 1}"), i, i < slots.Count ? slots[i] : null);

        // Throws if the catalogue has no entry for the id, so each owned garage must stay listed
        // there.
        var listing = Listings.First(entry => entry.ID == id);
        // OnClick replaces the earlier handler, so the buttons act on the garage shown last and
        // not on those selected before it.
        OnClick("Detail/Buttons/Sell", () => SellGarage(listing, garage));
        OnClick("Detail/Buttons/Upgrade", () => UpgradeGarage(listing, garage));
        OnClick("Detail/Buttons/Visit", () => Ask(Locale.Format("WntToVisitGrg", garage.Name), () => VisitGarage(garage)));
    }

    /// <param name="slot">None for a slot that is still locked.</param>
    private static void FillTile(Node tile, int index, GarageSlot? slot)
    {
        // Two tiles to a row, each half the width. Index 3 gives row 1 and column 1: anchored from
        // 0.5 to 1 across and moved down by one tile height.
        var (row, column) = Math.DivRem(index, 2);
        var rect = tile.Rect();
        (rect.AnchorMin, rect.AnchorMax) = (new Vector2(column * 0.5f, 1), new Vector2(column * 0.5f + 0.5f, 1));
        rect.AnchoredPosition = new Vector2(0, -rect.SizeDelta.Y * row);

        var (driver, status, picture) = (tile.Require<Label>("Driver"), tile.Require<Label>("Status"), tile.Require<RawImage>("Truck"));
        picture.Texture = PlTools.GetTruckImage(slot?.TruckId ?? GarageSlot.None);
        if (slot is not { } usable)
        {
            (driver.Text, status.Text) = (GarageSlot.Label(index + 1), Locale.Text("FleetSlotLocked"));
            (driver.Color, status.Color, picture.Color) = (Locked, Locked, Locked.WithAlpha(0.35f));
            tile.Require<Image>("Bg").Color = Color.Black.WithAlpha(0.3f);
            return;
        }

        driver.Text = usable.HasDriver ? usable.DriverName : Locale.Text("NoDriver");
        status.Text = Prefs.Trucks(usable.TruckId) is { } truck ? DisplayText(truck) : Locale.Text("FleetSlotNoTruck");
        // Colours change only for a missing driver or a present truck; otherwise the fresh clone
        // keeps those of the template.
        if (!usable.HasDriver)
            driver.Color = Faint;
        if (usable.HasTruck)
            picture.Color = Color.White;
    }

    /// <summary>
    /// Changes only what the map shows, and does nothing unless both the city's chunk and its areas
    /// are found under the garage's name.
    /// </summary>
    private static void SetGarageLevel(JsonClasses.Garage garage)
    {
        var map = Scene.Require("Map");
        if (map.Find($"Cities/{garage.Name}") is { } chunk && map.Find($"Areas/Cities/{garage.Name}") is { } areas)
            CityState.ShowGarage(garage, chunk, areas);
    }

    private void SellGarage(PLX.Garage listing, JsonClasses.Garage garage)
    {
        // Worked out once, so that the sum in the question is the sum paid. A garage listed at
        // 100,000 with 4 slots and no trucks gives 50,000, plus half of the 23,000 for the fourth
        // slot: 61,500.
        var price = FleetDeals.SalePrice(listing, garage.Capacity);
        var question = garage.Available == 0
            ? Locale.Format("WantToSellXGrgFor", garage.Name, PlTools.MoneyStr(price))
            : Locale.Format("WantToSellXGrg", garage.Name) + "\r\n\r\n " + Locale.Format("GrgWillBeSold", garage.Available)
                + "\r\n" + Locale.Format("GrgTrucksTotalVal", PlTools.MoneyStr(price));

        // The company keeps at least one garage, and the one holding the player's current truck
        // cannot go, as the sale deletes the trucks kept there.
        if (Company.Garages.Count == 1)
            Warn(Locale.Text("AtLeastOneGarage"));
        else if (Prefs.Trucks(Prefs.CurrentTruck)?.GarageID == listing.ID)
            Warn(Locale.Text("CantSellGrgWTruck"));
        else
            Offer(question, () => FleetDeals.SellGarage(listing.ID, price));
    }

    private void UpgradeGarage(PLX.Garage listing, JsonClasses.Garage garage)
    {
        // Priced for the capacity after the upgrade: the third slot of a garage listed at 100,000
        // costs 21,000. FleetDeals.UpgradeGarage raises the capacity before it prices, so it
        // charges the same sum.
        var price = FleetDeals.UpgradePrice(listing.Price, garage.Capacity + 1);
        // Tested before CanAfford, so that a garage at its limit does not bring up the notice
        // about the balance.
        if (garage.Capacity >= garage.MaxCapacity)
        {
            Warn(Locale.Format("GrgAtMaxCapacity", garage.Name));
        }
        else if (CanAfford(price))
        {
            Offer(Locale.Format("WantToUpgGrgFor", garage.Name, garage.Capacity + 1, PlTools.MoneyStr(price)), () =>
            {
                FleetDeals.UpgradeGarage(listing, garage);
                // The deal has raised the capacity on this same object, so the map gets the new
                // level without another read.
                SetGarageLevel(garage);
            });
        }
    }

    private void VisitGarage(JsonClasses.Garage garage)
    {
        if (!IsFreeToLeave())
            return;

        var (pause, city) = (Pause, Scene.Require("Map").Require($"SpawnAreas/{garage.Name}"));
        pause.HideManagerPage();
        pause.PauseGame(false);
        Scene.RequireComponent<UIButtons>().Relocate(() => Towing.PutDown(SceneRegistry.vehicle, SpawnPoints.TruckPose(SpawnPoints.Bay(city, garage))));

        // The cars of the city left behind would only drive on where nobody sees them.
        if (SceneRegistry.trafficSpawner is { } traffic)
        {
            foreach (var car in traffic.spawnedCars)
                car.ResetCar();
        }
    }
}

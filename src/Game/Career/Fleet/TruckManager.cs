/*
 * Lists the owned trucks and shows the selected one through TruckSheet, with actions to sell,
 * drive or configure it. Selling stays on the page and redraws it, while driving and configuring
 * store their choice in Prefs and then load another scene. A job in progress bars driving another
 * truck, visiting the dealer and configuring the current truck.
 */
using FifthWheel.Game.Core;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Career.Fleet;

/// <summary>The fleet page of the owned trucks, the player's own first: sell one, drive one, or take one to the dealer.</summary>
public sealed class TruckManager() : FleetPage("Truck")
{
    public void TruckDealer()
    {
        if (IsFreeToLeave())
            Pause.LoadScene(SceneNames.Dealer);
    }

    protected override void OnEnable()
    {
        // Has to come before the base call, which runs Set and shows the detail of whatever is
        // selected by then.
        Selected = Prefs.CurrentTruck;
        base.OnEnable();
    }

    /// <summary>
    /// False sorts before true, and the sort is stable, so the rest keep their order: 4, 7, 9 with
    /// 7 current becomes 7, 4, 9.
    /// </summary>
    protected override List<int> ReadIds() => [.. Company.Trucks.Select(owned => owned.Id).OrderBy(id => id != Prefs.CurrentTruck)];

    protected override string Caption(int count) => Locale.Format("OwnedTrucksX", count);

    protected override void FillRow(Node row, int id)
    {
        var truck = Prefs.Trucks(id)!;
        row.Require<RawImage>("Image").Texture = PlTools.GetTruckImage(id);
        row.SetText("Details/Label", DisplayText(truck));
        row.SetText("Details/Hp/Val", $"{Prefs.TruckDetails(id)?.Hp} Hp");
        row.SetText("Details/Chassis/Val", TruckSheet.ChassisText(truck));
        row.SetText("Driver/Name", GarageSlot.NameOf(truck.DriverID));
        row.SetText("Driver/Garage", GarageName(truck));
    }

    protected override void ShowDetail(int id) => SelectTruck(id);

    private void SelectTruck(int id)
    {
        var truck = Prefs.Trucks(id)!;
        TruckSheet.Fill(Node.Require("Detail"), id);
        Node.SetText("Detail/Garage/Value", GarageName(truck));
        Node.SetText("Detail/Driver/Value", GarageSlot.NameOf(truck.DriverID));

        var isCurrent = id == Prefs.CurrentTruck;
        // The current truck is not for sale, since Prefs.CurrentTruck would then name a deleted
        // truck.
        Node.Require<Button>("Detail/Buttons/Sell").Interactable = Node.Require<Button>("Detail/Buttons/Drive").Interactable = !isCurrent;
        OnClick("Detail/Buttons/Sell", () => Offer(
            Locale.Format("WntToSllTrckFor", $"{DisplayText(truck)} - {TruckSheet.ChassisText(truck)}", PlTools.MoneyStr(FleetDeals.SalePrice(truck))),
            () => FleetDeals.SellTruck(id, truck)));
        OnClick("Detail/Buttons/Drive", () =>
        {
            // Uses Ask and not Offer, because a yes leaves for another scene and this page needs
            // no redraw.
            if (IsFreeToLeave())
                Ask(Locale.Format("WantToDrive", DisplayText(truck), GarageName(truck)), () => Drive(id, truck));
        });
        OnClick("Detail/Buttons/Configure", () =>
        {
            // A job holds back only the truck in use; any other can be configured meanwhile.
            if (isCurrent && !IsFreeToLeave())
                return;

            Prefs.EditTruck = id;
            Pause.LoadScene(SceneNames.Dealer);
        });
    }

    private static string GarageName(JsonClasses.Truck truck) => Prefs.GarageDetails(truck.GarageID)?.Name ?? "-";

    private void Drive(int id, JsonClasses.Truck truck)
    {
        FleetDeals.Drive(id, truck);
        // Stored before the scene is loaded, so that the request for the truck's own garage is
        // already in place.
        Prefs.GarageSpawnRequest = truck.GarageID;
        Pause.LoadScene(SceneNames.Driving);
    }
}

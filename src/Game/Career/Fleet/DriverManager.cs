/*
 * Lists the hired drivers and shows one in detail, with buttons to dismiss the driver or begin an
 * assignment. The base page drives it: Set calls ReadIds, then FillRow for the rows on the page,
 * then ShowDetail for the selected id. Each selection binds both buttons anew to that driver.
 */
using FifthWheel.Game.Core;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Career.Fleet;

/// <summary>The fleet page of the hired drivers. They take up a garage place and perhaps a truck, and cost and earn nothing.</summary>
public sealed partial class DriverManager() : FleetPage("Driver")
{
    protected override List<int> ReadIds() => Company.Drivers.ConvertAll(hired => hired.Id);

    protected override string Caption(int count) => $"Hired Drivers ({count})";

    protected override void FillRow(Node row, int id)
    {
        var driver = Prefs.DriverDetails(id)!;
        row.SetText("Label", driver.Name);
        row.SetText("Details/Garage/Val", GarageName(driver));
    }

    protected override void ShowDetail(int id) => SelectDriver(id);

    private void SelectDriver(int id)
    {
        var driver = Prefs.DriverDetails(id)!;
        // A truck records its driver, so the driver's truck is found by searching for this id.
        // With no match the fallback pair gives -1 as the id for the picture and a null truck,
        // which the name line below tests for.
        var (truckId, truck) = Company.Trucks.FirstOrDefault(owned => owned.Truck.DriverID == id, (GarageSlot.None, null!));
        Node.SetText("Detail/Driver/Label", driver.Name);
        Node.SetText("Detail/Driver/Experience", $"<color=#6F6F6F>{Locale.Text("FleetExperience")}:</color> {driver.Experience}");
        Node.Require<RawImage>("Detail/Truck/Image").Texture = PlTools.GetTruckImage(truckId);
        Node.SetText("Detail/Truck/Name", truck is null ? Locale.Text("FleetNoTruckAssigned") : DisplayText(truck));
        Node.SetText("Detail/Details/Garage/Value", GarageName(driver));
        Node.SetText("Detail/Details/Wage/Value", WageText(driver.Wage));
        Node.SetText("Detail/Details/FinishedJobs/Value", $"{driver.FinishedJobs}");
        Node.SetText("Detail/Details/Profit/Value", PlTools.MoneyStr(driver.Profit));

        OnClick("Detail/Buttons/Dismiss", () => Offer(Locale.Format("WantToDismiss", driver.Name), () => Prefs.DeleteDriver(id)));
        OnClick("Detail/Buttons/Locate", () =>
        {
            // The id is enough here: for a driver already hired, FleetDeals.Assign keeps the name,
            // experience and wage of the stored record.
            newDriverToHire = new PLX.Driver { ID = id };
            SetAssign();
        });
    }

    private static string GarageName(JsonClasses.Driver driver) => Prefs.GarageDetails(driver.GarageID)?.Name ?? "-";

    private static string WageText(float wage) => $"{PlTools.MoneyStr(wage)} / km";
}

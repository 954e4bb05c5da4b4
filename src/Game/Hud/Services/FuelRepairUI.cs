using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Ads;
using FifthWheel.Game.Hud.Cluster;
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Hud.Services;

/// <summary>
/// The tow service that comes out to a truck that ran dry ("UI/FuelRepair") or was wrecked ("UI/FuelRepair2"), and puts it
/// right where it stands. Until it is paid, the engine will not start.
/// </summary>
public sealed class FuelRepairUI : Component
{
    public const string Fuel = "Fuel";
    public const string Repair = "Repair";

    /// <summary>Euro a litre of a full tank, brought out by the tow truck.</summary>
    public const float FuelPrice = 2.2f;

    public const float RepairPrice = 2000;

    public string serviceType = "";
    public float totalToPay;
    public float towFee = 1000;

    /// <param name="type"><see cref="Fuel"/> for an empty tank, anything else for a wreck.</param>
    public void ShowWindow(string type)
    {
        serviceType = type;
        bool isFuel = type == Fuel;
        Node.Require<Label>("Wrap/Title").Term = isFuel ? "FuelRunOut" : "RepairNeed";
        totalToPay = isFuel ? SceneRegistry.truckController.fuelTankCapacity * FuelPrice : RepairPrice;
        Node.SetText("Wrap/Text", string.Format(Locale.Text("CallTowFor"),
            PlTools.MoneyStr(towFee), PlTools.MoneyStr(totalToPay), Locale.Text(isFuel ? "fuel" : "repair")));
        Node.SetText("Wrap/Pay/Text", $"{Locale.Text("Pay")} {PlTools.MoneyStr(totalToPay + towFee)}");
    }

    public void Pay(bool payWithAd)
    {
        if (!payWithAd)
            ServiceWindow.Charge(totalToPay + towFee);

        var truck = SceneRegistry.truckController;
        var cluster = Scene.RequireComponent<UIHandler>();
        if (serviceType == Fuel)
        {
            (truck.fuelLeft, truck.fuel) = (truck.fuelTankCapacity, 1);
            cluster.SetFuelUI();
            cluster.HideFuelRed();
        }
        else
        {
            truck.health = 1;
            cluster.SetTruckHealthUI();
        }

        // A truck that both ran dry and was wrecked starts only once both are seen to.
        Node.Root.Require<UIButtons>("Controller").canStartEngine = !IsAnotherOpen();
        Node.Destroy();
    }

    public void ShowAd() => PLAdManager.VideoAd(Enums.VideoAdType.TowFuelOrRepair, this);

    private bool IsAnotherOpen()
    {
        foreach (var window in Scene.FindComponents<FuelRepairUI>())
        {
            if (window != this)
                return true;
        }

        return false;
    }
}

using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Ads;
using FifthWheel.Game.Hud.Cluster;
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Platform.Audio;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Hud.Services;

/// <summary>
/// The fuel station's window, "UI/FuelWindow". The pump runs in steps after a short delay; the truck gets its fuel only
/// when it is paid for, with money or with a sponsor's clip.
/// </summary>
public sealed partial class FillFuel : ServiceWindow
{
    /// <summary>Each step of the pump adds this share of the tank.</summary>
    public const float StepShare = 0.005f;

    public const float StepSeconds = 0.05f;
    public const float StartDelaySeconds = 2;

    /// <summary>A tank this full counts as full.</summary>
    public const float Full = 0.99f;

    /// <summary>Euro a litre, set by the pump that opens the window.</summary>
    public float literPrice = 1.95f;

    /// <summary>Litres; the truck's own from the window's first frame.</summary>
    public float tankCapacity = 400;

    /// <summary>The truck's level when the window opened, and what has been pumped since; shares of the tank.</summary>
    public float startAmount;
    public float fAmount;

    /// <summary>Euro.</summary>
    public float totalToPay;

    public bool filling;

    /// <summary>1 while a run of the pump is under way.</summary>
    public float start;

    public AudioClip? fill;
    public AudioClip? fillStop;

    private UIHandler handler = null!;
    private AudioSource pump = null!;
    private Node tankBar = null!;
    private Label total = null!;

    /// <summary>The one run of the pump; a new run ends the one before, even while it is still waiting to start.</summary>
    private Routine? pumping;

    public void Fill()
    {
        filling = !filling;
        SetFillLabel(filling ? "Stop" : "Fill");
        if (filling)
        {
            pumping?.Stop();
            pumping = StartRoutine(Pumping());
            pump.Play(fill);
            Node.Hide("Wrap/Close");
            SetPayable(false);
            start = 1;
            return;
        }

        StopPump();
        if (totalToPay != 0)
            OfferPayment();
        else
            Node.Show("Wrap/Close");
        start = 0;
    }

    public void Pay(bool payWithAd)
    {
        if (!payWithAd)
            Charge(totalToPay);

        var truck = SceneRegistry.truckController;
        truck.fuel = fAmount + startAmount;
        truck.fuelLeft = (fAmount + startAmount) * truck.fuelTankCapacity;
        handler.SetFuelUI();
        handler.HideFuelRed();
        Node.Root.Require<UIButtons>("Controller").canStartEngine = true;
        Node.Destroy();
    }

    public void ShowAd() => PLAdManager.VideoAd(Enums.VideoAdType.Gas, this);

    public void Cancel() => Node.Destroy();

    /// <summary>For development: wears the truck down a little, to try the services on.</summary>
    public void Dec()
    {
        var truck = SceneRegistry.truckController;
        truck.fuel -= 0.1f;
        truck.health -= 0.1f;
        handler.SetFuelUI();
        handler.SetTruckHealthUI();
    }

    protected override void OnCreate()
    {
        pump = Node.Require<AudioSource>();
        tankBar = Node.Require("Wrap/Tank/Bar");
        total = Node.Require<Label>("Wrap/Total");
        Node.Show("Wrap/Development", App.IsDevelopment);
    }

    protected override void OnFirstFrame()
    {
        var truck = SceneRegistry.truckController;
        handler = Scene.RequireComponent<UIHandler>();
        Node.SetText("Wrap/Price", $"{PlTools.MoneyStr(literPrice, showDecimal: true)} / {Locale.Text("liters")}");
        startAmount = truck.fuel;
        DrawBar(tankBar, startAmount);
        bool isFull = startAmount >= Full;
        SetFillLabel(isFull ? "Filled" : "Fill");
        Node.Require<Button>("Wrap/Fill").Interactable = !isFull;
        (filling, totalToPay, pump.Clip) = (false, 0, fill);
        Node.Show("Wrap/Close");
        tankCapacity = truck.fuelTankCapacity;
    }

    private IEnumerable<Wait> Pumping()
    {
        if (start == 0)
            yield return Wait.Seconds(StartDelaySeconds);

        while (filling)
        {
            fAmount += StepShare;
            DrawBar(tankBar, startAmount + fAmount);
            totalToPay = fAmount * literPrice * tankCapacity;
            total.Text = PlTools.MoneyStr(totalToPay, showDecimal: true);
            handler.SetFuelUI();
            if (startAmount + fAmount >= Full)
            {
                // The last few litres up to the brim are on the house.
                fAmount = 1 - startAmount;
                SetFillLabel("Filled");
                Node.Require<Button>("Wrap/Fill").Interactable = false;
                StopPump();
                (start, filling) = (0, false);
                OfferPayment();
                yield break;
            }

            yield return Wait.Seconds(StepSeconds);
        }
    }

    private void StopPump()
    {
        pump.Play(fillStop);
    }

    private void OfferPayment()
    {
        Node.SetText("Wrap/Pay/Text", $"{Locale.Text("Pay")} {PlTools.MoneyStr(totalToPay, showDecimal: true)}");
        SetPayable(true);
    }

    private void SetPayable(bool isPayable)
    {
        Node.Require<Button>("Wrap/Pay").Interactable = isPayable;
        Node.Require<Button>("Wrap/Ad").Interactable = isPayable;
    }

    private void SetFillLabel(string term) => Node.Require<Label>("Wrap/Fill/Text").Term = term;
}

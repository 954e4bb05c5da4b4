/*
 * Offers payment or an ad when no tickets are left and a start button otherwise, then hands over
 * to the wash and bay that CleanPark assigns after creating the window. OnEnable reads only the
 * stored tickets, so it does not need those two to be set yet.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Ads;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Hud.Services.Wash;

/// <summary>The wash's window, "UI/WashWindow": a wash takes a ticket, and tickets come five at a time.</summary>
public sealed class WashUI : Component
{
    public const int TicketsBought = 5;
    public const float TicketsPrice = 500;

    public CleanTruck currentWashTransform = null!;
    public CleanPark currentWashPark = null!;

    public void SetUI()
    {
        bool hasTickets = Prefs.WashTickets > 0;
        Node.Show("Wrap/Pay", !hasTickets);
        Node.Show("Wrap/Ad", !hasTickets);
        Node.Show("Wrap/StartClean", hasTickets);
        Node.SetText("Wrap/Text", hasTickets
            ? string.Format(Locale.Text("XTicketsRemaining"), Prefs.WashTickets)
            : string.Format(Locale.Text("TicketsRunOut"), PlTools.MoneyStr(TicketsPrice)));
    }

    public void Pay(bool payWithAd)
    {
        if (!payWithAd)
            ServiceWindow.Charge(TicketsPrice);
        // Sets the count rather than adding to it, as payment is offered only when no tickets are
        // left.
        Prefs.WashTickets = TicketsBought;
        SetUI();
    }

    public void ShowAd() => PLAdManager.VideoAd(Enums.VideoAdType.Washer, this);

    public void StartClean()
    {
        Prefs.WashTickets--;
        // The bay is not reset here; the gantry does that once it is home.
        currentWashTransform.StartClean();
        Node.Destroy();
    }

    public void Close()
    {
        // No wash will run to reset the bay, so closing must, or its parked flag would keep it
        // idle.
        currentWashPark.ResetBay();
        currentWashTransform.ShowMarkers();
        Node.Destroy();
    }

    protected override void OnEnable() => SetUI();
}

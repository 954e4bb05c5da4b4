using FifthWheel.Game.Core;
using FifthWheel.Game.Dealer.Bars;
using FifthWheel.Game.Dealer.Browsing;
using FifthWheel.Game.Dealer.Buying;
using FifthWheel.Game.Dealer.Menus;
using FifthWheel.Game.Dealer.Ordering;
using FifthWheel.Game.Dealer.Preview;
using FifthWheel.Game.Vehicle.Building;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Dealer;

/// <summary>
/// The dealer, on the root of its interface. It holds the one <see cref="Order"/> that everything works on, and the collaborators
/// that show it, change it and sell it.
/// </summary>
public sealed class Configure : Component
{
    private static readonly Vector2 ConfirmAlone = new(298, 106);
    private static readonly string[] DealerView = ["Brands", "Models", "TruckDetails", "Exit"];
    private static readonly string[] CustomizeView = ["Top", "Bottom", "Summary"];

    public Configure()
    {
        Browser = new ModelBrowser(this);
        Details = new TruckDetails(this);
        Preview = new PreviewTruck(this);
        Menus = new CustomizeMenus(this);
        Checkout = new Checkout(this);
        Exits = new Exits(this);
    }

    public required DealerLook Look { get; init; }

    public BarsSelection barsSelection => Node.Require<BarsSelection>();

    public ModelBrowser Browser { get; }

    public TruckDetails Details { get; }

    public PreviewTruck Preview { get; }

    public CustomizeMenus Menus { get; }

    public Checkout Checkout { get; }

    public Exits Exits { get; }

    public ConfigureOrbit cam { get; private set; } = null!;

    public TruckOrder Order { get; private set; } = null!;

    /// <summary>An owned truck is being changed, rather than a new one chosen.</summary>
    public bool editTruck => Order.Owned is not null;

    public bool isInCustomize { get; private set; }

    /// <summary>The menu sends a player whose trucks lack pictures by way of the dealer's, only to have them taken.</summary>
    public static bool RetakeOnly { get; set; }

    /// <summary>What the scene will open on: the owned truck that was sent in for changes, else the catalogue's first model.</summary>
    public static TruckOrder OpeningOrder() =>
        (Prefs.CurrentTruck == 0 ? null : TruckOrder.Load(Prefs.EditTruck)) ?? new TruckOrder(CatalogueEntry.All()[0]);

    /// <summary>Starts afresh with another truck, under its maker's signs.</summary>
    public void Take(TruckOrder order)
    {
        Order = order;
        Preview.Build();
        foreach (var signs in Scene.Require("Hall/Signs").Children)
            signs.Active = signs.Name == order.Entry.Brand.Brand;
    }

    /// <summary>Brings the preview and the summary up to date after a choice.</summary>
    public void ShowChange()
    {
        Preview.Refresh();
        Menus.Summary.UpdateSummary();
    }

    /// <param name="show">True for the dealer's view, false for the customising view.</param>
    public void ShowHideBrandSelect(bool show)
    {
        isInCustomize = !show;
        foreach (var name in DealerView)
            Node.Show(name, show);
        foreach (var name in CustomizeView)
            Node.Show(name, !show);
        if (show)
        {
            Menus.Close();
            Details.Show();
        }
        else
        {
            Menus.Open();
        }

        cam.EaseTo(show ? ConfigureOrbit.DealerDistance : ConfigureOrbit.CustomizeDistance);
    }

    /// <param name="changeChassis">Drops every choice; otherwise only the cabin, the engine and the gearbox go back to standard.</param>
    public void ResetCustomize(bool changeChassis)
    {
        if (changeChassis)
        {
            Take(new TruckOrder(Order.Entry));
        }
        else
        {
            Order.SelectStandardParts();
            Preview.Refresh();
        }

        if (isInCustomize)
            Menus.Open();
        else
            Details.Show();
    }

    public void ConfirmCustomize()
    {
        if (editTruck)
        {
            Checkout.AskPurchaseSure(true);
            return;
        }

        ShowHideBrandSelect(true);
        if (Order.additionalPrice <= 0)
            ResetCustomize(false);
    }

    protected override void OnFirstFrame()
    {
        var settings = Node.Require<LoadSettings>();
        settings.RenderScale();
        settings.SetResolution();
        if (Prefs.LimitFps != 0)
            settings.LimitFps(Prefs.LimitFps);
        Time.Scale = 1;
        cam = Scene.RequireComponent<ConfigureOrbit>();

        // Without a truck there is no road to go back to, and nothing to trade in.
        Node.Show("Exit/Exit", LoadTruck.CanBuild(Prefs.CurrentTruck));
        var canTrade = Prefs.Trucks(Prefs.CurrentTruck) is not null;
        Node.Show("TruckDetails/Trade", canTrade);
        Node.Show("TruckDetails/FirstTruck", !canTrade);
        Node.SetText("Exit/Balance/Val", PlTools.MoneyStr(Prefs.Balance));
        Node.SetText("Top/Balance/Val", PlTools.MoneyStr(Prefs.Balance));

        if (RetakeOnly)
        {
            RetakeOnly = false;
            StartRoutine(Retakes.Take(this, Retakes.Missing(), SceneNames.Driving));
            return;
        }

        Take(OpeningOrder());
        if (editTruck)
        {
            Node.Hide("Summary/Reset");
            Node.Require("Summary/Confirm").Rect().AnchoredPosition = ConfirmAlone;
        }
        else
        {
            Browser.Set();
        }

        ShowHideBrandSelect(!editTruck);
    }

    protected override void OnUpdate() => Menus.Dots.Update();
}

using FifthWheel.Game.Core;
using FifthWheel.Game.Dealer.Ordering;
using FifthWheel.Game.Dealer.Preview;
using FifthWheel.Game.Vehicle.Building;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Dealer.Buying;

/// <summary>From "Buy" to the road: the question, for a new truck its slot, and then the deal.</summary>
public sealed class Checkout(Configure conf)
{
    private static readonly string[] Variants = ["Edit", "New", "Trade"];

    private bool isSaving;

    public SlotPanel Slots { get; } = new(conf);

    private Node Ui => conf.Node;

    private TruckOrder Order => conf.Order;

    /// <param name="isDirectPurchase">False for a trade-in.</param>
    public void AskPurchaseSure(bool isDirectPurchase)
    {
        if (Prefs.Balance < Order.FundsNeeded)
            Ui.Show("InsufficientBalance");
        else if (conf.editTruck)
            AskEdit();
        else if (isDirectPurchase)
            AskNew();
        else
            AskTrade();
    }

    /// <summary>Asks a question that is answered with yes, or by closing it.</summary>
    public void Ask(string question, Action yes)
    {
        Ui.Require<Button>("Purchase/Edit/Yes").Clicked.Replace(yes);
        ShowQuestion("Edit", question);
    }

    /// <summary>Closes a trade-in or an edit.</summary>
    public void Save()
    {
        Ui.Show("Purchase/Loading");
        Ui.SetText("Purchase/Loading/Text", Locale.Text(conf.editTruck ? "ApplyingChanges" : "Trading") + "...");
        Close(() => conf.editTruck ? Deal.Edit() : Deal.TradeIn());
    }

    /// <summary>Closes the purchase of a truck for the chosen slot.</summary>
    public void SaveAndAssign()
    {
        Ui.Show("Assign/Loading");
        Close(() => Deal.Buy(Slots.selectedGarageId, Slots.selectedDriverId));
    }

    public void CancelPurchase()
    {
        PreviewTruck.LightForPicture(false);
        Ui.Hide("Purchase");
        Ui.Hide("Assign");
    }

    private Deal Deal => new(Order, conf.Preview.ChassisLength);

    private void AskEdit()
    {
        PreviewTruck.LightForPicture(true);
        Ask(Locale.Format("WantToMakeChngsForTrck", PlTools.MoneyStr(Order.Charge)), Save);
    }

    private void AskNew()
    {
        if (SlotPanel.GaragesWithRoom().Count == 0)
        {
            Ui.SetText("Warn/Text", Locale.Text("NoGarageForNewTruck"));
            Ui.Show("Warn");
            return;
        }

        PreviewTruck.LightForPicture(true);
        // Whoever has no truck must drive this one.
        Ui.Show("Purchase/New/YesAssign", LoadTruck.CanBuild(Prefs.CurrentTruck));
        ShowQuestion("New", Locale.Format("WantToPurchaseTruckFor", PlTools.MoneyStr(Order.totalPrice)));
    }

    private void AskTrade()
    {
        PreviewTruck.LightForPicture(true);
        var (name, tradeValue) = (Prefs.CurrentTruckDisplayName.Replace('@', '/'), Deal.TradeValue);
        var toPay = Order.totalPrice - tradeValue;
        // An old truck can be worth more than a plain new one, and then the player is paid the difference.
        var question = toPay < 0 ? "WantToTradeForRefund" : "WantToTradeFor";
        ShowQuestion("Trade", Locale.Format(question, name, PlTools.MoneyStr(tradeValue), PlTools.MoneyStr(MathF.Abs(toPay))));
    }

    private void ShowQuestion(string variant, string question)
    {
        foreach (var name in Variants)
            Ui.Show($"Purchase/{name}", name == variant);
        Ui.SetText("Purchase/Text", question);
        Ui.Show("Purchase");
    }

    private void Close(Func<int> deal)
    {
        if (!isSaving)
            conf.StartRoutine(_Save(deal));
        isSaving = true;
    }

    private IEnumerable<Wait> _Save(Func<int> deal)
    {
        // Time for the progress panel to be drawn.
        yield return Wait.Seconds(0.02f);
        conf.Exits.LeaveWithPicture(deal());
    }
}

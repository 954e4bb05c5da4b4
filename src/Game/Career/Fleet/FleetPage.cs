using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.PauseMenu;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Career.Fleet;

/// <summary>What the three fleet pages share: a paged list, the detail of its selected row, and a panel for questions.</summary>
/// <param name="kind">"Garage", "Driver" or "Truck". Rows are named by it and their id, and lie in "List/" + kind + "s".</param>
public abstract class FleetPage(string kind) : Component
{
    private static readonly Color SelectedBg = new(0.32f, 1, 0.69f);
    private static readonly Color SelectedSplit = new(0.15f, 0.9f, 0.17f);

    private List<int> ids = [];

    /// <summary>The id whose detail is shown. One that is not in the list gives way to the first.</summary>
    protected int Selected { get; set; }

    protected Pause Pause => Node.GetAbove<Pause>()!;

    private Pager Pager => Node.Require<Pager>("List/Pagination");

    private Node Holder => Node.Require($"List/{kind}s");

    /// <summary>Reads the list anew and shows its first page.</summary>
    public void Set()
    {
        ids = ReadIds();
        if (!ids.Contains(Selected))
            Selected = ids.FirstOrDefault();

        Node.SetText("List/Label", Caption(ids.Count));
        Pager.Load(ids.Count, SetRows);
        Node.Show("Detail", ids.Count > 0);
        Node.Find($"No{kind}")?.Active = ids.Count == 0;
        if (ids.Count > 0)
            ShowDetail(Selected);
    }

    protected static string DisplayText(JsonClasses.Truck truck) => Company.DisplayNames(truck) is var (brand, model) ? $"{brand} / {model}" : "";

    protected abstract List<int> ReadIds();

    protected abstract string Caption(int count);

    protected abstract void FillRow(Node row, int id);

    protected abstract void ShowDetail(int id);

    protected override void OnEnable() => Set();

    protected void OnClick(string button, Action action) => Node.Require<Button>(button).Clicked.Replace(action);

    protected void Ask(string question, Action yes)
    {
        ShowSure("Sell", question);
        OnClick("Sure/Sell/Yes", () =>
        {
            Node.Hide("Sure");
            yes();
        });
    }

    /// <summary>Asks, and on a yes does the deal and shows what it changed.</summary>
    protected void Offer(string question, Action deal) => Ask(question, () => Close(deal));

    protected void Close(Action deal)
    {
        deal();
        Pause.SetProfileInfo();
        Set();
    }

    protected void Warn(string notice) => ShowSure("Warning", notice);

    /// <summary>Says so when the balance does not cover a price.</summary>
    protected bool CanAfford(float price)
    {
        Node.Show("InsufficientBalance", Prefs.Balance < price);
        return Prefs.Balance >= price;
    }

    /// <summary>Says so when a job is in progress.</summary>
    protected bool IsFreeToLeave()
    {
        if (Prefs.CurrentJob is not null)
            Warn(Locale.Text("HaveAnActiveJobCompleteFirst"));
        return Prefs.CurrentJob is null;
    }

    private void ShowSure(string variant, string text)
    {
        Node.Show("Sure");
        Node.Show("Sure/Sell", variant == "Sell");
        Node.Show("Sure/Warning", variant == "Warning");
        Node.SetText($"Sure/{variant}/Text", text);
    }

    private void SetRows(int page)
    {
        Holder.ClearRows();
        foreach (var (place, id) in Pager.OnPage(ids, page).Index())
        {
            var row = Node.Require("List/Template").CloneRow(Holder, $"{kind}{id}");
            row.Rect().AnchoredPosition = new Vector2(39, -120 * place - 47);
            row.Rect().SetSides(90 + 1.5f * place, -340 - 30 * place);
            row.Require<Button>().Clicked.Add(() => Select(id));
            FillRow(row, id);
        }

        Highlight();
    }

    private void Select(int id)
    {
        Selected = id;
        Highlight();
        ShowDetail(id);
    }

    private void Highlight()
    {
        foreach (var row in Holder.Children)
        {
            var isSelected = row.Name == $"{kind}{Selected}";
            row.Show("Selected", isSelected);
            row.Require<Image>("Bg").Color = isSelected ? SelectedBg : Color.White;
            row.Require<Image>("Split").Color = isSelected ? SelectedSplit : Color.White;
            row.Find<Label>("Label")?.Shadow = !isSelected;
        }
    }
}

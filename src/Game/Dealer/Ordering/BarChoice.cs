using FifthWheel.Game.Core;
using FifthWheel.Game.Dealer.Bars;
using FifthWheel.Game.Vehicle.Building;

namespace FifthWheel.Game.Dealer.Ordering;

/// <summary>The light bars chosen for a truck, with their lamps.</summary>
/// <param name="barsList">The model's bars; none for a model that takes none.</param>
public sealed class BarChoice(PLX.AccessoryBarsList? barsList)
{
    private const string None = TruckLook.NoItem;

    private readonly BarsSelection.BarInnerItems[] lamps = barsList is null ? [] : Catalogue.BarLamps().BarInnerItems;
    private string chassis = "";
    private string cabin = "";
    private bool canSelectSideBar;

    public PLX.BarList innerItems { get; } = new();

    public bool hasBars => barsList is not null;

    /// <summary>The types of bar that can go on the truck as it is now.</summary>
    public IEnumerable<PLX.AccessoryBars> Offered => Types.Where(type =>
        Allows(type.Chassis, chassis) && Allows(type.Cabin, cabin) && (canSelectSideBar || !type.Name.Contains("SideBar", StringComparison.Ordinal)));

    public float Price => innerItems.Items.Sum(bar => (Variant(bar)?.Price ?? 0) + bar.Items.Sum(slot => Lamp(slot.Item)?.Price ?? 0));

    public PLX.AccessoryBars[] Types => barsList?.AccessoryBars ?? [];

    public PLX.AccessoryBars? Type(string name) => Array.FindLast(Types, type => type.Name == name);

    public BarsSelection.BarInnerItems? Lamp(string name) => Array.Find(lamps, lamp => lamp.Name == name);

    public PLX.BarItems? Fitted(string type) => innerItems.Items.Find(bar => bar.Bar == type);

    public PLX.BarItemSlots? Fitted(string type, string slot) => Fitted(type)?.Items.Find(lamp => lamp.Slot == slot);

    /// <summary>Tells what the bars are mounted on, and takes off those that do not fit it.</summary>
    public void MountOn(string chassisName, string? cabinName, bool hasSkirts)
    {
        (chassis, cabin, canSelectSideBar) = (chassisName, cabinName ?? "Normal", hasSkirts);
        innerItems.Items.RemoveAll(bar => Variant(bar) is null || Offered.All(type => type.Name != bar.Bar));
    }

    /// <summary>Fits a variant, or takes the bar off with "None". Another variant keeps the bar's paint but not its lamps.</summary>
    public void SelectBar(string name, string type)
    {
        if (name == None)
        {
            innerItems.Items.RemoveAll(bar => bar.Bar == type);
            return;
        }

        if (Fitted(type) is not { } fitted)
            innerItems.Items.Add(fitted = new PLX.BarItems { Bar = type, Metallic = 1 });
        if (fitted.Selected != name)
            (fitted.Selected, fitted.Items) = (name, []);
        foreach (var displaced in Type(type)?.Disable ?? [])
            SelectBar(None, displaced);
    }

    /// <summary>Puts a lamp in a slot of a fitted bar, or empties the slot with "None".</summary>
    public void SelectInnerItem(string type, string slot, string item, Color color)
    {
        if (Fitted(type) is not { } bar)
            return;
        bar.Items.RemoveAll(lamp => lamp.Slot == slot);
        if (item != None)
            bar.Items.Add(new PLX.BarItemSlots { Slot = slot, Item = item, Color = StoredText.Paint(color) });
    }

    private static bool Allows(string[] names, string name) => names.Length == 0 || names.Contains(name);

    private PLX.AccessoryBarItems? Variant(PLX.BarItems bar) =>
        Array.Find(Type(bar.Bar)?.AccessoryBarItems ?? [], variant => variant.Name == bar.Selected);
}

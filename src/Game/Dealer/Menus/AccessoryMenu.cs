/*
 * Draws a dot for each accessory type that has at least one item suiting the order, and fills the
 * option row with the suitable items of one type. Open starts with the first such type, and
 * DotPointer calls SetAccessorieButtons again for another. A chosen option is written to the order
 * before the view is told to show the change.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Dealer.Preview;
using FifthWheel.Game.Vehicle.Building;

namespace FifthWheel.Game.Dealer.Menus;

/// <summary>A dot on the truck for each type of accessory, and the items of the type whose dot was pressed last.</summary>
public sealed class AccessoryMenu(Configure conf)
{
    private readonly OptionList list = new(conf, "Accessories");

    private IEnumerable<PLX.Accessories> Types =>
        conf.Order.Accessories.Types.Where(type => type.AccessoryItems.Any(item => conf.Order.Suits(type.Name, item.Name)));

    public void Open()
    {
        if (Types.FirstOrDefault() is { } first)
            SetAccessorieButtons(first.Name);
    }

    public void SetAccessorieButtons(string nm)
    {
        var truck = conf.Preview.truck;
        PickDots.Clear(truck);
        foreach (var each in Types)
        {
            var material = each.Name == nm ? conf.Look.accessoriesGreenMat : conf.Look.accessoriesRedMat;
            PickDots.Add(truck, PickDots.Accessories, each.Name, each.AccessoryItemPositions, material);
        }

        // First throws when nm is not among Types, so callers must pass a type that still has a
        // suitable item.
        var type = Types.First(each => each.Name == nm);
        var options = type.AccessoryItems.Where(item => conf.Order.Suits(nm, item.Name)).Select(item => new Option(
            item.Name, PartTexts.Translated(item.DisplayName), PartTexts.Translated(type.DisplayName), item.Price,
            () => SelectAccessory(item.Name, nm)));
        // The empty choice is put in front of the items, and only for a type that may go without
        // one.
        if (type.AllowEmpty)
            options = options.Prepend(Option.None(() => SelectAccessory(TruckLook.NoItem, nm)));
        list.Fill(options, conf.Order.Accessories.Fitted(type));
    }

    private void SelectAccessory(string name, string type)
    {
        conf.Order.SelectAccessory(name, type);
        conf.ShowChange();
    }
}

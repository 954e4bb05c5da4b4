using FifthWheel.Game.Core;

namespace FifthWheel.Game.Vehicle.Building;

public sealed partial class TruckLook
{
    /// <summary>The item name that leaves an accessory off.</summary>
    public const string NoItem = "None";

    /// <summary>The bars in the bumper's air intake.</summary>
    public const string IntakeGroup = "Chassis/Parts/Grills";

    /// <summary>
    /// Fits stored accessories in order, each taking off the types that it disables. Unknown types and items are skipped.
    /// </summary>
    public void FitAccessories(PLX.AccessoriesList table, IEnumerable<(string Type, string Item)> stored)
    {
        foreach (var (type, item) in stored)
        {
            if (!SelectAccessory(table, item, type) || item == NoItem)
                continue;

            foreach (var disabled in Entry(table, type)!.Disable)
                SelectAccessory(table, NoItem, disabled);
        }
    }

    /// <summary>
    /// Shows one item of a type on the truck and on its low-detail twin, and notes it in the table. The type's lists of others to
    /// disable and enable are the caller's to follow. False when the chassis has no such type or item.
    /// </summary>
    public bool SelectAccessory(PLX.AccessoriesList table, string name, string type)
    {
        if (Entry(table, type) is not { } entry || name != NoItem && entry.AccessoryItems.All(item => item.Name != name))
            return false;

        var path = TruckKinds.PathArgument(record, type) is { } argument ? entry.Path.Replace("{0}", argument) : entry.Path;
        if (truck.Find(path) is null)
            return false;

        entry.Selected = name == NoItem ? "" : name;
        ShowItem(path, type, name);
        if (TruckKinds.HasSplitGrille(record) && type == "Grills")
            ShowItem(IntakeGroup, type, name);
        if (TruckKinds.MatchesSpoilerToDoors(record) && Entry(table, "Spoiler") is { Selected: "SpoilerTop" } spoiler)
        {
            var isPainted = Entry(table, "DoorBottom")?.Selected == "Colored";
            ShowWithTwin($"{spoiler.Path}/SpoilerTop/Colored", isPainted);
            ShowWithTwin($"{spoiler.Path}/SpoilerTop/Plastic", !isPainted);
        }

        return true;
    }

    private void ShowItem(string group, string type, string name)
    {
        ShowOnly(truck.Require(group), name);
        if (truck.Find(TwinPath(group)) is { } twin)
            ShowOnly(twin, TwinPath(name));
        else
            Log.Error($"LoD-Acc: {type}-{name}");
    }

    private static PLX.Accessories? Entry(PLX.AccessoriesList table, string type) =>
        Array.Find(table.Accessories, entry => entry.Name == type);
}

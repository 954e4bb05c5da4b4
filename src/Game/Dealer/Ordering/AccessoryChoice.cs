using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Building;

namespace FifthWheel.Game.Dealer.Ordering;

/// <summary>The accessories chosen for a truck. A type that has not been touched keeps what the factory fits.</summary>
public sealed class AccessoryChoice
{
    private const string None = TruckLook.NoItem;

    private readonly Dictionary<string, string> chosen = [];

    /// <summary>What the chassis takes.</summary>
    public PLX.AccessoriesList accessoriesList { get; private set; } = new();

    public PLX.Accessories[] Types => accessoriesList.Accessories;

    /// <summary>In the order of the table, which is the order they are stored and fitted in.</summary>
    public IEnumerable<(string Type, string Item)> Pairs =>
        Types.Where(type => chosen.ContainsKey(type.Name)).Select(type => (type.Name, chosen[type.Name]));

    public float Price => Pairs.Sum(pair => Item(pair.Type, pair.Item)?.Price ?? 0);

    /// <summary>Side bars hang on the skirts between the axles.</summary>
    public bool HasSkirts => Types.Any(type =>
        type.Name.Contains("skirt", StringComparison.OrdinalIgnoreCase) && type.Name != "SkirtsMid" && Fitted(type) is not (null or None));

    public PLX.Accessories? Type(string name) => Array.Find(Types, type => type.Name == name);

    public string? Chosen(string type) => chosen.GetValueOrDefault(type);

    /// <summary>The item that is on the truck; none for a type that has no default and may not be empty either.</summary>
    public string? Fitted(PLX.Accessories type) => Chosen(type.Name) ?? DefaultOf(type) ?? (type.AllowEmpty ? None : null);

    /// <summary>Changes to another chassis' table, and forgets the choices that it does not have.</summary>
    public void Offer(PLX.AccessoriesList? table)
    {
        var before = Pairs.ToList();
        accessoriesList = table ?? new PLX.AccessoriesList();
        Restore(before);
    }

    public void Restore(IEnumerable<(string Type, string Item)> pairs)
    {
        chosen.Clear();
        foreach (var (type, item) in pairs.Where(pair => IsOffered(pair.Type, pair.Item)))
            chosen[type] = item;
    }

    /// <summary>Fits an item, or "None", and follows the type's rules about other types. What the chassis lacks is ignored.</summary>
    public void Select(string name, string type)
    {
        if (!IsOffered(type, name))
            return;
        chosen[type] = name;
        var entry = Type(type)!;
        foreach (var other in Types)
        {
            // Two types that exclude each other do so whichever is fitted last.
            if (name != None && (entry.Disable.Contains(other.Name) || other.Disable.Contains(type) && Fitted(other) != None))
                chosen[other.Name] = None;
            else if (name == None && entry.Enable.Contains(other.Name) && DefaultOf(other) is { } standard)
                chosen[other.Name] = standard;
        }
    }

    private static string? DefaultOf(PLX.Accessories type) => Array.Find(type.AccessoryItems, item => item.IsDefault)?.Name;

    private bool IsOffered(string type, string item) => item == None ? Type(type) is not null : Item(type, item) is not null;

    private PLX.AccessoryItems? Item(string type, string name) => Array.Find(Type(type)?.AccessoryItems ?? [], item => item.Name == name);
}

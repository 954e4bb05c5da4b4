using FifthWheel.Content.Trucks.Cabs;
using FifthWheel.Content.Trucks.Catalogues;
using FifthWheel.Game.Core;

namespace FifthWheel.Content.Trucks.Templates;

/// <summary>One choice for an accessory.</summary>
/// <param name="Name">What saved games call it.</param>
/// <param name="Label">Its English name, which without blanks is also its translation term.</param>
/// <param name="Price">The factory's own choice is free whatever this says.</param>
internal sealed record AccessoryItem(string Name, string Label, float Price, Action<Panelwork> Draw);

/// <summary>A kind of accessory: both its entry in the dealer's table and its parts in the template come from here.</summary>
/// <param name="Path">The group that holds one child for each item.</param>
/// <param name="Standard">The item fitted at the factory, if any.</param>
/// <param name="Mark">Where the dealer puts its pick dot, in ground space. One off the centre line is mirrored.</param>
internal sealed record Accessory(string Name, string Label, string Path, string? Standard, Vector3 Mark, AccessoryItem[] Items)
{
    public bool IsOptional { get; init; } = true;

    public bool IsOnFrame { get; init; }

    /// <summary>Another accessory that has to make way for this one, and comes back when this one is taken off.</summary>
    public string? Displaces { get; init; }

    /// <summary>Builds the parts, for an accessory whose items do not simply lie under <see cref="Path"/>.</summary>
    public Func<Accessory, IEnumerable<TruckPart>>? Layout { get; init; }

    public IEnumerable<TruckPart> Parts => Layout?.Invoke(this) ?? PartsAt(Path);

    public IEnumerable<TruckPart> PartsAt(string holder, CabShape? shape = null) =>
        from item in Items
        select new TruckPart($"{holder}/{item.Name}", item.Draw)
        {
            IsShown = item.Name == Standard,
            IsOnFrame = IsOnFrame,
            Shape = shape,
        };

    public PLX.Accessories ToRecord() => new()
    {
        Name = Name,
        DisplayName = Label,
        AllowEmpty = IsOptional,
        Path = Path,
        AccessoryItems =
        [
            .. Items.Select(item => new PLX.AccessoryItems
            {
                Name = item.Name,
                DisplayName = item.Label,
                Price = item.Name == Standard ? 0 : item.Price,
                IsDefault = item.Name == Standard,
            }),
        ],
        Disable = Displaces is null ? [] : [Displaces],
        Enable = Displaces is null ? [] : [Displaces],
        AccessoryItemPositions = PickMarks.At(Mark),
    };
}

using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Catalogues;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Trucks.Bars;

/// <param name="Tubing">The part that takes the owner's colour.</param>
/// <param name="Fixed">Anything that keeps its own.</param>
internal sealed record BarVariant(
    string Name, string Label, float Price, Action<MeshBuilder> Tubing, Action<MeshBuilder>? Fixed = null);

/// <param name="Heading">Where its lamp shines, in degrees to the right of straight ahead.</param>
internal sealed record BarSlot(string Name, Vector3 At, BarLamp[] Takes, float Heading = 0);

/// <summary>
/// A place on the truck for a bar. All its variants have the same slots, so lamps are picked the same way on each.
/// </summary>
/// <param name="Mark">Where the dealer puts its pick dot, in ground space.</param>
/// <param name="Origins">Where a variant's origin lies in ground space, by cabin; "" stands for any other.</param>
internal sealed record BarType(
    string Name, string Label, Vector3 Mark, (string Cabin, Vector3 At)[] Origins, BarVariant[] Variants, BarSlot[] Slots)
{
    public bool IsOnCab { get; init; }

    /// <summary>Empty for all.</summary>
    public string[] Chassis { get; init; } = [];

    public string[] Displaces { get; init; } = [];

    public PLX.AccessoryBars ToRecord() => new()
    {
        Name = Name,
        DisplayName = Label,
        OnCabin = IsOnCab,
        Chassis = Chassis,
        Disable = Displaces,
        AccessoryItemPositions = PickMarks.At(Mark),
        AccessoryBarItems = Array.ConvertAll(Variants, variant => new PLX.AccessoryBarItems
        {
            Name = variant.Name,
            DisplayName = variant.Label,
            Price = variant.Price,
            Position =
            [
                .. from origin in Origins
                   let at = TruckSpace.ToTruck(origin.At)
                   select new PLX.BarPosition { Cabin = origin.Cabin, x = at.X, y = at.Y, z = at.Z },
            ],
        }),
    };

    /// <param name="lift">How much higher this model's cab is than the one that the shared table was written for.</param>
    public void AddTo(Node bars, float lift)
    {
        var group = bars.AddChild(Name, Vector3.UnitY * (IsOnCab ? lift : 0));
        foreach (var variant in Variants)
        {
            var node = group.AddChild(variant.Name, TruckSpace.ToTruck(Origins[^1].At));
            node.Active = false;
            node.AddPart("Tubing.PNT", BarParts.Tubing, variant.Tubing);
            if (variant.Fixed is not null)
                node.AddPart("Fittings", Materials.Lit, variant.Fixed);
            foreach (var slot in Slots)
            {
                var anchor = node.Ensure($"Items/{slot.Name}");
                anchor.LocalPose = new Pose(slot.At, Rotations.Yaw(slot.Heading + 180));
                foreach (var lamp in slot.Takes)
                    anchor.AddChild(lamp.Name);
            }
        }
    }
}

using FifthWheel.Game.Core;

namespace FifthWheel.Content.Trucks.Catalogues;

internal static class PickMarks
{
    /// <summary>The dealer's pick dots for a place in ground space: one on the centre line, else one on each side.</summary>
    public static PLX.AccessoryItemPositions[] At(Vector3 mark) =>
    [
        .. new[] { mark, mark with { X = -mark.X } }.Distinct().Select(TruckSpace.ToTruck)
            .Select(at => new PLX.AccessoryItemPositions { x = at.X, y = at.Y, z = at.Z }),
    ];
}

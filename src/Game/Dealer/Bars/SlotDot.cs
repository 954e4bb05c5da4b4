using FifthWheel.Game.Core;

namespace FifthWheel.Game.Dealer.Bars;

/// <summary>Where the pick dot of a bar's slot goes: in front of its lamp and a little off it, so that it hides neither.</summary>
public static class SlotDot
{
    private const float Step = 0.1f;
    private const float LampSize = 0.15f;
    private const float MarkerSize = 0.1f;

    public static (Vector3 Position, float Size) Of(PLX.AccessoryBars type, Node anchor)
    {
        var isMarker = anchor.Children.Any(allowed => allowed.Name == "Led1");
        var isLow = type.Name == "LoBar" || type.Name.StartsWith("SideBar", StringComparison.Ordinal);
        var (down, rise) = (-anchor.Up * Step, Vector3.UnitY * Step);

        var position = anchor.Position - anchor.Forward * Step + down;
        if (type.OnCabin)
            position += 2 * rise + down + (isMarker ? down - rise : default);
        else if (isMarker && !isLow)
            position -= rise;
        if (type.Name == "Truck_Signs")
            position += Vector3.UnitZ * 3 * Step;
        return (position, isMarker ? MarkerSize : LampSize);
    }
}

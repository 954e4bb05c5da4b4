using FifthWheel.Content.Trucks.Cabs;

namespace FifthWheel.Content.Trucks.Templates;

/// <summary>One mesh of a truck's template. The same description draws the part and its low-detail twin.</summary>
/// <param name="Path">Below the truck's root, beginning with "Cabin" or "Chassis".</param>
public sealed record TruckPart(string Path, Action<Panelwork> Draw)
{
    /// <summary>Whether a fresh template shows it.</summary>
    public bool IsShown { get; init; } = true;

    /// <summary>The cab that it is drawn on, when that is not the design's own.</summary>
    public CabShape? Shape { get; init; }

    /// <summary>
    /// True for parts of the frame. They differ from chassis to chassis, where everything else is built once for a design.
    /// </summary>
    public bool IsOnFrame { get; init; }

    public bool BakesOcclusion { get; init; }
}

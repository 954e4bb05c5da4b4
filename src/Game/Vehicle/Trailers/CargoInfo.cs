using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.Vehicle.Trailers;

/// <summary>On the root of every load's template: the material that a job's cargo colour paints, and the colours to choose from.</summary>
public sealed class CargoInfo : Component
{
    public required Material material;
    public Color[] colors = [];
}

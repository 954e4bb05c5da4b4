using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.World.Traffic;

/// <summary>A car left at the kerb, in one of its model's colours.</summary>
public sealed class ParkedCar : Component
{
    public Color[] colors = [];

    protected override void OnFirstFrame()
    {
        if (colors.Length == 0)
            return;

        var color = colors[Rng.Int(0, colors.Length)];
        foreach (var renderer in Node.GetAllBelow<MeshRenderer>())
        {
            if (renderer.Node.Name is "Chassis")
                renderer.Properties.SetColor(TrafficCar.BaseColor, color);
        }
    }
}

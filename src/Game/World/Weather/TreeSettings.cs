using FifthWheel.Game.Core;

namespace FifthWheel.Game.World.Weather;

/// <summary>Vegetation in three shares. The density setting shows the first, the first two or all.</summary>
public sealed class TreeSettings : Component
{
    public Node? low { get; init; }

    public Node? mid { get; init; }

    public Node? high { get; init; }

    /// <summary>A density that is none of "Low", "Medium" and "High" changes nothing.</summary>
    public void Apply(string density, string shadowQuality)
    {
        if (density is not ("Low" or "Medium" or "High"))
            return;

        low?.Active = true;
        mid?.Active = density != "Low";
        high?.Active = density == "High";

        bool showsDetail = density != "Low" || shadowQuality is not ("Low" or "Off");
        foreach (var part in low?.Children.SelectMany(child => child.Children) ?? [])
        {
            if (part.Layer == Layers.VegetationDetail)
                part.Active = showsDetail;
        }
    }
}

using FifthWheel.Content.Map.Land;
using FifthWheel.Game.World.Weather;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Map.Roads;

/// <summary>What roads are drawn with. The weather swaps the shaders of the first two, so all chunks share them.</summary>
public static class RoadMaterials
{
    /// <summary>For anything finished with <see cref="RoadFinishes"/>; an untagged finish is asphalt of its own colour.</summary>
    public static Material Surface { get; } = new("Road", "Tavik/RoadDry");

    /// <summary>For arrows and the like, painted on top of the surface.</summary>
    public static Material Markings { get; } = new("RoadMarkings", "Tavik/RoadDryTransparent");

    /// <summary>Bridges and tunnels, stained by the weather but never wet.</summary>
    public static Material Masonry { get; } = new("Masonry", "Weathered");

    /// <summary>Lists the materials in a chunk's record for the weather.</summary>
    internal static void ListIn(Node chunk)
    {
        MapMaterials record = chunk.Get<MapMaterials>() ?? chunk.Add<MapMaterials>();
        record.roadMaterials.AddRange(Surface, Markings);
        record.terrainMaterials.Add(Landscape.Material);
    }
}

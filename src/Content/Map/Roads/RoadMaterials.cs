using FifthWheel.Content.Map.Land;
using FifthWheel.Game.World.Weather;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Map.Roads;

/// <summary>The materials that the rain wets. The weather swaps their shaders, so all chunks share these two.</summary>
public static class RoadMaterials
{
    /// <summary>For anything finished with <see cref="RoadFinishes"/>; an untagged finish is asphalt of its own colour.</summary>
    public static Material Surface { get; } = new("Road", "Tavik/RoadDry");

    /// <summary>For arrows and the like, painted on top of the surface.</summary>
    public static Material Markings { get; } = new("RoadMarkings", "Tavik/RoadDryTransparent");

    /// <summary>Lists the materials in a chunk's record for the weather.</summary>
    internal static void ListIn(Node chunk)
    {
        MapMaterials record = chunk.Get<MapMaterials>() ?? chunk.Add<MapMaterials>();
        record.roadMaterials.AddRange(Surface, Markings);
        record.terrainMaterials.Add(Landscape.Material);
    }
}

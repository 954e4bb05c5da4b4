using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.World.Weather;

/// <summary>On the root of a map chunk: what the weather and the night change in it.</summary>
public sealed class MapMaterials : Component
{
    public List<Material> roadMaterials { get; init; } = [];

    public List<Material> terrainMaterials { get; init; } = [];

    /// <summary>Shown by night only.</summary>
    public List<Node> nightObjects { get; init; } = [];

    public List<Material> emissiveMaterials { get; init; } = [];

    /// <summary>Lights or darkens the lamps and the night objects below a node.</summary>
    public static void ShowNight(Node root, bool isNight)
    {
        foreach (var lamp in root.GetAllBelow<LampCollider>())
            lamp.Switch(isNight);
        foreach (var nightObject in root.GetAllBelow<MapMaterials>().SelectMany(record => record.nightObjects))
            nightObject.Active = isNight;
    }
}

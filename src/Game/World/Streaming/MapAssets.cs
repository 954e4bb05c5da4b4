/*
 * Turns the name of a chunk, city or piece into the path of its prefab: the public methods only
 * choose the folder, and Key builds the string, as in Assets/Models/Map/Prefabs/Areas/X.prefab for
 * Areas("X").
 */
namespace FifthWheel.Game.World.Streaming;

/// <summary>The keys under which the map's parts are streamed.</summary>
public static class MapAssets
{
    public static string Chunk(string name, bool isCity) => Key(isCity ? "Cities" : "Highways", name);

    public static string Areas(string city) => Key("Areas", city);

    public static string TrafficLines(string chunk) => Key("TrafficLines", chunk);

    public static string Vegetation(string name) => Key("Vegetation", name);

    public static string RoutePiece(string name) => Key("NavigationLines", name);

    private static string Key(string folder, string name) => $"Assets/Models/Map/Prefabs/{folder}/{name}.prefab";
}

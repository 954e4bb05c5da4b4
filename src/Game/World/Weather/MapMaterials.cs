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

    /// <summary>Lights or darkens the lamps and the night objects below a node, all at once.</summary>
    public static void ShowNight(Node root, bool isNight)
    {
        ShowNightOn(root, isNight);
        foreach (var child in root.Children)
            ShowNight(child, isNight);
    }

    /// <summary>
    /// Lights or darkens what the node's own components name: its lamp, and the night objects of its chunk. A walk over a
    /// tree that does this at each node, in any order, leaves it as <see cref="ShowNight"/> does.
    /// </summary>
    public static void ShowNightOn(Node node, bool isNight)
    {
        foreach (var component in node.Components)
        {
            switch (component)
            {
                case { IsDestroyed: true }:
                    break;
                case LampCollider lamp:
                    lamp.Switch(isNight);
                    break;
                case MapMaterials materials:
                    foreach (var nightObject in materials.nightObjects)
                        nightObject.Active = isNight;
                    break;
            }
        }
    }
}

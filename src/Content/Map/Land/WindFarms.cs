using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Scenery;

namespace FifthWheel.Content.Map.Land;

/// <summary>The map's wind turbines. They show from much farther away than a chunk is loaded, so they are always there.</summary>
internal static class WindFarms
{
    /// <summary>The wind is the same all over the map, and every rotor faces it.</summary>
    private const float WindYaw = 150;

    private const float Stagger = 45;

    public static Node Build()
    {
        var root = new Node("WindFarms");
        foreach (Clearing clearing in RoadMap.Ground.Clearings)
        {
            int count = (clearing.Feature as WindFarm)?.Turbines ?? 0;
            for (int i = 0; i < count; i++)
            {
                Vector3 foot = clearing.Line.At(clearing.Line.Length * (i + 0.5f) / count).Point(i % 2 == 0 ? -Stagger : Stagger);
                root.AddChild(Countryside.Turbine(root.Children.Count)).LocalPose =
                    new Pose(RoadMap.Ground.Under(foot.Flat()), WindYaw);
            }
        }

        return root;
    }
}

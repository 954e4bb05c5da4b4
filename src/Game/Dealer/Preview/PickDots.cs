using FifthWheel.Game.Career;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.Dealer.Preview;

/// <summary>The dots on the truck by which the player picks what to change. Each is named after what it stands for.</summary>
public static class PickDots
{
    /// <summary>The groups of dots below the truck: one for accessories, one for bars, one for the slots of a bar.</summary>
    public const string Accessories = "Accs", Bars = "BarsDots", Slots = "BarItemsContainer";

    public const int Layer = Layers.Interface;

    private const float Reach = 100;

    /// <summary>Takes all dots off the truck.</summary>
    public static void Clear(Node truck)
    {
        foreach (var group in truck.Children.Where(child => child.Name is Accessories or Bars or Slots).ToList())
            group.Discard();
    }

    /// <param name="position">In the truck's space.</param>
    public static Node Add(Node truck, string group, string name, Vector3 position, Material material)
    {
        var dot = Scene.Require("Misc").Require("AccessoriesTemplate").Copy();
        (dot.Name, dot.LocalPosition, dot.Active) = (name, position, true);
        dot.Require<MeshRenderer>().Materials = [material];
        return truck.Ensure(group).AddChild(dot);
    }

    public static void Add(Node truck, string group, string name, PLX.AccessoryItemPositions[] positions, Material material)
    {
        foreach (var at in positions)
            Add(truck, group, name, new Vector3(at.x, at.y, at.z), material);
    }

    /// <summary>The dot at a pixel of the window.</summary>
    public static Node? At(Vector2 pixel)
    {
        if (Camera.Main is not { } camera)
            return null;
        var ray = camera.ScreenToRay(pixel);
        return PhysicsWorld.Raycast(ray.Origin, ray.Direction, Reach, out var hit, LayerMask.Of(Layer)) ? hit.Collider.Node : null;
    }
}

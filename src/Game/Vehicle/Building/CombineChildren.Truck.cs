/*
 * Runs the truck-only steps on either side of the merge in Combine. GatherColliders goes first and
 * moves colliders to the truck's "Colliders" node, because the clearing that follows destroys the
 * groups below this one. FinishTruckPart then sets probes and shadows on the merged renderers, and
 * for the full-detail cab FinishCab brings back its colliders and the parts parked on the truck's
 * root.
 */
using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.Vehicle.Building;

// The rules for a truck's "Cabin" and "Chassis", and for their low-detail twins.
public sealed partial class CombineChildren
{
    private TruckController Truck =>
        Node.GetAbove<TruckController>() ?? throw new InvalidOperationException($"'{Node.Path}' is on no truck.");

    /// <summary>Saves the colliders of the chosen parts from being cleared away with their groups.</summary>
    private void GatherColliders()
    {
        foreach (var collider in Node.GetAllBelow<MeshCollider>(activeOnly: true))
        {
            var node = collider.Node;
            if (node.Name != "Collider" || node.Get<MeshRenderer>() is not null)
                continue;

            node.SetParent(Truck.Node.Require("Colliders"));
            node.LocalPose = new Pose(node.LocalPosition with { X = 0 }, Quaternion.Identity);
            // The name is how FinishCab later tells the cab's colliders from the chassis's in the
            // shared node.
            node.Name = Node.Name == "Cabin" ? "CabinCollider" : "ChassisCollider";
        }
    }

    private void FinishTruckPart(List<MeshRenderer> merged)
    {
        var probes = ProbeAnchors.OfScene();
        var isTwin = Node.Name.EndsWith(".LOD", StringComparison.Ordinal);
        foreach (var renderer in merged)
        {
            var (isGlass, isLamp) = (renderer.Material.Name == "Glass", renderer.Material.Name == "Lights");
            // && binds tighter than ||, so glass on "Cabin.LOD" gets the plain probe, while lamps
            // there still reflect.
            probes.Anchor(renderer, reflects: isLamp || isGlass && !isTwin);
            if (isGlass || isLamp)
                renderer.Shadows = ShadowCasting.Off;
        }

        if (Node.Name is "Cabin" or "Cabin.LOD")
        {
            var container = Node.AddChild("Container");
            // With one material the merged renderer sits on this node itself, which cannot move
            // under its own child.
            foreach (var renderer in merged.Where(renderer => renderer.Node != Node))
                renderer.Node.SetParent(container);
            if (!isTwin)
                FinishCab(container);
        }
        else if (!isTwin)
        {
            Truck.SetParts();
        }
    }

    /// <summary>Takes back what the builder had set aside.</summary>
    private void FinishCab(Node container)
    {
        var root = Truck.Node;
        root.Find("Wipers")?.SetParent(Node);
        root.Find("DriverFigure")?.SetParent(container);
        var colliders = root.Require("Colliders").GetAllBelow<MeshCollider>();
        foreach (var collider in colliders.Where(collider => collider.Node.Name == "CabinCollider"))
        {
            collider.IsTrigger = false;
            collider.Node.SetParent(Node);
        }

        Scene.FindComponent<LoadTruck>()?.CabinCombined();
    }
}

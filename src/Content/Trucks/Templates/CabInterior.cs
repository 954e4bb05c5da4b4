/*
 * Builds the inactive "Interior" node: a lining mesh drawn on the cab, then the furnishings from
 * InteriorBuilder and the rain panes. The node's position is set first, because what hangs below
 * it is shifted back by that amount.
 */
using FifthWheel.Content.Trucks.Cabs;
using FifthWheel.Content.Trucks.Designs;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Content.Trucks.Frames;
using FifthWheel.Content.Trucks.Interiors;
using FifthWheel.Game.Vehicle.Building;

namespace FifthWheel.Content.Trucks.Templates;

/// <summary>The "Interior" node, which takes the place of the whole outside while the player looks through the driver's eyes.</summary>
internal static class CabInterior
{
    public static void Build(Node root, TruckDesign design, ChassisLayout layout, TruckMaterials materials)
    {
        var interior = root.AddChild("Interior");
        interior.Active = false;
        var hasTwoCabs = design.Models.Length > 1;
        if (hasTwoCabs)
            interior.LocalPosition = TruckLook.RaisedInterior - Vector3.UnitY * TruckLook.CabLift;

        // Drawn by the same path as outside parts, but only in fine detail, and cached once per
        // design since it is not on the frame.
        var lining = new TruckPart("Interior/Base1", p =>
        {
            CabFurniture.Build(p, new CabOpenings(p.Cab, design.Windows), design.Upholstery, withDashboard: false);
            Mirrors.Build(p, design.MirrorStyle, Trim.Plastic);
            CabTrim.Build(p);
        });
        var shell = TruckMeshes.Of(design, layout, lining, isFine: true);
        // The mesh is in the root's space, so the negative offset cancels the raised position of a
        // design with several models.
        interior.AddChild("Base1", -interior.LocalPosition).Add(shell.ToRenderer(InteriorBuilder.ShellMaterial(), materials.Glass, materials.Lamps));
        InteriorBuilder.Build(interior, design, -interior.LocalPosition);
        RainPanes.Build(interior, design);
        if (!hasTwoCabs)
            return;

        foreach (var model in design.Models)
        {
            foreach (var roof in design.Roofs)
                interior.Ensure($"Base2/{model.Key}/{roof.Name}");
        }
    }
}

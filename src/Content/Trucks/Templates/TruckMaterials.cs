/*
 * Holds the materials that one template's renderers share and that TruckTemplate also hands to its
 * TruckController, so a change to one shows on all meshes that use it.
 */
using FifthWheel.Content.Trucks.Designs;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Game.Vehicle.Building;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Trucks.Templates;

/// <summary>The materials of one template. Merged meshes are named after them, and rules find those meshes by name.</summary>
internal sealed class TruckMaterials(TruckDesign design)
{
    public Material Body { get; } = new Material(design.Models.Length > 1 ? design.Marque.Key : design.Path, TruckPaint.PlainShader)
        .With(TruckPaint.ColorSlot, Color.Hex(design.Models[0].Paint));

    /// <summary>
    /// Starts in the same paint as Body but is a separate material, so frame parts can be coloured
    /// apart from the cab.
    /// </summary>
    public Material Parts { get; } = new Material("Parts", TruckPaint.PlainShader)
        .With(TruckPaint.ColorSlot, Color.Hex(design.Models[0].Paint));

    public Material Glass { get; } = new("Glass", TruckPaint.GlassShader);

    public Material Lamps { get; } = new("Lights", "VehicleLamps");

    public Material Wheels { get; } = new("Wheel", TruckPaint.WheelShader);

    public MeshRenderer RendererOf(VehicleMesh mesh, bool isOnFrame = false) =>
        mesh.ToRenderer(isOnFrame ? Parts : Body, Glass, Lamps);
}

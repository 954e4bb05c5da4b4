/*
 * Holds the materials that bars and lamps share, and the step that turns a build action into a
 * child node.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Trucks.Bars;

/// <summary>What bars and their lamps are both put together with.</summary>
internal static class BarParts
{
    public static readonly Material Tubing = new("BarTubing", "BarPaint");
    public static readonly Material Beam = new("BeaconBeam", "Beam");

    /// <summary>
    /// Runs build at once on a fresh MeshBuilder, so no finish or offset carries over between
    /// parts.
    /// </summary>
    public static Node AddPart(this Node parent, string name, Material material, Action<MeshBuilder> build)
    {
        var mesh = new MeshBuilder();
        build(mesh);
        return parent.AddChild(name).With(new MeshRenderer(mesh.ToMesh(name), material));
    }
}

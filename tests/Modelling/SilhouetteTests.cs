/*
 * Simplifies a crate with fine lettering into a shadow caster, then checks that it has few
 * triangles and nearly the same bounds.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Tests.Modelling;

public sealed class SilhouetteTests
{
    [Fact]
    public void SmallDetailCollapsesWhileTheOutlineStays()
    {
        var builder = new MeshBuilder();
        builder.Box(new Vector3(0.04f, 1.04f, 0.04f), new Vector3(2, 2, 4), bevel: 0.02f);
        builder.Text("NORDWEG", height: 0.03f);
        builder.Slot = 1;
        builder.Box(new Vector3(0, 3, 0), new Vector3(1, 1, 1));
        var mesh = builder.ToMesh("Crate");

        var caster = Silhouette.Of(mesh, 0.08f, "Crate.Shadow", 0);

        // Twelve triangles are the least that close a box; the upper limit is a tenth of the
        // source.
        Assert.InRange(caster.Indices.Length / 3, 12, mesh.SubMeshes[0].IndexCount / 3 / 10);
        var bounds = Bounds.Empty;
        foreach (var vertex in caster.Vertices)
            bounds = bounds.Including(vertex.Position);
        // No corner moves further than a cell.
        Assert.InRange(Vector3.Distance(new Vector3(-0.96f, 0.04f, -1.96f), bounds.Min), 0, 0.08f);
        // The second slot's box reaches y = 3.5, so including it would break this bound.
        Assert.InRange(Vector3.Distance(new Vector3(1.04f, 2.04f, 2.04f), bounds.Max), 0, 0.08f);
    }
}


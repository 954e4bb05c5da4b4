using FifthWheel.Content.Trailers;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Tests.Vehicles;

public sealed class TrailerFarLevelTests
{
    public static TheoryData<string> Designs() => [.. TrailerDesign.All.Select(design => design.Name)];

    [Theory]
    [MemberData(nameof(Designs))]
    public void EachPartsFarTwinIsCheaperKeepsItsLampsAndGlassAndFillsTheSameSpace(string name)
    {
        var trailer = new TrailerTemplate(TrailerDesign.All.Single(design => design.Name == name)).Build();
        var parts = trailer.Tree().Where(node => node.Find("Far") is not null).ToList();
        Assert.Contains(parts, part => part.Name == "Body");
        foreach (var part in parts)
        {
            var (near, far) = (part.Require<MeshRenderer>("Near"), part.Require<MeshRenderer>("Far"));
            Assert.InRange(far.Mesh!.Indices.Length, 3, near.Mesh!.Indices.Length);
            Assert.Equal(near.Materials, far.Materials);

            // No corner strays further than a cell of the grid, so the outline stays where it was.
            var (nearBounds, farBounds) = (BoundsOf(near.Mesh), BoundsOf(far.Mesh));
            Assert.InRange(Vector3.Distance(nearBounds.Min, farBounds.Min), 0, 0.09f);
            Assert.InRange(Vector3.Distance(nearBounds.Max, farBounds.Max), 0, 0.09f);
        }

        var (body, twin) = (trailer.Require<MeshRenderer>("Chassis/Body/Near"), trailer.Require<MeshRenderer>("Chassis/Body/Far"));
        Assert.InRange(twin.Mesh!.Indices.Length, 0, body.Mesh!.Indices.Length * 95 / 100);

        // Each level casts its own shadow, so one caster is drawn at a time, the far one with at most two thirds of the triangles.
        var (nearCaster, farCaster) = (trailer.Require<MeshRenderer>("Chassis/Body/Near/Shadow"), trailer.Require<MeshRenderer>("Chassis/Body/Far/Shadow"));
        Assert.Equal((ShadowCasting.Only, ShadowCasting.Only), (nearCaster.Shadows, farCaster.Shadows));
        Assert.InRange(farCaster.Mesh!.Indices.Length, 3, nearCaster.Mesh!.Indices.Length * 2 / 3);
        var (nearOutline, farOutline) = (BoundsOf(nearCaster.Mesh), BoundsOf(farCaster.Mesh));
        Assert.InRange(Vector3.Distance(nearOutline.Min, farOutline.Min), 0, 0.25f);
        Assert.InRange(Vector3.Distance(nearOutline.Max, farOutline.Max), 0, 0.25f);
    }

    private static Bounds BoundsOf(Mesh mesh)
    {
        var bounds = Bounds.Empty;
        foreach (var vertex in mesh.Vertices)
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}

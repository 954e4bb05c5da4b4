using FifthWheel.Content.Modelling;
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
            var (near, middle, far) = (part.Require<MeshRenderer>("Near"), part.Require<MeshRenderer>("Middle"), part.Require<MeshRenderer>("Far"));
            Assert.InRange(middle.Mesh!.Indices.Length, 3, near.Mesh!.Indices.Length);
            Assert.InRange(far.Mesh!.Indices.Length, 3, middle.Mesh.Indices.Length);
            Assert.Equal(near.Materials, middle.Materials);
            Assert.Equal(near.Materials, far.Materials);

            // No corner strays further than a cell of the grid, so the outline stays where it was; the middle level's must
            // hold within a few centimetres, as the chase camera sees it.
            var (nearBounds, middleBounds, farBounds) = (BoundsOf(near.Mesh), BoundsOf(middle.Mesh), BoundsOf(far.Mesh));
            Assert.InRange(Vector3.Distance(nearBounds.Min, middleBounds.Min), 0, 0.03f);
            Assert.InRange(Vector3.Distance(nearBounds.Max, middleBounds.Max), 0, 0.03f);
            Assert.InRange(Vector3.Distance(nearBounds.Min, farBounds.Min), 0, 0.09f);
            Assert.InRange(Vector3.Distance(nearBounds.Max, farBounds.Max), 0, 0.09f);
        }

        var (body, twin) = (trailer.Require<MeshRenderer>("Chassis/Body/Near"), trailer.Require<MeshRenderer>("Chassis/Body/Far"));
        Assert.InRange(twin.Mesh!.Indices.Length, 0, body.Mesh!.Indices.Length * 95 / 100);
        Assert.InRange(trailer.Require<MeshRenderer>("Chassis/Body/Middle").Mesh!.Indices.Length, 0, body.Mesh.Indices.Length * 95 / 100);

        // Each level casts its own shadow, so one caster is drawn at a time, the far one with at most two thirds of the triangles.
        var (nearCaster, farCaster) = (trailer.Require<MeshRenderer>("Chassis/Body/Near/Shadow"), trailer.Require<MeshRenderer>("Chassis/Body/Far/Shadow"));
        Assert.Equal((ShadowCasting.Only, ShadowCasting.Only), (nearCaster.Shadows, farCaster.Shadows));
        Assert.InRange(farCaster.Mesh!.Indices.Length, 3, nearCaster.Mesh!.Indices.Length * 2 / 3);
        var (nearOutline, farOutline) = (BoundsOf(nearCaster.Mesh), BoundsOf(farCaster.Mesh));
        Assert.InRange(Vector3.Distance(nearOutline.Min, farOutline.Min), 0, 0.25f);
        Assert.InRange(Vector3.Distance(nearOutline.Max, farOutline.Max), 0, 0.25f);
    }

    [Fact]
    public void TheMiddleLevelDropsOnlyTheFlatUndersidesThatNoEyeFromAfarIsBelow()
    {
        var mesh = new MeshBuilder();
        mesh.Box(new(0, 2, 0), new(1, 0.5f, 1));
        mesh.Box(new(0, 0.3f, 0), new(1, 0.5f, 1));
        mesh.Cylinder(new(0, 2, 2), new(1, 2, 2), 0.2f, 8);
        var (whole, middle) = (mesh.ToMesh("Whole"), MiddleBody.Of(mesh).ToMesh("Middle"));

        // The raised box loses its floor, two triangles; the low box and the round tube keep every face.
        Assert.Equal(whole.Indices.Length - 6, middle.Indices.Length);
        Assert.Equal(BoundsOf(whole), BoundsOf(middle));
        Assert.DoesNotContain(Faces(middle), face => face.Centre.Y > 1 && face.Normal.Y < -0.99f);
        Assert.Contains(Faces(middle), face => face.Centre.Y > 1 && face.Normal.Y > 0.99f);
    }

    private static IEnumerable<(Vector3 Centre, Vector3 Normal)> Faces(Mesh mesh)
    {
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]], mesh.Vertices[mesh.Indices[i + 2]]);
            yield return ((a.Position + b.Position + c.Position) / 3, Vector3.Normalize(a.Normal + b.Normal + c.Normal));
        }
    }

    /// <summary>Of the corners that faces use, as a level may keep corners that none of its faces needs any more.</summary>
    private static Bounds BoundsOf(Mesh mesh)
    {
        var bounds = Bounds.Empty;
        foreach (int index in mesh.Indices)
            bounds = bounds.Including(mesh.Vertices[index].Position);
        return bounds;
    }
}

/*
 * Builds four separate squares in different finishes and checks how VehicleMesh sorts their faces
 * into submeshes, with and without a test for detailed finishes. Faces and FacesOf read the
 * finished mesh back, to show that sorting loses no face and that the plain part holds no detailed
 * one.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trailers;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Tests.Trucks;

public sealed class VehicleMeshTests
{
    [Fact]
    public void PlainFacesMakeAPartOfTheirOwnOnlyWhenAskedAndNoFaceIsLost()
    {
        var builder = new MeshBuilder();
        Square(builder, TrailerTrim.Curtain, 0);
        Square(builder, TrailerTrim.WornPaint, 2);
        Square(builder, Finish.Gloss(0x202428).As(VehicleTag.Glass), 4);
        Square(builder, TrailerTrim.White, 6);

        var sorted = new VehicleMesh("Sorted", builder, TrailerTrim.IsDetailed).Mesh;
        // A square has 6 indices: one detailed square, two plain ones together, then the glass.
        // Without the test below, the three opaque squares stay one part of 18.
        Assert.Equal([(6, false), (12, true), (6, false)], sorted.SubMeshes.Select(part => (part.IndexCount, part.IsPlain)));
        Assert.Equal(Faces(builder.ToMesh("Whole")), Faces(sorted));
        Assert.All(FacesOf(sorted, sorted.SubMeshes[1]), tag => Assert.False(TrailerTrim.IsDetailed(tag)));

        var unsorted = new VehicleMesh("Unsorted", builder).Mesh;
        Assert.Equal([(18, false), (6, false)], unsorted.SubMeshes.Select(part => (part.IndexCount, part.IsPlain)));
    }

    /// <summary>
    /// Callers space the squares 2 apart and each is 1 wide, so no corners coincide and each face
    /// has a text of its own.
    /// </summary>
    private static void Square(MeshBuilder builder, Finish finish, float x) => builder.With(finish)
        .Quad(new Vector3(x, 0, 0), new Vector3(x, 1, 0), new Vector3(x + 1, 1, 0), new Vector3(x + 1, 0, 0));

    /// <summary>Each face as its corners' places, in no particular order.</summary>
    private static string[] Faces(Mesh mesh) =>
        [.. mesh.Indices.Chunk(3).Select(face => string.Join(" ", face.Select(i => mesh.Vertices[i].Position))).Order()];

    private static IEnumerable<VehicleTag> FacesOf(Mesh mesh, SubMesh part) =>
        mesh.Indices.AsSpan(part.FirstIndex, part.IndexCount).ToArray().Select(i => (VehicleTag)mesh.Vertices[i].Surface.Tag);
}

/*
 * Builds small meshes and checks them by geometry instead of stored results. Each test runs a
 * MeshBuilder to a Mesh, unpacks the indices into triples of vertices and compares sums over them,
 * such as signed volume or facing area, with figures worked out by hand. The later tests instead
 * compare the triangles before and after a builder is split or sorted, as sorted text, so that
 * order alone makes no difference.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Tests.Modelling;

public class MeshBuilderTests
{
    /// <summary>
    /// Anticlockwise, with one inward corner at (1, 1). Its area is 2 × 1 + 1 × 1 = 3, on which the
    /// volumes and areas below rest.
    /// </summary>
    private static readonly Vector2[] Ell = Outline.Of((0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2));
    private static readonly Vector2[] Drum = Outline.Of((0, 0), (1, 0), (1, 2), (0, 2));

    /// <summary>
    /// The volumes are those of the ideal shapes. The cone gives π · 1² · 3 / 3 = π, the torus 2π²
    /// · 2 · 0.5² = π², and the mitred sweep a unit square along 6 units of path. A circle of 64
    /// sides loses about 0.16% of its area, well inside the 1% allowed. The room is negative
    /// because its faces point inwards.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(new(5, 1, 2), new(1, 2, 3)), 6),
        ["bevelled box"] = (mesh => mesh.Box(new(5, 1, 2), new(1, 2, 3), 0.02f), 6),
        ["rounded box"] = (mesh => mesh.RoundedBox(new(5, 1, 2), new(1, 2, 3), 0.05f), 6),
        ["upright cylinder"] = (mesh => mesh.Cylinder(new(1, 2, 0), new(1, 0, 0), 1, 64), MathF.Tau),
        ["cone"] = (mesh => mesh.Cone(default, new(3, 0, 0), 1, sides: 64), MathF.PI),
        ["sphere"] = (mesh => mesh.Sphere(new(1, 2, 3), 1, 64), MathF.PI * 4 / 3),
        ["concave extrusion"] = (mesh => mesh.Extrude(Ell, Axis.X, 1, -1, 0.01f), 6),
        ["clockwise extrusion"] = (mesh => mesh.Extrude(Ell.Reversed(), Axis.Y, 0, 2), 6),
        ["lathe about x"] = (mesh => mesh.Lathe(Drum, 64, Axis.X), MathF.Tau),
        ["lathe about z"] = (mesh => mesh.Lathe(Drum, 64, Axis.Z), MathF.Tau),
        ["mitred sweep"] = (mesh => mesh.Sweep(Outline.Rectangle(1, 1), Polyline.Of((0, 0, 0), (0, 0, 3), (3, 0, 3))), 6),
        ["upright tube"] = (mesh => mesh.Tube(Polyline.Of((0, 0, 0), (0, 3, 0), (3, 3, 0)), 1, 64), 6 * MathF.PI),
        ["torus"] = (mesh => mesh.Torus(Axis.Z, 2, 0.5f, 64, 48), MathF.PI * MathF.PI),
        ["mirrored pair"] = (mesh => mesh.Mirrored(() => mesh.Box(new(2, 0, 0), Vector3.One)), 2),
        ["room"] = (mesh => mesh.InsideOut(() => mesh.Box(default, Vector3.One)), -1),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndTheirNormalsAgreeWithTheirWinding(string name)
    {
        var builder = new MeshBuilder();
        Solids[name].Build(builder);
        var triangles = Triangles(builder.ToMesh(name));

        // Each term is the signed volume of the tetrahedron from the origin to one triangle. On a
        // closed mesh the parts outside the solid cancel, wherever it stands, and reversed winding
        // turns the total negative.
        var volume = triangles.Sum(t => Vector3.Dot(t.A.Position, AreaOf(t)) / 3);
        Assert.Equal(1, volume / Solids[name].Volume, 0.01);
        // The area vectors of a closed surface cancel out. This notices a missing face whose plane
        // runs through the origin, which adds nothing to the volume.
        Assert.True(triangles.Aggregate(Vector3.Zero, (sum, t) => sum + AreaOf(t)).Length() < 1e-3f);
        Assert.All(triangles, t => Assert.True(Vector3.Dot(AreaOf(t), t.A.Normal) > -1e-7f));
    }

    [Theory]
    [InlineData(0.01f, 12, 20)]
    [InlineData(0.02f, 44, 44)]
    public void BevelsNarrowerThanTheFinestAreLeftOutOfBoxesAndPrisms(float bevel, int boxTriangles, int prismTriangles)
    {
        // A plain box has 6 × 2 = 12 triangles; bevels add two for each of 12 edges and one for
        // each of 8 corners, making 44. The six-sided prism has 12 on its sides and 4 on each cap,
        // 20 in all, and a bevelled rim at both ends adds 2 × 12.
        var box = new MeshBuilder { FinestBevel = 0.015f }.Box(default, new(1, 2, 3), bevel).ToMesh("Box");
        var prism = new MeshBuilder { FinestBevel = 0.015f }.Cylinder(default, Vector3.UnitY, 1, 6, bevel).ToMesh("Prism");

        Assert.Equal((boxTriangles, prismTriangles), (box.TriangleCount, prism.TriangleCount));
        Assert.Equal(6, Triangles(box).Sum(t => Vector3.Dot(t.A.Position, AreaOf(t)) / 3), 0.01);
    }

    [Fact]
    public void APanelCoversItsOutlineLessOverlappingHolesAndFacesForwards()
    {
        var sheet = new Sheet(Sheet.Lines(-1, 3, 7), Sheet.Lines(-1, 3, 5), (u, v) => new Vector3(u, v, 0));
        var diamond = Outline.Circle(0.25f, 4).Moved(0.5f, 1.5f);
        var overTheEdge = Outline.Between(1.5f, 0.25f, 2.5f, 0.75f);
        var mesh = new MeshBuilder().Panel(sheet, Ell, 0, diamond, diamond.Moved(0.25f, 0), overTheEdge).ToMesh("Panel");

        // Each diamond has area 2 · 0.25² = 0.125. Moved by its own radius, the second overlaps
        // the first in a diamond of half the size, a quarter of the area, which must be cut only
        // once. The third hole lies half outside the outline and so takes 0.25, not 0.5.
        const float diamonds = 2 * 0.125f - 0.125f / 4;
        Assert.Equal(3 - diamonds - 0.25f, Triangles(mesh).Sum(t => -AreaOf(t).Z), 0.001);
    }

    [Fact]
    public void APlateIsClosedDownToItsSheet()
    {
        var sheet = new Sheet(Sheet.Lines(-1, 3, 4), Sheet.Lines(-1, 3, 4), (u, v) => new Vector3(u, v, 0));
        var triangles = Triangles(new MeshBuilder().Plate(sheet, Ell.Reversed(), 0.5f, 0.005f).ToMesh("Plate"));

        // Area 3 times thickness 0.5. Faces in the plane of the sheet add nothing, as it holds the
        // origin: the raised face gives 0.5 and the walls give 1.
        Assert.Equal(1.5, triangles.Sum(t => Vector3.Dot(t.A.Position, AreaOf(t)) / 3), 0.01);
    }

    [Fact]
    public void OcclusionDarkensWhatLiesUnderARoofAndNothingElse()
    {
        var builder = new MeshBuilder()
            .Patch(8, 8, (u, v) => new Vector3(u * 4, 0, v * 4))
            .Box(new(1, 0.25f, 1), new(1.5f, 0.05f, 1.5f))
            .BakeOcclusion();
        var vertices = builder.ToMesh("Shelter").Vertices;

        // The roof spans 0.25 to 1.75 both ways, so (1, 0, 1) lies beneath it and (3, 0, 3) well
        // clear. Both fall on the patch's half-unit grid, where exact comparison of positions
        // works.
        Assert.InRange(vertices.Single(v => v.Position == new Vector3(1, 0, 1)).Color.A, 0, 128);
        Assert.Equal(255, vertices.Single(v => v.Position == new Vector3(3, 0, 3)).Color.A);
    }

    [Fact]
    public void SquaresShareOutEveryTriangleOnceByItsMiddleAndKeepItsSlotAndFinish()
    {
        var whole = new MeshBuilder().With(Finish.Matte(0x405060))
            .Patch(6, 6, (u, v) => new Vector3(u * 30 - 12, 0, v * 30 - 12));
        whole.Slot = 1;
        whole.With(Finish.Gloss(0xA02020)).Box(new(15, 1, 5), new(1, 2, 1), bevel: 0.1f);

        // A piece copies each vertex that its triangles share once.
        var pieces = whole.Squares(10);
        // The patch spans four squares each way, some of them only by a sliver that holds no triangle's middle.
        Assert.InRange(pieces.Count, 9, 16);
        Assert.Equal(pieces.Count, pieces.Select(piece => (piece.X, piece.Z)).Distinct().Count());
        var shared = new List<string>();
        foreach (var (x, z, piece) in pieces)
        {
            var mesh = piece.ToMesh("Piece");
            Assert.Equal(mesh.Vertices.Length, mesh.Vertices.Distinct().Count());
            for (int slot = 0; slot < mesh.SubMeshes.Length; slot++)
            {
                foreach (var (a, b, c) in TrianglesOf(mesh, slot))
                {
                    var middle = (a.Position + b.Position + c.Position) / 3;
                    Assert.InRange(middle.X, x * 10, x * 10 + 10);
                    Assert.InRange(middle.Z, z * 10, z * 10 + 10);
                    // The text keeps slot and corner order, so a triangle that is lost, repeated,
                    // rewound or moved to another slot upsets the final comparison.
                    shared.Add($"{slot} {a} {b} {c}");
                }
            }
        }

        var original = whole.ToMesh("Whole");
        List<string> expected = [.. Enumerable.Range(0, 2).SelectMany(slot => TrianglesOf(original, slot).Select(t => $"{slot} {t.A} {t.B} {t.C}"))];
        Assert.Equal(expected.Order(), shared.Order());
    }

    [Fact]
    public void OrderedFacesRunNearestFirstWithinEachSlotAndKeepTheirWinding()
    {
        var builder = new MeshBuilder().Box(new(0, 0, 5), Vector3.One).Box(new(0, 0, -5), Vector3.One);
        builder.Slot = 1;
        builder.Box(new(0, 0, 9), Vector3.One).Box(new(0, 0, 2), Vector3.One);
        var before = builder.ToMesh("Before");
        var after = builder.OrderFaces(centre => -centre.Z).ToMesh("After");

        for (int slot = 0; slot < 2; slot++)
        {
            var (was, now) = (TrianglesOf(before, slot).ToList(), TrianglesOf(after, slot).ToList());
            Assert.Equal(was.Select(t => $"{t}").Order(), now.Select(t => $"{t}").Order());
            // Recomputes the sorting key from the corners. The key is minus z, so ascending ranks
            // put the largest z first.
            var ranks = now.ConvertAll(t => -(t.A.Position.Z + t.B.Position.Z + t.C.Position.Z) / 3);
            Assert.Equal(ranks.Order(), ranks);
        }
    }

    private static IEnumerable<(Vertex A, Vertex B, Vertex C)> TrianglesOf(Mesh mesh, int slot)
    {
        var part = mesh.SubMeshes[slot];
        for (int i = part.FirstIndex; i < part.FirstIndex + part.IndexCount; i += 3)
            yield return (mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]], mesh.Vertices[mesh.Indices[i + 2]]);
    }

    private static List<(Vertex A, Vertex B, Vertex C)> Triangles(Mesh mesh) =>
        [.. mesh.Indices.Chunk(3).Select(i => (mesh.Vertices[i[0]], mesh.Vertices[i[1]], mesh.Vertices[i[2]]))];

    /// <summary>
    /// Its length is the triangle's area and its direction follows the winding by the right-hand
    /// rule.
    /// </summary>
    private static Vector3 AreaOf((Vertex A, Vertex B, Vertex C) t) =>
        Vector3.Cross(t.B.Position - t.A.Position, t.C.Position - t.A.Position) / 2;
}

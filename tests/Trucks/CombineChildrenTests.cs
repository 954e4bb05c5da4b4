/*
 * Checks how separate pieces are gathered onto fewer nodes: CombineChildren merges child meshes
 * into its own node after a wait, and a built truck's colliders move out of groups that are then
 * cleared. Both results appear only after the game has stepped, so the number of steps before each
 * assertion matters.
 */
using FifthWheel.Game.Vehicle.Building;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Trucks;

namespace FifthWheel.Tests.Trucks;

public sealed class CombineChildrenTests : IDisposable
{
    private static readonly Mesh Quad = Quads.Upright(Vector2.One);

    private readonly HeadlessGame game = HeadlessGame.Bare();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, null)]
    public void ShownMeshesOfOneMaterialEndUpOnTheNodeItselfUnlessItIsTheMaps(bool isMap, int? triangles)
    {
        // The group stands at 50 so that a merged bound of 2.5 proves the vertices are in the
        // group's own space.
        var group = new Node("Group") { LocalPosition = new(50, 0, 0) }.With(
            new CombineChildren { isMap = isMap, frameToWait = 2 });
        // The part at 9 is inactive and must be left out: two quads give 4 triangles, and the
        // right edge is 2 + 0.5.
        foreach (var x in (float[])[-2, 2, 9])
            group.AddChild("Part", new(x, 0, 0)).With(new MeshRenderer(Quad)).Active = x < 9;
        Scene.Add(group);

        game.Step();
        Assert.Null(group.Get<MeshRenderer>());
        game.Step(3);

        var merged = group.Get<MeshRenderer>()?.Mesh;
        Assert.Equal(triangles, merged?.TriangleCount);
        Assert.Equal(isMap ? null : 2.5f, merged?.Bounds.Max.X);
        // After a merge the children's own renderers are off, or the quads would be drawn twice.
        Assert.Equal(isMap, group.Children[0].Require<MeshRenderer>().Enabled);
    }

    [Fact]
    public void ATrucksCollidersSurviveTheClearingOfTheirGroups()
    {
        var truck = TruckBuild.Stand(TruckRecords.Default()).truck;
        var shape = new CollisionMesh(
            [Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ], [0, 1, 2, 0, 2, 3, 0, 3, 1, 1, 3, 2]);
        // Marked as a trigger on purpose: the collider must come out solid on the cab.
        var onCab = truck.Require("Cabin/Upper").AddChild("Collider", new(0.4f, 3, 2))
            .Add(new MeshCollider { Mesh = shape, Convex = true, IsTrigger = true });
        var onFrame = truck.Require("Chassis/Parts").AddChild("Collider", new(0.4f, 0, -1))
            .Add(new MeshCollider { Mesh = shape, Convex = true });

        game.Step(2);

        Assert.Equal(("Man-TGA-4x2/Cabin/CabinCollider", false), (onCab.Node.Path, onCab.IsTrigger));
        Assert.Equal(("Man-TGA-4x2/Colliders/ChassisCollider", 0f), (onFrame.Node.Path, onFrame.Node.LocalPosition.X));
        Assert.Null(truck.Find("Cabin/Upper"));
    }
}

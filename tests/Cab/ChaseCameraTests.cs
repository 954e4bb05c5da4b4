using FifthWheel.Content.Map.Scenery;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;
using FifthWheel.Tests.Driving;

namespace FifthWheel.Tests.Cab;

/// <summary>The chase camera among trees: it keeps out of their crowns, which stand in the way of nothing else.</summary>
public sealed class ChaseCameraTests : Drives
{
    private static readonly LayerMask Crowns = LayerMask.Of(Layers.Canopy);

    [Fact]
    public void The_chase_camera_keeps_out_of_a_crown_that_the_truck_drives_through_unhindered()
    {
        var pilot = OnMotorway();
        Game.Run(2);
        var camera = Camera.Main!.Node;
        var truck = SceneRegistry.truck;

        // One tree whose crown holds where the camera stands, and one whose crown holds the cab a few metres on.
        var planting = new Planting();
        var spot = camera.Position;
        planting.Add(TreeKind.Broadleaf, spot - CrownMiddle(TreeKind.Broadleaf));
        planting.Add(TreeKind.Broadleaf, truck.PointToWorld(new Vector3(0, 2.5f, 8)) - CrownMiddle(TreeKind.Broadleaf));
        planting.AddTo(Scene.Add("Grove"), solidCrowns: true);
        Game.Run(0.1f);

        // A crown is a hollow mesh, so what is inside it shows as a line from the truck that crosses its skin.
        var origin = truck.Require("Pivots/RaycastOrigin");
        Assert.True(PhysicsWorld.Linecast(origin.Position, spot, Crowns));

        Game.Run(1);
        Assert.False(PhysicsWorld.Linecast(origin.Position, camera.Position, Crowns), $"the camera stands at {camera.Position}");

        var start = truck.Position;
        pilot.Drive(0, 1, until: () => Kph > 40, seconds: 30);
        Assert.True(Kph > 40, $"the truck made only {Kph} km/h");
        Assert.True(Vector3.Distance(truck.Position, start) > 20, $"the truck went {Vector3.Distance(truck.Position, start)} m");
    }

    /// <summary>The middle of a tree's crown, seen from its foot; a tree's turn leaves it over the foot.</summary>
    private static Vector3 CrownMiddle(TreeKind kind)
    {
        var bounds = Trees.Mesh(kind, TreeDetail.Far).Bounds;
        return new Vector3(0, float.Lerp(bounds.Min.Y, bounds.Max.Y, 0.7f), 0);
    }
}

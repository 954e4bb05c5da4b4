using FifthWheel.Game.Core;
using FifthWheel.Platform.Physics;
using FifthWheel.Tests.Traffic;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Jobs;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Tests.Journeys;

public sealed class PassingTests : IDisposable
{
    /// <summary>Metres along the motorway at which a lorry has broken down in the truck's lane.</summary>
    private const float BrokenDownAt = 150;

    private readonly HeadlessGame game = HeadlessGame.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_pilot_goes_round_a_lorry_broken_down_in_its_lane_by_the_lane_beside_without_touching_it()
    {
        var path = Courses.Motorway("Munich", "Nuremberg", start: 300);
        PreparedSave.Career("Munich");
        PreparedJob.Coupled(Courses.StartOf(path));
        var pilot = Pilot.Board(game);
        EmptyRoads.TakeTrafficOff();
        var route = Courses.Along(path);
        var lorry = BrokenDown(route);
        float widest = 0;

        new Haulier(pilot).Haul(route, until: () =>
        {
            widest = MathF.Max(widest, OffLane(route, pilot));
            return pilot.Station > BrokenDownAt + 60;
        });

        // It waited, backed up, swung out by a lane, came back in, and neither the truck nor the trailer touched the lorry.
        Assert.InRange(widest, 3, 4.5f);
        Assert.True(OffLane(route, pilot) < 1, $"the truck is still {OffLane(route, pilot):F1} m off its lane");
        Assert.Equal(1, SceneRegistry.truckController.health);
        Assert.Equal(0, Prefs.TrailerDamage);
        Assert.Empty(PhysicsWorld.OverlapSphere(lorry.Position, 4, LayerMask.Of(Layers.Vehicle, Layers.Trailer)));
    }

    private static float OffLane(Course route, Pilot pilot) => (route.At(pilot.Station) - Pilot.OnMap.Position).Plan().Length();

    /// <summary>A body of a lorry's size on the traffic's layer, standing in the lane, that nothing holds and that never moves.</summary>
    private static Node BrokenDown(Course route)
    {
        var map = Scene.Require("Map");
        var lorry = map.AddChild(new Node("BrokenDown") { Layer = Layers.Traffic });
        lorry.LocalPosition = route.At(BrokenDownAt) + Vector3.UnitY * 1.5f;
        lorry.LocalRotation = Rotations.Look(route.At(BrokenDownAt + 2) - route.At(BrokenDownAt - 2));
        lorry.Add(new BoxCollider { Size = new Vector3(2.5f, 3, 10) });
        return lorry;
    }
}

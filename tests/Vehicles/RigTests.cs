/*
 * Checks how tractor, trailer, cab and surroundings act on each other: coupling, parking, being
 * moved, braking, scraping and leaving marks. Most tests drive a rig for a while and then read
 * positions, speeds or contact flags. Blows are counted by a handler on the truck's Impact event,
 * which has to be attached before the truck moves.
 */
using FifthWheel.Content.Rigs;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Vehicles;
using FifthWheel.Workbench.Dyno;

namespace FifthWheel.Tests.Vehicles;

public sealed class RigTests
{
    [Fact]
    public void A_tractor_backs_under_a_parked_trailer_untouched_and_a_loose_coupling_closes_gently()
    {
        using var rig = TestRig.Solo();
        // The trailer stands behind the tractor and 12 centimetres to the side, so the tractor
        // need not be lined up exactly.
        var trailer = TestRig.Park(new TrailerPlan(), new Pose(new Vector3(0.12f, 0.4f, -8)));
        var (kingpin, plate) = (trailer.Node.Require("Pivots/Anchor"), rig.Truck.Node.Require("Pivots/Anchors/TrailerAnchor"));
        int impacts = 0;
        rig.Truck.Impact += () => impacts++;
        rig.Truck.data[InputData.AutomaticGear] = GearSelector.Reverse;
        rig.Press(throttle: 0.1f);
        // Reversing goes towards negative Z, so this stops with the plate still about 30
        // centimetres short of the kingpin. That is the gap the loose coupling has to close.
        rig.Game.Until(() => plate.Position.Z < kingpin.Position.Z + 0.3f, seconds: 60);
        rig.Stop();
        Assert.Equal(0, impacts);
        Assert.Equal(plate.Position.Y, kingpin.Position.Y, 0.05f);

        rig.Couple(trailer);
        // With the pedals released, the pull of the coupling can move the truck, and its highest
        // speed shows how gentle that pull is.
        rig.Press();
        Assert.InRange(rig.Worst(4, () => rig.Truck.Body.Velocity.Length()), 0, 0.8f);
        Assert.InRange(Vector3.Distance(kingpin.Position, plate.Position), 0, 0.005f);
    }

    [Fact]
    public void An_uncoupled_trailer_holds_on_a_slope_whatever_its_inputs_say()
    {
        using var rig = new TestRig(null, gradePercent: 8);
        // The pose is given relative to the ground, so the trailer stands along the slope and not
        // level in the air.
        var trailer = TestRig.Park(new TrailerPlan(), rig.Ground.Pose.ToWorld(new Pose(new Vector3(20, 0, 0))));
        // A brace without friction holds nothing, which leaves the wheels alone to keep the
        // trailer in place.
        trailer.Node.Require<BoxCollider>("Brace").Material = new PhysicsMaterial("Ice", 0);
        rig.Game.Run(10);
        Assert.InRange(MathF.Abs(trailer.Node.Position.Z), 0, 0.05f);
    }

    [Fact]
    public void A_rig_that_is_put_down_elsewhere_stays_coupled_with_its_cab_on()
    {
        using var rig = TestRig.Loaded();
        // Both poses are set before the next step, so the joints see one finished move. A coupling
        // or cab mount left behind would show as speed, as a gap, or as a cab away from its zero
        // position.
        rig.Truck.Node.Pose = new Pose(new Vector3(100, 1, 300), yaw: 70);
        rig.Trailer.Node.Pose = new Pose(new Vector3(104, 0, 300), yaw: 70);
        Assert.InRange(rig.Worst(3, () => rig.Kph), 0, 1);
        Assert.InRange(rig.Kingpin.Gap, 0, 0.005f);
        Assert.InRange(rig.Truck.Node.Require("Cabin").LocalPosition.Length(), 0, 0.02f);
    }

    [Fact]
    public void The_cab_nods_under_braking_and_more_on_softer_springs()
    {
        // Half the stiffness should give about twice the angle, and the band leaves room for
        // damping and for the truck's own pitch.
        Assert.InRange(Nod(100000) / Nod(200000), 1.5f, 2.5f);

        static float Nod(float spring)
        {
            using var rig = TestRig.Solo();
            var cab = rig.Truck.Node.Require("Cabin");
            cab.Require<VehicleJoint>().pitch.spring = spring;
            rig.AccelerateTo(60);
            rig.Press(brake: 0.5f);
            rig.Game.Run(2);
            return Calc.DeltaAngle(0, cab.LocalEulerAngles.X);
        }
    }

    [Fact]
    public void Scraping_a_rail_is_a_hard_blow_and_then_a_drag_on_that_side()
    {
        using var rig = TestRig.Solo();
        // Turned by only 4 degrees, the rail is met at a glancing angle and not head on.
        TestGround.AddGuardRail(new Pose(new Vector3(0, 0, 90), yaw: -4));
        int impacts = 0;
        rig.Truck.Impact += () => impacts++;
        rig.Press(throttle: 1);
        rig.Input.externalSteer = 0;
        rig.Game.Until(() => impacts > 0);
        // A little steering keeps the truck against the rail after the first blow, so that a drag
        // follows it.
        rig.Input.externalSteer = 0.1f;
        rig.Game.Run(1.5f);

        Assert.True(rig.Truck is { IsHardImpact: true, IsHardDrag: true, LocalImpactPosition.X: > 1, LocalDragPosition.X: > 1 });
        // The rail does not move, so the point of contact slides along it about as fast as the
        // truck drives.
        Assert.Equal(rig.Truck.Speed, rig.Truck.LocalDragVelocity.Length(), 0.5f);
    }

    [Fact]
    public void Asphalt_is_marked_only_by_a_skid_and_sand_by_every_wheel_with_dust()
    {
        using var rig = TestRig.Solo();
        var grounds = Resources.Instantiate("Misc/GroundMaterials");
        // The meshes are fetched once and read again later, so the renderers must go on filling
        // these same objects.
        var skids = grounds.Require<DynamicMeshRenderer>("Skidmarks Renderer").Mesh;
        var furrows = grounds.Require<DynamicMeshRenderer>("Sand Marks Renderer").Mesh;
        rig.During(20, () => rig.Press(throttle: 0.5f));
        Assert.Equal(0, skids.Indices.Length);
        rig.Stop();
        // Only the hard stop may leave marks, and their length along Z is the skid.
        Assert.InRange(skids.Bounds.Size.Z, 5, 40);

        rig.Ground.Require<MeshCollider>().Material = PhysicsMaterial.Sand;
        rig.AccelerateTo(30);
        // On a straight run the marks are as wide as the truck's wheels stand apart, which shows
        // that both sides leave them.
        Assert.InRange(furrows.Bounds.Size.X, 2.3f, 2.6f);
        Assert.NotEqual(0, grounds.Require<ParticleEmitter>("Sand Dust").Count);

        grounds.Require<GroundMarksRenderer>("Skidmarks Renderer").Clear();
        // The mesh is emptied in the step after Clear.
        rig.Game.Step();
        Assert.Equal(0, skids.Indices.Length);
    }
}

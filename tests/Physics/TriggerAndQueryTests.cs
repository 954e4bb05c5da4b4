/*
 * Checks which overlaps trigger volumes report, and what ray casts, shape casts and overlap
 * queries find. The trigger tests place volumes and bodies, move or switch them between calls to
 * Frames, and compare each Witness's whole list, so a repeated or unexpected event fails as surely
 * as a missing one. The query tests ask PhysicsWorld directly and compare hits with distances
 * worked out from the shapes.
 */
using FifthWheel.Platform.Physics;
using FifthWheel.Workbench.Dyno;

namespace FifthWheel.Tests.Physics;

public sealed class TriggerAndQueryTests : PhysicsBench
{
    [Fact]
    public void Volumes_see_a_spawn_and_a_teleport_but_not_a_shift_of_the_whole_world()
    {
        var (atHome, away, onCrate) = (new Witness(), new Witness(), new Witness());
        var map = Scene.Add("Map");
        At("Home", Vector3.Zero, Volume(), atHome).SetParent(map);
        At("Away", new Vector3(500, 0, 0), Volume(), away).SetParent(map);
        // Post lies inside Home, yet neither has a body, and Home is expected to stay silent about
        // it.
        At("Post", Vector3.One * 3, new BoxCollider()).SetParent(map);
        var crate = Crate(Vector3.Zero, onCrate);
        // The lid travels with the crate but must not add entries of its own.
        crate.Node.AddChild("Lid").Add(new BoxCollider { TripsTriggers = false });
        crate.UseGravity = false;
        Frames(100);

        crate.Node.Position = new Vector3(500, 0, 0);
        Frames(2);
        // Crate and map both move by -500 before the next frame, so the crate is still inside Away
        // and no event may follow. Running a frame between the two moves would look like a real
        // exit.
        crate.Node.Position = Vector3.Zero;
        map.Position = new Vector3(-500, 0, 0);
        Frames(2);

        Assert.Equal(["+Crate", "-Crate"], atHome.Seen);
        Assert.Equal(["+Crate"], away.Seen);
        Assert.Equal(["+Home", "-Home", "+Away"], onCrate.Seen);
    }

    [Fact]
    public void A_carried_volume_sees_meshes_and_other_volumes_and_again_once_they_were_off()
    {
        var ground = TestGround.Lay();
        At("Lane", new Vector3(0, 20, 0), Volume());
        var witness = new Witness();
        var sensor = At("Sensor", new Vector3(0, 2, 0), new RigidBody { IsKinematic = true }, Volume(), witness);
        Frames();
        ground.Active = false;
        Frames();
        ground.Active = true;
        Frames();
        sensor.Position = new Vector3(0, 15, 0);
        Frames();

        // Switching the ground off records no exit, but switching it on again records a second
        // entry. The last move lifts the sensor's span to 11 to 19, off the ground and into the
        // lane, which begins at 16.
        Assert.Equal(["+Ground", "+Ground", "-Ground", "+Lane"], witness.Seen);
    }

    [Fact]
    public void A_volume_at_rest_keeps_what_it_overlaps_and_is_found_by_a_body_that_comes_and_goes()
    {
        // The sign's body comes first, so a pair of the two bodies used to be the sign's to test.
        var sign = new Witness();
        At("Sign", Vector3.Zero, new RigidBody { IsKinematic = true }, Volume(), sign);
        At("Post", new Vector3(2, 0, 0), new BoxCollider());
        Frames();
        At("Parked", new Vector3(-2, 0, 0), new RigidBody { IsKinematic = true }, new BoxCollider());
        Frames();
        var car = At("Car", new Vector3(50, 0, 0), new RigidBody { IsKinematic = true }, new BoxCollider());
        Frames(5);
        car.Position = new Vector3(0, 0, 3);
        Frames(5);
        car.Position = new Vector3(50, 0, 0);
        Frames(5);

        // Post has no body, but the sign has one and so reports it. Each entry appears once
        // although the overlaps last for many frames, and only the car leaves.
        Assert.Equal(["+Post", "+Parked", "+Car", "-Car"], sign.Seen);
    }

    [Fact]
    public void A_volume_meets_only_the_layers_that_it_senses_and_is_met_only_by_volumes_that_sense_it()
    {
        TestGround.Lay();
        var (lane, deaf, witness) = (new Witness(), new Witness(), new Witness());
        At("Lane", new Vector3(0, 2, 0), Volume(), lane).Layer = 3;
        At("Deaf", new Vector3(0, 2, 0), new BoxCollider { IsTrigger = true, Size = Vector3.One * 8, Senses = LayerMask.Of(5) }, deaf)
            .Layer = 3;
        var sensor = At("Sensor", new Vector3(0, 2, 0), new RigidBody { IsKinematic = true },
            new BoxCollider { IsTrigger = true, Size = Vector3.One * 8, Senses = LayerMask.Of(3) }, witness);
        sensor.Layer = 4;
        Frames();

        // Deaf is on layer 3, which the sensor senses, but does not itself sense layer 4. Two
        // volumes meet only if each senses the other's layer, so neither hears of the other.
        Assert.Equal(["+Lane"], witness.Seen);
        Assert.Equal(["+Sensor"], lane.Seen);
        Assert.Empty(deaf.Seen);
    }

    [Fact]
    public void Casts_find_the_nearest_solid_on_their_layers()
    {
        At("Volume", new Vector3(0, 0, 7), Volume());
        At("Around", Vector3.Zero, new SphereCollider { Radius = 2 });
        var near = At("Near", new Vector3(0, 0, 10), new BoxCollider());
        near.Layer = 3;
        near.LocalScale = new Vector3(1, 1, 4);
        At("Far", new Vector3(0, 0, 20), new CapsuleCollider());
        var withoutNear = LayerMask.All.Without(3);

        Assert.True(PhysicsWorld.Raycast(Vector3.Zero, Vector3.UnitZ, 50, out var hit));
        // Scaled by 4, Near spans z = 8 to 12. The ray starts inside Around and crosses Volume,
        // and must report neither.
        Assert.Equal(("Near", 8), (hit.Collider.Node.Name, MathF.Round(hit.Distance, 2)));
        AssertNear(-Vector3.UnitZ, hit.Normal);
        Assert.True(PhysicsWorld.SphereCast(Vector3.Zero, 1, Vector3.UnitZ, 50, out hit, withoutNear));
        // Far's surface begins at 19.5, and the sphere's centre stops one radius before it.
        Assert.Equal(18.5, hit.Distance, 0.02);
        AssertNear(new Vector3(0, 0, 19.5f), hit.Point, tolerance: 0.05f);
        Assert.True(PhysicsWorld.BoxCast(Vector3.UnitX, Vector3.One, Quaternion.Identity, Vector3.UnitZ, 50, out hit));
        // BoxCast takes half extents: the leading face starts at z = 1 and meets Near at 8 after
        // 7.
        Assert.Equal(7, hit.Distance, 0.02);
        Assert.False(PhysicsWorld.Linecast(Vector3.Zero, new Vector3(0, 0, 19), withoutNear));
        Assert.Same(near, Assert.Single(PhysicsWorld.OverlapBox(new Vector3(0, 0, 7), Vector3.One * 2, Rotations.Yaw(30))).Node);
        // Near's edge is 0.9 away along both x and y, hence about 1.27 in a straight line, beyond
        // the radius of 1. Comparing bounding boxes alone would wrongly report it.
        Assert.Empty(PhysicsWorld.OverlapSphere(new Vector3(1.4f, 1.4f, 10), 1));
    }

    [Fact]
    public void Rays_find_a_mesh_everywhere_from_both_sides_right_after_it_is_moved_turned_and_scaled()
    {
        var ground = TestGround.Lay(gradePercent: 20);
        Frames();
        // No frame runs after this, so the casts must use the new pose at once.
        ground.Position = new Vector3(700, -30, 200);
        ground.LocalScale = new Vector3(0.5f, 1, 0.25f);
        for (int i = 0; i < 200; i++)
        {
            // Every other point is a corner where triangles meet.
            var point = ground.PointToWorld(new Vector3(Rng.Int(-40, 40), 0, Rng.Int(0, 200)) * (i % 2 == 0 ? 12.5f : 7.3f));
            var side = ground.Up * (i % 3 == 0 ? -1 : 1);
            Assert.True(PhysicsWorld.Raycast(point + side * 5, -side, 10, out var hit));
            AssertNear(point, hit.Point);
            // The normal is expected on the side the ray came from, also for every third ray,
            // which comes from below.
            AssertNear(side, hit.Normal);
        }
    }

    /// <summary>
    /// Reaches 4 units each way from its node, the figure behind the overlaps above.
    /// </summary>
    private static BoxCollider Volume() => new() { IsTrigger = true, Size = Vector3.One * 8 };
}

/*
 * Runs rigid bodies, a sway joint and a character controller through short simulated scenes and
 * compares where they end up with simple mechanics. A test lays its ground, places bodies through
 * the helpers of PhysicsBench, advances time with Frames and then reads positions, velocities or
 * recorded collisions. The expected figures assume the default frame of 0.02 s, so 50 frames make
 * one second.
 */
using FifthWheel.Platform.Physics;
using FifthWheel.Workbench.Dyno;

namespace FifthWheel.Tests.Physics;

public sealed class BodyTests : PhysicsBench
{
    [Fact]
    public void A_dropped_crate_reports_one_collision_sleeps_and_falls_again_when_the_ground_goes()
    {
        var ground = TestGround.Lay();
        var (onCrate, onGround) = (new Witness(), ground.Add<Witness>());
        var crate = Crate(new Vector3(3, 5.5f, 4), onCrate);
        Frames(250);

        AssertNear(new Vector3(3, 0.5f, 4), crate.Node.Position);
        Assert.True(crate.IsSleeping);
        // A fall of 5 m ends at √(2 · 9.8 · 5) ≈ 9.9 m/s. The sign is positive because the crate's
        // witness sees the ground coming up at it.
        Assert.Equal(9.9, Assert.Single(onCrate.Collisions).RelativeVelocity.Y, 0.3);
        Assert.Same(crate, Assert.Single(onGround.Collisions).Other.Body);

        // The crate is asleep here, so losing its support has to wake it. One second of free fall
        // is about 4.9 m, well past the limit.
        ground.Destroy();
        Frames(50);
        Assert.True(crate.Node.Position.Y < -2);
    }

    [Fact]
    public void A_crate_slides_across_the_seams_of_a_mesh_as_far_as_its_friction_says()
    {
        TestGround.Lay();
        var crate = Crate(new Vector3(3, 0.5f, 0));
        crate.Velocity = new Vector3(0, 0, 30);
        Frames(300);

        // Friction stops a slide after v² / 2μg, whatever the mass. Catching on a seam would leave
        // the crate short of this.
        float stoppingDistance = 30 * 30 / (2 * PhysicsMaterial.Asphalt.Friction * PhysicsWorld.Gravity);
        AssertNear(new Vector3(3, 0.5f, stoppingDistance), crate.Node.Position, tolerance: 2);
    }

    [Fact]
    public void A_small_fast_body_does_not_pass_through_a_sheet()
    {
        TestGround.AddGuardRail(Pose.Identity);
        var ball = At(
            "Ball", new Vector3(-10, 0.4f, 1), new RigidBody { UseGravity = false }, new SphereCollider { Radius = 0.1f });
        // At 60 m/s the ball covers 1.2 m in a frame, six times its own diameter, so checking only
        // where each frame ends could miss the rail. Unhindered, it would finish near x = 26.
        ball.Require<RigidBody>().Velocity = new Vector3(60, 0, 0);
        Frames(30);
        Assert.True(ball.Position.X < 0);
    }

    [Fact]
    public void Ignored_layers_pass_through_each_other()
    {
        TestGround.Lay().Layer = 30;
        var crate = Crate(Vector3.UnitY);
        crate.Node.Layer = 31;
        LayerMatrix.Ignore(31, 30);
        Frames(50);
        Assert.True(crate.Node.Position.Y < -2);
    }

    [Fact]
    public void A_body_is_shown_moving_evenly_between_steps_and_through_a_shift_of_the_world()
    {
        var crate = Crate(Vector3.Zero);
        (crate.UseGravity, crate.Velocity) = (false, new Vector3(10, 0, 0));
        Frames(2);
        for (int frame = 0; frame < 20; frame++)
        {
            if (frame == 9)
                crate.Node.Position -= new Vector3(900, 0, 0);
            // Read after the shift, so the jump of 900 m is not counted. What remains must be 10
            // m/s · 0.007 s = 0.07 m in every frame, including the one that follows the shift.
            float before = crate.Node.Position.X;
            Frames(1, 0.007f);
            Assert.Equal(0.07, crate.Node.Position.X - before, 0.001);
        }
    }

    [Fact]
    public void A_kinematic_body_shoves_a_sleeping_one_and_keeps_its_speed_when_released()
    {
        TestGround.Lay();
        var crate = Crate(new Vector3(0, 0.5f, 3));
        var car = Crate(new Vector3(0, 0.6f, 0));
        car.IsKinematic = true;
        Frames(100);
        for (int frame = 0; frame < 50; frame++)
        {
            car.Node.Position += new Vector3(0, 0, 0.1f);
            Frames();
        }

        // The car ends at z = 5 and the two half lengths add 1, so the crate must be near 6.
        Assert.True(crate.Node.Position.Z > 5.8f);
        car.IsKinematic = false;
        // Nothing sets this velocity: it comes from the moves of 0.1 m per 0.02 s.
        Assert.Equal(5, car.Velocity.Z, 0.01);
    }

    [Fact]
    public void A_lashed_load_leans_when_its_carrier_is_jolted_and_comes_upright_again()
    {
        TestGround.Lay();
        var carrier = At(
            "Carrier", new Vector3(0, 0.5f, 0), new RigidBody { Mass = 5000 }, new BoxCollider { Size = new(4, 1, 4) });
        var joint = new SwayJoint { ConnectedBody = carrier.Require<RigidBody>(), Pivot = new Vector3(0, -0.5f, 0) };
        var load = Crate(new Vector3(0, 1.5f, 0), joint);
        Frames(10);
        joint.ConnectedBody.Velocity = new Vector3(1, 0, 0);

        float lean = 0;
        for (int frame = 0; frame < 200; frame++)
        {
            Frames();
            // Keeps the largest lean, since the load should be upright again by the last frame.
            lean = MathF.Max(lean, Calc.AngleBetween(load.Node.Up, Vector3.UnitY));
        }

        Assert.InRange(lean, 1, joint.MaxLean + 1);
        AssertNear(carrier.Position + Vector3.UnitY, load.Node.Position, tolerance: 0.01f);
    }

    [Fact]
    public void A_walker_lands_climbs_a_kerb_and_slides_along_a_wall()
    {
        TestGround.Lay();
        TestGround.AddSlab(new Vector3(0, 0, 5), new Vector3(40, 0.2f, 6));
        TestGround.AddSlab(new Vector3(0, 0, 6.5f), new Vector3(40, 1, 1));
        var walker = At("Walker", new Vector3(0, 2, 0), new CharacterController()).Require<CharacterController>();
        for (int frame = 0; frame < 100; frame++)
            walker.Move(new Vector3(0.05f, -0.1f, 0.1f));

        Assert.True(walker.IsGrounded);
        // The wall takes nothing from the sideways motion: 100 · 0.05 = 5. Forward motion would
        // reach z = 10 but ends 0.35 short of the wall's face at z = 6.
        AssertNear(new Vector3(5, 1.1f, 5.65f), walker.Node.Position, tolerance: 0.1f);
        walker.Move(new Vector3(0, 0.2f, 0));
        Assert.False(walker.IsGrounded);
    }
}

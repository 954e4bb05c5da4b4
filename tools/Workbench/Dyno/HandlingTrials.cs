using FifthWheel.Content.Rigs;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Workbench.Dyno;

/// <summary>How the two halves of the rig move together.</summary>
internal static class HandlingTrials
{
    public static Figure[] Kerbs()
    {
        using var rig = TestRig.Loaded();
        rig.AccelerateTo(30);
        foreach (var (side, ahead) in new[] { (0, 15), (-3, 35), (3, 42), (-3, 49) })
            TestGround.AddSlab(rig.Position + new Vector3(side, 0, ahead), new Vector3(5, 0.15f, 3));
        float gap = rig.Worst(8, () => rig.Kingpin.Gap);
        rig.Press(brake: 1);
        gap = MathF.Max(gap, rig.Worst(5, () => rig.Kingpin.Gap));
        return [new("kingpin_gap_mm", gap * 1000, AtMost: 20)];
    }

    /// <summary>
    /// The law has a rig keep outside a circle of 5.3 m while its nose sweeps one of 12.5 m; real ones just manage it.
    /// </summary>
    public static Figure[] TurningCircle()
    {
        using var rig = TestRig.Loaded();
        var nose = new Vector3(-rig.TractorPlan.Width / 2, 0, rig.TractorPlan.FrontZ);
        var trailer = new TrailerPlan();
        float steer = 18;
        rig.AccelerateTo(5);
        rig.During(90, () =>
        {
            rig.Hold(6);
            steer += Math.Clamp(RadiusOf(rig.Truck, nose) - 12.5f, -1, 1) * Time.PhysicsStep;
            rig.SteerTo(steer);
        });
        float inside = RadiusOf(rig.Trailer, new Vector3(trailer.Width / 2, 0, trailer.Axles[1].Z));
        rig.Dispose();

        using var solo = TestRig.Solo();
        solo.Input.externalSteer = 1;
        solo.During(15, () => solo.Hold(6));
        return
        [
            new("trailer_cuts_to_m", inside, 5, 6.5f),
            new("solo_turning_circle_m", 2 * RadiusOf(solo.Truck, nose), 13.5f, 17),
        ];
    }

    /// <summary>Left alone a reversing trailer folds; a driver who steers into the bend keeps it straight.</summary>
    public static Figure[] Reversing()
    {
        return
        [
            new("reverse_unsteered_bend_deg", BendAfterReversing(0), AtLeast: 25),
            new("reverse_steered_bend_deg", BendAfterReversing(2), AtMost: 1),
        ];

        static float BendAfterReversing(float correction)
        {
            using var rig = TestRig.Loaded();
            rig.Truck.data[InputData.AutomaticGear] = GearSelector.Reverse;
            rig.SteerTo(5);
            rig.During(3, () => rig.Hold(4));
            rig.During(22, () =>
            {
                rig.Hold(4);
                rig.SteerTo(rig.Bend * correction);
            });
            return MathF.Abs(rig.Bend);
        }
    }

    /// <summary>
    /// At a steady 60 km/h the wheel is wound on slowly until the trailer's inner wheels lift, and on until it falls.
    /// </summary>
    public static Figure[] TipOver()
    {
        using var rig = TestRig.Loaded();
        rig.AccelerateTo(60);
        float steer = 0, sideways = 0;
        bool hasLifted = false;
        rig.During(60, () =>
        {
            rig.Hold(60);
            rig.SteerTo(steer += 0.2f * Time.PhysicsStep);
            hasLifted |= rig.Trailer.WheelStates is [.., { Grounded: false }];
            if (!hasLifted)
                sideways = rig.Trailer.Speed * rig.Trailer.Body.AngularVelocity.Y / PhysicsWorld.Gravity;
        });
        return
        [
            new("tip_over_g", sideways, 0.35f, 0.55f),
            new("tipped_lean_deg", Calc.AngleBetween(rig.Trailer.Body.Pose.Up, Vector3.UnitY), 80, 100),
            new("tipped_kph", rig.Trailer.Body.Velocity.Length() * 3.6f, AtMost: 0.5f),
        ];
    }

    public static Figure[] HandsOff()
    {
        using var rig = TestRig.Loaded();
        rig.AccelerateTo(90);
        rig.During(30, () => rig.Hold(90));
        float drift = MathF.Abs(rig.Position.X);

        // A brisk lane change sets the trailer swinging.
        foreach (float angle in new[] { 1.5f, -1.5f, 0 })
        {
            rig.SteerTo(angle);
            rig.Game.Run(angle == 0 ? 4 : 1.2f);
        }

        return
        [
            new("hands_off_drift_m", drift, AtMost: 0.5f),
            new("sway_after_4_s_deg", rig.Worst(10, () => rig.Bend), AtMost: 0.1f),
        ];
    }

    /// <summary>
    /// An empty trailer and full braking in a bend is the classic way to fold a rig; anti-lock is there to prevent it.
    /// </summary>
    public static Figure[] BrakingInABend()
    {
        using var rig = new TestRig(new TrailerPlan { Mass = 7000 });
        rig.AccelerateTo(70);
        rig.SteerTo(3);
        rig.During(4, () => rig.Hold(70));
        rig.Press(brake: 1);
        return [new("bend_braking_bend_deg", rig.Worst(6, () => rig.Bend), AtMost: 12)];
    }

    /// <summary>Of the circle that a point of the vehicle is on.</summary>
    private static float RadiusOf(VehicleController vehicle, Vector3 point) =>
        vehicle.Body.VelocityAt(vehicle.Body.Pose.ToWorld(point)).Length()
        / MathF.Max(MathF.Abs(vehicle.Body.AngularVelocity.Y), 1e-4f);
}

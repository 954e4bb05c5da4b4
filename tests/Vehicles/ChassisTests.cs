/*
 * Puts tractors with different axles on the test rig, alone and with a trailer, and checks that
 * they stand level and drive steadily. Each case first settles at three suspension settings, then
 * counts the lifted wheels, and last takes a bend at 90 km/h on the setting left by the loop.
 */
using FifthWheel.Content.Rigs;
using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Workbench.Dyno;
using static FifthWheel.Content.Rigs.AxleRole;

namespace FifthWheel.Tests.Vehicles;

public sealed class ChassisTests
{
    /// <summary>
    /// Each axle has its distance along the tractor, positive towards the front, and its roles,
    /// which can be combined.
    /// </summary>
    private static readonly Dictionary<string, AxlePlan[]> Layouts = new()
    {
        ["4x2"] = [new(1.6f, Steered), new(-2.1f, Driven)],
        ["6x2 tag"] = [new(1.9f, Steered), new(-1.4f, Driven), new(-2.75f, Liftable)],
        ["6x2 pusher"] = [new(1.9f, Steered), new(-0.8f, Steered | Liftable), new(-2.1f, Driven)],
        ["8x4"] = [new(2.6f, Steered), new(0.8f, Steered), new(-1.2f, Driven), new(-2.55f, Driven)],
    };

    public static IEnumerable<object[]> Cases =>
        Layouts.Keys.SelectMany(layout => new object[][] { [layout, false], [layout, true] });

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_layout_rides_level_at_any_suspension_setting_and_corners_steadily(string layout, bool hasTrailer)
    {
        using var rig = new TestRig(hasTrailer ? new TrailerPlan() : null, tractor: new TractorPlan { Axles = Layouts[layout] });
        var suspension = rig.Truck.Node.Require<WheelInfo>();
        foreach (float setting in new[] { 1, 0, 0.3f })
        {
            Prefs.TruckDamper = setting;
            // The preference alone changes nothing on the truck at this point; UpdateNow takes it
            // over before the five seconds of settling.
            suspension.UpdateNow();
            rig.Game.Run(5);
            Assert.Equal(TrailerPlan.KingpinHeight, rig.Truck.Node.Require("Pivots/Anchors/TrailerAnchor").Position.Y, 0.04f);
            Assert.InRange(Calc.AngleBetween(rig.Truck.Node.Up, Vector3.UnitY), 0, 1);
        }

        int wheelsUp = rig.Truck.WheelStates.ToArray().Count(wheel => !wheel.Grounded);
        // A lifted axle takes its two wheels off the ground; otherwise all must touch it.
        Assert.Equal(suspension.lifted ? 2 : 0, wheelsUp);

        rig.AccelerateTo(90);
        rig.SteerTo(1.5f);
        rig.During(5, () => rig.Hold(90));
        // Yaw rate times speed is the sideways acceleration. At 25 metres a second, 1 to 4 means
        // turning at 0.04 to 0.16 radians a second.
        Assert.InRange(rig.Truck.Body.AngularVelocity.Y * rig.Truck.Speed, 1, 4);
        rig.SteerTo(0);
        rig.During(4, () => rig.Hold(90));
        // Four seconds after the wheel is straight, any swaying must have died out.
        Assert.InRange(rig.Worst(2, () => rig.Truck.Body.AngularVelocity.Y), 0, 0.005f);
    }
}

/*
 * Checks the truck's rules by calling them directly with numbers, without a game. Fuel use and
 * spring rates are plain functions, tested by tables. Grime, the wiper motor and the weight shift
 * carry state from step to step, so Repeat runs them until they settle, and each later stage of
 * such a test starts from what the one before it left.
 */
using FifthWheel.Game.Vehicle.Driving;

namespace FifthWheel.Tests.Driving;

public sealed class TruckRuleTests
{
    /// <summary>
    /// Passed in as the idling rate and expected back unchanged when the throttle is shut in
    /// neutral or reverse. In gear 8 at 50 km/h a shut throttle gives 1 instead.
    /// </summary>
    private const float Idle = 0.15f;

    [Theory]
    [InlineData(3, 1, 0, 1, false, 10)]
    [InlineData(6, 1, 30, 1, false, 5)]
    [InlineData(12, 1, 80, 1, false, 1)]
    [InlineData(2, 1, 15, 1.2f, true, 6)]
    [InlineData(2, 1, 20, 1.2f, false, 6)]
    [InlineData(-1, 1, -10, 1, false, 6)]
    [InlineData(-1, 0, -10, 1, false, Idle)]
    [InlineData(8, 0, 50, 1, false, 1)]
    [InlineData(0, 1, 11, 1, false, 0.5f)]
    [InlineData(0, 0, 11, 1, false, Idle)]
    public void Fuel_use_follows_the_situation(int gear, float throttle, float kph, float mass, bool onHill, float expected) =>
        Assert.Equal(expected, FuelUse.Multiplier(gear, throttle, kph, Idle, mass, onHill), 3);

    /// <summary>
    /// Hours of the day. From 23.8 to 0.4 is 0.6 h across midnight, more than the half hour, while
    /// 23.8 to 0.1 is 0.3 h and too short. A drying hour of -0.2 stands for 23.8 and gives the same
    /// answer.
    /// </summary>
    [Theory]
    [InlineData(10f, 10.4f, false)]
    [InlineData(10f, 10.6f, true)]
    [InlineData(23.8f, 0.1f, false)]
    [InlineData(23.8f, 0.4f, true)]
    [InlineData(-0.2f, 0.4f, true)]
    public void Dirt_counts_as_dried_half_an_hour_later_even_across_midnight(float driedAt, float now, bool expected)
    {
        var grime = new Grime { dirtDriedHour = driedAt };
        grime.Age(50, now);
        Assert.Equal(expected, grime.dried);
    }

    [Fact]
    public void Rain_leaves_a_film_that_dries_to_a_crust_and_then_gathers_dust()
    {
        var grime = new Grime { isRaining = true, rained = true, dirtiness = 0.9f, dustiness = 1 };
        Repeat(200, () => grime.Age(100, 12));
        Assert.Equal(0.5f, grime.dirtiness, 0.011f);
        Assert.Equal(0, grime.dustiness);

        // The rain stops but rained stays set, so the film left at 0.5 can go on to dry to a full
        // crust of 1. The hour at which it does, 13, is noted for the next stage.
        grime.isRaining = false;
        Repeat(400, () => grime.Age(100, 13));
        Assert.Equal((1, 0, 13), (grime.dirtiness, grime.dustiness, grime.dirtDriedHour));

        // 13.6 is 0.6 h after the noted hour, so the crust counts as dried. Dust now gathers on it
        // and the dirt fades a little, from 1 to 0.96.
        Repeat(101, () => grime.Age(100, 13.6f));
        Assert.Equal(0.5f, grime.dustiness, 3);
        Assert.Equal(0.96f, grime.dirtiness, 3);
    }

    [Fact]
    public void Wipers_finish_their_stroke_before_changing_speed_or_stopping()
    {
        var motor = new WiperMotor();
        motor.Select(1);
        Repeat(100, () => motor.Step(0.02f));
        Assert.Equal(WiperPhase.Paused, motor.Phase);

        // Leaving the pause starts a stroke at once, but still at the old speed of 1. The new
        // speed, 1.3, shows up in a later stroke.
        motor.Select(2);
        Assert.Equal((WiperPhase.Outward, 1), (motor.Phase, motor.wiperSpeed));
        Repeat(130, () => motor.Step(0.02f));
        Assert.Equal((WiperPhase.Outward, 1.3f), (motor.Phase, motor.wiperSpeed));

        motor.Select(0);
        motor.Step(0.02f);
        // One step after switching off, the blade is still in mid-stroke. It has to travel back to
        // 0 before the phase becomes Off.
        Assert.InRange(motor.Stroke, 0.3f, 0.9f);
        Repeat(100, () => motor.Step(0.02f));
        Assert.Equal((WiperPhase.Off, 0), (motor.Phase, motor.Stroke));
    }

    [Fact]
    public void The_centre_of_mass_sinks_with_speed_and_dives_under_braking()
    {
        var shift = new WeightShift();
        Repeat(400, () => shift.Step(60, brake: 1, maxLowering: 0.3f, WeightShift.SoloBrakeShift(0.3f), 0.02f));
        Assert.Equal(0, Vector3.Distance(new(0, -0.3f, 0.255f), shift.Offset), 3);

        // The brake is still full on, but at a speed of 0 both the lowering and the dive must fade
        // away.
        Repeat(400, () => shift.Step(0, brake: 1, maxLowering: 0.3f, 0.5f, 0.02f));
        Assert.Equal(0, shift.Offset.Length(), 3);
    }

    /// <summary>
    /// With two groups the pressure of 1.2 is scaled by 0.8 in front, giving 0.96, and by 1 at the
    /// rear. The rear of four scales it by 1.1, giving 1.32. A pressure of 0 gives 1, which leaves
    /// the springs as they are.
    /// </summary>
    [Theory]
    [InlineData(1.2f, false, 2, 0.96f)]
    [InlineData(1.2f, true, 2, 1.2f)]
    [InlineData(1.2f, false, 3, 1)]
    [InlineData(1.2f, true, 4, 1.32f)]
    [InlineData(0, true, 2, 1)]
    public void A_trailers_load_stiffens_the_rear_springs(float pressure, bool isRear, int groups, float expected) =>
        Assert.Equal(expected, SpringRates.LoadFactor(pressure, isRear, groups), 3);

    private static void Repeat(int times, Action step)
    {
        for (var i = 0; i < times; i++)
            step();
    }
}

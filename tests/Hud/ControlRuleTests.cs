/*
 * Pins the pure rules behind the truck's controls and cluster readout with tables of cases: gear
 * shifts, cruise speed steps and the gear's spelling. No game is started, because each rule is a
 * function of its arguments.
 */
using FifthWheel.Game.Hud.Cluster;
using FifthWheel.Game.Hud.Controls;

namespace FifthWheel.Tests.Hud;

public sealed class ControlRuleTests
{
    /// <summary>
    /// Gears 4 to 6, 7 to 8 and 9 to 10 share a ratio, so going up from 4 must land on 7, and going
    /// down from 8 on 6.
    /// </summary>
    private static readonly GearLadder Box = new([15.86f, 9.57f, 7.44f, 3.77f, 3.77f, 3.77f, 2.45f, 2.45f, 1.8f, 1.8f, 1.34f, 1], 2, StartGear: 3);

    [Theory]
    [InlineData(0, 0, 3)]
    [InlineData(0, 35, 6)]
    [InlineData(-1, 0, 3)]
    [InlineData(-2, 0, -1)]
    [InlineData(4, 20, 7)]
    [InlineData(12, 90, 12)]
    public void Shifting_up_skips_equal_ratios_and_leaves_neutral_in_a_gear_that_suits_the_speed(int gear, float kph, int expected) =>
        Assert.Equal(expected, Box.Up(gear, kph));

    [Theory]
    [InlineData(8, 6)]
    [InlineData(5, 3)]
    [InlineData(3, 3)]
    [InlineData(1, 1)]
    [InlineData(0, -1)]
    [InlineData(-2, -2)]
    public void Shifting_down_reaches_reverse_from_neutral_only(int gear, int expected) => Assert.Equal(expected, Box.Down(gear));

    /// <summary>
    /// A speed off the fives goes to its neighbours, 57 to 60 or 55. Past the last step it stays
    /// put: 116 is not raised, 44 is not lowered.
    /// </summary>
    [Theory]
    [InlineData(57, 60, 55)]
    [InlineData(115, 120, 110)]
    [InlineData(116, 116, 115)]
    [InlineData(130, 130, 125)]
    [InlineData(45, 50, 40)]
    [InlineData(44, 45, 44)]
    public void The_set_speed_steps_along_the_fives_between_40_and_120(int kph, int raised, int lowered) =>
        Assert.Equal((raised, lowered), (CruiseSpeed.Raised(kph), CruiseSpeed.Lowered(kph)));

    /// <summary>
    /// Reverse outranks manual, and manual outranks power mode.
    /// </summary>
    [Theory]
    [InlineData(2, false, false, 3, "C2")]
    [InlineData(2, false, false, 2, "A2")]
    [InlineData(5, false, true, 3, "P5")]
    [InlineData(2, true, true, 3, "M2")]
    [InlineData(-1, true, false, 3, "R1")]
    public void The_gear_is_spelt_by_mode(int gear, bool isManual, bool isPowerMode, int trailerStartGear, string expected) =>
        Assert.Equal(expected, Figures.Gear(gear, isManual, isPowerMode, trailerStartGear));
}

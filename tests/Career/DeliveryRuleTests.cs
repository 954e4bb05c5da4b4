/*
 * Checks three delivery rules without driving a delivery: when a trailer counts as aligned with
 * its bay, how the time taken is worded, and how trailer brake torque follows weight. Each test
 * calls the rule directly with plain numbers, and only the wording of the time needs a running
 * game.
 */
using FifthWheel.Game.Career.Delivery;
using FifthWheel.Game.Vehicle.Trailers;
using FifthWheel.Platform.Localization;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Tests.Career;

public sealed class DeliveryRuleTests
{
    /// <summary>
    /// Yaw wraps at 360, so 2 against 358 is 4 degrees apart and passes, while 355 against 2 is 7
    /// apart and fails.
    /// </summary>
    [Theory]
    [InlineData(2, 358, 0, true)]
    [InlineData(358, 2, 0, true)]
    [InlineData(355, 2, 0, false)]
    [InlineData(180, 176, 0, true)]
    [InlineData(90, 90, 0.5f, false)]
    [InlineData(90, 270, 0, false)]
    public void A_trailer_is_aligned_with_its_bay_by_the_short_way_round(float trailerYaw, float bayYaw, float across, bool expected)
    {
        var bay = new Pose(new Vector3(40, 0, -12), bayYaw);
        var trailer = new Pose(bay.ToWorld(Vector3.UnitX * across), trailerYaw);
        Assert.Equal(expected, BayFit.Of(trailer, bay).IsAligned);
    }

    [Theory]
    [InlineData(0, 45, "0 h 45 min")]
    [InlineData(23, 59, "23 h 59 min")]
    [InlineData(26, 10, "26 h 10 min")]
    [InlineData(49, 0, "49 h 0 min")]
    public void The_time_taken_counts_whole_days_as_hours(int hours, int minutes, string expected)
    {
        using var game = HeadlessGame.Bare();
        Assert.Equal("en", Locale.Language);
        Assert.Equal(expected, new Settlement(new(), new TimeSpan(hours, minutes, 0), 0, 0).TimeTaken);
    }

    [Fact]
    public void Brakes_grow_with_the_weight_and_a_very_light_load_still_has_some()
    {
        float[] tonnes = [0, 0.5f, 2, 3.3f, 6, 8, 15, 24.9f];
        var torques = tonnes.Select(weight => TrailerTuning.BrakeTorque(weight * 1000, templateTorque: 30000)).ToArray();
        Assert.All(torques, torque => Assert.True(torque > 5000, $"{torque} N m cannot hold a trailer."));
        // Equality with the sorted copy shows that torque never falls as weight rises over these
        // samples.
        Assert.Equal(torques.Order(), torques);
        Assert.Equal(45000, TrailerTuning.BrakeTorque(70000, templateTorque: 30000));
    }
}

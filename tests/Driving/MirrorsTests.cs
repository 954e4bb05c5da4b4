using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Tests.Driving;

/// <summary>
/// The pilot backs up on a lane only when the mirrors show it clear: once, in the first drive, it reversed 10 m on the
/// motorway into a car that had stopped behind it.
/// </summary>
public sealed class MirrorsTests
{
    /// <summary>One car seen behind a truck that is to back 10 m: metres behind its rear, metres aside, m/s coming on.</summary>
    [Theory]
    [InlineData(5, 0, 0, false)] // stopped close behind, in the lane
    [InlineData(12, 0.8f, 0, false)] // stopped just short of the room to spare
    [InlineData(-3, 0.5f, 0, false)] // still alongside the truck, in its lane
    [InlineData(14, 0, 0, true)] // stopped with room to spare
    [InlineData(5, 3.7f, 0, true)] // in the next lane
    [InlineData(5, -3.7f, 20, true)] // passing in the next lane
    [InlineData(100, 0, 25, false)] // coming on fast in the lane, and there in four seconds
    [InlineData(100, 0, 5, true)] // coming on slowly, with time to finish first
    [InlineData(40, 0, -10, true)] // drawing away
    [InlineData(400, 0, 25, true)] // beyond what the mirrors show
    public void The_road_behind_is_clear_only_with_nothing_in_the_lane_now_or_on_its_way(float behind, float aside, float closing, bool isClear) =>
        Assert.Equal(isClear, Mirrors.IsClear([new Sighting(behind, aside, closing)], metres: 10));

    [Fact]
    public void One_car_in_the_way_among_clear_ones_is_enough_to_wait_for()
    {
        Sighting[] seen = [new(60, 3.7f, 20), new(6, 0.2f, 0), new(80, 0, -5)];
        Assert.False(Mirrors.IsClear(seen, metres: 10));
        Assert.True(Mirrors.IsClear(seen[..1], metres: 10));
        Assert.True(Mirrors.IsClear([], metres: 10));
    }

    [Fact]
    public void Backing_less_needs_less_room()
    {
        Sighting[] seen = [new(6, 0, 0)];
        Assert.False(Mirrors.IsClear(seen, metres: 10));
        Assert.True(Mirrors.IsClear(seen, metres: 2));
    }
}

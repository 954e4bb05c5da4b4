/*
 * Pins a sign's glow: nothing from the squared range of 7000 outwards, 1 at 5600, and 4 from 1400
 * inwards.
 */
using FifthWheel.Game.World.Traffic;

namespace FifthWheel.Tests.Traffic;

public sealed class SignTests
{
    [Theory]
    [InlineData(7000, 0)]
    [InlineData(9000, 0)]
    [InlineData(5600, 1)]
    [InlineData(1400, 4)]
    [InlineData(0, 4)]
    public void ASignShinesMoreTheNearerTheHeadlightsUpToFour(float squaredDistance, float glow) =>
        Assert.Equal(glow, TrafficSign.GlowAt(squaredDistance, 7000), 0.001f);
}

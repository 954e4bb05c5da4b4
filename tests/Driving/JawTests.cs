using FifthWheel.Game.Vehicle.Trailers;

namespace FifthWheel.Tests.Driving;

/// <summary>
/// The jaw closes on a kingpin that reaches it between two frames as surely as on one seen in it: at five frames a second in
/// the real window, a truck backing at walking pace passed the few centimetres where it closes and stopped beyond them.
/// </summary>
public sealed class JawTests
{
    /// <summary>Metres of the fifth wheel ahead of the kingpin at the last frame and at this one, and aside at this one.</summary>
    [Theory]
    [InlineData(0.02f, 0.01f, 0.1f, true)] // in the jaw, however it came
    [InlineData(0.16f, -0.24f, 0.1f, true)] // through it between two frames
    [InlineData(0.9f, -0.5f, 0.05f, true)] // through it at a very slow frame rate
    [InlineData(-0.01f, -0.24f, 0.1f, true)] // in it at the last frame, but only now drawn near enough across
    [InlineData(0.16f, -0.24f, 0.25f, false)] // through the throat but too far aside to meet the jaw
    [InlineData(0.3f, 0.12f, 0f, false)] // still coming in
    [InlineData(1.6f, -0.2f, 0f, false)] // from beyond the throat's mouth in a single frame
    [InlineData(0.16f, -0.9f, 0f, false)] // beyond the plate's end
    [InlineData(-0.3f, -0.2f, 0f, false)] // already past, pulling forward again
    public void The_jaw_closes_on_a_kingpin_that_reached_it(float before, float now, float aside, bool latches) =>
        Assert.Equal(latches, Gap(now, aside).LatchesSince(Gap(before, aside)));

    private static CouplingGap Gap(float ahead, float aside) => new(new Vector3(aside, 0.02f, ahead), 0);
}

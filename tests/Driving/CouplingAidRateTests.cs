using FifthWheel.Game.Vehicle.Trailers;

namespace FifthWheel.Tests.Driving;

/// <summary>
/// The aid that lifts the truck's rear to the kingpin and draws the kingpin into the throat must do as much in a second at
/// eight frames a second as at fifty: in the real window, at a slow frame rate, the plate once passed under the kingpin
/// before it had come up to it.
/// </summary>
public sealed class CouplingAidRateTests
{
    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.125f)]
    [InlineData(0.2f)]
    public void A_second_of_the_aid_does_as_much_at_any_frame_rate(float frameSeconds)
    {
        var (risen, drawn) = ASecond(frameSeconds);
        var (fastRisen, fastDrawn) = ASecond(0.02f);

        Assert.InRange(risen, fastRisen * 0.9f, fastRisen * 1.1f);
        Assert.InRange(drawn, fastDrawn * 0.9f, Math.Min(fastDrawn * 1.1f, 1));
    }

    [Fact]
    public void The_rear_stops_at_the_kingpin_and_within_its_travel()
    {
        var justBelow = new CouplingGap(new Vector3(0, 0.002f, 3), 0);
        Assert.Equal(-0.498f, CouplingAid.RearHeight(-0.5f, justBelow, 1), 4);

        var farBelow = new CouplingGap(new Vector3(0, 1, 5), 0);
        Assert.Equal(-0.35f, CouplingAid.RearHeight(-0.4f, farBelow, 10), 4);
    }

    /// <summary>How far the rear rises towards a kingpin 3 m off and 0.1 m above, and the share of a 0.2 m miss drawn across.</summary>
    private static (float Risen, float DrawnShare) ASecond(float frameSeconds)
    {
        var (height, across) = (-0.5f, 0.2f);
        for (float time = 0; time < 1 - frameSeconds / 2; time += frameSeconds)
        {
            height = CouplingAid.RearHeight(height, new CouplingGap(new Vector3(across, 0.1f, 3), 0), frameSeconds);
            across -= CouplingAid.Draw(across, speed: 2, frameSeconds).Metres;
        }

        return (height + 0.5f, 1 - across / 0.2f);
    }
}

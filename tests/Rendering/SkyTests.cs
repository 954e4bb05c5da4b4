/*
 * Drives a time-of-day sky through its clock, its sun and the light it gives. The sky writes its
 * ambient colours to the global Lighting, where the tests read them back. Some tests let the game
 * run, so that the clock and the update intervals take part; others set the hour or the rain and
 * call Refresh to get the light at once.
 */
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Sky;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Tests.Rendering;

public sealed class SkyTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Bare();
    private readonly TimeOfDaySky sky = TimeOfDaySky.Create();

    /// <summary>
    /// Runs after the field initialisers, so the game already stands when the sky's node joins the
    /// scene.
    /// </summary>
    public SkyTests() => Scene.Add(sky.Node);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheClockRunsAtItsRateOverMidnightAndStandsWhenTheGameDoes()
    {
        (sky.Hour, sky.ClockRate) = (23.5f, 3600);
        // One second at a rate of 3600 is an hour: 23.5 + 1 wraps to 0.5, and the date moves on by
        // a day to the 16th. The tolerance of 0.03 hours is 0.03 seconds of play.
        game.Run(1);
        Assert.Equal(0.5f, sky.Hour, 0.03f);
        Assert.Equal(16, sky.Now.Day);

        long ticks = sky.Ticks;
        Time.Scale = 0;
        game.Run(1);
        Assert.Equal(ticks, sky.Ticks);
    }

    /// <summary>
    /// The rows bracket the switches: day begins between 4.9 and 5.2 and ends between 19 and 19.3.
    /// No Refresh is needed, as these values follow the hour directly.
    /// </summary>
    [Theory]
    [InlineData(4.9f, false)]
    [InlineData(5.2f, true)]
    [InlineData(19f, true)]
    [InlineData(19.3f, false)]
    public void TheSunIsUpWhileTheLampsAreOff(float hour, bool up)
    {
        sky.Hour = hour;

        Assert.Equal(up, sky.IsDay);
        Assert.Equal(hour < 12, sky.SunDirection.X > 0);
    }

    [Fact]
    public void TheLightNeverJumpsNorShinesFromBelow()
    {
        (Vector3 Light, Vector4 Ambient)? before = null;
        // Both 0:00 and 24:00 are visited, so the step over midnight is checked too.
        for (int minute = 0; minute <= 24 * 60; minute++)
        {
            sky.Hour = minute / 60f;
            sky.Refresh();
            // Direction times intensity: the light may swing round to another direction only while
            // it is dim, or the product would jump.
            var now = (Light: sky.Light.Node.Forward * sky.Light.Intensity, Ambient: Lighting.AmbientSky.ToVector());

            Assert.True(now.Light.Y <= 0 && now.Ambient.Z > 0.2f, $"minute {minute}: {now}");
            // The first minute has nothing before it and is compared with itself, which gives a
            // distance of 0.
            Assert.True(Vector3.Distance(now.Light, before?.Light ?? now.Light) < 0.25f, $"minute {minute}: {before} then {now}");
            Assert.True(Vector4.Distance(now.Ambient, before?.Ambient ?? now.Ambient) < 0.02f, $"minute {minute}: {before} then {now}");
            before = now;
        }
    }

    [Fact]
    public void RainGreysTheAmbientLightFullyAtAThirdButNotTheGround()
    {
        (Color Above, Color Below) At(float rain)
        {
            sky.RainIntensity = rain;
            sky.Refresh();
            return (Lighting.AmbientSky, Lighting.AmbientGround);
        }

        var (dry, third, full) = (At(0), At(0.34f), At(1));

        Assert.True(third.Above.ToHsv().Saturation < dry.Above.ToHsv().Saturation / 2);
        // At 0.34 the sky colour already equals that of full rain, while the ground colour is
        // still the dry one.
        Assert.Equal((full.Above, dry.Below), third);
    }

    [Fact]
    public void LightAndAmbientWaitForTheirIntervalsAndADisabledSkyLeavesThemAlone()
    {
        (sky.LightUpdateInterval, sky.AmbientUpdateInterval, sky.Hour) = (0.2f, 1, 23);
        // Read before any frame has run, so it still belongs to the hour before 23 was set.
        var noon = Lighting.AmbientSky;
        game.Run(0.1f);
        Assert.True(sky.Light.Intensity > 2);
        // 0.3 seconds have now passed: more than the light's interval of 0.2, less than the
        // ambient one of 1. The next run brings the total to 1.3 and passes both.
        game.Run(0.2f);
        Assert.True(sky.Light.Intensity < 0.5f);
        Assert.Equal(noon, Lighting.AmbientSky);
        game.Run(1);
        Assert.NotEqual(noon, Lighting.AmbientSky);

        sky.Enabled = false;
        Lighting.AmbientSky = Color.White;
        // Twice the longer interval, so an update would have been due and would have overwritten
        // the white.
        game.Run(2);
        Assert.Equal(Color.White, Lighting.AmbientSky);
    }
}

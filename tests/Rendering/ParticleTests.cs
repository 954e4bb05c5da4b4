/*
 * Runs particle emitters in a headless game for a set time and then reads their count and world
 * bounds. The tests cover the steady number of particles, whether they follow their emitter, and
 * what ends them early. Each run is timed against the lifetime, so that either age alone or
 * something other than age accounts for the result.
 */
using FifthWheel.Platform.Rendering;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Tests.Rendering;

public sealed class ParticleTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Bare();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The steady count is rate × lifetime: 30 × 2 = 60 at any frame rate, though at 144 frames a
    /// second one frame is due only about 0.2 of a particle. A negative rate gives none, and 5000 ×
    /// 2 is cut to the capacity of 100.
    /// </summary>
    [Theory]
    [InlineData(30, 20, 60)]
    [InlineData(30, 144, 60)]
    [InlineData(-30, 50, 0)]
    [InlineData(5000, 50, 100)]
    public void TheRateHoldsAtAnyFrameRateUpToTheCapacity(float rate, int framesPerSecond, int expected)
    {
        game.FrameSeconds = 1f / framesPerSecond;
        var emitter = Scene.Add("Spray").Add(new ParticleEmitter { Rate = rate, Lifetime = 2, Capacity = 100 });

        // Longer than the lifetime of 2, so the count has levelled out.
        game.Run(3);
        Assert.InRange(emitter.Count, expected - 2, expected + 2);

        emitter.Emitting = false;
        game.Run(2.1f);
        Assert.Equal(0, emitter.Count);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 50)]
    public void ParticlesStayBehindOrFollowAndTakeTheWind(bool worldSpace, float expectedX)
    {
        var emitter = Scene.Add("Spray").Add(new ParticleEmitter { WorldSpace = worldSpace, Lifetime = 5 });
        emitter.Emit(1);
        // Moved only after the particle is out: in world space it stays at x = 0, otherwise it is
        // carried along to 50. The velocity, set later still, must reach it too, giving y = -3
        // after a second.
        emitter.Node.Position = new Vector3(50, 0, 0);
        emitter.Velocity = new Vector3(0, -3, 0);

        game.Run(1);

        Assert.True(Vector3.Distance(new Vector3(expectedX, -3, 0), emitter.WorldBounds.Center) < 0.1f);
    }

    [Fact]
    public void TheFloorAndWipersEndParticles()
    {
        var emitter = Scene.Add("Drops").Add(new ParticleEmitter { Lifetime = 9 });
        var wiper = Scene.Add(new Node("Wiper") { Position = new Vector3(2, 0, 0) });
        emitter.Collision.Floor = -1;
        emitter.Collision.Wipers.Add((wiper, Bounds.Around(Vector3.Zero, Vector3.One)));
        // The first runs into the wiper at x = 2, the second falls through the floor at -1, and
        // the third rises to y = 3. The lifetime of 9 outlasts the run, so none ends by age.
        foreach (var velocity in (Vector3[])[Vector3.UnitX, -Vector3.UnitY, Vector3.UnitY])
            emitter.Emit(Vector3.Zero, velocity);

        game.Run(3);

        Assert.Equal(1, emitter.Count);
        Assert.Equal(3, emitter.WorldBounds.Center.Y, 0.1f);
    }
}

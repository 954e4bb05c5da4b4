using FifthWheel.Platform.Rendering;

namespace FifthWheel.Platform.Vehicles;

public enum GroundParticleMode
{
    /// <summary>Tyre smoke, which takes lasting slip.</summary>
    PressureAndSkid,

    /// <summary>Dust, which any tyre raises that rolls or spins fast enough.</summary>
    PressureAndVelocity,
}

/// <summary>Feeds the <see cref="ParticleEmitter"/> on its node from all the tyres on one kind of ground.</summary>
public sealed class GroundParticleEmitter : Component
{
    /// <summary>
    /// The shares of the wheel's own velocity, and of its spin against the ground, that a particle takes along.
    /// </summary>
    private const float CarriedAlong = 0.3f;
    private const float ThrownBack = 0.4f;

    /// <summary>In m/s: below the first no dust rises, from the second all of it.</summary>
    private const float QuietSpeed = 1.5f;
    private const float FullSpeed = 14;

    /// <summary>After a pause in the calls, no more than this many particles are made up for.</summary>
    private const int MostAtOnce = 3;

    public GroundParticleMode Mode { get; init; }

    /// <summary>Particles a second for each wheel.</summary>
    public float Rate { get; init; } = 12;

    private ParticleEmitter Particles => field ??= Node.Require<ParticleEmitter>();

    /// <param name="lastParticleTime">What the last call gave for this wheel, or -1 to start afresh.</param>
    public float Emit(Vector3 position, Vector3 wheelVelocity, Vector3 tireVelocity, float pressureRatio,
        float intensityRatio, float lastParticleTime)
    {
        float strength = pressureRatio * (Mode == GroundParticleMode.PressureAndSkid
            ? intensityRatio
            : Calc.InverseLerp(QuietSpeed, FullSpeed, wheelVelocity.Length() + 3 * tireVelocity.Length()));
        if (lastParticleTime < 0 || strength <= 0)
            return Time.Now;

        int due = (int)((Time.Now - lastParticleTime) * Rate);
        for (int i = 0; i < Math.Min(due, MostAtOnce); i++)
            Particles.Emit(
                position, wheelVelocity * CarriedAlong - tireVelocity * ThrownBack, Calc.Lerp(0.6f, 1, strength), strength);
        return lastParticleTime + due / Rate;
    }
}

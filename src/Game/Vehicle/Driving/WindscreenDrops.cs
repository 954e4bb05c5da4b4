using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.Vehicle.Driving;

/// <summary>
/// Rain on the cab's windows as particles: the wind drives them up and outwards, steering and braking sling them about, and
/// the wipers thin their trails. Velocities are in the emitters' own units, so their nodes' scale sets the look.
/// </summary>
public sealed class WindscreenDrops
{
    private const float TrailingFromKph = 10;

    private float trailLife = 0.5f;
    private float trailWidth = 0.7f;

    public required ParticleEmitter Drops { get; init; }

    /// <summary>The few drops that run, leaving long trails.</summary>
    public required ParticleEmitter Runners { get; init; }

    public required ParticleEmitter SideDrops { get; init; }

    public required ParticleEmitter SideRunners { get; init; }

    /// <summary>What catches the drops, turning with each wiper.</summary>
    public required Node rainDropWiperLeft { get; init; }

    public required Node rainDropWiperRight { get; init; }

    internal void Blow(float kph, float brake, float steer, WiperMotor wipers)
    {
        var sideways = -5 * kph * steer;
        var uphill = Calc.Lerp(kph, -kph, brake);
        Drops.Velocity = new Vector3(sideways, uphill - 10, 0);
        Runners.Velocity = new Vector3(sideways, 5 * uphill - 150, 0);
        Drops.RadialSpeed = Runners.RadialSpeed = kph * (1.2f - 1.5f * steer);
        Drops.Noise.Strength = 0.1f * kph + 1;
        Drops.Trail.Ratio = kph > TrailingFromKph || wipers.Phase != WiperPhase.Off ? 0.5f : 0;
        Runners.Trail.Lifetime = 0.5f - 0.2f * Calc.Clamp01(kph / 77);

        // Drops that the wind drives upwards have to start at the bottom of the glass.
        Runners.Node.LocalPosition = new Vector3(0, 3 - Math.Clamp(kph / 10, 0, 6), 0);

        var backwards = Calc.Lerp(-2 * kph, 3 * kph, brake);
        SideDrops.Velocity = new Vector3(backwards, 0.3f * kph - 15, 0);
        SideRunners.Velocity = new Vector3(backwards, 2.4f * kph - 150, 0);
    }

    internal void Wipe(WiperMotor wipers, WiperArms arms)
    {
        rainDropWiperLeft.LocalEulerAngles = rainDropWiperLeft.LocalEulerAngles with { Z = arms.Angles.Left };
        rainDropWiperRight.LocalEulerAngles = rainDropWiperRight.LocalEulerAngles with { Z = arms.Angles.Right };
        if (wipers.Phase == WiperPhase.Returning)
            return;

        var (life, width, rate) = wipers.Phase == WiperPhase.Outward ? (0.2f, 0.1f, 2 * wipers.wiperSpeed) : (1, 0.7f, 2);
        Drops.Trail.Lifetime = trailLife = Calc.Lerp(trailLife, life, rate * Time.Delta);
        Drops.Trail.Width = trailWidth = Calc.Lerp(trailWidth, width, rate * Time.Delta);
    }
}

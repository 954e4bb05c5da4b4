namespace FifthWheel.Platform.Vehicles;

/// <summary>A turbo diesel. Torques are in N m, net, at full throttle.</summary>
public sealed class EngineSettings
{
    /// <summary>The share of <see cref="maxRpm"/> from which the limiter tapers the torque away.</summary>
    private const float LimiterStart = 0.86f;

    private const float FrictionReferenceRpm = 2000;

    public float idleRpm = 600;
    public float idleRpmTorque = 1311;
    public float peakRpm = 1100;
    public float peakRpmTorque = 2300;

    /// <summary>The peak torque holds up to these revs; from there on the power stays level.</summary>
    public float ratedPowerRpm = 1425;
    public float maxRpm = 2300;

    /// <summary>A running engine that is dragged below these revs dies.</summary>
    public float stallRpm = 300;

    /// <summary>Of everything that turns with the crankshaft, in kg m².</summary>
    public float inertia = 10;

    /// <summary>What brakes the engine at 2000 rpm with the throttle shut.</summary>
    public float frictionTorque = 600;

    /// <summary>Millilitres for one turn at peak torque.</summary>
    public float maxFuelPerRev = 0.9f;

    public float FullTorqueAt(float rpm)
    {
        float rise = Calc.InverseLerp(idleRpm, peakRpm, rpm);
        float torque = Calc.Lerp(idleRpmTorque, peakRpmTorque, rise * (2 - rise));
        float levelPower = MathF.Min(1, MathF.Max(ratedPowerRpm, peakRpm) / MathF.Max(rpm, 1));
        return torque * levelPower * Calc.InverseLerp(maxRpm, maxRpm * LimiterStart, rpm);
    }

    /// <summary>At idle the governor makes up for all of it, so the lightest touch of the pedal has the vehicle creep.</summary>
    public float FrictionAt(float rpm) => frictionTorque * MathF.Max(0, rpm - idleRpm) / (FrictionReferenceRpm - idleRpm);

    /// <summary>On a light pedal friction decides where the revs settle; full throttle gives the whole curve.</summary>
    public float NetTorqueAt(float rpm, float throttle)
    {
        float shut = rpm > maxRpm ? 1 : 1 - throttle;
        return throttle * FullTorqueAt(rpm) - shut * shut * shut * FrictionAt(rpm);
    }
}

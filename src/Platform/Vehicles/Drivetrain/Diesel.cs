namespace FifthWheel.Platform.Vehicles;

/// <summary>The running state of an engine: its starter, its idle governor, its revs and its thirst.</summary>
internal sealed class Diesel
{
    public const float RpmPerSpin = 60 / MathF.Tau;

    private const float CrankingTime = 0.8f;
    private const float CrankingRpm = 180;

    /// <summary>A dead engine is stopped by its compression, in rpm a second.</summary>
    private const float RunDownRate = 650;

    /// <summary>Once it fires it is up to idle in about a third of a second, in rpm a second.</summary>
    private const float RunUpRate = 1300;

    /// <summary>The time constant with which the revs are brought to idle, or matched to the next gear, in seconds.</summary>
    private const float GovernorTime = 0.1f;

    /// <summary>The share of full fuel that only keeps the engine turning.</summary>
    private const float IdleFuel = 0.07f;

    private float startingFor;
    private float fuelShare;

    public bool IsStarting { get; private set; }

    public bool IsWorking { get; private set; }

    /// <summary>In radians a second.</summary>
    public float Spin { get; set; }

    public float Rpm => Spin * RpmPerSpin;

    public float Load { get; private set; }

    /// <summary>In millilitres an hour.</summary>
    public float FuelRate(EngineSettings engine) => IsWorking ? engine.maxFuelPerRev * fuelShare * Rpm * 60 : 0;

    public void StartStop()
    {
        IsStarting = !IsStarting && !IsWorking;
        IsWorking = false;
        startingFor = 0;
    }

    /// <param name="matchRpm">During a gear change, the revs to make for whatever the throttle says.</param>
    public void Turn(EngineSettings engine, float throttle, float? matchRpm, float time)
    {
        IsWorking &= Rpm >= engine.stallRpm;
        if (!IsWorking)
        {
            Load = 0;
            TurnUnfired(engine, time);
            return;
        }

        float full = engine.FullTorqueAt(Rpm);
        float torque = matchRpm is { } rpm ? TorqueTowards(rpm) : engine.NetTorqueAt(Rpm, throttle);
        float idling = TorqueTowards(engine.idleRpm);
        torque = MathF.Max(torque, idling);
        Spin += torque / engine.inertia * time;
        Load = full > 0 ? Calc.Clamp01(torque / full) : 0;

        // On the overrun no fuel is injected at all.
        bool isFuelled = throttle > 0 || torque > 0 || Rpm < engine.idleRpm * 1.05f;
        fuelShare = isFuelled ? IdleFuel + (1 - IdleFuel) * MathF.Max(torque, 0) / engine.peakRpmTorque : 0;

        // Slowing is the exhaust brake's work, which is about as strong as the engine.
        float TorqueTowards(float wanted) =>
            Math.Clamp((wanted - Rpm) / RpmPerSpin * engine.inertia / GovernorTime,
                -engine.peakRpmTorque - engine.FrictionAt(Rpm), full);
    }

    private void TurnUnfired(EngineSettings engine, float time)
    {
        startingFor += time;
        bool hasFired = IsStarting && startingFor > CrankingTime;
        float wanted = hasFired ? engine.idleRpm : IsStarting ? CrankingRpm : 0;
        float rpm = Calc.MoveTowards(Rpm, wanted, (hasFired ? RunUpRate : RunDownRate) * time);
        Spin = rpm / RpmPerSpin;
        if (hasFired && rpm >= engine.idleRpm)
            (IsStarting, IsWorking) = (false, true);
    }
}

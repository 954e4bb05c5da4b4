namespace FifthWheel.Platform.Vehicles;

/// <summary>Everything between the throttle pedal and the driven wheels.</summary>
internal sealed class Drivetrain(VehicleController vehicle)
{
    /// <summary>What the closed clutch can carry, as a multiple of the engine's greatest torque.</summary>
    private const float ClutchStrength = 1.5f;

    private const float BiteAboveIdle = 15;

    /// <summary>Of its whole travel, each second.</summary>
    private const float ClutchClosingRate = 4;
    private const float ClutchOpeningRate = 14;

    /// <summary>From this much brake the clutch opens, or the flywheel would push on against the brakes.</summary>
    private const float DeclutchingBrake = 0.5f;

    /// <summary>After a gear change the torque is brought back over this many seconds.</summary>
    private const float TorqueReturnTime = 0.25f;

    /// <summary>The share of the throttle that traction control gives back each second.</summary>
    private const float TractionRecoveryRate = 1.5f;

    /// <summary>How far below its revs a free engine is asked to be; they then fall by ten times as much a second.</summary>
    private const float FreeRevDrop = 90;

    private readonly DataBus data = vehicle.data;
    private WheelState[] driven = [];
    private float throttle;
    private float tractionAllowance = 1;
    private float clutchClosure;
    private float clutchImpulse;

    public Diesel Diesel { get; private set; } = new();

    public Gearbox Gearbox { get; } = new();

    private float Ratio => vehicle.gearbox.RatioOf(Gearbox.Gear) * vehicle.differential.gearRatio;

    /// <summary>The engine is off and at rest afterwards.</summary>
    public void Reset(WheelState[] drivenWheels)
    {
        driven = drivenWheels;
        Diesel = new Diesel();
        clutchClosure = 0;
        Publish();
    }

    public void StartStopEngine()
    {
        Diesel.StartStop();
        Publish();
    }

    public void BeginStep(float slope, float trainMass, float time)
    {
        if (driven.Length == 0)
            return;

        float pedal = MathF.Max(Calc.Clamp01(data.GetRatio(InputData.Throttle)), CruiseThrottle());
        Gearbox.Step(vehicle.gearbox, data, new ShiftPlanner(vehicle, driven[0].Collider.radius, pedal, slope, trainMass), time);
        ControlTraction(pedal, time);
        throttle = pedal * tractionAllowance * Calc.Clamp01(Gearbox.TimeInGear / TorqueReturnTime);
        ApplyRetarder();
        Publish();
    }

    public void BeginSubstep(float time)
    {
        if (driven.Length == 0)
            return;

        float gearRpm = vehicle.Speed / driven[0].Collider.radius * Ratio * Diesel.RpmPerSpin;
        Diesel.Turn(vehicle.engine, throttle, RpmToMatch(gearRpm), time);
        float wanted = ClutchWanted(gearRpm);
        clutchClosure = Calc.MoveTowards(
            clutchClosure, wanted, (wanted > clutchClosure ? ClutchClosingRate : ClutchOpeningRate) * time);
        if (Gearbox.IsShifting)
            clutchClosure = 0;
        clutchImpulse = 0;
    }

    /// <summary>One pass of matching the wheels to each other and to the engine. The brakes' passes come in between.</summary>
    public void Couple(float time)
    {
        if (driven.Length == 0)
            return;
        if (vehicle.differential.type == DifferentialType.Locked)
            LockWheelsTogether();

        float spin = 0, mobility = 0;
        foreach (var wheel in driven)
        {
            spin += wheel.Spin;
            mobility += 1 / wheel.Inertia;
        }

        // An open differential gives each wheel the same torque, and turns the engine by their mean speed.
        var engine = vehicle.engine;
        float share = Ratio / driven.Length, passedOn = share * vehicle.differential.efficiency;
        float strongest = clutchClosure * ClutchStrength * MathF.Max(engine.peakRpmTorque, engine.idleRpmTorque) * time;
        float needed = (Diesel.Spin - spin * share) / (1 / engine.inertia + share * passedOn * mobility);
        float impulse = Math.Clamp(clutchImpulse + needed, -strongest, strongest) - clutchImpulse;
        clutchImpulse += impulse;
        Diesel.Spin = MathF.Max(0, Diesel.Spin - impulse / engine.inertia);
        foreach (var wheel in driven)
            wheel.Spin += impulse * passedOn / wheel.Inertia;
    }

    private void LockWheelsTogether()
    {
        float momentum = 0, inertia = 0;
        foreach (var wheel in driven)
        {
            momentum += wheel.Spin * wheel.Inertia;
            inertia += wheel.Inertia;
        }

        foreach (var wheel in driven)
            wheel.Spin = momentum / inertia;
    }

    /// <summary>
    /// While the drive is broken the engine is kept ready for it: at the gear's revs, or else on its way to idle.
    /// </summary>
    private float? RpmToMatch(float gearRpm)
    {
        if (Gearbox.IsShifting && Ratio != 0)
            return gearRpm;
        return throttle == 0 && clutchClosure == 0 ? MathF.Max(gearRpm, Diesel.Rpm - FreeRevDrop) : null;
    }

    private float ClutchWanted(float gearRpm)
    {
        var engine = vehicle.engine;
        bool wouldOverRev = gearRpm > engine.maxRpm * 1.15f;
        bool isBrakingHard = throttle == 0 && data.GetRatio(InputData.Brake) > DeclutchingBrake;
        if (!Diesel.IsWorking || Ratio == 0 || wouldOverRev || isBrakingHard)
            return 0;

        // A clutch set to close below idle never opens in time, and lets the brakes stall the engine.
        float lockRpm = vehicle.clutch.lockRpm;
        float bite = Calc.InverseLerp(MathF.Min(engine.idleRpm + BiteAboveIdle, lockRpm - BiteAboveIdle), lockRpm, Diesel.Rpm);
        return MathF.Pow(bite, Calc.Lerp(3, 1, vehicle.clutch.lockRatioBias));
    }

    private float CruiseThrottle()
    {
        var control = vehicle.speedControl;
        return control.cruiseControl && Gearbox.Gear > 0 && data[InputData.Brake] <= 0
            ? Calc.Clamp01((control.cruiseSpeed - vehicle.Speed) / control.fullThrottleShortfall)
            : 0;
    }

    private void ControlTraction(float pedal, float time)
    {
        float slip = 0;
        foreach (var wheel in driven)
            slip = MathF.Max(slip, wheel.TyreSlip.Y * Math.Sign(Gearbox.Gear));

        var control = vehicle.tractionControl;
        float allowed = control.enabled && pedal > 0 ? Calc.InverseLerp(2 * control.customSlip, control.customSlip, slip) : 1;
        tractionAllowance = MathF.Min(allowed, tractionAllowance + TractionRecoveryRate * time);
    }

    private void ApplyRetarder()
    {
        var retarder = vehicle.retarder;
        float level = Calc.Clamp01(data[InputData.Retarder] / (float)retarder.levels);
        float fade = Calc.Clamp01(MathF.Abs(vehicle.Speed) / retarder.fullEffectSpeed);
        foreach (var wheel in driven)
            wheel.RetarderTorque = retarder.maxTorque * level * fade * fade * vehicle.differential.gearRatio / driven.Length;
    }

    private void Publish()
    {
        data.SetFlag(VehicleData.EngineWorking, Diesel.IsWorking);
        data.SetFlag(VehicleData.EngineStarting, Diesel.IsStarting);
        data.SetFlag(VehicleData.GearboxShifting, Gearbox.IsShifting);
        data.SetFlag(VehicleData.AsrEngaged, tractionAllowance < 1);
        data[VehicleData.EngineFuelRate] = (int)Diesel.FuelRate(vehicle.engine);
    }
}

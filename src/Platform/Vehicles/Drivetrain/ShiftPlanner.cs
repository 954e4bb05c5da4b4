using FifthWheel.Platform.Physics;

namespace FifthWheel.Platform.Vehicles;

/// <summary>
/// The automatic's choice of gear at one moment. It knows the slope and the load, so it does not hunt on a hill.
/// </summary>
/// <param name="Slope">The sine of the climb ahead of the vehicle's nose.</param>
/// <param name="TrainMass">Of the vehicle and everything it tows.</param>
internal readonly record struct ShiftPlanner(
    VehicleController Vehicle, float WheelRadius, float Throttle, float Slope, float TrainMass)
{
    private const float StandingSpeed = 0.5f;
    private const float RollingResistance = 0.012f;

    /// <summary>Above idle: the revs at which the clutch is about to open, and those a change up must not fall below.</summary>
    private const float LuggingMargin = 110;
    private const float LandingMargin = 200;

    /// <summary>A change down must land this far below the revs of a change up.</summary>
    private const float HuntingMargin = 120;

    /// <summary>How much more pull than the hill takes a gear must have: to pull away in, and to be changed up into.</summary>
    private const float StartingReserve = 1.5f;
    private const float ClimbingReserve = 1.1f;

    private GearboxSettings Box => Vehicle.gearbox;

    private EngineSettings Motor => Vehicle.engine;

    /// <summary>A light foot changes up early; a lifted one holds the gear, as the driver is about to slow.</summary>
    private float UpRevs => Box.automaticGearUpRevs * (Throttle > 0 ? Calc.Lerp(0.85f, 1, Throttle) : 1.1f);

    private float DownRevs => Box.automaticGearDownRevs * Calc.Lerp(0.8f, 1, Throttle);

    /// <summary>The gear to take from neutral: the starting gear, or a higher one that suits a vehicle already rolling.</summary>
    public int GearToEngage(int direction)
    {
        int gear = StartingGear(direction);
        while (RpmIn(gear, Vehicle.Speed) > UpRevs && Neighbour(gear, direction) is var higher && higher != gear)
            gear = higher;
        return gear;
    }

    public int NextGear(int gear)
    {
        int direction = Math.Sign(gear);
        int startingGear = StartingGear(direction);
        float speed = Vehicle.Speed * direction;
        if (speed < StandingSpeed)
            return Throttle > 0 && Math.Abs(gear) < Math.Abs(startingGear) ? gear : startingGear;

        int higher = Neighbour(gear, direction);
        if (higher != gear && RpmIn(gear, Vehicle.Speed) > UpRevs)
            return speed >= Box.auto2ndGearMinSpeed && SurvivesChangeUp(higher) ? higher : gear;

        int lower = Neighbour(gear, -direction);
        while (lower != gear && Math.Abs(lower) >= Math.Abs(startingGear) && WantsChangeDown(gear, lower))
            (gear, lower) = (lower, Neighbour(lower, -direction));
        return gear;
    }

    private int StartingGear(int direction)
    {
        int gear = direction < 0 ? -1 : Math.Max(1, Math.Min(Box.automaticInitialGearForward, Box.forwardGearRatios.Length));
        while (gear > 1 && !CanClimb(gear, Motor.idleRpm + LuggingMargin, StartingReserve))
            gear--;
        return gear;
    }

    /// <summary>The next gear that way whose ratio differs, or the same gear where there is none.</summary>
    private int Neighbour(int gear, int step)
    {
        for (int next = gear + step; Box.RatioOf(next) != 0; next += step)
        {
            if (Box.RatioOf(next) != Box.RatioOf(gear))
                return next;
        }

        return gear;
    }

    private bool SurvivesChangeUp(int higher)
    {
        float speedLost = PhysicsWorld.Gravity * Slope * Box.automaticShiftTime * 1.3f;
        float rpm = RpmIn(higher, Vehicle.Speed - speedLost);
        return rpm > Motor.idleRpm + LandingMargin && CanClimb(higher, rpm, ClimbingReserve);
    }

    private bool WantsChangeDown(int gear, int lower)
    {
        float rpm = RpmIn(gear, Vehicle.Speed), landing = RpmIn(lower, Vehicle.Speed);
        bool isLosingToHill = Throttle > 0.7f && rpm < Motor.peakRpm && !CanClimb(gear, rpm, 1);
        return rpm < Motor.idleRpm + LuggingMargin
            || (rpm < DownRevs && landing < UpRevs - HuntingMargin)
            || (isLosingToHill && landing < Motor.maxRpm * 0.8f);
    }

    private bool CanClimb(int gear, float rpm, float reserve)
    {
        float pull = Motor.FullTorqueAt(rpm) * MathF.Abs(Gearing(gear)) * Vehicle.differential.efficiency;
        return pull > reserve * TrainMass * PhysicsWorld.Gravity * (Slope * Math.Sign(gear) + RollingResistance);
    }

    private float RpmIn(int gear, float speed) => speed * Gearing(gear) * Diesel.RpmPerSpin;

    /// <summary>Radians of the crankshaft for a metre of road.</summary>
    private float Gearing(int gear) => Box.RatioOf(gear) * Vehicle.differential.gearRatio / WheelRadius;
}

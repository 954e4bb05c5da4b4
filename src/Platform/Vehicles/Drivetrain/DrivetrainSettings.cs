namespace FifthWheel.Platform.Vehicles;

public sealed class ClutchSettings
{
    /// <summary>The clutch begins to bite just above idle and is fully closed at these engine revs.</summary>
    public float lockRpm = 900;

    /// <summary>0 to 1: the higher, the earlier it bites on the way to <see cref="lockRpm"/>.</summary>
    public float lockRatioBias = 0.8f;
}

public enum GearboxType
{
    Manual,
    Automatic,
}

public sealed class GearboxSettings
{
    public GearboxType type = GearboxType.Automatic;

    /// <summary>Whether an automatic gearbox changes between its forward gears by itself.</summary>
    public bool autoShift = true;

    /// <summary>From first gear up. Neighbours may be equal; changing between those does not break the drive.</summary>
    public float[] forwardGearRatios = [15.86f, 12.33f, 9.57f, 7.44f, 5.87f, 4.57f, 3.47f, 2.7f, 2.1f, 1.63f, 1.29f, 1];

    /// <summary>Negative.</summary>
    public float[] reverseGearRatios = [-14.68f, -11.41f];

    /// <summary>The gear to pull away in, unless the hill is too steep for it.</summary>
    public int automaticInitialGearForward = 3;

    /// <summary>Below this speed, in m/s, the automatic stays in the gear it pulled away in.</summary>
    public float auto2ndGearMinSpeed = 2;

    /// <summary>The revs of a change up at full throttle; a light foot changes somewhat earlier.</summary>
    public float automaticGearUpRevs = 1500;

    /// <summary>The revs of a change down at full throttle; a light foot changes somewhat later.</summary>
    public float automaticGearDownRevs = 1000;

    /// <summary>In seconds.</summary>
    public float manualShiftTime = 0.3f;
    public float automaticShiftTime = 0.5f;

    /// <summary>0 for neutral and for a gear that the box does not have.</summary>
    public float RatioOf(int gear)
    {
        var ratios = gear > 0 ? forwardGearRatios : reverseGearRatios;
        int index = Math.Abs(gear) - 1;
        return index >= 0 && index < ratios.Length ? ratios[index] : 0;
    }
}

public enum DifferentialType
{
    Open = 0,
    Locked = 1,
}

public sealed class DifferentialSettings
{
    /// <summary>Locked, all driven wheels turn as one.</summary>
    public DifferentialType type = DifferentialType.Open;

    public float gearRatio = 2.53f;

    /// <summary>The share of the engine's torque that gearbox and axles pass on.</summary>
    public float efficiency = 0.96f;
}

public sealed class TractionControlSettings
{
    public bool enabled = true;

    /// <summary>How much faster than the road a driven tyre may turn before the throttle is cut, in m/s.</summary>
    public float customSlip = 1.5f;
}

public sealed class RetarderSettings
{
    public int levels = 5;

    /// <summary>On the propeller shaft at the highest level, in N m.</summary>
    public float maxTorque = 3800;

    /// <summary>Below this speed, in m/s, the retarder fades away; it cannot stop the vehicle.</summary>
    public float fullEffectSpeed = 7;
}

public sealed class SpeedControlSettings
{
    public bool cruiseControl;

    /// <summary>In m/s. The throttle opens in proportion to the shortfall, so the vehicle settles a little below it.</summary>
    public float cruiseSpeed;

    /// <summary>The shortfall, in m/s, that opens the throttle fully.</summary>
    public float fullThrottleShortfall = 1.05f;
}

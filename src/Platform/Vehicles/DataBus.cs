namespace FifthWheel.Platform.Vehicles;

/// <summary>What the driver asks of a vehicle. Steering and pedals are in ten-thousandths.</summary>
public enum InputData
{
    Steer = 0,
    Throttle = 1,
    Brake = 2,
    Handbrake = 3,

    /// <summary>The gear of a manual gearbox: 0 is neutral, below that reverse.</summary>
    ManualGear = 5,

    /// <summary>One of <see cref="GearSelector"/>.</summary>
    AutomaticGear = 6,

    /// <summary>A gear for the automatic gearbox to go to now; it reads 0 again once taken.</summary>
    GearShift = 7,

    /// <summary>The retarder's level, unscaled.</summary>
    Retarder = 8,
}

/// <summary>What a vehicle reports. Flags are 0 or 1.</summary>
public enum VehicleData
{
    EngineWorking = 3,
    EngineStarting = 4,

    /// <summary>In millilitres an hour.</summary>
    EngineFuelRate = 9,
    GearboxShifting = 14,
    AbsEngaged = 19,
    AsrEngaged = 20,

    /// <summary>Where the steered wheels really point, in ten-thousandths of full lock.</summary>
    AidedSteer = 22,
}

/// <summary>The values of <see cref="InputData.AutomaticGear"/>.</summary>
public static class GearSelector
{
    public const int Reverse = 2;
    public const int Neutral = 3;
    public const int Drive = 4;
}

/// <summary>
/// The whole numbers that pass between a vehicle and its driver. An item's type names its channel; the last write holds.
/// </summary>
public sealed class DataBus
{
    /// <summary>Stands for 1 in a continuous value.</summary>
    public const int Scale = 10000;

    private readonly int[] inputs = new int[(int)InputData.Retarder + 1];
    private readonly int[] readings = new int[(int)VehicleData.AidedSteer + 1];

    public int this[InputData item]
    {
        get => inputs[(int)item];
        set => inputs[(int)item] = value;
    }

    public int this[VehicleData item]
    {
        get => readings[(int)item];
        internal set => readings[(int)item] = value;
    }

    /// <summary>A continuous input, -1 to 1.</summary>
    public float GetRatio(InputData item) => Math.Clamp(this[item] / (float)Scale, -1, 1);

    public void SetRatio(InputData item, float ratio) => this[item] = (int)(ratio * Scale);

    internal void SetFlag(VehicleData item, bool isSet) => this[item] = isSet ? 1 : 0;
}

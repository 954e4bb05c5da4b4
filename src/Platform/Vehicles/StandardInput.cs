namespace FifthWheel.Platform.Vehicles;

/// <summary>
/// Steering, pedals and hand brake as plain ratios. Each goes straight onto the vehicle's data bus, and stays until
/// rewritten.
/// </summary>
public sealed class StandardInput : Component
{
    private VehicleController? vehicle;

    /// <summary>-1 is full lock to the left.</summary>
    public float externalSteer
    {
        get;
        set => field = Send(InputData.Steer, value);
    }

    public float externalThrottle
    {
        get;
        set => field = Send(InputData.Throttle, value);
    }

    public float externalBrake
    {
        get;
        set => field = Send(InputData.Brake, value);
    }

    public float externalHandbrake
    {
        get;
        set => field = Send(InputData.Handbrake, value);
    }

    private float Send(InputData item, float ratio)
    {
        vehicle ??= Node.Require<VehicleController>();
        vehicle.data.SetRatio(item, ratio);
        return ratio;
    }
}

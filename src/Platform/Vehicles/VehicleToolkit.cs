namespace FifthWheel.Platform.Vehicles;

/// <summary>The dashboard's view of the vehicle on the same node, and its start button.</summary>
public sealed class VehicleToolkit : Component
{
    /// <summary>In m/s, negative in reverse.</summary>
    public float Speed => Vehicle.Speed;

    public float SpeedInKph => Vehicle.Speed * 3.6f;

    /// <summary>0 is neutral, below that reverse.</summary>
    public int EngagedGear => Vehicle.Drivetrain.Gearbox.Gear;

    public float EngineRpm => Vehicle.Drivetrain.Diesel.Rpm;

    /// <summary>The share of the torque available at these revs that the engine is giving, 0 to 1.</summary>
    public float EngineLoad => Vehicle.Drivetrain.Diesel.Load;

    private VehicleController Vehicle => field ??= Node.Require<VehicleController>();

    /// <summary>Cranks an engine that stands, and stops one that runs or is being cranked.</summary>
    public void StartStopEngine() => Vehicle.Drivetrain.StartStopEngine();
}

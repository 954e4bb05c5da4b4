namespace FifthWheel.Platform.Vehicles;

/// <summary>Repeats another vehicle's steering and brakes on the vehicle of this node, as a trailer's air lines do.</summary>
public sealed class InputCopier : Component
{
    private static readonly InputData[] Copied = [InputData.Steer, InputData.Brake, InputData.Handbrake];

    public VehicleController? source;

    private VehicleController? vehicle;

    protected override void OnPhysicsStep()
    {
        if (!source.Exists())
            return;
        vehicle ??= Node.Require<VehicleController>();
        foreach (var item in Copied)
            vehicle.data[item] = source.data[item];
    }
}

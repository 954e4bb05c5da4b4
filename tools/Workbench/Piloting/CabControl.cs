namespace FifthWheel.Workbench.Piloting;

/// <summary>The controls of the cab that the pilot works besides the wheel and the pedals.</summary>
public enum CabControl
{
    Engine,
    ParkingBrake,
    GearUp,
    GearDown,

    /// <summary>Out of gear, on a manual gearbox.</summary>
    Neutral,
}

namespace FifthWheel.Platform.Vehicles;

public enum BrakeCircuit
{
    Front,

    /// <summary>Has the hand brake as well.</summary>
    Rear,
}

public enum SteeringMode
{
    Disabled,
    Steerable,
}

public sealed class Axle(WheelCollider leftWheel, WheelCollider rightWheel)
{
    public readonly WheelCollider leftWheel = leftWheel;
    public readonly WheelCollider rightWheel = rightWheel;

    public BrakeCircuit brakeCircuit = BrakeCircuit.Rear;
    public SteeringMode steeringMode = SteeringMode.Disabled;

    /// <summary>This axle's share of the steering angle; negative steers it the other way.</summary>
    public float steeringRatio = 1;

    public bool isDriven;

    /// <summary>The anti-roll bar: how much it adds to the springs' and dampers' own resistance to roll.</summary>
    public float antiRoll = 0.6f;
}

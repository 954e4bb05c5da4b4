namespace FifthWheel.Game.Vehicle.Driving;

/// <summary>Moves the centre of mass: down with speed, which keeps the truck upright, and forward under braking, for the dive.</summary>
public sealed class WeightShift
{
    private float comY;
    private float comz;

    /// <summary>The displacement from the rest position, in metres.</summary>
    public Vector3 Offset => new(0, -comY, comz);

    public static float StabilityOffset(float setting) => (setting - 0.5f) * -0.7f;

    public static float CoupledBrakeShift(float chassisLength) => Math.Clamp(8 - chassisLength, 0.3f, 1.35f);

    public static float SoloBrakeShift(float truckDamper) => truckDamper < 0.6f ? truckDamper * 1.7f * 0.5f : 0.5f;

    public void Step(float speedInKph, float brake, float maxLowering, float fullBrakeShift, float deltaTime)
    {
        comY = Calc.Lerp(comY, Math.Min(Math.Abs(speedInKph) / 125, maxLowering), deltaTime * 4);
        if (brake > 0.1f && speedInKph > 2)
            comz = Calc.Lerp(comz, brake * fullBrakeShift, deltaTime * 2);
        else if (speedInKph < 2)
            comz = Calc.Lerp(comz, 0, deltaTime * 6);
    }
}

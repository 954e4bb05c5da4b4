namespace FifthWheel.Game.Vehicle.Driving;

/// <summary>The suspension's formulas. The player's setting runs from 0, soft, to 1, hard.</summary>
public static class SpringRates
{
    /// <summary>Metres.</summary>
    public static float Travel(float setting) => (1 - setting) * 0.1f + 0.15f;

    /// <summary>A softer truck sits lower, so its raised axle has to hang higher. Metres.</summary>
    public static float ExtraLift(float setting) => (1 - setting) * 0.05f;

    public static float Softened(float spring, float softness, float multiplier) => spring - 100_000 * softness * multiplier;

    /// <summary>The factor on an axle group's springs for the load that the trailer puts on the fifth wheel.</summary>
    public static float LoadFactor(float wheelPressure, bool isRear, int groupCount) =>
        wheelPressure == 0 ? 1
        : isRear ? wheelPressure * (groupCount > 3 ? 1.1f : 1)
        : groupCount == 2 ? wheelPressure * (2 - wheelPressure)
        : 1;

    public static float Damper(float spring, bool isRear, bool hasTrailer) => spring / (hasTrailer ? 15 : isRear ? 10 : 14);
}

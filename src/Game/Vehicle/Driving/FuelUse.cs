namespace FifthWheel.Game.Vehicle.Driving;

/// <summary>How the driving situation scales the engine's own fuel rate.</summary>
public static class FuelUse
{
    /// <summary>Seconds between two withdrawals from the tank.</summary>
    public const float TickSeconds = 0.5f;

    private const float LitresPerRateUnit = 1.3f / 1_000_000;
    private const float PullingAway = 10;
    private const float RevvingInNeutral = 0.5f;

    /// <summary>The litres that one tick at this rate burns.</summary>
    public static float Litres(float fuelRate) => fuelRate * LitresPerRateUnit;

    public static float IdleMultiplier(float idleTorque, int axleCount) => idleTorque * 0.00017f - 0.02f * (axleCount - 2);

    /// <summary>1.1 for a trailer of up to 20 t, rising to 2 at 200 t.</summary>
    public static float TrailerMassMultiplier(float kilograms) => Math.Clamp(kilograms, 20_000, 200_000) / 10_000 * 0.05f + 1;

    /// <param name="massMultiplier">Exactly 1 without a trailer, otherwise <see cref="TrailerMassMultiplier"/>.</param>
    public static float Multiplier(int gear, float throttle, float speedInKph, float idle, float massMultiplier, bool onHill)
    {
        if (gear == 0)
            return speedInKph / 3.6f < 2 || throttle == 0 ? idle : RevvingInNeutral;

        if (throttle <= 0)
            return speedInKph < 2 ? idle : 1;

        // Getting the mass moving is what costs: the surcharge fades out towards this speed.
        float rollingKph = gear < 0 ? 25 : massMultiplier == 1 ? 60 : onHill ? 30 : 40;
        return Math.Clamp(massMultiplier * (1 - Math.Abs(speedInKph) / rollingKph) * PullingAway, 1, PullingAway);
    }
}

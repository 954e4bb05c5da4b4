namespace FifthWheel.Game.Vehicle.Trailers;

/// <summary>How a trailer's running gear is set for its weight, which is in kg and includes the trailer.</summary>
public static class TrailerTuning
{
    /// <summary>From this weight on the template's own brakes are used.</summary>
    private const float FullBrakesWeight = 25000;

    /// <summary>Below this the formula would fall away to no brakes at all.</summary>
    private const float LightestBraked = 6000;

    private const float BrakeBoost = 1.5f;

    /// <summary>The template's spring rates are factors, to be multiplied by this.</summary>
    public static float SpringFactor(float weight, int axles) => weight * 9 / (2 * axles);

    public static float Damper(float spring, float damperSetting) => spring / 23 * Calc.Lerp(0.6f, 1, damperSetting);

    public static float BrakeTorque(float weight, float templateTorque) =>
        BrakeBoost * (weight < FullBrakesWeight ? 15000 - 7000 * 7000 / MathF.Max(weight, LightestBraked) : templateTorque);

    /// <summary>Metres by which the centre of mass is raised: a quarter up for the least stable setting, a quarter down for the most.</summary>
    public static float StabilityOffset(float setting) => (setting - 0.5f) * -0.5f;

    /// <summary>How far a trailer of this length shifts the truck's centre of mass under braking.</summary>
    public static float BrakeShift(float length) => length < 20 ? -10 / length : 0;
}

namespace FifthWheel.Game.Hud.Cluster;

/// <summary>
/// Where the needles point, in degrees counter-clockwise. At 0 a big dial's needle points left and a small one's up. The
/// dials' faces are printed from these same functions.
/// </summary>
public static class Needles
{
    private const float RpmPerDegree = 10.33f;
    private const float KphPerDegree = 0.52f;

    public static float Rpm(float rpm, bool isSmall) => isSmall ? OnSmallDial(rpm / RpmPerDegree) : OnBigDial(55 - rpm / RpmPerDegree);

    /// <summary>The big dial squeezes its first 20 km/h together, to leave room for the speeds that matter.</summary>
    public static float Speed(float kph, bool isSmall) =>
        isSmall ? OnSmallDial(kph / KphPerDegree) : OnBigDial(kph < 20 ? 25 - kph / 1.2f : 45.8f - kph / KphPerDegree);

    private static float OnBigDial(float angle) => Math.Clamp(angle, -204.35f, 25);

    private static float OnSmallDial(float swing) => Math.Clamp(140 - swing, -98, 100);
}

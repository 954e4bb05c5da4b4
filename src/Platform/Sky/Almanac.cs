namespace FifthWheel.Platform.Sky;

/// <summary>
/// Where the sun and the moon stand; x is east and z is north. Every day is the same early-summer day in central Europe,
/// so that the sun always rises just after five and sets just after seven, when the lamps are switched.
/// </summary>
public static class Almanac
{
    private const float Latitude = 48;
    private const float SunDeclination = 13.5f;
    private const float MoonDeclination = -9;
    private const float SolarNoon = 12.1f;
    private const float MoonHighest = 23.4f;

    public static Vector3 Sun(float hour) => Direction(HourAngle(hour - SolarNoon), SunDeclination);

    public static Vector3 Moon(float hour) => Direction(HourAngle(hour - MoonHighest) * 0.72f, MoonDeclination);

    /// <summary>In radians, 0 at a body's highest point.</summary>
    public static float HourAngle(float hoursPastHighest) => Calc.DeltaAngle(0, hoursPastHighest * 15) * Calc.DegreesToRadians;

    /// <summary>Degrees above the horizon.</summary>
    public static float Elevation(Vector3 direction) => MathF.Asin(direction.Y) * Calc.RadiansToDegrees;

    private static Vector3 Direction(float hourAngle, float declination)
    {
        var (sinLatitude, cosLatitude) = MathF.SinCos(Latitude * Calc.DegreesToRadians);
        var (polar, equatorial) = MathF.SinCos(declination * Calc.DegreesToRadians);
        float towardsMeridian = equatorial * MathF.Cos(hourAngle);
        return new Vector3(
            -equatorial * MathF.Sin(hourAngle),
            sinLatitude * polar + cosLatitude * towardsMeridian,
            cosLatitude * polar - sinLatitude * towardsMeridian);
    }
}

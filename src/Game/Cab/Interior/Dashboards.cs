namespace FifthWheel.Game.Cab.Interior;

/// <summary>
/// The six dashboards that the trucks are built with, and how each one turns speed, revs and tank levels into needle angles.
/// Every needle turns about its own z axis, degrees, inside a frame tilted by the dial's <see cref="Frame"/>.
/// </summary>
public static class Dashboards
{
    public const int None = -1;
    public const int Nordvik = 0;
    public const int Aurel = 1;
    public const int Kestrel = 2;
    public const int Meridian = 3;
    public const int Porter = 4;
    public const int Ursa = 5;

    public const int Count = 6;

    /// <summary>Which dashboard a truck has: brand, model and year must all match. "R" and "S" share one.</summary>
    public static int Of(string brand, string model, int year) => (brand, model, year) switch
    {
        ("Scania", "R" or "S", 2016) => Nordvik,
        ("Mercedes", "Actros", 2011) => Aurel,
        ("Ford", "Fmax", 2018) => Kestrel,
        ("Man", "TGX", 2020) => Meridian,
        ("Man", "TGA", 2002) => Porter,
        ("Volvo", "FH16", 2012) => Ursa,
        _ => None,
    };

    /// <summary>The pitch and yaw that hold a needle in its dial's face; the needle's own angle is the roll.</summary>
    public static (float A, float B) Frame(int dashboard, Needle needle) => (dashboard, needle) switch
    {
        (Nordvik, _) => (-37.109f, -179.598f),
        (Aurel, Needle.Rpm) => (4.674f, -1.546f),
        (Aurel, Needle.Speed) => (5.727f, -1.535f),
        (Aurel, Needle.Adblue) => (5.53f, 0.708f),
        (Aurel, Needle.Fuel) => (7.307f, -1.432f),
        (Kestrel, Needle.Rpm) => (-14.535f, -180),
        (Kestrel, _) => (-14.527f, -180),
        (Meridian, _) => (-17.025f, -179.352f),
        (Porter, _) => (-55.705f, 0.097f),
        (Ursa, _) => (-21.394f, -179.722f),
        _ => (0, 0),
    };

    /// <summary>Where the needles stand when the dashboard is chosen, before the first frame moves them.</summary>
    public static float Initial(int dashboard, Needle needle) => (dashboard, needle) switch
    {
        (Aurel, Needle.Speed) => 29,
        (Aurel, Needle.Rpm) => 18.675f,
        (Aurel, Needle.Adblue) => AurelAdblueRest,
        (Aurel, Needle.Fuel) => AurelFuelEmpty,
        (Meridian, Needle.Speed) => 10,
        (Meridian, Needle.Rpm) => -13,
        (Porter, Needle.Speed) => 168.5f,
        (Porter, Needle.Rpm) => 169.8f,
        (Porter, _) => PorterRest,
        (Ursa, Needle.Speed) => -12.559f,
        (Ursa, Needle.Rpm) => 34.122f,
        _ => 0,
    };

    /// <summary>The angle that the rev counter's needle eases towards.</summary>
    public static float RpmTarget(int dashboard, float rpm) => dashboard switch
    {
        Nordvik => Math.Clamp(rpm / -9.6f + 61, -188.15f, 27),
        Aurel => Math.Clamp(rpm / -11.5f + 18, -203, 18.675f),
        Kestrel => Math.Clamp(rpm / 14 + 5, 0, 180),
        Meridian => Math.Clamp(rpm / -17 - 13, -170, -13),
        Porter => Math.Clamp(rpm / 12.5f + 155.4f, 168, 357),
        Ursa => Math.Clamp(rpm / 19 + 9, 34.122f, 138.6f),
        _ => 0,
    };

    /// <summary>The speedometer's angle, which is set directly. Reversing reads as going forwards.</summary>
    public static float SpeedAngle(int dashboard, float kph)
    {
        var v = MathF.Abs(kph);
        return dashboard switch
        {
            Nordvik => Math.Clamp(v < 20 ? v / 1.2f - 27 : v / 0.49f - 50, -27, 207),
            Aurel => Math.Clamp(v / -0.48f + 38, -207, 29),
            Kestrel => Math.Clamp(v / 0.56f, 4, 215),
            Meridian => Math.Clamp(v / 0.623f, 10, 191.7f),
            Porter => Math.Clamp(v / 0.55f + 166, 168.5f, 385),
            Ursa => Math.Clamp(v < 20 ? v / 2.95f - 14 : v / 0.525f - 45, -12.559f, 189.1f),
            _ => 0,
        };
    }

    /// <summary>The angle that a small gauge eases towards; they all drop to their rest while the engine is off.</summary>
    /// <param name="fuel">The tank's fill, 0 to 1.</param>
    public static float GaugeTarget(int dashboard, Needle needle, bool isWorking, float fuel) => (dashboard, needle) switch
    {
        (Aurel, Needle.Adblue) => isWorking ? -140 : AurelAdblueRest,
        (Aurel, Needle.Fuel) => isWorking ? Calc.Lerp(AurelFuelEmpty, -203, fuel) : AurelFuelEmpty,
        (Porter, Needle.Adblue) => isWorking ? 197 : PorterRest,
        (Porter, Needle.Fuel) => isWorking ? Calc.Lerp(PorterRest, 225, fuel) : PorterRest,
        (Porter, Needle.AirPressure) => isWorking ? 196 : PorterRest,
        (Porter, Needle.AirPressure2) => isWorking ? 217 : PorterRest,
        _ => 0,
    };

    /// <summary>Whether the rev counter reads the engine only while it has been started from the cab.</summary>
    public static bool RevsNeedIgnition(int dashboard) => dashboard is Meridian or Porter or Ursa;

    /// <summary>The needles besides speed and revs that a dashboard drives.</summary>
    public static Needle[] Gauges(int dashboard) => dashboard switch
    {
        Aurel => [Needle.Adblue, Needle.Fuel],
        Porter => [Needle.Fuel, Needle.Adblue, Needle.AirPressure, Needle.AirPressure2],
        _ => [],
    };

    /// <summary>The digital read-outs that a dashboard has.</summary>
    public static Readout[] Readouts(int dashboard) => dashboard switch
    {
        Nordvik or Aurel or Kestrel => [Readout.Speed, Readout.Hour, Readout.Minute],
        Meridian => [Readout.Speed, Readout.Gear],
        Porter => [Readout.Gear, Readout.Hour, Readout.Minute],
        Ursa => [Readout.Gear],
        _ => [],
    };

    /// <summary>The dial of dashboard 0 turns its rev needle the other way round.</summary>
    public static float RpmRoll(int dashboard, float angle) => dashboard == Nordvik ? -angle : angle;

    public static string PathOf(Needle needle) => needle switch
    {
        Needle.Rpm => "Dashboard/Needle/RPM",
        Needle.Speed => "Dashboard/Needle/Speed",
        Needle.Adblue => "Dashboard/Needle/Adblue",
        Needle.Fuel => "Dashboard/Needle/Fuel",
        Needle.AirPressure => "Dashboard/Needle/AirPressure",
        _ => "Dashboard/Needle/AirPressure_2",
    };

    public static string PathOf(Readout readout) => readout switch
    {
        Readout.Speed => "Dashboard/Canvas/Speed",
        Readout.Hour => "Dashboard/Canvas/Time/Hour",
        Readout.Minute => "Dashboard/Canvas/Time/Minute",
        _ => "Dashboard/Canvas/Gear",
    };

    private const float AurelAdblueRest = 21.281f;
    private const float AurelFuelEmpty = 23.87f;
    private const float PorterRest = 168.56f;
}

public enum Needle
{
    Speed,
    Rpm,
    Adblue,
    Fuel,
    AirPressure,
    AirPressure2,
}

public enum Readout
{
    Speed,
    Hour,
    Minute,
    Gear,
}

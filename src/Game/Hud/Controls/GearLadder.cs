namespace FifthWheel.Game.Hud.Controls;

/// <summary>
/// Where the manual lever leads. Gears count from 1, reverse gears from -1 downwards. Ratio lists repeat values, and the
/// lever passes over gears that would change nothing.
/// </summary>
public readonly record struct GearLadder(float[] Ratios, int ReverseGears, int StartGear)
{
    private const float TopGearKph = 70;
    private const float RollingKph = 20;

    /// <summary>The gear that suits a rolling truck.</summary>
    public static int ForSpeed(float kph, int lowest, int top) => Math.Clamp((int)(Calc.Clamp01(kph / TopGearKph) * top), lowest, top);

    public int Up(int gear, float kph)
    {
        if (gear < -1)
            return gear + 1;

        var next = Math.Max(gear > 0 ? NextDifferent(gear, step: 1) : 0, StartGear);
        return next == StartGear && kph > RollingKph ? ForSpeed(kph, Math.Max(StartGear - 1, 1), Ratios.Length) : next;
    }

    /// <summary>Stops at the start gear: reverse is reached from neutral only, never by one shift too many.</summary>
    public int Down(int gear) =>
        gear <= 0 ? Math.Max(gear - 1, -ReverseGears) : Math.Max(NextDifferent(gear, step: -1), Math.Min(gear, StartGear));

    private int NextDifferent(int gear, int step)
    {
        gear = Math.Min(gear, Ratios.Length);
        for (var other = gear + step; other >= 1 && other <= Ratios.Length; other += step)
        {
            if (Ratios[other - 1] != Ratios[gear - 1])
                return other;
        }

        return gear;
    }
}

namespace FifthWheel.Game.Hud.Cluster;

/// <summary>Numbers as texts, made once, so that instruments can be rewritten every frame without garbage.</summary>
public static class Figures
{
    private static readonly string[] kmhStrings = [.. Enumerable.Range(0, 1000).Select(number => $"{number}")];
    private static readonly string[] hourStrings = [.. Enumerable.Range(0, 61).Select(number => $"{number:00}")];

    /// <summary>The whole part, held within 0 to 999.</summary>
    public static string Whole(float value) => kmhStrings[Math.Clamp((int)value, 0, kmhStrings.Length - 1)];

    /// <summary>The whole part with two digits, held within 0 to 60.</summary>
    public static string TwoDigits(float value) => hourStrings[Math.Clamp((int)value, 0, hourStrings.Length - 1)];

    /// <summary>The gear as the cluster spells it: neutral, reverse, manual, crawler, power or automatic.</summary>
    public static string Gear(int gear, bool isManual, bool isPowerMode, int trailerStartGear) => gear switch
    {
        0 => "N",
        < 0 => $"R{-gear}",
        _ when isManual => $"M{gear}",
        <= 3 when gear < trailerStartGear && trailerStartGear >= 3 => $"C{gear}",
        _ => isPowerMode ? $"P{gear}" : $"A{gear}",
    };
}

using FifthWheel.Platform.Localization;

namespace FifthWheel.Game.Core;

/// <summary>Texts and figures that many screens show. Numbers follow the system's regional format.</summary>
public static partial class PlTools
{
    // A rank lasts until the next begins.
    private static readonly (int FromLevel, string Term)[] Ranks =
    [
        (1, "Newbie"), (7, "Explorer"), (12, "Enthusiast"), (22, "Expert"), (32, "Master"), (42, "Guru"), (52, "Legend"),
    ];

    /// <summary>An amount in whole euros, or with decimals for a unit price.</summary>
    /// <remarks>Nothing at all is written with the decimals, so that it does not read as a missing figure.</remarks>
    public static string MoneyStr(float val, bool showDecimal = false) =>
        "€ " + (showDecimal && val != 0 ? $"{val:n}" : MathF.Abs(val) < 0.5f ? $"{0d:n}" : NumberStr(val));

    /// <summary>A count in whole units, such as kilometres or experience.</summary>
    public static string NumberStr(float val) => MathF.Abs(val) < 0.5f ? "0" : $"{(double)val:#,#}";

    /// <param name="time">In hours.</param>
    public static string ToHourMinute(float time)
    {
        int hours = (int)time;
        return Locale.Format("ShortTime", hours, (int)((time - hours) * 60));
    }

    public static string RankName(int level) => Locale.Text(Ranks.LastOrDefault(rank => rank.FromLevel <= level, Ranks[0]).Term);

    /// <summary>The total experience at which a level ends, in whole hundreds.</summary>
    public static int XpToLevelUp(int lvl) => (int)MathF.Floor(MathF.Pow(lvl, 1.18f) * 1000) / 100 * 100;
}

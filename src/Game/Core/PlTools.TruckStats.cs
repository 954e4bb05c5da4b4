namespace FifthWheel.Game.Core;

// The ratings behind a truck's three statistics bars.
public static partial class PlTools
{
    /// <summary>Axles, power and a low first gear favour heavy loads; a short, light truck is better at everything else.</summary>
    public static PLX.TruckStats GetTruckStats(
        float chassisLength, int axleCount, int poweredAxles, int drivenAxles,
        int hp, float differential, float firstGearRatio, bool hasRetarder)
    {
        float power = (hp - 300) / 700f * 0.35f;
        float crawlRatio = differential * firstGearRatio;

        float extraAxles = (axleCount - 1.99f) / 4.5f + (poweredAxles - 0.99f) / 15;
        float gearingPenalty = Math.Clamp(crawlRatio * (hasRetarder ? 0.002f : 0.001f), 0, 0.2f);

        float traction = Math.Clamp((axleCount - 1.8f) / 4.5f + (poweredAxles - 0.8f) / 15, 0, 0.6f);
        float gearingBonus = Math.Clamp(crawlRatio * (hasRetarder ? 0.004f : 0.003f), 0, 0.2f);

        float shortness = (7 - Math.Clamp(chassisLength, 6.5f, 8)) * 0.3f;

        return new PLX.TruckStats
        {
            NormalCargo = 1 - (extraAxles + power) - gearingPenalty,
            HeavyCargo = traction + Math.Clamp(power, 0, 0.2f) + gearingBonus,
            Maneuverability = 1 - (axleCount - 0.9f) / 4.5f + (drivenAxles - 0.8f) / 5 + shortness,
        };
    }

    /// <summary>The ratings of an owned truck.</summary>
    public static PLX.TruckStats GetTruckStats(JsonClasses.TruckDetail detail, JsonClasses.TruckGearBox gearBox)
    {
        var (count, powered, driven) = StoredText.ReadAxles(detail.Axles) ?? default;
        float firstGear = gearBox.Ratios.DefaultIfEmpty().Max();
        return GetTruckStats(
            detail.ChasisLength, count, powered, driven, detail.Hp, gearBox.Differential, firstGear, gearBox.HasRetarder);
    }
}

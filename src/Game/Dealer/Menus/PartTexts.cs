using FifthWheel.Game.Core;
using FifthWheel.Game.Dealer.Ordering;
using FifthWheel.Platform.Localization;

namespace FifthWheel.Game.Dealer.Menus;

/// <summary>How the dealer words a part.</summary>
public static class PartTexts
{
    private const float HorsesPerKilowatt = 1.35806f;

    public static string Power(PLX.Engine engine) => $"{engine.Hp} hp";

    public static string PowerInBothUnits(PLX.Engine engine) => $"{Power(engine)} ({(int)(engine.Hp / HorsesPerKilowatt)} kW)";

    public static string Torque(PLX.Engine engine) => $"{engine.Torque} Nm";

    public static string Name(PLX.Chassis chassis) => chassis.DisplayName is "" ? chassis.Name : chassis.DisplayName;

    public static string Name(PLX.Cabin cabin) => Translated(cabin.DisplayName);

    /// <summary>A table's English name is, without its blanks, also its term.</summary>
    public static string Translated(string displayName) =>
        displayName.Replace(" ", "") is var term && Locale.Has(term) ? Locale.Text(term) : displayName;

    /// <summary>From the lowest forward gear to the highest.</summary>
    public static string Ratios(PLX.GearBox gearbox, string separator) =>
        $"{Array.Find(gearbox.Ratios, IsForward)}{separator}{Array.FindLast(gearbox.Ratios, IsForward)}";

    public static string Summary(PLX.GearBox gearbox) =>
        Locale.Format("GearSummary", gearbox.Speed, gearbox.HasRetarder ? ",<color='#FF0000'> retarder</color>" : "", Ratios(gearbox, " - "));

    /// <summary>Empty for an order that the player can pay for.</summary>
    public static string Shortfall(TruckOrder order) =>
        order.FundsNeeded > Prefs.Balance ? Locale.Format("DealerMissing", PlTools.MoneyStr(order.FundsNeeded - Prefs.Balance)) : "";

    private static bool IsForward(float ratio) => ratio > 0;
}

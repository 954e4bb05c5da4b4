/*
 * Shows one truck's data in a panel that the caller supplies, combining its stored truck, detail
 * and gearbox records with ratings computed by PlTools.
 */
using FifthWheel.Game.Core;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Career.Fleet;

/// <summary>Fills a panel with an owned truck's picture, its two ratings and its technical data.</summary>
public static class TruckSheet
{
    private const float ShortestBar = 55;
    private const float BarHeight = 49;

    /// <summary>
    /// A missing or empty chassis name falls back to the Chassis value.
    /// </summary>
    public static string ChassisText(JsonClasses.Truck truck) => string.IsNullOrEmpty(truck.ChassisName) ? truck.Chassis : truck.ChassisName;

    public static void Fill(Node panel, int id)
    {
        // If any of the three records is missing, the panel is left untouched and keeps what it
        // showed before.
        if (Prefs.Trucks(id) is not { } truck || Prefs.TruckDetails(id) is not { } detail || Prefs.TruckGearBoxes(id) is not { } gearbox)
            return;

        // Axle data that yields null falls back to default values, and a gearbox without ratios
        // counts as a highest ratio of 0, where Max alone would throw.
        var (axles, powered, driven) = StoredText.ReadAxles(detail.Axles) ?? default;
        var stats = PlTools.GetTruckStats(detail.ChasisLength, axles, powered, driven, detail.Hp, gearbox.Differential,
            gearbox.Ratios.DefaultIfEmpty().Max(), gearbox.HasRetarder);
        SetBar(panel.Require("Stats2/Normal"), stats.NormalCargo);
        SetBar(panel.Require("Stats2/Heavy"), stats.HeavyCargo);

        var (brand, model) = Company.DisplayNames(truck);
        panel.SetText("Label", $"{brand} / {model}");
        panel.Require<RawImage>("Truck").Texture = PlTools.GetTruckImage(id);
        panel.SetText("Details/Chassis/Value", ChassisText(truck));
        panel.SetText("Details/PoweredAxles/Value", $"{powered}");
        panel.SetText("Details/GearsCount/Value", gearbox.Speed);
        panel.SetText("Details/Retarder/Value", Locale.Text(gearbox.HasRetarder ? "Yes" : "No"));
        panel.SetText("Details/EnginePower/Value", $"{detail.Hp} Hp");
        panel.SetText("Details/Torque/Value", $"{detail.Torque} Nm");
    }

    /// <summary>
    /// On a track 400 wide, a share of 0.5 gives 200, 0.05 gives 20 and is raised to 55, and
    /// anything above 1 stops at 400.
    /// </summary>
    private static void SetBar(Node rating, float share) => rating.Require<UiRect>("Bar").SizeDelta =
        new Vector2(MathF.Max(ShortestBar, Calc.Clamp01(share) * rating.Require<UiRect>("Track").SizeDelta.X), BarHeight);
}

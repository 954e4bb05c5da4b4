using System.Globalization;
using static FifthWheel.Content.Layouts.Settings.SettingsKit;
using SettingsPage = FifthWheel.Game.Core.Settings.Settings;

namespace FifthWheel.Content.Layouts.Settings;

/// <summary>"Truck": the gearbox and the springs at the left, stability and the pedals' speed at the right.</summary>
internal static class TruckTab
{
    public static Node Build(SettingsPage page) => SettingsLayout.Panel("Truck",
        SettingsLayout.Left(
            Options("GearMode", "SettingsGearMode",
                ("Automatic", "SettingsAutomatic", () => page.SetGearMode(0)),
                ("Manual", "SettingsManual", () => page.SetGearMode(1))),
            SliderRow("CabinSuspension", "SettingsCabinSuspension", 0, 1, Percent, page.CabinSuspension, page.SetCabinAndTruckSusp),
            SliderRow("Suspension", "SettingsSuspension", 0, 1, Percent, page.Suspension, page.SetCabinAndTruckSusp),
            SliderRow("TruckStability", "SettingsTruckStability", 0, 1, Percent, page.TruckStability, page.SetTruckAndTrailerStab)))
        .Holding(SettingsLayout.Right(
            SliderRow("TrailerStability", "SettingsTrailerStability", 0, 1, Percent, page.TrailerStability, page.SetTruckAndTrailerStab),
            SliderRow("Throttle", "SettingsThrottleRate", 0.2f, 3, TimeToFull, page.SetThrottleRate),
            SliderRow("Brake", "SettingsBrakeRate", 0.2f, 3, TimeToFull, page.SetBrakeRate)));

    /// <summary>A rate of pedal travel a second, as the time that a pedal takes to go all the way down.</summary>
    private static string TimeToFull(float rate) => $"{(1 / rate).ToString("0.0", CultureInfo.InvariantCulture)} s";
}

using FifthWheel.Game.Core;
using FifthWheel.Game.Core.Menu;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Hud.PauseMenu;

// The panels of the truck, the player and the company.
public sealed partial class Pause
{
    private const float RatingHeight = 49;

    /// <summary>Told apart by their names, which is what a profile stores.</summary>
    public Sprite[] companyLogos = [], profileImages = [];

    public void SetProfileInfo()
    {
        var panel = Node.Require("Main/Right");
        panel.Require<Image>("Company/Logo").ShowNamed(companyLogos, Prefs.CompanyLogo);
        panel.Require<Image>("Profile/ProfileImage").ShowNamed(profileImages, Prefs.ProfileImage);
        panel.SetText("Profile/Name", Prefs.PlayerName);
        panel.SetText("Profile/RankBg/Level", $"Lvl {Prefs.Level}");
        panel.SetText("Profile/Rank", PlTools.RankName(Prefs.Level));
        panel.SetText("Company/NameBg/Name", Prefs.CompanyName);
        panel.SetText("Company/Trucks/Val", $"{StoredText.ReadIds(Prefs.TruckIds).Count}");
        panel.SetText("Company/Drivers/Val", $"{StoredText.ReadIds(Prefs.DriverIds).Count}");
        panel.SetText("Company/Garages/Val", $"{StoredText.ReadIds(Prefs.GarageIds).Count}");
        UpdateBalance();
    }

    private void UpdateBalance() => Node.SetText("Main/Right/Company/BalanceBg/Balance", PlTools.MoneyStr(Prefs.Balance));

    private void SetTruckInfo()
    {
        var id = Prefs.CurrentTruck;
        if (Prefs.Trucks(id) is not { } truck || Prefs.TruckDetails(id) is not { } detail || Prefs.TruckGearBoxes(id) is not { } gearbox)
            return;

        var panel = Node.Require("Main/Mid/Top");
        panel.Require<RawImage>("Truck").Texture = PlTools.GetTruckImage(id);
        panel.SetText("Name", Prefs.CurrentTruckDisplayName.Replace('@', ' '));

        var (axles, powered, driven) = StoredText.ReadAxles(detail.Axles) ?? default;
        var stats = PlTools.GetTruckStats(detail.ChasisLength, axles, powered, driven, detail.Hp, gearbox.Differential,
            gearbox.Ratios.DefaultIfEmpty().Max(), gearbox.HasRetarder);
        panel.Require<UiRect>("Stats2/Normal/Bar").SizeDelta = new Vector2(Math.Clamp(stats.NormalCargo * 245, 55, 245), RatingHeight);
        panel.Require<UiRect>("Stats2/Heavy/Bar").SizeDelta = new Vector2(Math.Clamp(stats.HeavyCargo * 240, 50, 240), RatingHeight);

        panel.SetText("Details/Chassis/Value", string.IsNullOrEmpty(truck.ChassisName) ? truck.Chassis : truck.ChassisName);
        panel.SetText("Details/PoweredAxles/Value", $"{powered}");
        panel.SetText("Details/GearsCount/Value", gearbox.Speed);
        panel.SetText("Details/Retarder/Value", Locale.Text(gearbox.HasRetarder ? "Yes" : "No"));
        panel.SetText("Details/EnginePower/Value", $"{detail.Hp} Hp");
        panel.SetText("Details/Torque/Value", $"{detail.Torque} Nm");
    }
}

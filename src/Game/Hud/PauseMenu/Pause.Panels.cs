/*
 * Fills the menu's truck, player and company panels from the stored profile. OnEnable runs
 * SetTruckInfo and SetProfileInfo only while isSet is false, so a changed level, truck or fleet
 * list shows once isSet has been cleared. The balance changes more often, so UpdateBalance is also
 * called by itself: on pausing, after a job is abandoned and when a fleet page is shown.
 */
using FifthWheel.Game.Career.Fleet;
using FifthWheel.Game.Core;
using FifthWheel.Game.Core.Menu;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Hud.PauseMenu;

// The panels of the truck, the player and the company.
public sealed partial class Pause
{
    /// <summary>Told apart by their names, which is what a profile stores.</summary>
    public Sprite[] companyLogos = [], profileImages = [];

    public void SetProfileInfo()
    {
        var panel = Node.Require("Main/Right");
        panel.Require<Image>("Company/Logo").ShowNamed(companyLogos, Prefs.CompanyLogo);
        panel.Require<Image>("Profile/ProfileImage").ShowNamed(profileImages, Prefs.ProfileImage);
        panel.SetText("Profile/Name", Prefs.PlayerName);
        panel.SetText("Profile/RankBg/Level", Locale.Format("LevelShort", Prefs.Level));
        panel.SetText("Profile/Rank", PlTools.RankName(Prefs.Level));
        panel.SetText("Company/NameBg/Name", Prefs.CompanyName);
        panel.SetText("Company/Trucks/Val", $"{StoredText.ReadIds(Prefs.TruckIds).Count}");
        panel.SetText("Company/Drivers/Val", $"{StoredText.ReadIds(Prefs.DriverIds).Count}");
        panel.SetText("Company/Garages/Val", $"{StoredText.ReadIds(Prefs.GarageIds).Count}");
        UpdateBalance();
    }

    private void UpdateBalance()
    {
        var balance = PlTools.MoneyStr(Prefs.Balance);
        Node.SetText("Main/Right/Company/BalanceBg/Balance", balance);
        // The fleet window exists only between its opening and its closing; without it this label
        // is passed over.
        Node.Find<Label>("Managers/Header/Balance/Value")?.Text = balance;
    }

    private void SetTruckInfo() => TruckSheet.Fill(Node.Require("Main/Mid/Top"), Prefs.CurrentTruck);
}

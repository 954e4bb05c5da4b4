using FifthWheel.Game.Career.Badge;
using FifthWheel.Game.Career.Jobs;
using FifthWheel.Game.Core;
using FifthWheel.Game.Core.Social;
using FifthWheel.Game.Hud;
using FifthWheel.Game.Hud.Ads;
using FifthWheel.Game.Hud.Cluster;
using FifthWheel.Game.Hud.PauseMenu;
using FifthWheel.Game.World.Sound;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Sky;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Career.Delivery;

/// <summary>The result panel, "UI/Job/Complete". It lies inactive until the job is settled, and runs on real time.</summary>
public sealed class JobComplete : Component
{
    private const string Info = "Panel/Detail/Info/";

    private Settlement settlement = null!;

    /// <summary>Settles the current job. Everything but the level is stored before the panel has begun to grow.</summary>
    public void Completed()
    {
        if (Prefs.CurrentJob is not { } job)
            return;

        MusicManager.Current.PlayJobComplete();
        var elapsed = new TimeSpan(Scene.RequireComponent<TimeOfDaySky>().Ticks - job.StartTime);
        settlement = new Settlement(job, elapsed, Prefs.TrailerDamage, SceneRegistry.truckController.totalJobFuel);
        Node.Require<ExperienceBar>("Panel/Xp").Begin(Prefs.Xp, Settlement.Experience);
        settlement.Book();
        SocialTools.UpdateScore();
        SocialTools.CheckJobCompleteAchievements();
        SetUI(job);

        ShowDrivingInterface(false);
        Node.Root.Require<Pause>("Pause").isSet = false;
        Node.Active = true;
        SceneRegistry.trailer?.DestroyTrailer();
        Scene.Require("Map").Find("NavigationPath")?.Destroy();
    }

    /// <summary>The button that offers a sponsor's clip in return for the penalties.</summary>
    public void ShowAd() => PLAdManager.VideoAd(Enums.VideoAdType.RemovePenalties, this);

    /// <summary>The reward for watching a sponsor's clip.</summary>
    public void RemovePenalties()
    {
        Prefs.Balance += settlement.PaidWithSponsor - settlement.Paid;
        ShowAccount(0, 0, settlement.PaidWithSponsor);
        Node.Require<Button>("Panel/RemovePenalty").Interactable = false;
    }

    public void Continue()
    {
        Node.Require<ExperienceBar>("Panel/Xp").Finish();
        RanksCamera.Hide();
        ShowDrivingInterface(true);
        Time.Scale = 1;
        MusicManager.Current.StopJobComplete();
        Node.Parent!.Destroy();
    }

    protected override void OnEnable()
    {
        Time.Scale = 0;
        RanksCamera.Show(isPauseMenu: false);
        StartRoutine(Grow(Node.Require("Panel")));
    }

    private static string PenaltyText(float amount) => amount == 0 ? "-" : $"<color=red>- {PlTools.MoneyStr(amount)}</color>";

    private static IEnumerable<Wait> Grow(Node panel)
    {
        for (var panelScale = 0f; panelScale <= 0.99f; panelScale = Calc.Lerp(panelScale, 1, 5 * Time.RealDelta))
        {
            panel.LocalScale = new Vector3(panelScale, panelScale, 1);
            yield return Wait.NextFrame;
        }

        panel.LocalScale = Vector3.One;
        panel.Require<ExperienceBar>("Xp").Enabled = true;
    }

    private void SetUI(JsonClasses.Job job)
    {
        Node.SetText("Panel/Route", job.RouteText);
        Node.SetText(Info + "DrivenDistance/Value", $"{job.Km} {Locale.Text("Km")}");
        Node.SetText(Info + "TimeTaken/Value", settlement.TimeTaken);
        Node.SetText(Info + "FuelConsumed/Value", $"{settlement.Litres} l");
        ShowAccount(settlement.DamagePenalty, settlement.TimePenalty, settlement.Paid);
        Node.Require<RawImage>("Panel/Detail/Truck").Texture = PlTools.GetTruckImage(Prefs.CurrentTruck);
        Node.Require<RawImage>("Panel/Detail/Trailer").Texture = job.Picture(returnNull: false);
    }

    private void ShowAccount(float damagePenalty, float timePenalty, float paid)
    {
        Node.SetText(Info + "DamagePenalty/Value", PenaltyText(damagePenalty));
        Node.SetText(Info + "TimePenalty/Value", PenaltyText(timePenalty));
        Node.SetText(Info + "Income/Value", PlTools.MoneyStr(paid));
    }

    // The controls are moved away, not switched off: switched off, they would put out the truck's lights.
    private void ShowDrivingInterface(bool show)
    {
        var ui = Node.Root;
        ui.Require<UIHandler>("Guages").ShowHide(show);
        ui.Require<UiRect>("Controller").AnchoredPosition = show ? Vector2.Zero : new Vector2(5000, -5000);
        ui.Show("Other", show);
        // A notice about the job just settled, such as where its trailer waited, has nothing more to say.
        if (!show)
            MessageBox.Hide();
    }
}

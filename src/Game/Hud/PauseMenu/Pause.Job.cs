/*
 * Fills the pause menu's panel for the job in progress and lets the player give that job up.
 * SetJobInfo runs whenever the menu is enabled and again once a job is abandoned, so the panel
 * follows Prefs.CurrentJob. AbandonJob takes two calls: with sure false it only asks, with sure
 * true it acts.
 */
using FifthWheel.Game.Career.Jobs;
using FifthWheel.Game.Core;
using FifthWheel.Game.World.Navigation;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Hud.PauseMenu;

// The panel of the job in progress, and giving that job up.
public sealed partial class Pause
{
    public void SetJobInfo()
    {
        var job = Prefs.CurrentJob;
        Node.Show("Main/Left/NoJob", job is null);
        Node.Show("Main/Left/CurrentJob", job is not null);
        Node.Show("Main/Mid/Bottom/KMLeft", job is not null);
        // Comes before the null check, so that without a job the preview is handed empty city
        // names and 0 km.
        RouteMap.Require<NavPreview>().SetMap(job?.From ?? "", job?.To ?? "", Node.Require<RawImage>("Main/Mid/Bottom"), isPauseScreen: true, job?.Km ?? 0, animate: false);
        if (job is null)
            return;

        var panel = Node.Require("Main/Left/CurrentJob");
        panel.Require<RawImage>("TrailerImage").Texture = job.Picture(returnNull: false);
        panel.SetText("Cargo/Cargo", job.Cargo);
        panel.SetText("Cargo/Weight", job.WeightText);
        panel.SetText("Destination/Destination", job.RouteText);
        panel.SetText("Destination/Distance", job.DistanceText);
        panel.SetText("Income/Income", PlTools.MoneyStr(job.Income));
        panel.SetText("Income/Remains", PlTools.ToHourMinute(job.Time));
    }

    /// <summary>Asks first; once the player is sure, ends the job and charges the fee, even into debt.</summary>
    public void AbandonJob(bool sure)
    {
        if (Prefs.CurrentJob is not { } job)
            return;

        // Worked out from the same income on both calls, so the fee in the question is the one
        // charged.
        var fee = JobPay.AbandonFee(job.Income);
        if (!sure)
        {
            var question = Node.Require("Messages/CancelJob");
            question.SetText("Text", Locale.Text("DoCancelJob") + "\r\n" + Locale.Format("CancelJobAbondonFee", PlTools.MoneyStr(fee)));
            // Borrows the picture that SetJobInfo put on the panel.
            question.Require<RawImage>("Trailer").Texture = Node.Require<RawImage>("Main/Left/CurrentJob/TrailerImage").Texture;
            ShowMessage("CancelJob");
            return;
        }

        // Has to be cleared before SetJobInfo below, which reads it to switch to the NoJob panel.
        Prefs.CurrentJob = null;
        Prefs.Balance -= fee;
        SceneRegistry.trailer?.DestroyTrailer();
        Scene.Require("Map").Find("NavigationPath")?.Destroy();
        Node.Hide("Messages");
        SetJobInfo();
        UpdateBalance();
    }
}

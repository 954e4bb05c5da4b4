/*
 * Prices the truck's damage when the window is enabled, then on payment restores the truck's
 * health and plays a timed progress bar. OnEnable sets the starting panel and repairPrice, which
 * Pay later charges unless an ad covers it. Pay does the real work in one call and leaves Progress
 * to step the bar, with repairing as the loop's switch and scn as its counter, so the repair
 * itself does not depend on the animation reaching its end.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Ads;
using FifthWheel.Game.Hud.Cluster;
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Platform.Audio;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Hud.Services;

/// <summary>
/// The repair shop's window, "UI/RepairWindow". Paying mends the truck at once; the progress that follows is the
/// workshop's show, and the window then waits on its done panel.
/// </summary>
public sealed class Repair : ServiceWindow
{
    /// <summary>Euro for each percent of damage.</summary>
    public const float PricePerPercent = 15;

    /// <summary>Steps of the progress, 0.1 s apart.</summary>
    public const int ProgressSteps = 70;

    private const float StepSeconds = 0.1f;

    public float repairPrice;
    public bool repairing;
    public float scn;

    private Node percentege = null!;

    /// <summary>Percent; past 100 on a truck whose health has fallen below nothing.</summary>
    public static float Damage(float health) => 100 - health * 100;

    public void Pay(bool payWithAd)
    {
        if (!payWithAd)
            Charge(repairPrice);

        // Set before the routine starts, because Progress loops only while this is true.
        repairing = true;
        Node.Require<AudioSource>().Play();
        Node.Hide("Wrap/Repair");
        Node.Show("Wrap/Repairing");
        StartRoutine(Progress());

        SceneRegistry.truckController.health = 1;
        // Changes just the health in the stored record, so whatever else it holds is written back
        // as it was; a truck with no record gets a new one.
        var stored = Prefs.TruckConditions(Prefs.CurrentTruck) ?? new JsonClasses.TruckCondition();
        stored.Health = 1;
        Prefs.TruckConditions(Prefs.CurrentTruck, stored);
        Scene.RequireComponent<UIHandler>().SetTruckHealthUI();
        Node.Root.Require<UIButtons>("Controller").canStartEngine = true;
    }

    public void ShowAd() => PLAdManager.VideoAd(Enums.VideoAdType.Repair, this);

    public void Cancel() => Node.Destroy();

    protected override void OnCreate() => percentege = Node.Require("Wrap/Repairing/Perc/Bar");

    protected override void OnEnable()
    {
        Node.Show("Wrap/Repair");
        Node.Hide("Wrap/Complete");
        Node.Hide("Wrap/Repairing");
        DrawBar(percentege, 0);

        // Health of 0.8 gives 20 percent damage and a price of 300. Nothing caps it here: health
        // of -0.1 gives 110 percent and 1650.
        float damage = Damage(SceneRegistry.truckController.health);
        Node.SetText("Wrap/Repair/Damage", $"% {damage:0.0}");
        repairPrice = damage * PricePerPercent;
        Node.SetText("Wrap/Repair/Price", PlTools.MoneyStr(repairPrice));
        Node.SetText("Wrap/Repair/Pay/Text", $"{Locale.Text("Pay")} {PlTools.MoneyStr(repairPrice)}");
    }

    private IEnumerable<Wait> Progress()
    {
        while (repairing)
        {
            DrawBar(percentege, scn / ProgressSteps);
            // Counting from 0 to 70 at 0.1 s a step takes about 7 seconds. Clearing repairing ends
            // the loop, after one last wait.
            if (scn >= ProgressSteps)
            {
                repairing = false;
                DrawBar(percentege, 0);
                Node.Hide("Wrap/Repair");
                Node.Hide("Wrap/Repairing");
                Node.Show("Wrap/Complete");
            }

            scn++;
            yield return Wait.Seconds(StepSeconds);
        }
    }
}

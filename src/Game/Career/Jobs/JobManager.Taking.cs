using System.Globalization;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Sky;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Career.Jobs;

// Turning the selected offer into the current job.
public sealed partial class JobManager
{
    /// <summary>Asks before taking the job, or says why it cannot be taken.</summary>
    public void AskToTake()
    {
        Node.SetText("Sure/Text", Locale.Text("DoWantThisJob"));
        Node.Show(Prefs.CurrentJob is null ? "Sure" : "Busy");
    }

    public void GetJob()
    {
        var job = availableJobs.First(offer => offer.Id == selectedJob);
        var map = Scene.Require("Map");
        job.StartTime = Scene.RequireComponent<TimeOfDaySky>().Ticks;

        // The last child of a delivery area is not a bay.
        var areas = map.Require($"SpawnAreas/{job.To}/JobDeliver");
        job.DeliverArea = DrawNumberedChild(areas);
        job.DeliverPoint = DrawNumberedChild(areas.Require($"{job.DeliverArea}"), leftOut: 1);
        job.StartArea = Prefs.JobBoardArea != 0 ? Prefs.JobBoardArea : DrawNumberedChild(map.Require($"Areas/Cities/{job.From}/TrailerSpawn"));
        job.Time = JobAllowance.Hours(Catalogue.Jobs(), job);

        Prefs.CurrentJob = job;
        Prefs.LastTrailerPosition = Prefs.LastTrailerRotation = "";
        Prefs.TrailerDamage = Prefs.JobFuel = SceneRegistry.truckController.totalJobFuel = 0;
        Prefs.JobBoardArea = 0;

        // The yard is not loaded yet when the game starts, so the spot that the trailer draws is stored at once.
        var init = Scene.RequireComponent<MainInit>();
        init.SpawnTrailer();
        init.SaveGame();
        Cancel();
        HintAtTrailer();
    }

    private static int DrawNumberedChild(Node parent, int leftOut = 0) =>
        int.Parse(parent.Children[Rng.Int(0, parent.Children.Count - leftOut)].Name, CultureInfo.InvariantCulture);
}

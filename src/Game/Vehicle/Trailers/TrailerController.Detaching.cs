using FifthWheel.Game.Career.Delivery;
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud;
using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Vehicle.Trailers;

// Setting the trailer down, and taking it away when the job is over.
public sealed partial class TrailerController
{
    /// <summary>Square metres. Until the truck has pulled this far clear, it is not coupled again.</summary>
    private const float ClearOfKingpin = 3;

    private static readonly string[] LampIntensities =
        ["ReverseIntensity", "BrakeIntensity", "LowBeamIntensity", "RightIndicatorIntensity", "LeftIndicatorIntensity"];

    private static readonly string[] LampPools = ["Lights/Reverse", "Lights/Rear", "Lights/Indicator/Left", "Lights/Indicator/Right"];

    /// <summary>It stands in its bay, so the end of the detach settles the job.</summary>
    public bool completeJob;

    /// <summary>The legs are coming down, or the truck has yet to pull clear.</summary>
    private bool userDisconnect;

    /// <summary>
    /// It was found standing over the truck, uncoupled, when the drive began, and the truck has not pulled clear yet: its bay, if it
    /// stands in one, is to take it.
    /// </summary>
    public bool isSetDownOverTruck { get; private set; }

    private PercentageBar bar = null!;

    public void UserDisconnect()
    {
        // Legs that were still rising turn round where they are.
        (userDisconnect, raiseLegs, legs.BearWeight) = (true, false, true);
        trailerAudio.legs.Play();
        indicator.Show(false);
        bar = PercentageBar.Open("DetachTrailer");
        bar.Text = Locale.Text("DetachingTrailer") + "...";
        MessageBox.Hide();
        OfferButton("DetachTrailer", false);
    }

    public void DestroyTrailer()
    {
        var city = Scene.Require("Map").Find($"Areas/Cities/{Prefs.CurrentCity}");
        city?.Find("TrailerSpawn")?.Active = true;
        city?.Find("JobDeliver")?.Active = false;

        SceneRegistry.trailer = null;
        if (isSetUp)
            ReleaseTruck();

        Ui.Find("Other/DetachTrailer")?.Destroy();
        if (Ui.Find("Job/Complete") is { Active: false } unused)
            unused.Parent!.Destroy();

        ShowConnectNavigation(false);
        ShowTowCaption("TowToClosestCity");
        Node.Active = false;
        Node.Destroy();
    }

    public void TurnOffLights()
    {
        foreach (string lamps in LampIntensities)
            SceneRegistry.lightsTrailerMaterial?.SetFloat(lamps, 0);
        foreach (string pool in LampPools)
            Node.Hide(pool);
        SceneRegistry.isTrailerConnected = false;
    }

    private static void ShowTowCaption(string term) => Ui.Find<Label>("Other/TowTruck/Text")?.Term = term;

    private void ReleaseTruck()
    {
        TellTruck(isCoupled: false);
        SceneRegistry.cameraController.SetOrbitMode(isTrailer: false, anmimate: false);
        SceneRegistry.cameraController.mouseOrbit.SetTrailer(null);
        SceneRegistry.truckInput.trailerBrake = false;
        Truck.ChangeGearType(TruckController.GearTypes.SimpleGear, 0);
        SetRearWheelPosY(orgTruckRearWheelPos);
        OfferButton("DetachTrailer", true);
        indicator.Show(false);
    }

    /// <summary>
    /// A trailer that was set down over the truck before the game was left: as after a detach, the jaw stays open until the truck
    /// has pulled clear, or it would couple again by itself. Set down in its bay, it was still to be settled, and the bay sees to
    /// that once more.
    /// </summary>
    private void AwaitPullingClear(JsonClasses.Job job)
    {
        (userDisconnect, raiseLegs, isSetDownOverTruck) = (true, true, true);
        ParkTrailer.ShowBay(Scene.Require("Map").Find($"Areas/Cities/{job.To}"), job, show: true);
    }

    private void UpdateDetaching()
    {
        if (raiseLegs)
        {
            userDisconnect = Vector3.DistanceSquared(anchorTruck.Position, anchorTrailer.Position) <= ClearOfKingpin;
            isSetDownOverTruck &= userDisconnect;
            return;
        }

        bool areDown = legs.WindTo(0);
        bar.Fill(1 - legs.Lift / LandingLegs.Stroke);
        if (!areDown)
            return;

        raiseLegs = true;
        Disconnect();
        StartRoutine(Detached());
    }

    private IEnumerable<Wait> Detached()
    {
        bar.ShowOnly(Locale.Text("Detached"));
        yield return Wait.Seconds(1);
        bar.Node.Destroy();
        if (completeJob)
            ParkTrailer.Panel().Require<JobComplete>("Complete").Completed();
    }
}

/*
 * Guides a trailer into its delivery bay and, once it stands there, starts the detach that settles
 * the job. ShowBay switches the bay on, and OnEnable then sizes the inner volume and its markers
 * to the current trailer, which must be registered by then. OnTriggerEnter takes the trailer's
 * collider and the bar, OnUpdate measures the fit in each frame, and DetachTrailer hands over to
 * the trailer's UserDisconnect. Both volumes share the one panel under "UI/Job".
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud;
using FifthWheel.Platform.Audio;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Vehicle.Trailers;

/// <summary>
/// One of a delivery bay's two trigger volumes. The outer one offers to skip the parking; the inner one is fitted to the trailer
/// and measures it until it has stood in place for long enough.
/// </summary>
public sealed partial class ParkTrailer : Component, ITriggerListener
{
    private const float SecondsInPlace = 1.2f;

    public bool isOuter;

    private Node? trailer;
    private PercentageBar bar = null!;
    private float trailerSize;
    private float parkTime;
    private int shownPercent;

    public bool parked { get; private set; }

    /// <summary>The trailer is in the inner volume.</summary>
    public bool entered => trailer.Exists();

    /// <summary>Switches a job's bay on or off among a city's areas.</summary>
    public static void ShowBay(Node? cityAreas, JsonClasses.Job job, bool show)
    {
        // A city without this delivery area is left as it is.
        if (cityAreas?.Find($"JobDeliver/{job.DeliverArea}") is not { } yard)
            return;

        // An earlier job's bay may have been left on, under a switched-off "JobDeliver".
        foreach (var bay in yard.Parent!.Children.SelectMany(area => area.Children))
            bay.Active = show && bay.Parent == yard && bay.Name == $"{job.DeliverPoint}";
        // With show false this closes the whole "JobDeliver" branch, not just the one bay.
        yard.Active = yard.Parent.Active = show;
    }

    /// <summary>"UI/Job", with the parking panel and the result panel; made when first needed.</summary>
    public static Node Panel()
    {
        var ui = Scene.Require("UI");
        if (ui.Find("Job") is { } panel)
            return panel;

        // Under the pause menu, wherever that is among the interface's layers.
        panel = Resources.Instantiate("UI/JobComplete", ui, "Job");
        panel.SiblingIndex = ui.Require("Pause").SiblingIndex;
        return panel;
    }

    public void OnTriggerEnter(Collider other)
    {
        // Once completeJob is set, entering and leaving are both ignored, so rolling about during
        // the detach cannot disturb the panel.
        if (!IsTrailer(other) || SceneRegistry.trailer is not { completeJob: false })
            return;

        var park = Panel().Require("Park");
        park.Active = true;
        if (isOuter)
        {
            OfferSkip(park);
            return;
        }

        (trailer, bar) = (other.Node, park.Require<PercentageBar>());
        Node.Parent!.Hide("Deliver");
        park.Hide("Skip");
        park.Hide("Percentage/Skip");
        park.Show("Percentage");
        AskToStraighten();
    }

    public void OnTriggerExit(Collider other)
    {
        if (!IsTrailer(other) || SceneRegistry.trailer is not { completeJob: false })
            return;

        // Looked up with Find, since Panel() would build a new panel just to hide it.
        var panel = Scene.Require("UI").Find("Job");
        if (isOuter)
        {
            panel?.Destroy();
            return;
        }

        trailer = null;
        Node.Parent!.Show("Deliver");
        panel?.Hide("Park/Percentage");
    }

    protected override void OnEnable()
    {
        if (!isOuter && SceneRegistry.trailer is { } job)
            FitTo(job.Size);
    }

    protected override void OnUpdate()
    {
        // bar is set together with trailer, so past this check both can be used.
        if (!entered || parked)
            return;

        OfferSkipAgainWhenDue();
        var fit = BayFit.Of(trailer!.Pose, Node.Pose);
        if (!fit.IsAligned)
        {
            AskToStraighten();
            return;
        }

        ShowProgress(fit.Progress(trailerSize));
        // The time adds up over separate spells in place: rolling out or going crooked pauses it,
        // and only FitTo sets it back to 0.
        parkTime += fit.IsDeepEnough ? Time.Delta : 0;
        // The routine's first step sets parked, which keeps later frames from starting it again.
        if (parkTime > SecondsInPlace)
            StartRoutine(DetachTrailer(SceneRegistry.trailer!));
    }

    private static bool IsTrailer(Collider other) => other.Node is { Layer: Layers.Trailer, Name: "ParkCollider" };

    /// <summary>
    /// A trailer 12 m long gives a trailerSize of 13.2: the volume is 13.2 long and centred at x =
    /// -7.76, with Front at -14.2 and Rear at -2.
    /// </summary>
    private void FitTo(Vector3 size)
    {
        (trailer, parked, parkTime, trailerSize) = (null, false, 0, size.Z * 1.1f);
        Node.LocalScale = new Vector3(size.X * 1.5f, 4, trailerSize);
        Node.LocalPosition = new Vector3(trailerSize / -1.7f, 2, 0);

        var bay = Node.Parent!;
        // Halfway between Front and Rear: -8.1 for a trailerSize of 13.2.
        float middle = (-3 - trailerSize) / 2;
        bay.Require("Front").LocalPosition = new Vector3(-1 - trailerSize, 0.2f, 0);
        bay.Require("Rear").LocalPosition = new Vector3(-2, 0.2f, 0);
        bay.Require("Mid").LocalPosition = new Vector3(middle, 0.2f, 0);
        bay.Require("Mid").LocalScale = new Vector3(1, 1, trailerSize / 20);
        bay.Require("Deliver").LocalPosition = new Vector3(middle, 2, 0);
        bay.Show("Deliver");
    }

    private void AskToStraighten()
    {
        // -1 is no possible percentage, so it marks that the request is showing: the next
        // ShowProgress hides the message box and writes its text afresh.
        shownPercent = -1;
        bar.ShowOnly(Locale.Text("CorrectTrailerAngle"));
    }

    private void ShowProgress(float share)
    {
        if (shownPercent == -1)
            MessageBox.Hide();

        bar.Fill(share);
        // Rounded up from a share held to 0 to 1. With a trailerSize of 13.2, a trailer 0.35 m
        // short has a share of 0.973 and reads 98.
        int percent = (int)MathF.Ceiling(100 * Calc.Clamp01(share));
        if (percent != shownPercent)
            bar.Text = $"% {shownPercent = percent}";
    }

    private IEnumerable<Wait> DetachTrailer(TrailerController delivered)
    {
        // completeJob makes the trailer show the job's result when its detach ends; the brake
        // stays on until Disconnect releases it.
        parked = delivered.completeJob = SceneRegistry.truckInput.trailerBrake = true;
        bar.ShowOnly(Locale.Text("Parked"));
        bar.Node.Hide("Percentage/Skip");
        Node.Require<AudioSource>().Play();
        yield return Wait.Seconds(1);
        bar.Node.Active = false;
        delivered.UserDisconnect();
    }
}

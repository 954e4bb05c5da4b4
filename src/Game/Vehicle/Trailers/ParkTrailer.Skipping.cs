/*
 * Lets the player have the job completed without parking. The outer volume's offer counts down and
 * lapses as a "No"; the inner volume's offer comes once, after 45 seconds of trying, and stays
 * until it is answered. Both lead a "Yes" through SkipPark to the result panel.
 */
using FifthWheel.Game.Career.Delivery;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Vehicle.Trailers;

// The two offers to leave the parking to the yard: on arrival, and after a long struggle.
public sealed partial class ParkTrailer
{
    private const int SecondsToDecide = 10;
    private const float SecondsOfTrying = 45;

    private float totalParkTime;
    private bool skipShowen;

    public void SkipPark(bool skip)
    {
        StopAllRoutines();
        var panel = Panel();
        panel.Hide("Park/Skip");
        if (!skip)
            return;

        panel.Hide("Park/Percentage");
        panel.Require<JobComplete>("Complete").Completed();
    }

    private static void Ask(Node offer, Action yes, Action no)
    {
        offer.Active = true;
        offer.Require<Button>("Yes").Clicked.Replace(yes);
        offer.Require<Button>("No").Clicked.Replace(no);
    }

    private static IEnumerable<Wait> Count(Node offer)
    {
        // Leaving the outer volume destroys the panel, perhaps during a wait, so the offer is
        // checked again before each use.
        for (int count = SecondsToDecide; count > 0 && offer.Exists(); count--)
        {
            offer.SetText("No/Text", $"{Locale.Text("No")} ({count})");
            yield return Wait.Seconds(1);
        }

        offer.OrNull()?.Active = false;
    }

    /// <summary>
    /// Covers the inner volume being entered first. When the outer one is first, the inner one's
    /// OnTriggerEnter hides this offer.
    /// </summary>
    private void OfferSkip(Node park)
    {
        // A rig that is put down in the bay enters both volumes at once, in either order.
        if (Node.Parent!.GetAllBelow<ParkTrailer>().Exists(volume => volume.entered))
            return;

        StopAllRoutines();
        park.Hide("Percentage");
        Ask(park.Require("Skip"), () => SkipPark(true), () => SkipPark(false));
        StartRoutine(Count(park.Require("Skip")));
    }

    private void OfferSkipAgainWhenDue()
    {
        // Runs only while the trailer is in the inner volume and not yet parked; leaving pauses
        // the sum without clearing it.
        totalParkTime += Time.Delta;
        if (skipShowen || totalParkTime <= SecondsOfTrying)
            return;

        skipShowen = true;
        var offer = bar.Node.Require("Percentage/Skip");
        Ask(offer, () => SkipPark(true), () => offer.Active = false);
    }
}

/*
 * Runs two batches of tow trials, first for a truck alone and then for one with a trailer, each in
 * a headless game of its own. A trial gets a random place and hands back a TowResult, which is
 * collected and checked at once; totals and worst values follow at the end. One Random feeds both
 * the game seeds and the places, so an extra draw shifts all the later ones.
 */
using FifthWheel.Workbench.Frame;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Jobs;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Workbench.Services;

public sealed class TowsVerb : IVerb
{
    public string Name => "tows";

    public string Usage => "[--count N] [--seed N]";

    public string Summary => "Tows the truck from random places, some upside down and off the road, half with a trailer.";

    public void Run(Arguments arguments, Report report)
    {
        int count = arguments.Number("--count", 200);
        var random = new Random(arguments.Number("--seed", 1));
        List<TowResult> results = [];
        foreach (bool withTrailer in (bool[])[false, true])
        {
            using var game = HeadlessGame.Bare(seed: random.Next());
            PreparedSave.Career("Munich");
            if (withTrailer)
                PreparedJob.BeforeBay();
            var trial = new TowTrial(Pilot.Board(game));
            for (int index = 0; index < count / 2; index++)
            {
                // Rolls go 0, 90, 180 and round again, while the halved count rounds down: --count
                // 5 gives two trials a batch, with rolls 0 and 90.
                float roll = (index % 3) switch { 0 => 0, 1 => 90, _ => 180 };
                string name = $"{(withTrailer ? "rig" : "truck")}-{index}-roll{roll}";
                report.Guard(name, () =>
                {
                    var result = trial.Run(name, TowTrial.RandomPlace(random, roll));
                    results.Add(result);
                    report.Check(result.Holds, $"{name} was left {result}");
                    report.Check(result.HasTrailer == withTrailer, $"{name} lost or gained its trailer");
                });
            }
        }

        report.Add("tows", results.Count);
        report.Add("held", results.Count(result => result.Holds));
        // Min and Max below throw on an empty list.
        if (results.Count == 0)
            return;

        report.Add("least_upright", results.Min(result => result.Uprightness));
        report.Add("furthest_from_lane", results.Max(result => result.MetresFromLane), "m");
        report.Add("shortest_drive_off", results.Min(result => result.MetresDriven), "m");
    }
}

using FifthWheel.Game.Core;
using FifthWheel.Platform.Hosting;
using FifthWheel.Workbench.Frame;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Workbench.Monkey;

/// <summary>
/// Plays the whole game at random for a while, restarting it now and then, and counts what a player would call broken: an
/// error, a state with no way back to the road, and a save that does not come back as it was left.
/// </summary>
public sealed class MonkeyVerb : IVerb
{
    /// <summary>How much random play comes between two attempts to get back to the road.</summary>
    private const float PlaySecondsBetweenChecks = 150;

    /// <summary>One restart in so many checks; more would keep the monkey in the menu.</summary>
    private const int ChecksPerRestart = 4;

    /// <summary>Faults of one kind are told this many times at most, and then only counted.</summary>
    private const int FaultsTold = 5;

    public string Name => "monkey";

    public string Usage => "[--minutes N] [--seed N]";

    public string Summary => "Plays everything at random, with restarts, and counts exceptions, soft locks and bad saves.";

    public void Run(Arguments arguments, Report report)
    {
        var minutes = arguments.Number("--minutes", 10f);
        var seed = arguments.Number("--seed", 1);
        var chance = new Random(seed);
        var counts = new Dictionary<string, int> { ["exceptions"] = 0, ["soft_locks"] = 0, ["bad_saves"] = 0 };
        void Fault(string kind, string what)
        {
            if (++counts[kind] <= FaultsTold)
                report.Add(kind[..^1], what);
        }

        using var game = HeadlessGame.Bare(seed);
        PreparedSave.Career(city: Rng.Pick(Catalogue.Garages().Garage).City);
        Prefs.Balance = 200_000;
        var hands = new RandomHands(game, chance);
        var wayBack = new WayBack(game);
        var checks = 0;
        var toldLive = new HashSet<string>();
        double playedBefore = 0;
        double Played() => playedBefore + Time.RealExact;
        var realStart = DateTime.UtcNow;

        Done(() => game.LoadScene(SceneNames.Boot), "the first start");
        while (Played() < minutes * 60)
        {
            var nextCheck = Time.RealExact + PlaySecondsBetweenChecks;
            while (Time.RealExact < nextCheck && !App.IsQuitting)
                Done(hands.Act, "random play");

            hands.LetGo();
            foreach (var fault in SaveCheck.Take().Faults())
            {
                if (toldLive.Add(fault))
                    report.Add("broken", $"{fault}, after [{hands.RecentActions}]");
            }

            if (!App.IsQuitting && !Guarded(wayBack.Drive, "the way back") && !wayBack.IsDriving())
                Fault("soft_locks", $"{wayBack.Trouble}; career {SaveCheck.Take().Career}; after [{hands.RecentActions}]");

            if (App.IsQuitting || ++checks % ChecksPerRestart == 0)
                Restart();
        }

        report.Add("seed", seed);
        report.Add("played", Played() / 60, "min");
        report.Add("took", (DateTime.UtcNow - realStart).TotalMinutes, "min");
        report.Add("checks", checks);
        foreach (var (kind, count) in counts)
            report.Add(kind, count);
        foreach (var (kind, count) in counts)
            report.Check(count == 0, $"{count} {kind}");

        // Quits as a player would, and starts again on what that left behind.
        void Restart()
        {
            var before = SaveCheck.Take();
            playedBefore = Played();
            if (!Done(() => game.Restart(), "the restart"))
                return;

            foreach (var fault in before.Faults())
                Fault("bad_saves", fault);
            Done(() => game.LoadScene(SceneNames.Boot), "the start after a restart");
        }

        bool Guarded(Func<bool> act, string during)
        {
            try
            {
                return act();
            }
            catch (Exception exception) when (exception is not OutOfMemoryException)
            {
                Fault("exceptions", $"during {during}, after [{hands.RecentActions}], in '{Scene.Name}' at {Played():0} s: {exception}");
                return false;
            }
        }

        bool Done(Action act, string during) => Guarded(() => { act(); return true; }, during);
    }
}

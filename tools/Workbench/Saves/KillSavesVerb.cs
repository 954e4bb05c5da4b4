/*
 * Checks that a whole save outlives the process writing it. Run plays two parts: without --victim
 * it starts this same program with that option, kills it and inspects the folder; with the option,
 * the process saves until it is killed. The two share the save folder and the victim's standard
 * output, where each generation is printed once its flush has succeeded. The folder is kept from
 * kill to kill, so the generations go on rising.
 */
using System.Diagnostics;
using FifthWheel.Platform.Storage;
using FifthWheel.Workbench.Frame;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Workbench.Saves;

/// <summary>
/// Starts a copy of the workbench that saves without a pause, kills it at a random moment, and reads what it left. Each save
/// carries its generation in every value, so a torn or mixed file cannot pass.
/// </summary>
internal sealed class KillSavesVerb : IVerb
{
    private const int Values = 2000;
    private const int LongestLifeMilliseconds = 40;

    public string Name => "kill-saves";

    public string Usage => "[--kills N] [--victim DIR]";

    public string Summary => "Kills a process while it writes the save, 200 times, and checks that a whole save is always left.";

    public void Run(Arguments arguments, Report report)
    {
        // The victim never gets past this call, which loops until the kill or an exception, so the
        // rest is the parent's alone.
        if (arguments.Text("--victim") is { } victimFolder)
            SaveUntilKilled(victimFolder);

        using var folder = new TemporaryFolder();
        var kills = arguments.Number("--kills", 200);
        int midWrite = 0, whole = 0, generation = 0;
        for (var kill = 1; kill <= kills; kill++)
        {
            var confirmed = KillVictim(folder.Path);
            if (File.Exists(folder.PathOf(Store.FileName + ".tmp")))
                midWrite++;

            if (Inspect(folder.Path, confirmed, out generation) is { } fault)
                report.Fail($"after kill {kill}, {fault}");
            else
                whole++;
        }

        report.Add("kills", kills);
        report.Add("kills in mid-write", midWrite);
        report.Add("saves written", generation);
        report.Add("whole saves left", whole);
    }

    private static void SaveUntilKilled(string folder)
    {
        Store.Open(folder);
        for (var generation = Store.GetInt("generation") + 1; ; generation++)
        {
            Store.SetInt("generation", generation);
            for (var i = 0; i < Values; i++)
                Store.SetText($"value{i}", ValueOf(generation));
            if (!Store.Flush())
                throw new IOException("The disk refused the save.");
            // Must follow the flush: printed sooner, a kill in between would make Inspect report a
            // confirmed save as lost.
            Console.WriteLine(generation);
        }
    }

    /// <summary>Gives the last generation that the victim reported as saved.</summary>
    private int KillVictim(string folder)
    {
        var program = Path.Combine(AppContext.BaseDirectory, typeof(KillSavesVerb).Assembly.GetName().Name!);
        using var victim = Process.Start(new ProcessStartInfo(program, [Name, "--victim", folder]) { RedirectStandardOutput = true })!;
        // Waits for the first confirmed save, so that the random 0 to 39 ms start with the victim
        // already saving and Max has a number to work on.
        var first = victim.StandardOutput.ReadLine();
        Thread.Sleep(Random.Shared.Next(LongestLifeMilliseconds));
        victim.Kill();
        var reported = $"{first}\n{victim.StandardOutput.ReadToEnd()}".Split('\n', StringSplitOptions.RemoveEmptyEntries);
        victim.WaitForExit();
        return reported.Max(int.Parse);
    }

    private static string? Inspect(string folder, int confirmed, out int generation)
    {
        Store.Open(folder);
        generation = Store.GetInt("generation");
        var expected = ValueOf(generation);
        var isDamaged = Store.TryTakeNotice(out _);
        // With generation 57 stored, a single value still holding the text of 56 marks the save as
        // mixed.
        var isMixed = Enumerable.Range(0, Values).Any(i => Store.GetText($"value{i}") != expected);
        Store.Close();

        if (isDamaged || isMixed)
            return isDamaged ? "the save was damaged or gone" : "the save mixed two generations";
        // A newer generation passes, as the kill can fall between flush and print: with 57
        // confirmed, 58 is accepted and 56 is a lost save.
        return generation < confirmed ? $"generation {confirmed} was confirmed, but {generation} was left" : null;
    }

    private static string ValueOf(int generation) => $"generation {generation}".PadRight(100, '.');
}

/*
 * Takes the first word of the command line as the verb's name, runs that verb on the rest and
 * returns 0, 1 or 2. Reported failures, exceptions and errors logged meanwhile all end in the
 * report's failure count, which decides between passed and failed.
 */
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Workbench.Frame;

/// <summary>Picks the verb that a command line names, runs it and turns the outcome into an exit code.</summary>
public static class VerbRunner
{
    public const int Passed = 0;
    public const int Failed = 1;
    public const int Misused = 2;

    public static int Run(IReadOnlyList<IVerb> verbs, string[] commandLine, TextWriter output)
    {
        // An empty command line counts as --help, so it lists the verbs and returns Passed, where
        // an unknown name returns Misused.
        string name = commandLine.FirstOrDefault("--help");
        if (verbs.FirstOrDefault(verb => verb.Name == name) is { } chosen)
            return Run(chosen, commandLine[1..], output);

        if (name != "--help")
            output.WriteLine($"unknown verb: {name}");
        foreach (var verb in verbs.OrderBy(verb => verb.Name, StringComparer.Ordinal))
            output.WriteLine($"{verb.Name} {verb.Usage}\n    {verb.Summary}");
        return name == "--help" ? Passed : Misused;
    }

    private static int Run(IVerb verb, string[] commandLine, TextWriter output)
    {
        var report = new Report(output);
        using var errors = new ErrorLog();
        try
        {
            verb.Run(new Arguments(verb.Usage, commandLine), report);
        }
        catch (UsageException e)
        {
            report.Add("usage", $"{verb.Name} {verb.Usage} ({e.Message})");
            return Misused;
        }
        catch (LoggedErrorException)
        {
            // Told below, with all else that was logged.
        }
        catch (Exception e)
        {
            report.Fail(e.ToString());
        }

        // Logged errors must be added before the result is read, or a verb that only logged one
        // would pass.
        errors.Take().ForEach(report.Fail);
        report.Add("result", report.Failures == 0 ? "passed" : "failed");
        return report.Failures == 0 ? Passed : Failed;
    }
}

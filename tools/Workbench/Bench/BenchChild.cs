/*
 * Starts the workbench again as a child process with the verb "bench" and the arguments of one
 * part, and turns its printed output back into data. Run reads the child's output line by line
 * until it closes, and Take sorts each line into the caller's report and figures. Only then is the
 * exit code looked at, since the lines may already have brought failures.
 */
using System.Diagnostics;
using System.Globalization;
using FifthWheel.Workbench.Frame;

namespace FifthWheel.Workbench.Bench;

/// <summary>Runs one part of the bench in a new workbench process, passing its lines on and keeping its figures.</summary>
internal static class BenchChild
{
    private static readonly TimeSpan MostTime = TimeSpan.FromMinutes(15);

    public static void Run(string[] part, Dictionary<string, double> figures, Report report)
    {
        var start = Workbench(["bench", .. part]);
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        using var child = Process.Start(start) ?? throw new InvalidOperationException("The workbench could not be started again.");
        child.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { Length: > 0 } text)
                Console.Error.WriteLine(text);
        };
        // Errors are drained on another thread while this one reads the output; otherwise a child
        // that filled the error pipe would block, and both would wait for ever.
        child.BeginErrorReadLine();

        while (child.StandardOutput.ReadLine() is { } line)
            Take(line, figures, report);

        if (!child.WaitForExit(MostTime))
        {
            child.Kill(entireProcessTree: true);
            report.Fail($"bench {string.Join(' ', part)} took more than {MostTime.TotalMinutes} minutes");
        }
        else if (child.ExitCode != 0 && report.Failures == 0)
        {
            report.Fail($"bench {string.Join(' ', part)} ended with code {child.ExitCode}");
        }
    }

    /// <summary>How to start this same workbench, whether it runs as a program of its own or by way of dotnet.</summary>
    public static ProcessStartInfo Workbench(IEnumerable<string> arguments)
    {
        string host = Environment.ProcessPath ?? throw new InvalidOperationException("The workbench does not know its own program.");
        var start = new ProcessStartInfo(host) { UseShellExecute = false };
        // Run by way of dotnet, the process path is dotnet itself, so the assembly must come
        // before the verb's arguments.
        if (Path.GetFileNameWithoutExtension(host) == "dotnet")
            start.ArgumentList.Add(typeof(BenchChild).Assembly.Location);

        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        return start;
    }

    private static void Take(string line, Dictionary<string, double> figures, Report report)
    {
        // Splits at the first ": ", so a value may itself contain one. A line without it is plain
        // text and is only printed.
        int colon = line.IndexOf(": ", StringComparison.Ordinal);
        if (colon < 0)
        {
            Console.WriteLine(line);
            return;
        }

        string name = line[..colon], value = line[(colon + 2)..];
        // Each part's own verdict; the whole bench gives one at the end.
        if (name == "result")
            return;

        if (name == "failure")
        {
            report.Fail(value);
            return;
        }

        report.Add(name, value);
        // Only the first word is read, so "1.2 ms" gives 1.2. A value that starts with no number
        // leaves no figure, and a repeated name keeps its last.
        string number = value.Split(' ')[0];
        if (double.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out double figure))
            figures[name] = figure;
    }
}

/*
 * Launches the built program three times as a process of its own, on fresh temporary folders, and
 * reports the median and the slowest time to its menu. Measure checks that the program is there;
 * TimeToMenu starts it, watches its log and ends it. The log is read on other threads, which hand
 * the time to the waiting one through a task.
 */
using System.Diagnostics;
using FifthWheel.Workbench.Frame;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Workbench.Bench;

/// <summary>Starts the real program in a window, on an empty data folder, and times it until its menu stands on the screen.</summary>
internal static class StartTimes
{
    private const int Starts = 3;
    /// <summary>
    /// Looked for inside the program's log lines, so the wording must agree with what it logs, or
    /// each start waits in vain and fails.
    /// </summary>
    private const string Menu = "Entered the scene 'Welcome'";
    private static readonly TimeSpan MostWait = TimeSpan.FromMinutes(2);

    public static void Measure(Report report)
    {
        string game = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "FifthWheel.exe" : "FifthWheel");
        if (!File.Exists(game))
        {
            report.Fail($"There is no program at {game} to start.");
            return;
        }

        double[] seconds = new double[Starts];
        for (int i = 0; i < Starts; i++)
            seconds[i] = TimeToMenu(game, report);

        // Ascending, so index 3 / 2 = 1 is the median and the last is the slowest. A failed start
        // gives NaN, which sorts before any number.
        Array.Sort(seconds);
        report.Add("start_to_menu_s", seconds[Starts / 2]);
        report.Add("start_to_menu_worst_s", seconds[^1]);
    }

    private static double TimeToMenu(string game, Report report)
    {
        using var data = new TemporaryFolder();
        using var runtime = new TemporaryFolder();
        var start = new ProcessStartInfo(game)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            ArgumentList = { "--data-dir", data.Path, "--window", "1280x720", "--seed", "1", "--development" },
        };

        // A desktop session always has one; without it the display libraries complain on the log.
        if (Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            start.Environment["XDG_RUNTIME_DIR"] = runtime.Path;

        var menu = new TaskCompletionSource<double>();
        long started = Stopwatch.GetTimestamp();
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{game} did not start.");
        // The program logs to its standard error, where a terminal shows it.
        process.ErrorDataReceived += (_, line) =>
        {
            // Data is null once the stream ends. TrySetResult keeps the first match and ignores
            // later ones.
            if (line.Data?.Contains(Menu, StringComparison.Ordinal) == true)
                menu.TrySetResult(Stopwatch.GetElapsedTime(started).TotalSeconds);
            else if (line.Data?.StartsWith("error:", StringComparison.Ordinal) == true)
                report.Fail($"The program logged {line.Data}");
        };
        // Redirected output has to be drained, or a full pipe would block the program.
        process.OutputDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();

        bool reached = menu.Task.Wait(MostWait) || process.HasExited && menu.Task.IsCompleted;
        if (!process.HasExited)
            process.Kill();
        // Kill does not wait for the end, and the process should be gone before its temporary
        // folders are disposed of.
        process.WaitForExit();
        if (reached)
            return menu.Task.Result;

        report.Fail($"The program did not reach its menu within {MostWait.TotalSeconds} s (exit code {(process.HasExited ? process.ExitCode : -1)}).");
        return double.NaN;
    }
}

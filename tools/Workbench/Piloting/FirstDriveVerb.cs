/*
 * Tests that a drive survives closing and restarting the game, by running two starts as separate
 * processes over one data folder. Without --start, Run is the parent: it launches this same verb
 * twice through Child, which reads each start's printed lines into a shared dictionary, and
 * Compare then sets the values of the two starts against each other. With --start, Run goes to
 * Play, which opens the window and hands over to FirstDrive. The printed names are thus the
 * contract between the processes: "left ..." comes from the first start and "found ..." from the
 * second.
 */
using System.Globalization;
using FifthWheel.Desktop.Hosting;
using FifthWheel.Workbench.Bench;
using FifthWheel.Workbench.Frame;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Workbench.Piloting;

/// <summary>
/// A new player's first drive in the real window, keys through the display: the first start plays it and quits, a second start
/// of its own on the same data folder finds the truck, its fuel and the clock as they were left.
/// </summary>
public sealed class FirstDriveVerb : IVerb
{
    /// <summary>
    /// PoseDrift is in metres, HeadingDrift in degrees, and a FuelDrift of 1e-4 is 0.01 % of the
    /// tank.
    /// </summary>
    private static readonly TimeSpan MostTimeAStart = TimeSpan.FromMinutes(12);

    /// <summary>What a restart may change of the truck as it stood: metres, degrees, and a share of the tank.</summary>
    private const float PoseDrift = 0.05f, HeadingDrift = 0.5f, FuelDrift = 1e-4f;

    /// <summary>Game minutes that the clock may run on while the second start loads and shows the truck.</summary>
    private const double ClockDrift = 10;

    public string Name => "first-drive";

    public string Usage => "[--pictures DIR] [--seed N] [--trace] [--start first|again] [--data-dir DIR]";

    public string Summary => "Plays a new player's first drive in a real window with the keys alone, then starts again to find it saved.";

    public void Run(Arguments arguments, Report report)
    {
        // A --start option marks a child process, which must play and return here; going on would
        // launch further children.
        if (arguments.Text("--start") is { } start)
        {
            Play(start, arguments, report);
            return;
        }

        using var folder = new TemporaryFolder();
        var found = new Dictionary<string, string>();
        foreach (string which in (string[])["first", "again"])
        {
            // Both starts get the same folder, since the second has to load the save that the
            // first one wrote.
            List<string> options = ["first-drive", "--start", which, "--data-dir", folder.Path, "--seed", $"{arguments.Number("--seed", 1)}"];
            // Each start has its own subfolder, because both take pictures under the same names,
            // such as "menu" and "boarded".
            if (arguments.Text("--pictures") is { } pictures)
                options.AddRange(["--pictures", Path.Combine(pictures, which)]);
            if (arguments.Has("--trace"))
                options.Add("--trace");
            // A failed start ends the run here, as Compare looks up values from both starts and
            // would throw on a missing one.
            if (!Child(options, found, report))
                return;
        }

        Compare(found, report);
    }

    private static void Play(string start, Arguments arguments, Report report)
    {
        string folder = arguments.Text("--data-dir") ?? throw new UsageException("--start needs --data-dir, the folder to carry on from");
        GameWindow window;
        try
        {
            // Only the opening of the window is inside the try, so a LaunchException becomes a
            // reported failure while errors during the drive itself pass through.
            window = new GameWindow(folder, arguments.Number("--seed", 1));
        }
        catch (LaunchException refusal)
        {
            report.Fail($"The drive is played in a real window, and needs a display (such as a virtual one): {refusal.Message}");
            return;
        }

        // Disposal runs in reverse, so the pictures and the keys are released before the window
        // they are used with.
        using (window)
        using (var keys = new XServerKeys())
        using (var pictures = new Snapshots(arguments.Text("--pictures")))
        {
            var drive = new FirstDrive(window, keys, pictures, report, arguments.Has("--trace"));
            if (start == "first")
                drive.Play();
            else if (start == "again")
                drive.PlayAgain();
            else
                throw new UsageException($"there is no start called '{start}'");
        }
    }

    /// <summary>Runs one start in a workbench of its own, passing its lines on and keeping what they tell.</summary>
    /// <returns>Whether it passed.</returns>
    private static bool Child(IEnumerable<string> options, Dictionary<string, string> found, Report report)
    {
        var start = BenchChild.Workbench(options);
        start.RedirectStandardOutput = true;
        using var child = System.Diagnostics.Process.Start(start) ?? throw new InvalidOperationException("The workbench could not be started again.");
        // The report is shared by both starts, so the count is noted here and only failures added
        // from now on are held against this one.
        int failures = report.Failures;
        while (child.StandardOutput.ReadLine() is { } line)
        {
            int colon = line.IndexOf(": ", StringComparison.Ordinal);
            // The line is split at its first ": ", so "left clock: 1200" gives "left clock" and
            // "1200", and any later colon stays in the value. A line without one is kept whole
            // under an empty name.
            var (name, value) = colon < 0 ? ("", line) : (line[..colon], line[(colon + 2)..]);
            // Failures are entered in the parent's own report so that they count there; the
            // child's result line is kept but not printed.
            if (name == "failure")
                report.Fail(value);
            else if (name != "result")
                Console.WriteLine(line);
            // A name printed again replaces its earlier value, across both starts too, so only
            // names that differ between the starts can be compared.
            found[name] = value;
        }

        if (!child.WaitForExit(MostTimeAStart))
        {
            child.Kill(entireProcessTree: true);
            report.Fail($"a start took more than {MostTimeAStart.TotalMinutes} minutes");
        }
        else if (child.ExitCode != 0 && report.Failures == failures)
        {
            // This covers a child that ended badly without printing a failure; one that did print
            // is already counted and is not reported twice.
            report.Fail($"a start ended with code {child.ExitCode}");
        }

        return report.Failures == failures;
    }

    private static void Compare(Dictionary<string, string> found, Report report)
    {
        var (left, again) = (Position(found["left position"]), Position(found["found position"]));
        // Wraps the difference into -180 to 180 degrees before taking its size, so headings either
        // side of the seam count as close. From 179.8 to -179.9 the difference is -359.7; adding
        // 540 gives 180.3, the remainder stays 180.3, and less 180 the turn is 0.3. The 540 also
        // keeps the remainder from being negative.
        float turn = MathF.Abs(((Number(found["found heading"]) - Number(found["left heading"])) % 360 + 540) % 360 - 180);
        float fuel = Number(found["found fuel"]) - Number(found["left fuel"]);
        // Ticks are parsed and subtracted as long, because a float could not hold such large
        // counts exactly; only the difference becomes minutes.
        double minutes = (long.Parse(found["found clock"], CultureInfo.InvariantCulture) - long.Parse(found["left clock"], CultureInfo.InvariantCulture))
            / (double)TimeSpan.TicksPerMinute;
        report.Add("pose after the restart", Vector3.Distance(left, again), "m");
        report.Add("heading after the restart", turn, "°");
        report.Add("fuel after the restart", fuel);
        report.Add("clock after the restart", minutes, "min");
        report.Check(Vector3.Distance(left, again) < PoseDrift && turn < HeadingDrift, "the truck was not found where it was left");
        report.Check(MathF.Abs(fuel) < FuelDrift, "the fuel changed while the game was closed");
        // A clock that went backwards fails as well as one that ran on for ten minutes or more.
        report.Check(minutes is >= 0 and < ClockDrift, "the clock did not go on from where it was");
    }

    /// <summary>
    /// Reads up to the first space, so a unit after the number is dropped: "12.5 km/h" gives 12.5.
    /// </summary>
    private static float Number(string text) => float.Parse(text.Split(' ')[0], CultureInfo.InvariantCulture);

    /// <summary>
    /// Exactly three numbers are accepted; any other count throws with the offending text.
    /// </summary>
    private static Vector3 Position(string text) =>
        text.Split(' ').Select(Number).ToArray() is [float x, float y, float z] ? new(x, y, z) : throw new FormatException(text);
}

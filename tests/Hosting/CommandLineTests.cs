/*
 * Checks how command lines are read, both the game's launch options and the workbench's verbs.
 * LaunchOptions.Parse returns the options or throws a LaunchException, whereas VerbRunner.Run
 * turns whatever happens in a verb into an exit code and text for the writer. TrialVerb is a verb
 * made for these tests, and its OUTCOME word picks the way it ends.
 */
using FifthWheel.Desktop.Hosting;
using FifthWheel.Workbench.Frame;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Tests.Hosting;

public sealed class CommandLineTests
{
    [Fact]
    public void GameOptionsAreRead() => Assert.Equal(
        new LaunchOptions { DataDirectory = "saves", WindowSize = (800, 600), Seed = -4, Fullscreen = true, Development = true },
        LaunchOptions.Parse("--seed -4 --window 800x600 --fullscreen --data-dir saves --development".Split(' ')));

    /// <summary>
    /// A value is refused when it is missing, malformed or out of range. An option's name does not
    /// pass for a value, so --data-dir --fullscreen fails, though the -4 after --seed above is
    /// accepted.
    /// </summary>
    [Theory]
    [InlineData("--turbo")]
    [InlineData("--window 800")]
    [InlineData("--window 0x600")]
    [InlineData("--window 800x99999")]
    [InlineData("--seed many")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir --fullscreen")]
    public void WrongGameOptionIsRefusedInOneLine(string line) =>
        Assert.DoesNotContain('\n', Assert.Throws<LaunchException>(() => LaunchOptions.Parse(line.Split(' '))).Message);

    /// <summary>
    /// An error written to the log fails the verb even though it returns normally. The option
    /// --quiet is accepted though the verb never reads it, as its usage names it; --miles is in no
    /// usage and is refused.
    /// </summary>
    [Theory]
    [InlineData("try --quiet pass --km 1.5", VerbRunner.Passed, "distance: 1.5 km")]
    [InlineData("try fail", VerbRunner.Failed, "failure: on purpose")]
    [InlineData("try throw", VerbRunner.Failed, "on purpose")]
    [InlineData("try log", VerbRunner.Failed, "failure: on purpose")]
    [InlineData("try log-in-game", VerbRunner.Failed, "failure: on purpose")]
    [InlineData("try", VerbRunner.Misused, "OUTCOME is missing")]
    [InlineData("try pass --km far", VerbRunner.Misused, "needs a number")]
    [InlineData("try pass --miles 3", VerbRunner.Misused, "unknown option")]
    [InlineData("fly", VerbRunner.Misused, "try OUTCOME")]
    public void VerbsExitCodeTellsItsOutcome(string line, int exitCode, string output)
    {
        var written = new StringWriter();
        Assert.Equal(exitCode, VerbRunner.Run([new TrialVerb()], line.Split(' '), written));
        Assert.Contains(output, written.ToString());
    }

    private sealed class TrialVerb : IVerb
    {
        public string Name => "try";

        /// <summary>
        /// Printed after the name when no verb matches, which is where the row for "fly" finds "try
        /// OUTCOME".
        /// </summary>
        public string Usage => "OUTCOME [--quiet] [--km N]";

        public string Summary => "";

        public void Run(Arguments arguments, Report report)
        {
            report.Add("distance", arguments.Number("--km", 0.0), "km");
            // The word "pass" has no case of its own, so the verb returns without a failure.
            switch (arguments.Required(0, "OUTCOME"))
            {
                case "fail":
                    report.Fail("on purpose");
                    break;
                case "throw":
                    throw new InvalidOperationException("on purpose");
                case "log":
                    Log.Error("on purpose");
                    break;
                case "log-in-game":
                    // The error is logged while a game is open and must still reach the verb's
                    // report, even though the game is gone by the time the verb returns.
                    using (HeadlessGame.Bare())
                        Log.Error("on purpose");
                    break;
            }
        }
    }
}

/*
 * Looks up the lint passes through Discovery and runs them one after another in a single bare
 * headless game, either those named as arguments or the whole list when no words are given.
 */
using FifthWheel.Workbench.Frame;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Workbench.Lint;

internal sealed class LintVerb : IVerb
{
    public string Name => "lint";

    public string Usage => "[PASS]...";

    public string Summary => "Builds all content and reports each broken path and missing term, shader or clip.";

    public void Run(Arguments arguments, Report report)
    {
        var passes = Discovery.All<ILintPass>();
        var names = passes.ConvertAll(pass => pass.Name);
        // This comes before the game starts, so a misspelt pass name ends the run rather than
        // quietly selecting nothing.
        if (arguments.Words.Except(names).FirstOrDefault() is { } unknown)
            throw new UsageException($"'{unknown}' is none of {string.Join(", ", names)}");

        using var game = HeadlessGame.Bare();
        foreach (var pass in passes.Where(pass => arguments.Words.Count == 0 || arguments.Words.Contains(pass.Name)))
            report.Guard(pass.Name, () => pass.Run(report));
    }
}

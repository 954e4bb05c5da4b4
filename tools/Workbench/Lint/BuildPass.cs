using System.Collections.Concurrent;
using FifthWheel.Platform.Audio;
using FifthWheel.Platform.Localization;
using FifthWheel.Workbench.Frame;

namespace FifthWheel.Workbench.Lint;

/// <summary>Builds every resource, keyed asset and scene on worker threads, as the game does, and checks each node.</summary>
internal sealed class BuildPass : ILintPass
{
    // Each map chunk in the making holds a good deal of memory.
    private static readonly ParallelOptions Workers = new() { MaxDegreeOfParallelism = Math.Min(Environment.ProcessorCount, 4) };

    private readonly List<INodeCheck> checks = Discovery.All<INodeCheck>();
    private int nodes;

    public string Name => "build";

    public void Run(Report report)
    {
        var missedTerms = new ConcurrentBag<string>();
        Locale.TermMissed += missedTerms.Add;
        BuildAll(report, "resources", Resources.Paths, BuildResource);
        BuildAll(report, "keyed assets", KeyedAssets.Keys, key => [KeyedAssets.Build(key)]);
        BuildAll(report, "scenes", SceneLoader.Names, name => SceneLoader.Draft(name).Roots);
        Locale.TermMissed -= missedTerms.Add;

        report.Add("nodes", nodes);
        foreach (var term in missedTerms.Distinct().Order())
            report.Fail($"The content asks for the unknown term '{term}'.");
    }

    private static IEnumerable<Node> BuildResource(string path)
    {
        var resource = Resources.Require<object>(path);
        if (resource is AudioClip clip && SoundCheck.FaultOf(clip) is { } fault)
            throw new InvalidDataException(fault);

        // A template is only ever used through copies, so it is a copy that has to be sound.
        return resource is Node template ? [template.Copy()] : [];
    }

    private void BuildAll(Report report, string kind, IEnumerable<string> names, Func<string, IEnumerable<Node>> build)
    {
        var all = names.ToList();
        Parallel.ForEach(all, Workers, name => report.Guard(name, () => Check(report, name, build(name))));
        report.Add(kind, all.Count);
    }

    private void Check(Report report, string owner, IEnumerable<Node> roots)
    {
        foreach (var node in roots.SelectMany(root => root.Tree()))
        {
            Interlocked.Increment(ref nodes);
            foreach (var fault in checks.SelectMany(check => check.Faults(node)))
                report.Fail($"{owner}, at {node.Path}: {fault}");
        }
    }
}

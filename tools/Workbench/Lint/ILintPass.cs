using FifthWheel.Workbench.Frame;

namespace FifthWheel.Workbench.Lint;

/// <summary>One check of the content. It runs in a bare headless game and reports every fault it finds, with its path.</summary>
public interface ILintPass
{
    string Name { get; }

    void Run(Report report);
}

/// <summary>A check of every node in every template, keyed asset and scene. Called from several threads at once.</summary>
public interface INodeCheck
{
    IEnumerable<string> Faults(Node node);
}

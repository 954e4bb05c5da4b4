namespace FifthWheel.Workbench.Frame;

/// <summary>One command of the workbench. Every class that implements this is found and offered; there is no list to edit.</summary>
public interface IVerb
{
    string Name { get; }

    /// <summary>What follows the name, such as "DIR [FILTER] [--size WxH]". Only options named here are accepted.</summary>
    string Usage { get; }

    /// <summary>One line for the list of verbs.</summary>
    string Summary { get; }

    /// <summary>The verb fails when it reports a failure, throws, or anything logs an error meanwhile.</summary>
    void Run(Arguments arguments, Report report);
}

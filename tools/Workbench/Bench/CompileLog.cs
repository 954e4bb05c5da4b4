using System.Diagnostics.Tracing;

namespace FifthWheel.Workbench.Bench;

/// <summary>
/// Notes each method that the runtime compiles on the main thread, and when, so that a slow frame can say what it compiled.
/// The notes arrive late and on another thread; they are matched to frames by their time.
/// </summary>
internal sealed class CompileLog : EventListener
{
    private const EventKeywords Compiler = (EventKeywords)0x10;

    private readonly List<(DateTime At, string Method)> compiled = [];
    private readonly long mainThread = OperatingSystem.IsLinux() ? ThreadId() : -1;

    /// <summary>The methods compiled between two moments, by the wall clock in universal time.</summary>
    public IEnumerable<string> Between(DateTime from, DateTime to)
    {
        lock (compiled)
            return [.. compiled.Where(note => note.At >= from && note.At <= to).Select(note => note.Method)];
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, Compiler);
    }

    protected override void OnEventWritten(EventWrittenEventArgs note)
    {
        if (note.EventName?.StartsWith("MethodLoadVerbose", StringComparison.Ordinal) != true || note.OSThreadId != mainThread)
            return;

        string Part(string name) => note.PayloadNames?.IndexOf(name) is >= 0 and var index ? note.Payload?[index] as string ?? "" : "";
        string tier = note.PayloadNames?.IndexOf("OptimizationTier") is >= 0 and var at ? $" [{note.Payload?[at]}]" : "";
        lock (compiled)
            compiled.Add((note.TimeStamp.ToUniversalTime(), $"{Part("MethodNamespace")}.{Part("MethodName")}{tier}"));
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "gettid")]
    private static extern int ThreadId();
}

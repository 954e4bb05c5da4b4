using System.Diagnostics.Tracing;

namespace FifthWheel.Workbench.Bench;

/// <summary>
/// Names what the main thread allocates while it is asked to. The runtime reports one sample for about every 100 kB, with the
/// type that crossed the line, so a type's share of the samples is about its share of the bytes. The samples arrive late, on
/// another thread, so they cannot be told apart by frame: what the main thread does between frames is among them.
/// </summary>
internal sealed class AllocationSampler : EventListener
{
    private const EventKeywords Collector = (EventKeywords)0x1;

    private readonly Dictionary<string, int> samples = [];
    private readonly long mainThread = OperatingSystem.IsLinux() ? ThreadId() : -1;
    private bool isSampling;

    public bool IsSampling { get => Volatile.Read(ref isSampling); set => Volatile.Write(ref isSampling, value); }

    /// <summary>The types seen most, with their counts of samples.</summary>
    public IEnumerable<(string Type, int Samples)> Commonest(int count)
    {
        lock (samples)
            return [.. samples.OrderByDescending(sample => sample.Value).Take(count).Select(sample => (sample.Key, sample.Value))];
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, Collector);
    }

    protected override void OnEventWritten(EventWrittenEventArgs sample)
    {
        if (!IsSampling || sample.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) != true || sample.OSThreadId != mainThread)
            return;

        int index = sample.PayloadNames?.IndexOf("TypeName") ?? -1;
        string type = index >= 0 ? sample.Payload?[index] as string ?? "?" : "?";
        lock (samples)
            samples[type] = samples.GetValueOrDefault(type) + 1;
    }

    /// <summary>The system's number for the calling thread, which the runtime's samples carry.</summary>
    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "gettid")]
    private static extern int ThreadId();
}

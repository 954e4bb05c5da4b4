/*
 * Writes timing marks to standard error when FW_MARK is 1: milliseconds since the process started,
 * plus the JIT time and method count added since the previous mark.
 */
using System.Diagnostics;
using System.Runtime;
namespace FifthWheel.Platform.Hosting;
public static class TmpMark
{
    private static readonly DateTime Started = Process.GetCurrentProcess().StartTime;
    private static readonly bool On = Environment.GetEnvironmentVariable("FW_MARK") == "1";
    private static double last;
    /// <summary>
    /// Kept per thread because At reads the current thread's JIT totals; last is shared, so its
    /// step spans marks from other threads.
    /// </summary>
    [ThreadStatic] private static double lastJit;
    [ThreadStatic] private static long lastCount;
    public static void At(string what)
    {
        if (!On) return;
        double now = (DateTime.Now - Started).TotalMilliseconds;
        double jit = JitInfo.GetCompilationTime(true).TotalMilliseconds;
        long count = JitInfo.GetCompiledMethodCount(true);
        Console.Error.WriteLine($"MARK {now,7:0} +{now - last,5:0} [{Environment.CurrentManagedThreadId}] jit +{jit - lastJit,5:0}ms/{count - lastCount,5} {what}");
        last = now; lastJit = jit; lastCount = count;
    }
}

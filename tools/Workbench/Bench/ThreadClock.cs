using System.Diagnostics;
using System.Runtime.InteropServices;

namespace FifthWheel.Workbench.Bench;

/// <summary>
/// The time that the calling thread has spent running. Unlike the wall clock, it does not count the turns of other programs.
/// Where the system offers no such clock, it is the wall clock.
/// </summary>
internal static class ThreadClock
{
    private const int ThreadCpuClock = 3;

    public static double Milliseconds => OperatingSystem.IsLinux() && ReadClock(ThreadCpuClock, out Reading now) == 0
        ? now.Seconds * 1e3 + now.Nanoseconds / 1e6
        : Stopwatch.GetElapsedTime(0).TotalMilliseconds;

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out Reading reading);

    private readonly record struct Reading(long Seconds, long Nanoseconds);
}

using System.Collections.Concurrent;

namespace FifthWheel.Desktop.Hosting;

/// <summary>Writes the log to the terminal. A problem that recurs every frame is told once.</summary>
internal sealed class ConsoleLog
{
    private readonly ConcurrentDictionary<string, bool> told = [];

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Info || told.TryAdd(message, true))
            Console.Error.WriteLine($"{level.ToString().ToLowerInvariant()}: {message}");
    }
}

using System.Collections.Concurrent;

namespace FifthWheel.Workbench.Hosting;

/// <summary>Collects the errors that any thread logs for as long as it lives.</summary>
public sealed class ErrorLog : IDisposable
{
    private readonly ConcurrentQueue<string> errors = [];

    public ErrorLog() => Log.Written += Note;

    /// <summary>The errors since the last call, each told once however often it was logged.</summary>
    public List<string> Take()
    {
        var taken = new List<string>();
        while (errors.TryDequeue(out var error))
            taken.Add(error);
        return [.. taken.Distinct()];
    }

    /// <exception cref="LoggedErrorException">Errors were logged since they were last taken.</exception>
    public void ThrowIfAny()
    {
        if (!errors.IsEmpty)
            throw new LoggedErrorException(Take());
    }

    public void Dispose() => Log.Written -= Note;

    private void Note(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            errors.Enqueue(message);
    }
}

public sealed class LoggedErrorException(IEnumerable<string> errors) : Exception(string.Join('\n', errors));

namespace FifthWheel.Platform.Scenes;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where problems are reported, from any thread. Tests and the workbench count every error as a failure.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Exception(Exception exception, object context) => Error($"{context}: {exception}");
}

namespace Tarnwick.Engine;

/// <summary>Errors and exceptions mean that something is broken: tests and playthroughs fail on them.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Exception(Exception failure, object? source = null) =>
        Error(source is null ? failure.ToString() : $"{source}: {failure}");
}

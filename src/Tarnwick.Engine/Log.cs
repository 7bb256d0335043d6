using System.Diagnostics;

namespace Tarnwick.Engine;

/// <summary>Errors and exceptions mean that something is broken: tests and playthroughs fail on them.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Debug(string message) => Written?.Invoke(LogLevel.Debug, message);

    /// <summary>Writes at debug level how long the work until its disposal took, as "step: N ms".</summary>
    public static TimedStep Time(string step) => new(step, Stopwatch.GetTimestamp());

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Exception(Exception failure, object? source = null) =>
        Error(source is null ? failure.ToString() : $"{source}: {failure}");
}

/// <summary>A step of work being timed; see <see cref="Log.Time"/>.</summary>
public readonly record struct TimedStep(string Step, long Started) : IDisposable
{
    public void Dispose()
    {
        if (Started != 0)
            Log.Debug($"{Step}: {Stopwatch.GetElapsedTime(Started).TotalMilliseconds:F1} ms");
    }
}

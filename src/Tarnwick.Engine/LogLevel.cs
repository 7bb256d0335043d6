namespace Tarnwick.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

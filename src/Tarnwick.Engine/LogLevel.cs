namespace Tarnwick.Engine;

public enum LogLevel
{
    /// <summary>For developers: how long the steps of a load take. The shipped game does not print it.</summary>
    Debug,
    Info,
    Warning,
    Error,
}

/*
 * Describes one notification, timed by a delay rather than a clock time.
 */
namespace Tarnwick.Engine;

public sealed record Reminder(
    string Title,
    string Text,
    TimeSpan Delay,
    string SmallIcon,
    string LargeIcon,
    string CustomData
)
{
    public const string Channel = "survival";
}

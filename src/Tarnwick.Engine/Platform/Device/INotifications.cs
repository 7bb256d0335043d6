/*
 * Schedules reminders and cancels them all together, with no way to cancel one.
 */
namespace Tarnwick.Engine;

public interface INotifications
{
    void CancelAll();

    void Schedule(Reminder reminder);
}

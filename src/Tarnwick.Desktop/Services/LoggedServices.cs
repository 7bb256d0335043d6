/*
 * Answers the requests of four phone services at once, mostly with a log line and a fixed result,
 * so callers waiting on a Request get their answer without delay.
 */
namespace Tarnwick.Desktop;

/// <summary>The services that have no counterpart on a desktop. Each only leaves a line in the log.</summary>
sealed class LoggedServices : INotifications, IHaptics, IStoreReview, IAppUpdates
{
    /// <summary>
    /// Each read of this property writes the line again.
    /// </summary>
    public bool IsSupported => Note("Updates are not checked on a desktop.", false);

    public void CancelAll() => Log.Info("Reminders cancelled.");

    public void Schedule(Reminder reminder) => Log.Info($"Reminder in {reminder.Delay}: {reminder.Title}");

    public void Play(HapticStrength strength) => Log.Info($"Haptic tap: {strength}");

    public Request<string> RequestTicket() => Request<string>.Succeeded("local");

    /// <summary>
    /// The ticket is not looked at, and success means only that the request was logged.
    /// </summary>
    public Request<bool> Launch(string ticket) => Note("A store review was asked for.", Request<bool>.Succeeded(true));

    public Request<bool> CheckForUpdate() => Request<bool>.Succeeded(false);

    public Request<bool> StartImmediateUpdate() => Request<bool>.Failed("There is no update.");

    /// <summary>
    /// Lets a member log and return its answer in one expression.
    /// </summary>
    static T Note<T>(string line, T answer)
    {
        Log.Info(line);
        return answer;
    }
}

/*
 * Checks every 30 seconds whether the main menu is the current scene. The first time it is, the
 * pending notifications are cancelled, one is scheduled for each entry of the data, and the
 * checking ends.
 */
namespace Tarnwick.Game;

/// <summary>Schedules the reminders afresh once the player has been in the main menu for a while.</summary>
sealed class Notification : Component
{
    const float DelayBeforeInitializeNotification = 30;

    internal List<NotificationData> _data = [];

    protected override void WhenStarted() => CallLater(nameof(DelayedInitialize), DelayBeforeInitializeNotification);

    static Reminder ReminderOf(NotificationData data, int index) =>
        new(
            Localization.Get(data.LocalCodeHeader),
            Localization.Get(data.LocalCodeDescription),
            TimeSpan.FromHours(data.Hours),
            SmallIcon: "Tarnwick",
            LargeIcon: "survival",
            CustomData: $"Notification #{index}"
        );

    void DelayedInitialize()
    {
        // A missing GameController yields null, which also counts as not being in the menu.
        if (GameController.Instance?.TransitionManager.CurrentScene != SceneNames.Main_Menu)
        {
            CallLater(nameof(DelayedInitialize), DelayBeforeInitializeNotification);
            return;
        }

        // Without this, reminders from earlier runs would pile up beside the new ones.
        Platform.Notifications.CancelAll();
        foreach (var reminder in _data.Select(ReminderOf))
            Platform.Notifications.Schedule(reminder);
    }
}

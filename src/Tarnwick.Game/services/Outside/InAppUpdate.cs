namespace Tarnwick.Game;

/// <summary>Offers the platform one chance to update the game. Whether anything is shown is the platform's decision.</summary>
sealed class InAppUpdate : Component
{
    const float CheckDelaySeconds = 4;

    protected override void WhenStarted() => CallLater(nameof(DelayedCheckToUpdate), CheckDelaySeconds);

    void DelayedCheckToUpdate()
    {
        if (Platform.Updates.IsSupported)
            StartRoutine(CheckAndUpdate());
    }

    static Routine CheckAndUpdate()
    {
        var check = Platform.Updates.CheckForUpdate();
        yield return Wait.Until(() => check.IsDone);
        if (check.IsSuccessful)
            Platform.Updates.StartImmediateUpdate();
    }
}

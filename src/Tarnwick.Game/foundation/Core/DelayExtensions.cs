namespace Tarnwick.Game;

static class DelayExtensions
{
    /// <summary>A routine that waits and then runs the action once. The caller starts it and so owns it.</summary>
    public static Routine DoAfterSeconds(
        this Component component,
        Action action,
        float seconds,
        string? nameOfClass = null
    )
    {
        var isWaiting = true;
        try
        {
            yield return Wait.Seconds(seconds);
            isWaiting = false;
            action();
        }
        finally
        {
            if (isWaiting)
                Log.Info(nameOfClass is null ? "action cant start" : $"{nameOfClass} action cant start");
        }
    }
}

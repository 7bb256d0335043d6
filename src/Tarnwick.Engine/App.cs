namespace Tarnwick.Engine;

/// <summary>The running application, as the game sees it.</summary>
public static class App
{
    public static string Version => typeof(App).Assembly.GetName().Version!.ToString(3);

    public static bool HasFocus { get; private set; } = true;

    /// <summary>The host ends the process after the frame in which this is set.</summary>
    public static bool IsQuitting { get; private set; }

    public static void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        HasFocus = hasFocus;
        if (!hasFocus)
            Input.ReleaseAll();
        Stage.Broadcast(Callback.FocusChanged);
    }

    public static void Quit()
    {
        if (IsQuitting)
            return;
        IsQuitting = true;
        Stage.Broadcast(Callback.Quitting);
    }
}

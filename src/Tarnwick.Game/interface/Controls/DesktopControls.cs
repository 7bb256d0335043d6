namespace Tarnwick.Game;

/// <summary>Hands each key press to one on-screen control, and decides whether the pointer is captured.</summary>
sealed class DesktopControls : Component
{
    static readonly Key[] BoundKeys = [.. Enum.GetValues<Control>().SelectMany(Bindings.KeysOf).Distinct()];

    bool _isFreedByPlayer;

    /// <summary>Escape was pressed this frame and no button wanted it. Ask late in the frame.</summary>
    public static bool IsEscapeUnanswered { get; private set; }

    protected override void EveryFrame()
    {
        IsEscapeUnanswered = false;
        foreach (var key in BoundKeys)
            if (Input.WasPressed(key) && Bindings.IsAvailable(key))
                Deliver(key);
    }

    protected override void LateInFrame()
    {
        var isPlaying = PlayerManager.Instance.Exists() && !WantsPointer.ByAnyone();

        // Coming back from a window always leads straight into play.
        if (!isPlaying)
            _isFreedByPlayer = false;
        else if (Bindings.WasPressed(Control.TogglePointer))
            _isFreedByPlayer = !_isFreedByPlayer;

        Input.IsPointerCaptured = isPlaying && App.HasFocus && !_isFreedByPlayer;
    }

    static void Deliver(Key key)
    {
        KeyShortcut? best = null;
        foreach (var shortcut in KeyShortcut.All)
            if (Bindings.KeysOf(shortcut._control).Contains(key) && shortcut.CanBePressed && Outranks(shortcut, best))
                best = shortcut;

        IsEscapeUnanswered |= key == Key.Escape && best == null;
        best?.Press(key);
    }

    static bool Outranks(KeyShortcut shortcut, KeyShortcut? other) =>
        other == null
        || shortcut._control < other._control
        || (shortcut._control == other._control && UISystem.IsInFront(shortcut.Object, other.Object));
}

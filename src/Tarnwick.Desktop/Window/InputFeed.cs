using Raylib_cs;

namespace Tarnwick.Desktop;

/// <summary>Passes the window's keys, mouse and focus on to the engine, and obeys its wish for the pointer.</summary>
sealed class InputFeed
{
    // Capturing warps the pointer, and that jump must not turn the view.
    const int PollsToSettle = 2;

    static readonly (Key Key, KeyboardKey Native, KeyboardKey Twin)[] Keyboard =
    [
        .. Enum.GetValues<Key>().Where(key => key > Key.MouseMiddle).Select(Bind),
    ];

    static readonly (Key Key, MouseButton Native)[] Buttons =
    [
        (Key.MouseLeft, MouseButton.Left),
        (Key.MouseRight, MouseButton.Right),
        (Key.MouseMiddle, MouseButton.Middle),
    ];

    readonly HashSet<Key> _held = [];
    Vector2 _lastPointer;
    Vector2 _capturedAt;
    bool _isCaptured;
    int _pollsUnsettled;

    public InputFeed() => ButtonQueue.Listen();

    /// <summary>Call after every poll of the window's events.</summary>
    public void Read()
    {
        App.SetFocus(Raylib.IsWindowFocused());
        ReadMouse();
        ReadKeyboard();
        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches)
            Input.SendWheel(notches);
    }

    public void ApplyCapture()
    {
        bool wanted = Input.IsPointerCaptured && App.HasFocus;
        if (wanted == _isCaptured)
            return;
        _isCaptured = wanted;
        _pollsUnsettled = PollsToSettle;
        if (wanted)
        {
            _capturedAt = _lastPointer;
            Raylib.DisableCursor();
            return;
        }
        Raylib.EnableCursor();
        // Back where it was, so that a look round in building mode does not lose the card under the pointer.
        if (App.HasFocus && _capturedAt != Vector2.Zero)
            Raylib.SetMousePosition((int)_capturedAt.X, (int)_capturedAt.Y);
    }

    static (Key, KeyboardKey, KeyboardKey) Bind(Key key) =>
        key switch
        {
            >= Key.Digit0 and <= Key.Digit9 => (
                key,
                KeyboardKey.Zero + (key - Key.Digit0),
                KeyboardKey.Kp0 + (key - Key.Digit0)
            ),
            Key.Shift => (key, KeyboardKey.LeftShift, KeyboardKey.RightShift),
            Key.Control => (key, KeyboardKey.LeftControl, KeyboardKey.RightControl),
            Key.Alt => (key, KeyboardKey.LeftAlt, KeyboardKey.RightAlt),
            Key.Enter => (key, KeyboardKey.Enter, KeyboardKey.KpEnter),
            _ => (key, Enum.Parse<KeyboardKey>(key.ToString()), KeyboardKey.Null),
        };

    void ReadMouse()
    {
        while (ButtonQueue.TryTake(out var change))
        {
            if (!_isCaptured)
                MovePointer(change.Pixel);
            Report(change.Button, isDown: false);
            Report(change.Button, change.IsDown);
        }
        MovePointer(Raylib.GetMousePosition());
        // The library may be a poll behind the queue, and listening to both would double a click.
        if (ButtonQueue.IsListening)
            return;
        foreach (var (key, native) in Buttons)
            Report(key, Raylib.IsMouseButtonDown(native));
    }

    void MovePointer(Vector2 pointer)
    {
        var motion = pointer - _lastPointer;
        _lastPointer = pointer;
        bool isSettled = _pollsUnsettled == 0;
        _pollsUnsettled = Math.Max(_pollsUnsettled - 1, 0);
        if (motion == Vector2.Zero)
            return;
        if (!_isCaptured)
            Input.SendPointerPosition(
                new Vector2(pointer.X, Raylib.GetScreenHeight() - pointer.Y)
                    * (Screen.Height / Math.Max(Raylib.GetScreenHeight(), 1))
            );
        else if (isSettled)
            Input.SendMouseMotion(motion with { Y = -motion.Y });
    }

    void ReadKeyboard()
    {
        // The queue also holds taps that were over before the poll.
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null; )
            foreach (var (key, native, twin) in Keyboard)
                if (pressed == native || pressed == twin)
                    Tap(key);
        foreach (var (key, native, twin) in Keyboard)
            Report(key, Raylib.IsKeyDown(native) || Raylib.IsKeyDown(twin));
        for (int letter; (letter = Raylib.GetCharPressed()) != 0; )
            Input.SendText(char.ConvertFromUtf32(letter));
    }

    void Tap(Key key)
    {
        Report(key, isDown: false);
        Report(key, isDown: true);
    }

    void Report(Key key, bool isDown)
    {
        if (isDown ? _held.Add(key) : _held.Remove(key))
            Input.SendKey(key, isDown);
    }
}

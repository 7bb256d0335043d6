namespace Tarnwick.Engine;

/// <summary>
/// Keyboard and mouse. The window, or a simulated player, sends events at any time; they take effect at the start of
/// the next frame. A press always lasts a frame and lands where the pointer was, however fast the hand.
/// </summary>
public static class Input
{
    static readonly int KeyCount = Enum.GetValues<Key>().Length;

    /// <summary>In units of the virtual screen. It stays where it is while the pointer is captured.</summary>
    public static Vector2 PointerPosition { get; private set; } = new(960, 540);

    /// <summary>This frame's movement of the captured mouse, in the device's own counts, y up.</summary>
    public static Vector2 MouseMotion { get; private set; }

    /// <summary>This frame's notches; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    public static string TypedText
    {
        get => field ?? "";
        private set;
    }

    /// <summary>Set by the game and obeyed by the window: the pointer is hidden and the mouse only reports motion.</summary>
    public static bool IsPointerCaptured { get; set; }

    static Queue<Event> Pending => field ??= [];
    static KeyState[] Keys => field ??= new KeyState[KeyCount];

    public static bool IsHeld(Key key) => Keys[(int)key].IsHeld;

    public static bool WasPressed(Key key) => Keys[(int)key] is { IsHeld: true, HasChanged: true };

    public static bool WasReleased(Key key) => Keys[(int)key] is { IsHeld: false, HasChanged: true };

    public static void SendKey(Key key, bool isDown) => Pending.Enqueue(new(isDown ? Kind.Down : Kind.Up, key));

    public static void SendPointerPosition(Vector2 position) => Pending.Enqueue(new(Kind.Position, Value: position));

    public static void SendMouseMotion(Vector2 counts) => Pending.Enqueue(new(Kind.Motion, Value: counts));

    public static void SendWheel(float notches) => Pending.Enqueue(new(Kind.Wheel, Value: new(0, notches)));

    public static void SendText(string text) => Pending.Enqueue(new(Kind.Text, Text: text));

    internal static void ReleaseAll()
    {
        for (var key = 0; key < KeyCount; key++)
            SendKey((Key)key, isDown: false);
    }

    internal static void BeginFrame()
    {
        (MouseMotion, Wheel, TypedText) = (Vector2.Zero, 0, "");
        foreach (ref var key in Keys.AsSpan())
            key.HasChanged = false;
        while (Pending.TryPeek(out var next) && !MustWait(next))
            Apply(Pending.Dequeue());
    }

    static bool MustWait(Event next) =>
        next.Kind switch
        {
            Kind.Down or Kind.Up => Keys[(int)next.Key].HasChanged,
            Kind.Position => Keys[(int)Key.MouseLeft].HasChanged,
            _ => false,
        };

    static void Apply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Down or Kind.Up:
                var isDown = next.Kind == Kind.Down;
                Keys[(int)next.Key] = new(isDown, HasChanged: IsHeld(next.Key) != isDown);
                break;
            case Kind.Position:
                PointerPosition = next.Value;
                break;
            case Kind.Motion:
                MouseMotion += next.Value;
                break;
            case Kind.Wheel:
                Wheel += next.Value.Y;
                break;
            case Kind.Text:
                TypedText += next.Text;
                break;
        }
    }

    enum Kind
    {
        Down,
        Up,
        Position,
        Motion,
        Wheel,
        Text,
    }

    readonly record struct Event(Kind Kind, Key Key = default, Vector2 Value = default, string? Text = null);

    record struct KeyState(bool IsHeld, bool HasChanged);
}

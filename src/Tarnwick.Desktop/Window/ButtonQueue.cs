using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>
/// Mouse buttons in the order that they went down and up. The window library keeps only their last state, which loses
/// a touchpad's tap or any click inside one slow frame. On X11 its events can be overheard; elsewhere this stays empty.
/// </summary>
static unsafe class ButtonQueue
{
    const int ButtonPress = 4;
    const int ButtonRelease = 5;

    // The X server's numbers, from 1. Higher ones are the wheel.
    static readonly Key[] Buttons = [Key.MouseLeft, Key.MouseMiddle, Key.MouseRight];

    // Events arrive inside the library's poll, on the game's own thread.
    static readonly Queue<(Key Button, bool IsDown, Vector2 Pixel)> Heard = [];

    static delegate* unmanaged<nint, ButtonEvent*, nint, int> _decode;

    public static bool IsListening => _decode != null;

    /// <summary>Call once the window is open.</summary>
    public static void Listen()
    {
        if (
            !OperatingSystem.IsLinux()
            || !Environment.Is64BitProcess
            || CurrentDisplay() is not (not 0 and var display)
        )
            return;
        // One decoder serves both kinds.
        _decode = SetDecoder(display, ButtonPress, &Overhear);
        SetDecoder(display, ButtonRelease, &Overhear);
    }

    public static bool TryTake(out (Key Button, bool IsDown, Vector2 Pixel) change) => Heard.TryDequeue(out change);

    [UnmanagedCallersOnly]
    static int Overhear(nint display, ButtonEvent* decoded, nint wire)
    {
        int isKept = _decode(display, decoded, wire);
        if (isKept != 0 && decoded->Button >= 1 && decoded->Button <= Buttons.Length)
            Heard.Enqueue((Buttons[decoded->Button - 1], decoded->Type == ButtonPress, new(decoded->X, decoded->Y)));
        return isKept;
    }

    [DllImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    static extern nint CurrentDisplay();

    [DllImport("libX11.so.6", EntryPoint = "XESetWireToEvent")]
    static extern delegate* unmanaged<nint, ButtonEvent*, nint, int> SetDecoder(
        nint display,
        int eventType,
        delegate* unmanaged<nint, ButtonEvent*, nint, int> decoder
    );

    [StructLayout(LayoutKind.Explicit)]
    struct ButtonEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public int Button;
    }
}

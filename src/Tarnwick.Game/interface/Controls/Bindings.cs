/*
 * Maps each control to its keys and answers whether it is held or was just pressed. Game code asks
 * by Control, and Any tests every key bound to it, passing over keys that the pointer or a focused
 * text field currently claims. Caption reads the same table, so the printed key follows a changed
 * binding.
 */
namespace Tarnwick.Game;

/// <summary>Which keys work which control. The first key of each is the one shown on its button.</summary>
static class Bindings
{
    /// <summary>
    /// Some keys serve several controls: Escape is both Close and Pause, and the right mouse button
    /// is Aim, CancelAim and LookAround. One press then counts for all of them, and the caller must
    /// decide which applies.
    /// </summary>
    static readonly Dictionary<Control, Key[]> Table = new()
    {
        [Control.MoveForward] = [Key.W, Key.Up],
        [Control.MoveBack] = [Key.S, Key.Down],
        [Control.MoveLeft] = [Key.A, Key.Left],
        [Control.MoveRight] = [Key.D, Key.Right],
        [Control.Sprint] = [Key.Shift],
        [Control.Jump] = [Key.Space],
        [Control.Crouch] = [Key.C],
        [Control.Interact] = [Key.E, Key.MouseLeft],
        [Control.Shoot] = [Key.MouseLeft],
        [Control.Aim] = [Key.MouseRight],
        [Control.CancelAim] = [Key.MouseRight],
        [Control.LookAround] = [Key.MouseRight],
        [Control.Hotbar1] = [Key.Digit1],
        [Control.Hotbar2] = [Key.Digit2],
        [Control.Hotbar3] = [Key.Digit3],
        [Control.Hotbar4] = [Key.Digit4],
        [Control.Hotbar5] = [Key.Digit5],
        [Control.Fuel1] = [Key.Z],
        [Control.Fuel2] = [Key.X],
        [Control.Fuel3] = [Key.V],
        [Control.Cook] = [Key.F],
        [Control.Inventory] = [Key.Tab],
        [Control.Building] = [Key.B],
        [Control.Journal] = [Key.J],
        [Control.TakeBanner] = [Key.T],
        [Control.Rotate] = [Key.R],
        [Control.Confirm] = [Key.Enter],
        [Control.Close] = [Key.Escape],
        [Control.Pause] = [Key.Escape],
        [Control.TogglePointer] = [Key.Q],
        [Control.FullScreen] = [Key.F11],
    };

    /// <summary>
    /// Throws for a control with no entry, so a new Control needs a row in the table, with at least
    /// one key for Caption to show. The array returned is the table's own, so callers must not
    /// change it.
    /// </summary>
    public static Key[] KeysOf(Control control) => Table[control];

    /// <summary>What is printed on the control's key.</summary>
    public static string Caption(Control control) =>
        KeysOf(control)[0] switch
        {
            Key.Escape => "Esc",
            var key => key.ToString().Replace("Digit", ""),
        };

    public static bool IsHeld(Control control) => Any(control, Input.IsHeld);

    public static bool WasPressed(Control control) => Any(control, Input.WasPressed);

    /// <summary>A free pointer needs the mouse buttons for clicking, and a text field needs the letters.</summary>
    public static bool IsAvailable(Key key) =>
        key switch
        {
            Key.MouseLeft or Key.MouseRight => Input.IsPointerCaptured,
            Key.Enter or Key.Escape or Key.F11 => true,
            _ => InputField.Focused == null,
        };

    /// <summary>
    /// While a text field has focus, W does not move the player but Escape still works. LookAround
    /// skips the availability check, because its right mouse button would otherwise be ignored
    /// whenever the pointer is free.
    /// </summary>
    static bool Any(Control control, Func<Key, bool> test)
    {
        foreach (var key in KeysOf(control))
            if (test(key) && (control == Control.LookAround || IsAvailable(key)))
                return true;
        return false;
    }
}

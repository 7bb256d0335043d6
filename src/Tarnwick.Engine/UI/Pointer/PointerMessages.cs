/*
 * Finds the object that should hear a pointer event and calls the matching handlers on it.
 * ReceiverOfPress and Receiver climb from the hit object through its parents until Handles finds a
 * listener. Send addresses just the object it is given and does not climb.
 */
namespace Tarnwick.Engine;

/// <summary>Delivers pointer events to the enabled components of one object.</summary>
public static class PointerMessages
{
    public static void Down(SceneObject? target, PointerEvent pointer) =>
        Send<IPointerDown>(target, pointer, static (handler, e) => handler.OnPointerDown(e));

    public static void Up(SceneObject? target, PointerEvent pointer) =>
        Send<IPointerUp>(target, pointer, static (handler, e) => handler.OnPointerUp(e));

    public static void Click(SceneObject? target, PointerEvent pointer) =>
        Send<IPointerClick>(target, pointer, static (handler, e) => handler.OnPointerClick(e));

    /// <summary>The object that gets a press which lands on the given one: the nearest, upward, that listens.</summary>
    public static SceneObject? ReceiverOfPress(SceneObject? hit)
    {
        // A listener for clicks alone also ends the climb, so a parent that listens for presses
        // hears nothing.
        while (hit != null && !Handles<IPointerDown>(hit) && !Handles<IPointerClick>(hit))
            hit = hit.Parent;
        return hit;
    }

    internal static SceneObject? Receiver<T>(SceneObject? hit)
    {
        while (hit != null && !Handles<T>(hit))
            hit = hit.Parent;
        return hit;
    }

    internal static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        // Target and length are tested again on each pass, since a handler may destroy the object
        // or change its components.
        for (var i = 0; target.Exists() && i < target.Components.Length; i++)
            if (target.Components[i] is { IsActiveAndEnabled: true } and T handler)
                Deliver(handler, pointer, call);
    }

    /// <summary>
    /// Everything travels in a tuple, so the static lambda captures nothing.
    /// </summary>
    static void Deliver<T>(T handler, PointerEvent pointer, Action<T, PointerEvent> call) =>
        Guard.Run((handler, pointer, call), static it => it.call(it.handler, it.pointer));

    static bool Handles<T>(SceneObject target)
    {
        for (var i = 0; i < target.Components.Length; i++)
            if (target.Components[i] is { Enabled: true } and T)
                return true;
        return false;
    }
}

/*
 * Samples the mouse in Update and sends what follows from it through PointerMessages. Update finds
 * Over, then runs Hover, Drag, Press and Release in that order, with scrolling last. Press
 * remembers in _pressed and _draggable who took the button; Drag and Release address those two,
 * not whatever lies under the pointer now, until Release clears them. While the pointer is
 * captured Over is null, so hovered objects hear an exit and a held press ends without a click.
 */
namespace Tarnwick.Engine;

/// <summary>Turns the free mouse pointer into hovering, presses, clicks, drags and scrolling.</summary>
public static class Pointer
{
    const float DragThreshold = 10;

    static Vector2 _lastPosition;
    static Vector2 _pressPosition;
    static SceneObject? _pressed;
    static SceneObject? _draggable;

    /// <summary>What lies under the pointer; nothing while it is captured.</summary>
    public static SceneObject? Over { get; private set; }

    public static bool IsDragging { get; private set; }

    static List<SceneObject> Hovered => field ??= [];

    public static bool IsOver(SceneObject target) => Hovered.Contains(target);

    internal static void Update()
    {
        var isFree = !Input.IsPointerCaptured;
        var position = Input.PointerPosition;
        Over = isFree ? UISystem.ObjectAt(position) : null;
        var pointer = new PointerEvent(position, _pressPosition, position - _lastPosition, Input.Wheel, Over);
        _lastPosition = position;

        Hover(pointer);
        // Runs before Press, so the movement that brought the pointer to a new press is not taken
        // for its drag.
        if (isFree)
            Drag(pointer);
        if (isFree && Input.WasPressed(Key.MouseLeft))
            Press(pointer with { PressPosition = position });
        if (!isFree || !Input.IsHeld(Key.MouseLeft))
            Release(pointer);
        if (pointer.Wheel != 0)
            PointerMessages.Send<IScroll>(
                PointerMessages.Receiver<IScroll>(Over),
                pointer,
                static (handler, e) => handler.OnScroll(e)
            );
    }

    static void Hover(PointerEvent pointer)
    {
        if (Over == (Hovered.Count > 0 ? Hovered[0] : null))
            return;

        // Copied because Hovered is refilled in place. The list runs from Over up to the root, so
        // moving between two children of a panel sends the panel neither exit nor enter.
        var before = Hovered.ToArray();
        Hovered.Clear();
        for (var step = Over; step != null; step = step.Parent)
            Hovered.Add(step);

        foreach (var left in before.Except(Hovered))
            PointerMessages.Send<IPointerExit>(left, pointer, static (handler, e) => handler.OnPointerExit(e));
        foreach (var entered in Hovered.Except(before))
            PointerMessages.Send<IPointerEnter>(entered, pointer, static (handler, e) => handler.OnPointerEnter(e));
    }

    static void Press(PointerEvent pointer)
    {
        _pressPosition = pointer.Position;
        _pressed = PointerMessages.ReceiverOfPress(Over);
        _draggable = PointerMessages.Receiver<IDrag>(Over);
        PointerMessages.Down(_pressed, pointer);
    }

    static void Drag(PointerEvent pointer)
    {
        if (_draggable == null || pointer.Delta == Vector2.Zero)
            return;

        // Moving 6 across and 8 down makes exactly 10 and begins the drag; coming back closer does
        // not end it.
        if (!IsDragging && Vector2.Distance(pointer.Position, _pressPosition) >= DragThreshold)
            BeginDrag(pointer);
        if (IsDragging)
            PointerMessages.Send<IDrag>(_draggable, pointer, static (handler, e) => handler.OnDrag(e));
    }

    static void BeginDrag(PointerEvent pointer)
    {
        IsDragging = true;

        // Dragging a list by one of its buttons is not a click on that button.
        if (_pressed != _draggable)
        {
            PointerMessages.Up(_pressed, pointer);
            _pressed = null;
        }
        PointerMessages.Send<IBeginDrag>(_draggable, pointer, static (handler, e) => handler.OnBeginDrag(e));
    }

    static void Release(PointerEvent pointer)
    {
        // Cleared before any message goes out, so handlers already see IsDragging as false.
        var (pressed, dragged) = (_pressed, IsDragging ? _draggable : null);
        (_pressed, _draggable, IsDragging) = (null, null, false);

        // Decided before Up, whose handlers may change the objects under the pointer.
        var isClick = PointerMessages.ReceiverOfPress(Over) == pressed;
        PointerMessages.Up(pressed, pointer);
        if (isClick)
            PointerMessages.Click(pressed, pointer);
        PointerMessages.Send<IEndDrag>(dragged, pointer, static (handler, e) => handler.OnEndDrag(e));
    }
}

namespace Tarnwick.Game;

/// <summary>The look field: it measures a drag of the free pointer, or the motion of the captured mouse.</summary>
sealed class FixedTouchField : Component, IPointerDown, IPointerUp
{
    // Counts of a mouse are finer than units of the screen.
    public const float UnitsPerMouseCount = 0.5f;

    public Vector2 TouchDist { get; private set; }
    public Vector2 PointerOld { get; private set; }
    public int PointerId { get; private set; }
    public bool Pressed { get; private set; }

    public void OnPointerDown(PointerEvent pointer) =>
        (Pressed, PointerId, PointerOld) = (true, PointerEvent.PointerId, pointer.Position);

    public void OnPointerUp(PointerEvent pointer) => UnPress();

    public void UnPress() => Pressed = false;

    protected override void EveryFrame()
    {
        TouchDist = Pressed ? Input.PointerPosition - PointerOld : Vector2.Zero;
        PointerOld = Input.PointerPosition;
        if (Input.IsPointerCaptured && Input.MouseMotion != Vector2.Zero && KeyShortcut.Reaches(Object))
            TouchDist += Input.MouseMotion * UnitsPerMouseCount;
    }

    protected override void WhenDisabled() => (Pressed, TouchDist) = (false, Vector2.Zero);
}

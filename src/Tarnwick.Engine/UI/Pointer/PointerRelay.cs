namespace Tarnwick.Engine;

/// <summary>Offers the pointer's doings on this object as events, for wiring without a component of one's own.</summary>
public sealed class PointerRelay : Component, IPointerDown, IPointerUp, IPointerClick, IPointerEnter, IPointerExit
{
    public event Action? Down;
    public event Action? Up;
    public event Action? Clicked;
    public event Action? Entered;
    public event Action? Exited;

    public void OnPointerDown(PointerEvent pointer) => Down?.Invoke();

    public void OnPointerUp(PointerEvent pointer) => Up?.Invoke();

    public void OnPointerClick(PointerEvent pointer) => Clicked?.Invoke();

    public void OnPointerEnter(PointerEvent pointer) => Entered?.Invoke();

    public void OnPointerExit(PointerEvent pointer) => Exited?.Invoke();
}

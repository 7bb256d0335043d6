/*
 * Raises Clicked when the pointer clicks it, but only while the button is Interactable.
 */
namespace Tarnwick.Engine;

public sealed class Button : Selectable, IPointerClick
{
    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}

namespace Tarnwick.Engine;

/// <summary>Hears the pointer arrive over this object or any of its children.</summary>
public interface IPointerEnter
{
    void OnPointerEnter(PointerEvent pointer);
}

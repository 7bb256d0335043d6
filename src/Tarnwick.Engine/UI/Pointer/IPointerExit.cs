namespace Tarnwick.Engine;

/// <summary>Hears the pointer leave this object and all its children.</summary>
public interface IPointerExit
{
    void OnPointerExit(PointerEvent pointer);
}

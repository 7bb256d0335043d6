namespace Tarnwick.Engine;

/// <summary>Hears the button go down on this object, or on a child that does not listen itself.</summary>
public interface IPointerDown
{
    void OnPointerDown(PointerEvent pointer);
}

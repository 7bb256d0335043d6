namespace Tarnwick.Engine;

/// <summary>Hears a drag begin; the same object must also listen to the drag itself.</summary>
public interface IBeginDrag
{
    void OnBeginDrag(PointerEvent pointer);
}

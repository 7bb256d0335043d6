namespace Tarnwick.Engine;

/// <summary>Hears every movement of a drag that began here.</summary>
public interface IDrag
{
    void OnDrag(PointerEvent pointer);
}

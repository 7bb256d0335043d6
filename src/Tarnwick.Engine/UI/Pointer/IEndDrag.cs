namespace Tarnwick.Engine;

/// <summary>Hears the release that ends a drag.</summary>
public interface IEndDrag
{
    void OnEndDrag(PointerEvent pointer);
}

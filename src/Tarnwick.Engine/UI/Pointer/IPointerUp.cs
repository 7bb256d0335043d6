namespace Tarnwick.Engine;

/// <summary>Hears the release of a press that began here, wherever the pointer has gone since.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent pointer);
}

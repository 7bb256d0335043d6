namespace Tarnwick.Engine;

/// <summary>Hears the wheel while the pointer is over this object.</summary>
public interface IScroll
{
    void OnScroll(PointerEvent pointer);
}

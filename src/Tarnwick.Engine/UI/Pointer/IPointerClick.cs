namespace Tarnwick.Engine;

/// <summary>Hears a press and a release that both happened here; comes after the release.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerEvent pointer);
}

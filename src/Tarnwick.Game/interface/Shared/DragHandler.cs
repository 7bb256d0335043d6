/*
 * Writes a log line for each pointer event it receives, naming the parent, the object, the handler
 * and the time.
 */
namespace Tarnwick.Game;

/// <summary>Logs what the pointer does to this object, for debugging a screen.</summary>
sealed class DragHandler : Component, IBeginDrag, IDrag, IEndDrag, IPointerEnter, IPointerExit
{
    public void OnBeginDrag(PointerEvent pointer) => Report(nameof(OnBeginDrag));

    public void OnDrag(PointerEvent pointer) => Report(nameof(OnDrag));

    public void OnEndDrag(PointerEvent pointer) => Report(nameof(OnEndDrag));

    public void OnPointerEnter(PointerEvent pointer) => Report(nameof(OnPointerEnter));

    public void OnPointerExit(PointerEvent pointer) => Report(nameof(OnPointerExit));

    /// <summary>
    /// Without a parent the part before the colon is empty, as in ":SlotOnDrag" followed by the
    /// time.
    /// </summary>
    void Report(string what) => Log.Info($"{Object.Parent?.Name}:{Object.Name}{what} {Time.Now}");
}

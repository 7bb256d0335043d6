namespace Tarnwick.Engine;

/// <summary>A graphic as it appears this frame, with all that its parents do to it.</summary>
/// <param name="Clip">In virtual-screen units; none when nothing clips it.</param>
public readonly record struct ShownGraphic(Graphic Graphic, Color Color, Rect? Clip, bool TakesInput);

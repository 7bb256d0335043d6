namespace Tarnwick.Engine;

/// <summary>What the pointer is doing, in virtual-screen units.</summary>
/// <param name="Delta">How far it has moved since the last frame.</param>
/// <param name="Over">What lies under it now.</param>
/// <param name="FromKey">A keyboard shortcut stands in for the pointer, and the position is the control's middle.</param>
public readonly record struct PointerEvent(
    Vector2 Position,
    Vector2 PressPosition = default,
    Vector2 Delta = default,
    float Wheel = 0,
    SceneObject? Over = null,
    bool FromKey = false
)
{
    /// <summary>The mouse is the only pointer, and it is no finger.</summary>
    public const int PointerId = -1;
}

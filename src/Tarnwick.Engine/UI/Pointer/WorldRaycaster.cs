namespace Tarnwick.Engine;

/// <summary>
/// While enabled, a pointer that meets no UI goes on into the scene, as the player sees it, and
/// presses the collider that it finds there. It belongs on the camera of a close-up.
/// </summary>
public sealed class WorldRaycaster : Component
{
    const float ReachMetres = 100;

    public LayerMask Mask { get; set; } = LayerMask.All;

    static List<WorldRaycaster> Active => field ??= [];

    internal static SceneObject? ObjectAt(Vector2 point)
    {
        return null; // CAMERA
    }

    protected override void WhenEnabled() => Active.Add(this);

    protected override void WhenDisabled() => Active.Remove(this);
}

namespace Tarnwick.Engine;

/// <summary>
/// While enabled, a pointer that meets no UI goes on into the scene, as the player sees it, and
/// presses the collider that it finds there. It belongs on the camera of a close-up.
/// </summary>
public sealed class WorldRaycaster : Component
{
    const float ReachMetres = 100;

    public LayerMask Mask { get; set; } = LayerMask.All;
    public bool HitsTriggers { get; set; } = true;

    static List<WorldRaycaster> Active => field ??= [];

    internal static SceneObject? ObjectAt(Vector2 point)
    {
        if (Active.Count == 0 || Camera.Main is not { } camera)
            return null;

        var ray = camera.ScreenToRay(point);
        return Physics.Raycast(
            ray.Origin,
            ray.Direction,
            out var hit,
            ReachMetres,
            Active[^1].Mask,
            Active[^1].HitsTriggers
        )
            ? hit.Object
            : null;
    }

    protected override void WhenEnabled() => Active.Add(this);

    protected override void WhenDisabled() => Active.Remove(this);
}

/*
 * Lets one rope be shot through once. WinchHolder switches the knot on for its quest; a hit then
 * reaches OnInteraction, which reports to the winch and calls Destroy to switch the knot off and
 * play the cut.
 */
namespace Tarnwick.Game;

/// <summary>A knot on one of the winch's ropes, to be cut with a bullet or an arrow.</summary>
sealed class DestroyableDamageTaker : Component, IHittable
{
    const float CutSeconds = 0.5f;
    const float CutWeight = 100;

    internal WinchHolder _winch = null!;
    internal Collider _collider = null!;

    /// <summary>Its first blend shape shows the rope cut.</summary>
    internal MeshRenderer _skinnedRope = null!;
    internal MeshRenderer _mesh = null!;

    bool _isActive;

    public static event Action? OnDestroyObject;

    public event Action<HitData>? OnHit
    {
        // Handlers are dropped, since a knot answers hits through OnInteraction alone.
        add { }
        remove { }
    }

    public void Enable() => SetShootable(true);

    public void Disable() => SetShootable(false);

    /// <summary>
    /// Doesn't tell the winch, which calls this itself on loading for ropes that its record already
    /// counts as cut.
    /// </summary>
    public void Destroy()
    {
        Disable();
        StartRoutine(VeskLibrary.ChangeBlendshape(_skinnedRope, 0, CutWeight, CutSeconds, 0));
        OnDestroyObject?.Invoke();
    }

    public void OnInteraction(
        IWeapon weapon,
        Vector3 shotPosition,
        SceneObject? hitPoint,
        SceneObject? bullet,
        SceneObject? attacker
    )
    {
        if (!_isActive)
            return;
        // Reported first, so that listeners to OnDestroyObject find the rope already recorded.
        _winch.OnHit(this);
        Destroy();
        if (bullet?.Get<Arrow>() != null)
            bullet.SetActive(false);
    }

    public void Hit(HitData hit) { }

    void SetShootable(bool isShootable) => _isActive = _collider.Enabled = _mesh.Enabled = isShootable;
}

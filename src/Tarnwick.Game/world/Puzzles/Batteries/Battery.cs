/*
 * Remembers where it stood on the tray at creation, and on a press asks BatteryMiniGame for leave
 * to be dragged. The mini-game then moves it and ends the drag with Return or Place.
 */
namespace Tarnwick.Game;

/// <summary>A battery on the tray, to be dragged to its socket.</summary>
sealed class Battery : Component, IPointerDown
{
    const float AnimationTime = 0.2f;

    internal BatteryMiniGame _miniGame = null!;
    internal Collider _dragCollider = null!;
    internal ParticleEmitter _fxOnPlacing = null!;
    internal int _batteryNum;

    SceneObject? _defaultParent;
    Vector3 _defaultPos;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!_miniGame.OnBatteryPressed(_batteryNum))
            return;
        // A slide home that is still running would pull against the drag.
        StopAllRoutines();
        _dragCollider.Enabled = false;
    }

    public void Enable() => _dragCollider.Enabled = true;

    public void Return(bool shouldEnableCollider)
    {
        // The parent goes first, since _defaultPos is measured in the tray's space.
        Object.SetParent(_defaultParent);
        _dragCollider.Enabled = shouldEnableCollider;
        if (Object.ActiveInHierarchy)
            StartRoutine(VeskLibrary.LocalSmoothMovement(Object, _defaultPos, AnimationTime));
        else
            Object.LocalPosition = _defaultPos;
    }

    public void Place()
    {
        _fxOnPlacing.Play();
        StartRoutine(VeskLibrary.PopScale(Object, AnimationTime));
    }

    protected override void WhenCreated() => (_defaultParent, _defaultPos) = (Object.Parent, Object.LocalPosition);
}

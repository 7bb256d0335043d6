/*
 * Flies an arrow frame by frame and settles what becomes of it. StartFlying resets everything an
 * earlier flight may have changed, since the pool hands the same object out again. EveryFrame then
 * casts a ray over the coming step and either moves the arrow or calls Strike. A strike or too
 * long a flight leads to Despawn, which returns the arrow to the pool.
 */
namespace Tarnwick.Game;

/// <summary>A pooled arrow. It noses down as it flies, breaks in what can be hurt, and otherwise waits to be fetched.</summary>
sealed class Arrow : Component
{
    const float TutorialSeconds = 2;

    internal float _flySpeed;
    internal float _despawnTime;
    internal float _maxFlyingTime;
    internal float _flyingAngleChangePerSec;
    internal CollectableResource _collectableArrow = null!;
    internal SceneObject _activeArrow = null!;
    internal SceneObject _brokenArrow = null!;

    readonly Vector3 _additionalAngle = new(90, 0, 0);
    readonly ShotRay _ray = new();
    Vector3 _startFlyingPos;
    /// <summary>
    /// The pickup's place within the arrow, read once in WhenCreated, before any flight can detach
    /// it. TakeBackPickup restores it from here.
    /// </summary>
    Vector3 _collectableLocalPos;
    Quaternion _collectableLocalRot;
    float _flyingStartTime;
    bool _isFlying;
    Weapon _parentWeapon = null!;
    SceneObject _attacker = null!;

    public static event Action<Vector3>? OnHit;

    public void StartFlying(Vector3 targetPosition, Weapon parentWeapon, SceneObject attacker)
    {
        if (_isFlying)
            return;
        Object.SetParent(null);
        Object.LookAt(targetPosition);
        Object.LocalScale = Vector3.One;
        // Turns the first child alone; the flight and its ray follow the forward axis of the arrow
        // itself.
        Object.Children[0].LocalEulerAngles = _additionalAngle;
        (_startFlyingPos, _flyingStartTime, _parentWeapon, _attacker) = (
            Object.Position,
            Time.Now,
            parentWeapon,
            attacker
        );
        _activeArrow.SetActive(true);
        _brokenArrow.SetActive(false);
        TakeBackPickup();
        _isFlying = true;
    }

    protected override void WhenCreated() =>
        (_collectableLocalPos, _collectableLocalRot) = (
            _collectableArrow.Object.LocalPosition,
            _collectableArrow.Object.LocalRotation
        );

    protected override void EveryFrame()
    {
        if (!_isFlying)
            return;

        // The ray is as long as this frame's step, so a fast arrow can't jump through something
        // thin: at speed 60 and a frame of 0.02 seconds it checks 1.2 units, then moves by the
        // same 1.2.
        var distance = _flySpeed * Time.Delta;
        if (_ray.Cast(Object.Position, Object.Forward, distance, Layers.Shootable) is { } hit)
        {
            Strike(hit);
            return;
        }
        Object.Position += Object.Forward * distance;
        Object.Rotate(_flyingAngleChangePerSec * Time.Delta, 0, 0);
        if (Time.Now - _flyingStartTime > _maxFlyingTime)
            Despawn();
    }

    void TakeBackPickup()
    {
        var pickup = _collectableArrow.Object;
        pickup.SetActive(false);
        pickup.SetParent(Object);
        (pickup.LocalPosition, pickup.LocalRotation) = (_collectableLocalPos, _collectableLocalRot);
    }

    void Strike(RayHit hit)
    {
        _isFlying = false;
        Object.Position = hit.Point;
        // In the tutorial the arrow stays visible where it hit: no damage, no OnHit and no pickup,
        // and it goes after 2 seconds.
        if (GameController.Instance.IsTutorial)
        {
            CallLater(nameof(Despawn), TutorialSeconds);
            return;
        }

        _activeArrow.SetActive(false);
        CallLater(nameof(Despawn), _despawnTime);
        var victim = hit.Object.Get<IHittable>();
        if (victim == null)
            LeavePickup();
        Object.SetParent(hit.Object);
        OnHit?.Invoke(hit.Point);
        _brokenArrow.SetActive(victim != null);
        victim?.OnInteraction(_parentWeapon, _startFlyingPos, Object, Object, _attacker);
    }

    void LeavePickup()
    {
        // Detached from the arrow, so that the pickup stays in the world when the arrow goes back
        // to the pool.
        _collectableArrow.Object.SetParent(null);
        _collectableArrow.Object.SetActive(true);
        _collectableArrow.EnableCollectableState();
    }

    void Despawn()
    {
        // Needed after a flight that hit nothing: with the flag still set, StartFlying would
        // refuse the arrow at its next use.
        _isFlying = false;
        Pool.Return(Object);
    }
}

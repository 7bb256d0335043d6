/*
 * Carries a shot from the button to its effects. TriggerShot just tells the hands to shoot; their
 * shot signal then runs Fire, which spends a round and sends out a bullet, pellets or an arrow.
 * Their finish signal runs FinishShot, which either readies the next shot or ends the aim for want
 * of ammunition. Bullets hit at once by a ray from the camera, while an arrow flies on its own.
 */
using WeaponTypes = Tarnwick.Game.Weapon.WeaponTypes;

namespace Tarnwick.Game;

sealed partial class ShootHandler
{
    const float ShortRange = 150;
    const float LongRange = 300;
    const float SpreadDistance = 8;
    const float SkyShotDistance = 50;

    internal Template _arrow = null!;
    internal ParticleEmitter _fxSurfaceImpact = null!;
    internal ParticleEmitter _fxPistolSurfaceImpact = null!;
    internal float _shotgunAngle;
    internal int _shotgunBulletCount;
    internal LayerMask _rayLayer;
    internal CombatActor _combatActor = null!;

    readonly ShotRay _ray = new();
    ParticleEmitter[] _fxPistolSurfaceImpacts = [];

    public static event Action<Weapon>? OnShotFromWeapon;
    public static event Action? OnShoot;
    public static event Action<Vector3>? OnPistolBulletHit;
    public static event Action<Vector3>? OnRifleBulletHit;
    public static event Action<Vector3>? OnShotgunBulletHit;
    public static event Action? OnPistolReload;
    public static event Action? OnRifleReload;
    public static event Action? OnShotgunReload;

    void TriggerShot()
    {
        if (!_hasWeapon || !IsAiming || !_isTutorialShot)
            return;
        _hands.OnShoot();
        OnStartAimAction?.Invoke(PlayerActionsTypes.Shot);
    }

    void Fire()
    {
        // No weapon, or one without a bullet item, ends here before anything is spent.
        if (_currentWeapon is not { Bullet: { } bullet } weapon)
            return;
        _player.Inventory.Remove(bullet, 1, false);
        _player.InventoryView.OnShoot();

        if (weapon.WeaponType.IsBow())
            LaunchArrow(weapon);
        else if (weapon.WeaponType == WeaponTypes.Shotgun)
            FirePellets(weapon);
        else if (weapon.WeaponType == WeaponTypes.Rifle)
            FireBullet(weapon, _camera.Forward, LongRange, _fxSurfaceImpact, OnRifleBulletHit);
        else
            FireBullet(weapon, _camera.Forward, ShortRange, _fxPistolSurfaceImpact, OnPistolBulletHit);

        OnShotFromWeapon?.Invoke(weapon);
        OnShoot?.Invoke();
        // A true result takes the weapon out of use. It comes after the shot events, and since
        // ClearWeaponView drops _hasWeapon, the FinishShot that follows returns at once.
        if (_player.Inventory.TryToChangeActiveSlotCondition(weapon.ConditionLossPerShot))
            ClearWeaponView();
        Feedback.Pulse(HapticTypes.Medium);
    }

    // From the eye itself: a wolf at his throat is nearer than the muzzle.
    RayHit? CastFromEye(Vector3 direction, float range) => _ray.Cast(_camera.Position, direction, range, _rayLayer);

    void FireBullet(Weapon weapon, Vector3 direction, float range, ParticleEmitter impact, Action<Vector3>? onHit)
    {
        if (CastFromEye(direction, range) is not { } hit)
            return;
        // Detached, so that the impact stays at the point of the hit and doesn't move with its
        // parent.
        impact.Object.SetParent(null);
        impact.Object.Position = hit.Point;
        impact.Play();
        // A wall without IHittable still gets the impact and the hit event; it just isn't told of
        // the shot.
        hit.Object.Get<IHittable>()?.OnInteraction(weapon, _camera.Position, hit.Object, null, _combatActor.Object);
        onHit?.Invoke(hit.Point);
    }

    void FirePellets(Weapon weapon)
    {
        for (var pellet = 0; pellet < _shotgunBulletCount; pellet++)
        {
            // The first pellet goes dead centre. The others stray by up to 0.1 times _shotgunAngle
            // on each axis, over 8 units forward: an angle value of 10 gives at most 1 in 8, about
            // 7 degrees.
            var stray =
                pellet == 0
                    ? Vector3.Zero
                    : _camera.Right * Rng.Range(-0.1f, 0.1f) + _camera.Up * Rng.Range(-0.1f, 0.1f);
            FireBullet(
                weapon,
                _camera.Forward * SpreadDistance - stray * _shotgunAngle,
                ShortRange,
                _fxPistolSurfaceImpacts[pellet],
                OnShotgunBulletHit
            );
        }
    }

    void LaunchArrow(Weapon weapon)
    {
        var arrow = Pool.Spawn(_arrow, _hands.ArrowPoint);
        // The arrow leaves from the bow but heads for the point the camera looks at. With nothing
        // hit within 300 units, it heads for a point 50 units ahead of itself.
        var target = CastFromEye(_camera.Forward, LongRange)?.Point ?? arrow.Position + arrow.Forward * SkyShotDistance;
        arrow.Require<Arrow>().StartFlying(target, weapon, _combatActor.Object);
    }

    void FinishShot()
    {
        // When the aim has ended, the buttons are left locked; the panel unlocks them at the start
        // of the next aim.
        if (!_hasWeapon || !IsAiming)
            return;

        var type = _currentWeapon!.WeaponType;
        // Fire has already taken the round, so this count is of what is left for the next shot.
        if (CheckHavingBullets())
            _shootView.GetReadyToShotAfterDelay(type.ReloadSeconds());
        else
        {
            _shootView.OnCancelAim();
            _shootView.OnEmptyBullets(type);
            RangedWeapons.ThinkOfMissingAmmunition(type);
        }

        var reload = type switch
        {
            WeaponTypes.Rifle => OnRifleReload,
            WeaponTypes.Pistol => OnPistolReload,
            WeaponTypes.Shotgun => OnShotgunReload,
            _ => null,
        };
        reload?.Invoke();
    }
}

/*
 * Answers aiming, shooting, reloading and hits. SetEvents and ClearEvents of the same class call
 * the two methods that subscribe and unsubscribe here. Shots and aiming take their clip from the
 * weapon in the active slot, while reloads have an event for each gun. Hits grow quieter with
 * distance. The sound switch needs no check here, because Play makes it.
 */
namespace Tarnwick.Game;

sealed partial class SoundSystem
{
    /// <summary>Squared: a hit nearer than about seven metres is heard at full volume.</summary>
    const float FullVolumeDistance = 50;

    internal AudioClip[] _rifleShot = [];
    internal AudioClip[] _pistolShot = [];
    internal AudioClip[] _shotgunShot = [];
    internal AudioClip[] _bowShot = [];
    internal AudioClip _rifleStartAim = null!;
    internal AudioClip _rifleFinishAim = null!;
    internal AudioClip _rifleReload = null!;
    internal AudioClip _rifleBulletHit = null!;
    internal AudioClip _pistolReload = null!;
    internal AudioClip _shotgunReload = null!;
    internal AudioClip _bowStartAim = null!;
    internal AudioClip _bowFinishAim = null!;
    internal AudioClip _bowBulletHit = null!;

    /// <summary>
    /// Null when the active slot is empty or holds something other than a weapon; the switches
    /// below then take their default case.
    /// </summary>
    static Weapon.WeaponTypes? WeaponInHand => (PlayerManager.Instance.Inventory.ActiveSlot.Item as Weapon)?.WeaponType;

    /// <summary>
    /// Each line needs its match in ClearWeaponEvents, with the same handler, or the event goes on
    /// calling this object after it is cleared.
    /// </summary>
    void SetWeaponEvents()
    {
        ShootHandler.OnStartAim += OnStartAim;
        ShootHandler.OnFinishAim += OnFinishAim;
        ShootHandler.OnShoot += OnShoot;
        ShootHandler.OnRifleReload += OnRifleReload;
        ShootHandler.OnShotgunReload += OnShotgunReload;
        ShootHandler.OnPistolReload += OnPistolReload;
        ShootHandler.OnRifleBulletHit += OnBulletHit;
        ShootHandler.OnPistolBulletHit += OnBulletHit;
        ShootHandler.OnShotgunBulletHit += OnBulletHit;
        Arrow.OnHit += OnArrowHit;
    }

    void ClearWeaponEvents()
    {
        ShootHandler.OnStartAim -= OnStartAim;
        ShootHandler.OnFinishAim -= OnFinishAim;
        ShootHandler.OnShoot -= OnShoot;
        ShootHandler.OnRifleReload -= OnRifleReload;
        ShootHandler.OnShotgunReload -= OnShotgunReload;
        ShootHandler.OnPistolReload -= OnPistolReload;
        ShootHandler.OnRifleBulletHit -= OnBulletHit;
        ShootHandler.OnPistolBulletHit -= OnBulletHit;
        ShootHandler.OnShotgunBulletHit -= OnBulletHit;
        Arrow.OnHit -= OnArrowHit;
    }

    void OnStartAim() => PlayForWeapon(_bowStartAim, _rifleStartAim);

    void OnFinishAim() => PlayForWeapon(_bowFinishAim, _rifleFinishAim);

    void OnRifleReload() => PlaySound(_rifleReload);

    void OnShotgunReload() => PlaySound(_shotgunReload);

    void OnPistolReload() => PlaySound(_pistolReload);

    /// <summary>
    /// Rifle, pistol and shotgun hits share this handler, so all three use the rifle's clip.
    /// </summary>
    void OnBulletHit(Vector3 point) => PlayFrom(point, _rifleBulletHit);

    void OnArrowHit(Vector3 point) => PlayFrom(point, _bowBulletHit);

    /// <summary>
    /// The event does not say which weapon fired, so the clips follow whatever is in hand when it
    /// arrives.
    /// </summary>
    void OnShoot() =>
        PlayAny(
            WeaponInHand switch
            {
                Weapon.WeaponTypes.Pistol => _pistolShot,
                Weapon.WeaponTypes.Rifle => _rifleShot,
                Weapon.WeaponTypes.Shotgun => _shotgunShot,
                Weapon.WeaponTypes.Bow or Weapon.WeaponTypes.CompoundBow => _bowShot,
                _ => [],
            }
        );

    /// <summary>
    /// Both bows share one clip and the three guns the other, so a pistol is aimed with the rifle's
    /// sounds.
    /// </summary>
    void PlayForWeapon(AudioClip bow, AudioClip gun) =>
        PlaySound(
            WeaponInHand switch
            {
                Weapon.WeaponTypes.Bow or Weapon.WeaponTypes.CompoundBow => bow,
                Weapon.WeaponTypes.Pistol or Weapon.WeaponTypes.Rifle or Weapon.WeaponTypes.Shotgun => gun,
                _ => null,
            }
        );

    /// <summary>
    /// The volume is 50 divided by the squared distance, cut to at most 1. At 5 metres 50 / 25 = 2
    /// becomes 1, at 10 metres 50 / 100 gives 0.5 and at 20 metres 0.125. A hit at distance zero
    /// divides to infinity, which is cut to 1 as well.
    /// </summary>
    void PlayFrom(Vector3 point, AudioClip clip) =>
        Play(
            clip,
            Maths.Clamp01(FullVolumeDistance / Vector3.DistanceSquared(PlayerManager.Instance.Object.Position, point))
        );
}

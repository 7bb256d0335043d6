/*
 * Wires the game's sounds and vibration to the systems that play them. Two templates build the
 * vibration and sound systems, the latter taking its clips from Footsteps, PlayerSounds and
 * WeaponSounds. AddToPlayer is separate and is called with a player object: it hangs a trigger at
 * his feet and pairs surfaces with step sounds.
 */
namespace Tarnwick.Content;

static class SoundTemplates
{
    /// <summary>
    /// The 0.08 is the least time allowed between two haptic pulses.
    /// </summary>
    public static readonly Template VibrateSystem = new(
        "VibrateSystem",
        root => root.Add(new VibrateSystem { _minTimeBwHaptic = 0.08f })
    );

    /// <summary>
    /// The audio source is added while the initializer is evaluated, so it is on the root before
    /// the sound system. Snow is the set of footsteps given here, the same one AddToPlayer pairs
    /// with SurfaceType.Snow. The low-need sounds run shiver, yawn, cough, growl, which is not the
    /// order of Needs.All (temperature, hunger, thirst, energy), so the two lists must not be
    /// matched by index.
    /// </summary>
    public static readonly Template SoundSystem = new(
        "SoundSystem",
        root =>
            root.Add(
                new SoundSystem
                {
                    _playerAudioSource = root.Add<AudioSource>(),
                    _footsteps = Footsteps.Snow,
                    _hurts = PlayerSounds.Hurts,
                    _addFuel = PlayerSounds.AddFuel,
                    _onLowNeeds =
                    [
                        PlayerSounds.Shiver,
                        PlayerSounds.Yawn,
                        PlayerSounds.DryCough,
                        PlayerSounds.StomachGrowl,
                    ],
                    _whoosh = PlayerSounds.Whoosh,
                    _openContainer = PlayerSounds.OpenContainer,
                    _startSleep = PlayerSounds.StartSleep,
                    _onWearCloth = PlayerSounds.WearCloth,
                    _onCollect = PlayerSounds.Collect,
                    _questComplete = PlayerSounds.QuestComplete,
                    _inventoryStartDrag = PlayerSounds.StartDrag,
                    _inventoryFinishDrag = PlayerSounds.FinishDrag,
                    _inventoryTrashItem = PlayerSounds.Trash,
                    _inventoryRepairCloth = PlayerSounds.RepairCloth,
                    _inventoryRepairTool = PlayerSounds.RepairTool,
                    _inventoryRepairWeapon = PlayerSounds.RepairWeapon,
                    _click = PlayerSounds.Click,
                    _rifleShot = WeaponSounds.RifleShots,
                    _pistolShot = WeaponSounds.PistolShots,
                    _shotgunShot = WeaponSounds.ShotgunShots,
                    _bowShot = WeaponSounds.BowShots,
                    _rifleStartAim = WeaponSounds.RaiseGun,
                    _rifleFinishAim = WeaponSounds.LowerGun,
                    _rifleReload = WeaponSounds.RifleBolt,
                    _pistolReload = WeaponSounds.PistolSlide,
                    _shotgunReload = WeaponSounds.ShotgunPump,
                    _rifleBulletHit = WeaponSounds.BulletHit,
                    _bowStartAim = WeaponSounds.DrawBow,
                    _bowFinishAim = WeaponSounds.EaseBow,
                    _bowBulletHit = WeaponSounds.ArrowHit,
                }
            )
    );

    /// <summary>Gives the player the trigger that tells what he is walking on.</summary>
    /// <param name="soles">Where the soles of his feet are, in his own space.</param>
    public static void AddToPlayer(SceneObject player, Vector3 soles = default)
    {
        // A child of the player, so the detector follows him; with the default offset it sits at
        // his origin.
        var feet = player.AddChild("Surface detector", soles);
        // The layer is set on the child alone, which leaves the player's own layer as it was.
        feet.Layer = Layers.Zone;
        // The collider starts disabled, so no surface is detected until something enables it. It
        // is a trigger and therefore doesn't push against the ground. A new kind of surface needs
        // a pair in _stepSounds, since a surface left out has no steps of its own here.
        feet.Add(
            new SurfaceHandler
            {
                _collider = feet.Add(
                    new SphereCollider
                    {
                        Radius = 0.22f,
                        IsTrigger = true,
                        ReportsVanished = true,
                        Enabled = false,
                    }
                ),
                _stepSounds =
                [
                    new(SurfaceType.Snow, Footsteps.Snow),
                    new(SurfaceType.Ice, Footsteps.Ice),
                    new(SurfaceType.Wood, Footsteps.Wood),
                    new(SurfaceType.Stone, Footsteps.Stone),
                    new(SurfaceType.Metal, Footsteps.Metal),
                    new(SurfaceType.Concrete, Footsteps.Concrete),
                    new(SurfaceType.Bush, Footsteps.Bush),
                ],
            }
        );
    }
}

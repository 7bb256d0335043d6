/*
 * Passes hits on one body part to the health that the parts share. OnInteraction embeds the
 * projectile, announces the hit, applies the damage through Hit and then reports the animal's
 * death if the part has broken. Shared data must be supplied through InitializeData or
 * SetSharedData before hits take health. Break acts once, records the hour and turns the part's
 * collider off.
 */
namespace Tarnwick.Game;

/// <summary>A part of an animal's body. Hits on it take from the shared health, scaled by the part's modifier.</summary>
sealed class HittableCollider : Component, IHittable, IBreakableObject
{
    const float ArrowDepth = 0.01f;

    internal AnimalController _animal = null!;
    internal float _damageModifier = 1;
    internal Collider _raycastCollider = null!;
    internal AnimalRigHandler _rigHandler = null!;
    internal BreakableObjectSettings? _setting;
    internal ParticleEmitter? _hitFx;

    HittableSharedData? _sharedData;
    DamageableData _data = new();

    public static event Action<AnimalConfig>? OnAnimalHit;
    public static event Action<AnimalConfig>? OnAnimalDeath;
    public static event Action<IWeapon>? OnHitByWeapon;

    public event Action<HitData>? OnHit;

    /// <summary>Set when the part starts and cleared when it breaks.</summary>
    public bool IsAlive { get; private set; }
    public BreakableObjectSettings? Setting => _setting;
    public DamageableData Data => _data;

    public void InitializeData(DamageableData data, HittableSharedData sharedData) =>
        (_data, _sharedData) = (data, sharedData);

    public void SetSharedData(HittableSharedData sharedData) => _sharedData = sharedData;

    public void OnInteraction(
        IWeapon weapon,
        Vector3 shotPosition,
        SceneObject? hitPoint,
        SceneObject? bullet,
        SceneObject? attacker
    )
    {
        _rigHandler.Embed(bullet, ArrowDepth, this);
        OnAnimalHit?.Invoke(_animal.Config);
        Hit(HitData.From(weapon, shotPosition, hitPoint, bullet, attacker));
        OnHitByWeapon?.Invoke(weapon);
        // Checked after Hit, because the damage may have led to Break, which clears the flag.
        if (_sharedData != null && !IsAlive)
            OnAnimalDeath?.Invoke(_animal.Config);
    }

    public void Hit(HitData hitData)
    {
        if (_sharedData == null)
        {
            Log.Warning("There is no shared data!");
            return;
        }
        // A modifier of 2 turns 10 damage into 20, and 0.5 turns it into 5.
        _sharedData.Health.DecreaseHealth(_damageModifier * hitData.Damage);
        _hitFx?.Play();
        OnHit?.Invoke(hitData);
    }

    public BreakableObjectSettings GetSettings() => _sharedData!.BreakableObjectSettings;

    /// <summary>
    /// Unlike the property, this asks the shared health, so it can turn false before Break has run;
    /// without shared data it is false.
    /// </summary>
    bool IBreakableObject.IsAlive() => _sharedData?.Health.RelativeHealth > 0;

    public SceneObject GetBreakPoint() => Object;

    public void InitFocus() { }

    public void ClearFocus() { }

    // A knife's damage arrives as a strike of the player's attack handler.
    public void GetHit(Vector3 forcePos, float damage) { }

    public void Break()
    {
        // A repeated call must not replace the hour of the first break.
        if (!IsAlive)
            return;
        IsAlive = false;
        _data.HourOfDestroy = TimeSystem.Instance.GetHoursSinceStart();
        _raycastCollider.Enabled = false;
    }

    protected override void WhenStarted() => (IsAlive, _data) = (true, new DamageableData());
}

/*
 * Passes blows on to the health in _sharedData. WhenStarted resumes that health, gathers the
 * HittableCollider parts from the children and gives each the same shared data. Blows come in
 * through OnInteraction or Hit, which lower the health, play the effect and raise OnHit. Death
 * comes back through Health.OnDie and breaks the parts.
 */
namespace Tarnwick.Game;

/// <summary>The one health that all of an animal's body parts share.</summary>
sealed class ComplexHittableCollider : Component, IHaveHealth, IHittable, IEventable, IBreakableObject
{
    internal HittableSharedData _sharedData = null!;
    internal ParticleEmitter? _hitFx;
    internal BreakableObjectSettings _breakableObjectSettings = null!;

    List<HittableCollider> _hittableColliders = [];

    public event Action<HitData>? OnHit;

    Health Health => _sharedData.Health;

    public void SubscribeToDeathEvent(Action delegateOnDeath)
    {
        // BreakParts is hooked up along with the caller's delegate and after it, so the parts
        // break on death only when someone has subscribed here.
        Health.OnDie += delegateOnDeath;
        Health.OnDie += BreakParts;
    }

    public void UnsubscribeToDeathEvent(Action delegateOnDeath)
    {
        Health.OnDie -= delegateOnDeath;
        Health.OnDie -= BreakParts;
    }

    public float GetNormalizedHealth() => Health.RelativeHealth;

    public float GetAbsoluteHealth() => Health.CurrentValue;

    public float GetMaxHealth() => Health.GetMaxHealth();

    public void SubscribeToHealthChangeEvent(Action<float> delegateOnChange) => Health.OnChange += delegateOnChange;

    public void UnsubscribeToHealthChangeEvent(Action<float> delegateOnChange) => Health.OnChange -= delegateOnChange;

    public bool IsAlive() => Health.RelativeHealth > 0;

    public void OnInteraction(
        IWeapon weapon,
        Vector3 shotPosition,
        SceneObject? hitPoint,
        SceneObject? bullet,
        SceneObject? attacker
    ) => Hit(HitData.From(weapon, shotPosition, hitPoint, bullet, attacker));

    public void Hit(HitData hitData)
    {
        // Health falls first, so OnHit handlers read the value after the blow.
        Health.DecreaseHealth(hitData.Damage);
        _hitFx?.Play();
        OnHit?.Invoke(hitData);
    }

    public void SetEvents() { }

    public void ClearEvents() => Health.ClearEvents();

    public BreakableObjectSettings GetSettings() => _breakableObjectSettings;

    // A tool's damage reaches an animal through the player's attack handler.
    public void GetHit(Vector3 forcePos, float damage) { }

    public SceneObject GetBreakPoint() => Object;

    public void InitFocus() { }

    public void ClearFocus() { }

    protected override void WhenStarted()
    {
        Health.Resume();
        _sharedData.BreakableObjectSettings = _breakableObjectSettings;
        // Until this has run the list is empty and BreakParts has nothing to break.
        _hittableColliders = Object.GetAllInChildren<HittableCollider>();
        foreach (var part in _hittableColliders)
            part.SetSharedData(_sharedData);
    }

    void BreakParts()
    {
        foreach (var part in _hittableColliders)
            part.Break();
    }
}

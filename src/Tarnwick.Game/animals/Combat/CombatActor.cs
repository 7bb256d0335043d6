/*
 * Decides whom an actor fights or flees, and tells listeners when the kind of goal changes. While
 * active, and if it may choose goals, it runs UpdateGoal each frame; wiring the events and health
 * changes run it too. UpdateGoal asks the target supplier for candidates and passes its choice
 * through Flee or Hunt to SetGoal, the one place that writes goal and target. The actor enlists in
 * the registry on start and on revival, and leaves it on death.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Game;

/// <summary>Anything that takes part in fights. An animal's actor chooses its combat goal; the player's is only a target.</summary>
sealed class CombatActor : Component, ICombatActor, IPausable, IEventable
{
    /// <summary>Multiplies a squared range once a fight has begun, so that one step back does not end it.</summary>
    public const float EngagedRangeCoef = 1.5f;

    public CombatActorConfig? CombatActorConfig;
    internal bool _canUpdateGoal;
    internal DamageSenseTargetSupplier _damageSense = null!;
    internal SoundController? _soundController;

    IHaveHealth? _healthObject;
    ICombatTargetSupplier? _combatTargetSupplier;
    IHittable? _hittable;
    CombatActorData? _combatActorData;
    CombatGoal _goal;
    ICombatActor? _target;
    /// <summary>
    /// Either 1 or EngagedRangeCoef; Hunt sets it for the next comparison.
    /// </summary>
    float _currentTargetDistanceCoef = 1;
    bool _isActive;
    bool _isDead;

    public event Action<CombatGoal>? GoalChanged;

    public bool CanUpdateGoal => _canUpdateGoal;
    public bool IsActive => _isActive;

    /// <summary>
    /// Falls back to the config, so one of the two must be set before the first read. The registry
    /// files actors by Threat and looks them up by it again, so Threat must not change while the
    /// actor is enlisted.
    /// </summary>
    public CombatActorData CombatActorData
    {
        get => _combatActorData ?? CombatActorConfig!.Data;
        set => _combatActorData = value;
    }

    /// <summary>
    /// A true result also promises the compiler that the actor is not null.
    /// </summary>
    public static bool IsLiving([NotNullWhen(true)] ICombatActor? actor) =>
        actor.Exists() && actor.GetHealthObject().IsAlive();

    public CombatGoal GetGoal() => _goal;

    public ICombatActor? GetTarget() => _target.Exists() ? _target : null;

    public IHittable? GetHittable() => _hittable;

    // The player's health is on his hit box, a child.
    public IHaveHealth GetHealthObject() => _healthObject ??= Object.GetInChildren<IHaveHealth>(includeInactive: true)!;

    public void SetAttacker(CombatVision attacker)
    {
        if (_isActive)
            _damageSense.SetAttacker(attacker.Object);
    }

    /// <summary>
    /// Ordering by id keeps actors of equal threat apart in the registry's sorted sets, where a
    /// result of 0 would count as a duplicate.
    /// </summary>
    public int CompareTo(ICombatActor? other) => other == null ? 1 : Object.Id.CompareTo(other.Object.Id);

    public void Pause() => _isActive = false;

    /// <summary>
    /// A dead actor stays inactive through a resume; only OnRevive clears the flag.
    /// </summary>
    public void Resume() => _isActive = !_isDead;

    public void OnRevive()
    {
        _isDead = false;
        Enlist();
    }

    public void SetEvents()
    {
        GetHealthObject().SubscribeToDeathEvent(Die);
        GetHealthObject().SubscribeToHealthChangeEvent(OnHealthChanged);
        UpdateGoal();
    }

    public void ClearEvents()
    {
        GetHealthObject().UnsubscribeToDeathEvent(Die);
        GetHealthObject().UnsubscribeToHealthChangeEvent(OnHealthChanged);
        (_healthObject as IEventable)?.ClearEvents();
    }

    protected override void WhenStarted()
    {
        _combatTargetSupplier = Object.Get<ICombatTargetSupplier>();
        _hittable = Object.GetInChildren<IHittable>();
        Enlist();
    }

    protected override void EveryFrame()
    {
        if (_isActive && _canUpdateGoal)
            UpdateGoal();
    }

    void Enlist()
    {
        // A scene without a registry is allowed: the actor is then active but unlisted.
        CombatActorRegistry.Instance?.Register(this);
        _isActive = true;
    }

    void Die()
    {
        (_isActive, _isDead) = (false, true);
        CombatActorRegistry.Instance?.Unregister(this);
    }

    void OnHealthChanged(float relativeHealth) => UpdateGoal();

    void UpdateGoal()
    {
        var data = CombatActorData;
        var health = GetHealthObject().GetNormalizedHealth();
        var senses = _combatTargetSupplier;
        // The order is the priority: panic, hiding from an attacker when weak, hiding from a
        // danger, hunting, nothing. With panic enabled at 0.9, a health of 0.85 panics whoever is
        // near, and keeps the current target. The "is var" patterns match null as well, so
        // IsLiving does the filtering.
        if (data.IsPanicModeEnabled && health <= data.PanicModeThreshold)
            Flee(CombatGoal.Panic, _target);
        else if (
            health <= data.AttackUntilLowHealth
            && senses?.GetAttackerActor() is var attacker
            && IsLiving(attacker)
        )
            Flee(CombatGoal.Hide, attacker);
        else if (senses?.GetDangerousTarget() is var danger && IsLiving(danger))
            SetGoal(CombatGoal.Hide, danger);
        else if (senses?.GetVictimTarget() is var victim && IsLiving(victim))
            Hunt(victim);
        else
        {
            // The next hunt must come within the plain range before it may attack.
            _currentTargetDistanceCoef = 1;
            SetGoal(CombatGoal.None, null);
        }
    }

    void Flee(CombatGoal goal, ICombatActor? target)
    {
        SetGoal(goal, target);
        _soundController?.PlayEvent(SoundEventType.Whining);
    }

    void Hunt(ICombatActor victim)
    {
        // With a range of 3, attack begins at a squared distance of 9 and lasts up to 13.5, about
        // 3.67 units; beyond that the actor follows and the limit is 9 again.
        var range = CombatActorData.AttackRange;
        var isInRange =
            Vector3.DistanceSquared(Object.Position, victim.Object.Position)
            <= range * range * _currentTargetDistanceCoef;
        // The old target is still in _target here, so a newly seen victim sounds different from
        // one already followed. This must stay ahead of SetGoal.
        if (!isInRange)
            _soundController?.PlayEvent(
                victim == _target ? SoundEventType.ReadyForAttack : SoundEventType.SpottedVictim
            );
        _currentTargetDistanceCoef = isInRange ? EngagedRangeCoef : 1;
        SetGoal(isInRange ? CombatGoal.Attack : CombatGoal.Follow, victim);
    }

    void SetGoal(CombatGoal goal, ICombatActor? target)
    {
        // The target is replaced even when the goal stays the same, but that raises no event. Both
        // fields are written before the event because listeners read them back.
        _target = target;
        if (goal == _goal)
            return;
        _goal = goal;
        GoalChanged?.Invoke(goal);
    }
}

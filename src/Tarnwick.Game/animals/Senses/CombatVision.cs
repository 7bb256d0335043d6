/*
 * Every update first settles the attacker, then the danger, and looks for prey only if there is no
 * danger. Danger and prey each start from what the eyes and ears detect, may be replaced by the
 * attacker according to threat, and are then bridged by a memory while nothing is present. A shot
 * by the player can set the danger between updates. Pausing stops the updates but leaves the last
 * targets readable.
 */
namespace Tarnwick.Game;

/// <summary>Merges what an animal sees, hears, feels and remembers into its attacker, its danger and its prey.</summary>
sealed class CombatVision : Component, ICombatTargetSupplier, IPausable, IEventable, IDeathHandler
{
    internal CombatActor combatActor = null!;
    internal SensesTargetSupplier _dangerousTargetSupplier = null!;
    internal SensesTargetSupplier _victimTargetSupplier = null!;
    internal DamageSenseTargetSupplier _damageSenseTargetSupplier = null!;
    internal AIVision _aiVision = null!;
    internal float _updateTime;
    internal float _timeToRememberDangerousTarget = 5;
    internal float _timeToRememberVictimTarget = 1;
    internal float _timeToRememberAttackerActor = 5;

    readonly CachedTargetData _cachedDangerousTarget = new();
    readonly CachedTargetData _cachedVictimTarget = new();
    readonly CachedTargetData _cachedAttackerTarget = new();
    ICombatActor? _dangerousTarget;
    ICombatActor? _victimTarget;
    ICombatActor? _attackerTarget;
    /// <summary>
    /// The objects last detected, kept beside the actors so that Detect can tell a new sighting
    /// from a continued one.
    /// </summary>
    SceneObject? _dangerousTargetTransform;
    SceneObject? _victimTargetTransform;
    float _timeSinceLastValidUpdate;
    bool _isActive = true;

    public ICombatActor? GetDangerousTarget() => _dangerousTarget;

    public ICombatActor? GetVictimTarget() => _victimTarget;

    public ICombatActor? GetAttackerActor() => _attackerTarget;

    /// <summary>
    /// A single flag, not a count: the last call to Pause or Resume decides.
    /// </summary>
    public void Pause() => _isActive = false;

    public void Resume() => _isActive = true;

    public void SetEvents()
    {
        TimeSkipUI.OnStartSkip += Pause;
        TimeSkipUI.OnFinishSkip += Resume;
        ConstructionRoomChecker.OnEnterClosedRoom += Pause;
        ConstructionRoomChecker.OnExitClosedRoom += Resume;
        ShootHandler.OnShotFromWeapon += OnPlayerShot;
    }

    public void ClearEvents()
    {
        TimeSkipUI.OnStartSkip -= Pause;
        TimeSkipUI.OnFinishSkip -= Resume;
        ConstructionRoomChecker.OnEnterClosedRoom -= Pause;
        ConstructionRoomChecker.OnExitClosedRoom -= Resume;
        ShootHandler.OnShotFromWeapon -= OnPlayerShot;
    }

    /// <summary>
    /// Static events would otherwise still reach the dead animal.
    /// </summary>
    public void OnDeath() => ClearEvents();

    /// <summary>
    /// The supplier's own forgetting is switched off because RecentAttacker judges the attacker's
    /// age here, with this animal's own limit.
    /// </summary>
    protected override void WhenStarted() => _damageSenseTargetSupplier.SetMemoryActive(false);

    protected override void EveryFrame()
    {
        if (!_isActive || !combatActor.IsActive)
            return;
        if (_timeSinceLastValidUpdate < _updateTime)
        {
            _timeSinceLastValidUpdate += Time.Delta;
            return;
        }
        _timeSinceLastValidUpdate = 0;
        _attackerTarget = RecentAttacker();
        UpdateDanger();
        if (_dangerousTarget == null)
            UpdateVictim();
    }

    ICombatActor? RecentAttacker()
    {
        if (_damageSenseTargetSupplier.AttackerTarget?.Get<ICombatActor>() is not { } attacker)
            return null;
        // Age is counted from the last hit: with 5 seconds to remember, a hit at 100 is dropped
        // once the clock passes 105. An attacker that differs from the cached one is stamped with
        // the present time instead, so it counts as fresh in its first update.
        _cachedAttackerTarget.TimeSinceTargetIsUnseen = _damageSenseTargetSupplier.LastAttackTime;
        if (attacker != _cachedAttackerTarget.Target)
            _cachedAttackerTarget.Confirm(attacker);
        return _cachedAttackerTarget.Age > _timeToRememberAttackerActor ? null : attacker;
    }

    void UpdateDanger()
    {
        Detect(_dangerousTargetSupplier, ref _dangerousTargetTransform, ref _dangerousTarget);
        // Without a detected danger the animal's own threat is the bar. At a threat of 3, an
        // attacker of 3 becomes the danger; one of 2 does not, and may become prey in
        // UpdateVictim.
        if (_attackerTarget != null && ThreatOf(_attackerTarget) >= ThreatOf(_dangerousTarget ?? combatActor))
            _dangerousTarget = _attackerTarget;
        _dangerousTarget = _cachedDangerousTarget.Bridge(_dangerousTarget, _timeToRememberDangerousTarget);
    }

    void UpdateVictim()
    {
        Detect(_victimTargetSupplier, ref _victimTargetTransform, ref _victimTarget);
        // Detect has just cleared a victim out of sight, so prey that is only remembered is not
        // told.
        _victimTarget?.SetAttacker(this);
        if (_attackerTarget != null && IsEasierPrey(_attackerTarget))
            _victimTarget = _attackerTarget;
        _victimTarget = _cachedVictimTarget.Bridge(_victimTarget, _timeToRememberVictimTarget);
    }

    bool IsEasierPrey(ICombatActor actor) =>
        _victimTarget != null ? ThreatOf(actor) <= ThreatOf(_victimTarget) : ThreatOf(actor) < ThreatOf(combatActor);

    /// <summary>
    /// The actor is looked up again only when the detected object changes. The same object seen
    /// twice leaves the target as it is, even if an attacker has taken its place; seeing nothing
    /// clears it, and Bridge may then fill the gap.
    /// </summary>
    void Detect(SensesTargetSupplier supplier, ref SceneObject? lastDetected, ref ICombatActor? target)
    {
        var before = lastDetected;
        if (!_aiVision.DetectTarget(supplier, ref lastDetected) || lastDetected != before)
            target = lastDetected?.Get<ICombatActor>();
    }

    void OnPlayerShot(Weapon weapon)
    {
        if (!Earshot.Reaches(weapon, Object) || _dangerousTarget != null || _victimTarget != null)
            return;
        _dangerousTarget = PlayerManager.Instance.CombatActor;
        _dangerousTargetTransform = _dangerousTarget.Object;
        // The next Detect clears the danger if the player is not seen, so he must be in the memory
        // for the alarm to last.
        _cachedDangerousTarget.Confirm(_dangerousTarget);
    }

    static float ThreatOf(ICombatActor actor) => actor.CombatActorData.Threat;
}

/*
 * Times and lands strikes for the combat actor on the same object. An actor that chooses its own
 * goals is switched on and off by GoalChanged, and EveryFrame then counts up to the cooldown and
 * calls Strike. An actor that does not is active from creation. Break events reach Strike
 * directly, without the cooldown. Strike itself checks range, then angle, then whether there is
 * anything to hit.
 */
namespace Tarnwick.Game;

/// <summary>Strikes the actor's target once a cooldown while it attacks. The player's strikes whatever his knife hits.</summary>
sealed class AttackHandler : Component, IPausable, IEventable
{
    /// <summary>The share of the cooldown that counts as served when an attack begins.</summary>
    public const float HeadStart = 0.25f;

    internal AttackSettings _attackSettings = new();
    internal AnimalController? _animalController;
    internal SoundController? _soundController;
    internal SceneObject? _objectWithBreakHandler;

    CombatActor _combatActor = null!;
    IHittable? _cachedHittableTarget;
    /// <summary>
    /// Seconds served towards the next strike, not the length of a frame.
    /// </summary>
    float _deltaTime;
    float _currentTargetDistanceCoef = 1;
    bool _isActive;
    bool _isAlive = true;

    public bool ShouldAttack =>
        _isAlive && _combatActor.GetGoal() == CombatGoal.Attack && _combatActor.GetTarget() != null;

    public void Init(AttackSettings settings) => _attackSettings = settings;

    public void Pause() => _isActive = false;

    public void Resume()
    {
        // An actor that chooses goals stays off until its goal next changes, unless it should be
        // attacking now. Whoever does resume serves the full cooldown again.
        if (_combatActor.CanUpdateGoal && !ShouldAttack)
            return;
        _isActive = true;
        _deltaTime = 0;
    }

    public void SetEvents()
    {
        if (_combatActor.CanUpdateGoal)
        {
            _combatActor.GoalChanged += OnGoalChanged;
            OnGoalChanged(_combatActor.GetGoal());
        }
        _animalController?.OnDeath += OnDeath;
        BreakHandler.OnBreak += OnBreak;
    }

    public void ClearEvents()
    {
        _combatActor?.GoalChanged -= OnGoalChanged;
        _animalController?.OnDeath -= OnDeath;
        BreakHandler.OnBreak -= OnBreak;
    }

    protected override void WhenCreated()
    {
        _combatActor = Object.Require<CombatActor>();
        _isActive = !_combatActor.CanUpdateGoal;
    }

    protected override void EveryFrame()
    {
        if (!_isActive || !_combatActor.IsActive)
            return;
        var target = _combatActor.GetTarget();
        // Losing the target throws away the time served, so a new one is not struck at once.
        _deltaTime = target == null ? 0 : _deltaTime + Time.Delta;
        if (target == null || _deltaTime < _attackSettings.Cooldown)
            return;
        // The cooldown starts over even if the strike then misses.
        _deltaTime = 0;
        Strike(target.Object);
    }

    void OnGoalChanged(CombatGoal goal)
    {
        // CombatActor stores goal and target before raising the event, so ShouldAttack already
        // sees the new ones.
        _isActive = ShouldAttack;
        // With a cooldown of 2 seconds the count starts at 0.5, and the first strike comes after
        // 1.5.
        if (_isActive)
            _deltaTime = HeadStart * _attackSettings.Cooldown;
    }

    void OnDeath() => _isAlive = false;

    /// <summary>
    /// Every handler hears every break, so the owner is compared to pick out its own.
    /// </summary>
    void OnBreak(SceneObject owner, IBreakableObject? target)
    {
        if (owner == _objectWithBreakHandler && target.Exists())
            Strike(target.Object);
    }

    void Strike(SceneObject target)
    {
        var range = _attackSettings.Range;
        // The factor applies to the squared range: after a hit, a range of 2 allows 4 * 1.5 = 6,
        // about 2.45 units. A target beyond that resets it.
        if (Vector3.DistanceSquared(Object.Position, target.Position) > range * range * _currentTargetDistanceCoef)
        {
            _currentTargetDistanceCoef = 1;
            return;
        }
        if (!Object.Faces(target.Position, _attackSettings.Angle))
            return;
        // The hittable may sit on a child; without one there is neither damage nor sound.
        _cachedHittableTarget = target.GetInChildren<IHittable>();
        if (_cachedHittableTarget == null)
            return;
        var damage = _attackSettings.DamageProvider;
        _cachedHittableTarget.Hit(
            new HitData
            {
                Attacker = Object,
                HitPoint = Object,
                Damage = damage.GetDamage(),
                ClothDamage = damage.GetClothDamage(),
            }
        );
        _soundController?.PlayEvent(SoundEventType.Attack);
        _currentTargetDistanceCoef = CombatActor.EngagedRangeCoef;
    }
}

/*
 * Decides an animal's top goal and passes health, hits and death on from its hittable collider.
 * Creation fetches the optional combat actor and goal selector and settles a first goal;
 * InitOnSpawn then has the IEventable components under the animal subscribe to each other. From
 * there a change in the combat actor leads through UpdateGoal to SetGoal, whose GoalChanged event
 * drives listeners such as the movement controller. Death arrives from the collider and is relayed
 * by Die.
 */
namespace Tarnwick.Game;

/// <summary>The root of an animal: hands out its kind's settings, holds its top goal and stands for its body.</summary>
sealed class AnimalController : Component, IHaveHealth, IHittable, IEventable, ISpawnable, IDestroyableObject
{
    const float WiringDelaySeconds = 0.1f;
    const float ArrowDepth = 0.05f;

    public AnimalConfig Config = null!;
    public Action<AITarget>? GoalChanged;
    internal ComplexHittableCollider _complexHittableCollider = null!;
    internal SceneObject _aimHelperSphere = null!;
    internal SoundController _soundController = null!;
    internal bool _canPatrol = true;
    /// <summary>
    /// While true, the goal is worked out anew every frame instead of only when the combat actor
    /// announces a change.
    /// </summary>
    internal bool _shouldUpdateGoal;

    AnimalRigHandler? _rigHandler;
    ICombatActor? _combatActor;
    INonCombatGoalSelector? _nonCombatGoalSelector;
    AITarget _goal;

    public event Action? OnDeath;
    public event Action<AnimalController>? OnDeathParametrized;
    public event Action<SceneObject>? OnObjectDestroy;
    public event Action<HitData>? OnHit;

    public AITarget Goal => _goal;
    public SpawnableID? ID { get; set; }

    /// <summary>
    /// A selector's choice comes first; without a selector, _canPatrol decides between patrolling
    /// and scouting.
    /// </summary>
    AITarget NonCombatGoal => _nonCombatGoalSelector?.GetGoal() ?? (_canPatrol ? AITarget.Patrol : AITarget.Scout);

    /// <summary>
    /// Null for the three peaceful goals, and also for the others when there is no combat actor or
    /// it has no target, so callers must be ready for a goal such as Follow with nobody to follow.
    /// </summary>
    public SceneObject? GetTarget() =>
        _goal switch
        {
            AITarget.Follow or AITarget.Hide or AITarget.Attack or AITarget.Panic => _combatActor?.GetTarget()?.Object,
            AITarget.Idle or AITarget.Scout or AITarget.Patrol => null,
            _ => throw new ArgumentOutOfRangeException(nameof(Goal)),
        };

    public void SubscribeToDeathEvent(Action handler) => _complexHittableCollider.SubscribeToDeathEvent(handler);

    public void UnsubscribeToDeathEvent(Action handler) => _complexHittableCollider.UnsubscribeToDeathEvent(handler);

    public float GetNormalizedHealth() => _complexHittableCollider.GetNormalizedHealth();

    public float GetAbsoluteHealth() => _complexHittableCollider.GetAbsoluteHealth();

    public float GetMaxHealth() => _complexHittableCollider.GetMaxHealth();

    public void SubscribeToHealthChangeEvent(Action<float> handler) =>
        _complexHittableCollider.SubscribeToHealthChangeEvent(handler);

    public void UnsubscribeToHealthChangeEvent(Action<float> handler) =>
        _complexHittableCollider.UnsubscribeToHealthChangeEvent(handler);

    public bool IsAlive() => _complexHittableCollider.IsAlive();

    public void OnInteraction(
        IWeapon weapon,
        Vector3 shotPosition,
        SceneObject? hitPoint,
        SceneObject? bullet,
        SceneObject? attacker
    )
    {
        _complexHittableCollider.OnInteraction(weapon, shotPosition, hitPoint, bullet, attacker);
        // Comes after the hit is passed on: if that hit kills at once, Die has already stopped the
        // routines and the arrow's slide still gets to run.
        _rigHandler?.Embed(bullet, ArrowDepth, this);
    }

    public void Hit(HitData hitData) => _complexHittableCollider.Hit(hitData);

    public void SetEvents()
    {
        if (_combatActor != null)
        {
            _combatActor.GoalChanged += OnCombatGoalChanged;
            // Changes made before the subscription went unheard, so the goal is brought up to date
            // here.
            UpdateGoal();
        }
        SubscribeToDeathEvent(Die);
        _complexHittableCollider.OnHit += RelayHit;
    }

    public void ClearEvents()
    {
        _combatActor?.GoalChanged -= OnCombatGoalChanged;
        _complexHittableCollider.ClearEvents();
        _complexHittableCollider.OnHit -= RelayHit;
    }

    public ISpawnInfo GetSpawnInfo() => Config;

    /// <summary>
    /// Handlers are attached 0.1 seconds after this call; events raised before then do not reach
    /// them.
    /// </summary>
    public void InitOnSpawn() => StartRoutine(this.DoAfterSeconds(WireComponents, WiringDelaySeconds));

    protected override void WhenCreated()
    {
        _combatActor = Object.Get<ICombatActor>();
        _combatActor?.CombatActorData = Config.CombatActorData;
        Object.GetInChildren<AttackHandler>()?.Init(Config.AttackSettings);
        _nonCombatGoalSelector = Object.GetInChildren<INonCombatGoalSelector>();
        _soundController._soundEventRegistry = Config.SoundEventRegistry;
        _rigHandler = Object.Get<AnimalRigHandler>();
        // Must follow the selector lookup. _goal starts as Idle, the enum's first value, so a
        // selector that answers Idle raises no event here.
        SetGoal(NonCombatGoal);
    }

    protected override void EveryFrame()
    {
        if (_shouldUpdateGoal)
            UpdateGoal();
    }

    // A carcass is gone long before the scene unwires its components, and must not stay behind in static events.
    protected override void WhenDestroyed()
    {
        // Inactive components are included, unlike in WireComponents, because one may have been
        // switched off after it subscribed.
        foreach (var eventable in Object.GetAllInChildren<IEventable>(includeInactive: true))
            eventable.ClearEvents();
    }

    void WireComponents()
    {
        foreach (var eventable in Object.GetAllInChildren<IEventable>())
            eventable.SetEvents();
    }

    /// <summary>
    /// The announced goal is dropped and the actor asked again, so every update uses the one
    /// mapping in UpdateGoal.
    /// </summary>
    void OnCombatGoalChanged(CombatGoal goal) => UpdateGoal();

    void RelayHit(HitData hit) => OnHit?.Invoke(hit);

    /// <summary>
    /// Combat outranks the rest: only without an actor, or with CombatGoal.None, does the
    /// non-combat goal apply.
    /// </summary>
    void UpdateGoal() =>
        SetGoal(
            _combatActor?.GetGoal() switch
            {
                null or CombatGoal.None => NonCombatGoal,
                CombatGoal.Hide => AITarget.Hide,
                CombatGoal.Attack => AITarget.Attack,
                CombatGoal.Follow => AITarget.Follow,
                CombatGoal.Panic => AITarget.Panic,
                _ => throw new ArgumentOutOfRangeException(nameof(CombatGoal)),
            }
        );

    /// <summary>
    /// An unchanged goal is ignored, so updating every frame does not restart the movement. The
    /// field is set before the event, so listeners that read Goal or GetTarget see the new goal.
    /// </summary>
    void SetGoal(AITarget goal)
    {
        if (goal == _goal)
            return;
        _goal = goal;
        GoalChanged?.Invoke(goal);
    }

    void Die()
    {
        _soundController.PlayEvent(SoundEventType.Death);
        _soundController.DisableWithoutInterruption();
        // Also cuts short the arrow slides still under way, since Embed starts them on this
        // component.
        StopAllRoutines();
        OnDeath?.Invoke();
        OnDeathParametrized?.Invoke(this);
        OnObjectDestroy?.Invoke(Object);
        _aimHelperSphere.SetActive(false);
    }
}

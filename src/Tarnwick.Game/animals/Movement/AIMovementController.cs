/*
 * Receives goals from the AnimalController and turns them into destinations, paths or turns on the
 * spot, which an IMovementComponent carries out. OnTargetChanged makes the first move for a goal
 * and, for all but Scout, announces a gait; EveryFrame then has Pursue renew the move, mostly once
 * the last one is finished. Both work from _goal and share the helpers for routes, pursuit and
 * flight. WhenCreated must run before a goal arrives, since it picks the mover. A pause suspends
 * the frame work until Resume, while death ends it for good.
 */
namespace Tarnwick.Game;

/// <summary>Turns an animal's goal into motion: picks where to go, keeps that fresh, and announces the gait.</summary>
sealed class AIMovementController : Component, IPausable, IMovementController, IEventable
{
    const float TimeToUpdatePosition = 0.2f;
    const float FirstGoalDelaySeconds = 0.5f;
    const float BeyondRadius = 1.1f;
    const float VeerDegrees = 45;
    const int FleeStepDegrees = 30;
    const int ShuffleStepDegrees = 45;
    const float FacingRate = 5;

    /// <summary>An animal without one needs an <see cref="IMovementComponent"/> on its object.</summary>
    internal NavAgent? _agent;
    internal AIRouteController _routeController = null!;
    internal AnimalController _animalController = null!;

    MovementSettings _movementSettings = null!;
    IMovementComponent _movementComponent = null!;
    /// <summary>
    /// The goal acted on here. It can differ from the AnimalController's: when a target is lost
    /// this one turns to Patrol by itself and stays so until the next goal arrives.
    /// </summary>
    AITarget _goal;
    bool _isActive = true;
    bool _isAlive = true;

    /// <summary>The running time at which a destination, a path or a position was last set.</summary>
    float _timeSinceLastTargetPositionSet;

    /// <summary>
    /// Static, so a subscriber hears of every animal's death, and stays referenced until it
    /// unsubscribes. The route is null for an animal that had none.
    /// </summary>
    public static event Action<Route?>? OnClearRoute;

    public event Action<MovementState>? StateChanged;

    public MovementState MovementState { get; private set; }

    bool CanMove => _isActive && _isAlive;

    /// <summary>It has come as near to its prey as it can, and stands.</summary>
    bool IsHeldAtBay => _goal == AITarget.Follow && _agent?.CurrentSpeed == 0 && _movementComponent.ShouldUpdatePath();

    public Vector3 GetDestination() => _movementComponent.Destination;

    public SceneObject? GetCombatTarget() => _animalController.GetTarget();

    /// <summary>
    /// The path is dropped only on the step from active to paused; a repeated call changes nothing.
    /// </summary>
    public void Pause()
    {
        if (_isActive)
            ResetPath();
        _isActive = false;
    }

    /// <summary>
    /// Cannot set a dead animal moving, because CanMove also asks for _isAlive.
    /// </summary>
    public void Resume() => _isActive = true;

    /// <summary>
    /// Ignored while paused or dead, and when the mover says the present position is not valid.
    /// </summary>
    public void SetPosition(Vector3 position)
    {
        if (!CanMove || !IsPositionValid())
            return;
        _movementComponent.TeleportToPosition(position);
        _timeSinceLastTargetPositionSet = Time.Now;
    }

    public void SetEvents()
    {
        _animalController.GoalChanged += OnTargetChanged;
        _animalController.OnDeath += OnDeath;
        // The goal settled at creation was announced before this subscription existed, so the
        // current one is fetched and acted on half a second later.
        CallLater(nameof(DelayedOnTargetChanged), FirstGoalDelaySeconds);
    }

    public void ClearEvents()
    {
        _animalController.GoalChanged -= OnTargetChanged;
        _animalController.OnDeath -= OnDeath;
    }

    protected override void WhenCreated()
    {
        _routeController.Reset();
        _movementSettings = _animalController.Config.MovementSettings;
        _movementComponent =
            _agent != null ? new AgentMover(_agent, _movementSettings) : Object.Require<IMovementComponent>();
    }

    protected override void EveryFrame()
    {
        // A goal may change under a pause; the animal sets off only when play goes on.
        _agent?.IsStopped = !_isActive;
        if (!CanMove)
            return;
        // Pursue can change _goal when a target is lost; the copy keeps the warning naming the
        // goal that was being pursued.
        var goal = _goal;
        // A failure is logged with the goal and scene, and the animal tries again in the next
        // frame.
        try
        {
            Pursue(goal);
        }
        catch (Exception failure)
        {
            Log.Warning($"{Object.Name} AITarget.{goal} {Stage.ActiveSceneName} {failure}");
        }
    }

    /// <summary>
    /// A case whose condition fails does nothing in this frame, which leaves the present path
    /// running. Idle and Scout have no case, and Attack turns the animal every frame.
    /// </summary>
    void Pursue(AITarget goal)
    {
        switch (goal)
        {
            case AITarget.Patrol when _movementComponent.ShouldUpdatePath():
                SetNextPoint();
                break;
            case AITarget.Follow when ShouldFollowAnew():
                FollowTarget();
                // Asked only after FollowTarget, which may have switched to a patrol or set a new
                // path. Without a NavAgent the speed is null, not 0, so such an animal is never
                // held at bay.
                if (IsHeldAtBay)
                    FaceTarget();
                break;
            case AITarget.Hide when _movementComponent.ShouldUpdatePath():
                SetRetreatPoint();
                break;
            case AITarget.Attack:
                FaceTarget();
                break;
            case AITarget.Panic when _movementComponent.ShouldUpdatePath():
                SelectPositionForPanicMode(_movementSettings.RunAwayDistance);
                break;
        }
    }

    void DelayedOnTargetChanged() => OnTargetChanged(_animalController.Goal);

    void OnTargetChanged(AITarget goal)
    {
        if (!_isAlive)
            return;
        _goal = goal;
        switch (goal)
        {
            // Sets neither path nor gait, so whatever the animal was doing carries on.
            case AITarget.Scout:
                break;
            case AITarget.Idle or AITarget.Attack:
                ResetPath();
                SetState(goal == AITarget.Idle ? MovementState.Idle : MovementState.Attack);
                break;
            case AITarget.Patrol:
                ResumePatrol();
                break;
            // Announced first: without a target these fall back to a patrol, whose walk must have the last word.
            case AITarget.Follow:
                SetState(MovementState.Run);
                FollowTarget();
                break;
            case AITarget.Hide:
                // Picking a retreat point never falls back to a patrol, so here the run can be
                // announced afterwards.
                SetRetreatPoint();
                SetState(MovementState.Run);
                break;
            case AITarget.Panic:
                SelectPositionForPanicMode(_movementSettings.RunAwayDistance);
                SetState(MovementState.Run);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(goal));
        }
    }

    /// <summary>
    /// Walking and running set their speed before listeners are told; the other states leave it
    /// alone. A repeated state is announced again.
    /// </summary>
    void SetState(MovementState state)
    {
        if (state is MovementState.Walk or MovementState.Run)
            SetSpeed(state == MovementState.Walk ? _movementSettings.WalkSpeed : _movementSettings.RunSpeed);
        MovementState = state;
        StateChanged?.Invoke(state);
    }

    /// <summary>
    /// An animal without a route spends its patrol standing idle.
    /// </summary>
    void ResumePatrol()
    {
        var hasRoute = _routeController.Route != null;
        if (hasRoute)
            SetDestination(_routeController.ChangePositionToNeighbor());
        else
            ResetPath();
        SetState(hasRoute ? MovementState.Walk : MovementState.Idle);
    }

    void SetNextPoint()
    {
        if (_routeController.Route == null)
            return;
        _routeController.ChangePosition(1);
        if (IsPositionValid())
            SetDestination(_routeController.GetCurrentPosition());
    }

    /// <summary>
    /// The last condition catches an animal standing inside the target's barrier, which must move
    /// out even if its path is unfinished. With a radius of 0 it cannot hold, as no distance is
    /// below 0.
    /// </summary>
    bool ShouldFollowAnew() =>
        _movementComponent.ShouldUpdatePath()
        || Time.Now - _timeSinceLastTargetPositionSet < TimeToUpdatePosition
        || (
            GetCombatTarget() is { } target
            && Vector3.Distance(Object.Position, target.Position) < GetTargetRadius(target)
        );

    void FollowTarget()
    {
        if (GetCombatTarget() is not { } target)
        {
            OnTargetChanged(AITarget.Patrol);
            return;
        }
        var wanted = GetTargetPosition(target);
        // With no ground near the wanted spot, the present path is left as it is.
        if (!_movementComponent.TryGetClosePosition(wanted, out var near))
            return;
        // The sampled ground is tried first, then the exact spot. If the ground is within stopping
        // distance, or neither can be reached, the animal shuffles a short way in the target's
        // direction instead.
        if (
            IsPositionTheSameAsCurrent(near)
            || !(TrySetPath(Object.Position, near) || TrySetPath(Object.Position, wanted))
        )
            SelectVeryClosePointAround(wanted - Object.Position);
    }

    /// <summary>
    /// Aims at the target itself, or, if it has a barrier, at a point just outside it on the
    /// animal's own side, veered by up to 45 degrees. A radius of 10 puts that point 11 units from
    /// the target.
    /// </summary>
    Vector3 GetTargetPosition(SceneObject target)
    {
        var radius = GetTargetRadius(target);
        if (radius <= 0)
            return target.Position;
        var side = Turned((Object.Position - target.Position).Normalized, Rng.Range(0, VeerDegrees));
        return target.Position + side * radius * BeyondRadius;
    }

    /// <summary>
    /// Zero means free to approach: the target has no barrier, or its type is on this animal's
    /// ignore list. A barrier without a type cannot be ignored.
    /// </summary>
    float GetTargetRadius(SceneObject target) =>
        target.Get<IMovementBarrier>() is not { } barrier
        || (barrier.GetBarrierType() is { } type && _movementSettings.BarrierIgnoreList.Contains(type))
            ? 0
            : barrier.GetRadius();

    void FaceTarget()
    {
        if (GetCombatTarget() is not { } target)
        {
            OnTargetChanged(AITarget.Patrol);
            return;
        }
        var facing = Quaternion.LookRotation((target.Position - Object.Position).Normalized);
        // Covers a share of the remaining turn each frame, a tenth at 0.02 seconds, so the turn is
        // quick at first and then eases.
        Object.Rotation = Maths.Slerp(Object.Rotation, facing, Time.Delta * FacingRate);
    }

    void SetRetreatPoint()
    {
        // Without a target the direction runs from the world's origin to the animal.
        var away = Object.Position - (GetCombatTarget()?.Position ?? Vector3.Zero);
        TrySelectPositionAround(away, FleeStepDegrees, _movementSettings.RunAwayDistance);
    }

    // A panicking animal has lost its head: it bolts towards its attacker, not away.
    void SelectPositionForPanicMode(float distance)
    {
        // The subtraction binds before the ??, so a missing target makes the whole left side null
        // and the animal bolts the way it faces.
        var direction = GetCombatTarget()?.Position - Object.Position ?? Object.Forward;
        TrySelectPositionAround(Turned(direction, Rng.Range(-VeerDegrees, VeerDegrees)), FleeStepDegrees, distance);
    }

    /// <summary>
    /// The extra tenth puts the point just past the stopping distance, as a nearer one would be
    /// rejected as already reached: a stopping distance of 2 gives 2.2.
    /// </summary>
    void SelectVeryClosePointAround(Vector3 direction) =>
        TrySelectPositionAround(direction, ShuffleStepDegrees, _movementComponent.GetStoppingDistance() * BeyondRadius);

    /// <summary>
    /// Tries points on a circle round the animal, first in the wanted direction and then turning
    /// step by step, and takes the first that has ground and a complete path. Steps of 30 degrees
    /// give 12 tries, from 0 to 330; steps of 45 give 8. The result is false only when the animal's
    /// own position is not valid.
    /// </summary>
    bool TrySelectPositionAround(Vector3 direction, int stepDegrees, float distance)
    {
        var position = Object.Position;
        for (var degrees = 0; degrees + stepDegrees <= 360; degrees += stepDegrees)
        {
            direction = direction.Normalized.Flat;
            var candidate = position + Turned(direction, degrees) * distance;
            // A point within stopping distance would count as reached at once, so it is passed
            // over like one without ground.
            if (!_movementComponent.TryGetClosePosition(candidate, out var near) || IsPositionTheSameAsCurrent(near))
                continue;
            if (!IsPositionValid())
                return false;

            // Making for ground beyond a wall, it would stand at the wall and choose the same ground again.
            if (!_movementComponent.CalculatePath(position, near, out _))
                continue;
            SetDestination(near);
            return true;
        }
        Log.Info($"{Object.Name} не нашёл точку поблизости, выбираем из предустановленного массива");
        // Every direction failed. Without a holder or a point from it, the old destination stands.
        if (RetreatPointsHolder.Instance?.GetRetreatPoint(position) is { } retreat)
            SetDestination(retreat.Position);
        return true;
    }

    bool IsPositionTheSameAsCurrent(Vector3 point) =>
        Vector3.Distance(point, Object.Position) <= _movementComponent.GetStoppingDistance();

    bool IsPositionValid() => _movementComponent.IsPositionValid();

    void SetSpeed(float speed) => _movementComponent.Speed = speed;

    void SetDestination(Vector3 destination)
    {
        _movementComponent.Destination = destination;
        _timeSinceLastTargetPositionSet = Time.Now;
    }

    /// <summary>
    /// Nothing changes unless a path is found; the caller learns from false that it must try
    /// another spot.
    /// </summary>
    bool TrySetPath(Vector3 origin, Vector3 target)
    {
        if (!CanMove || !_movementComponent.CalculatePath(origin, target, out var points))
            return false;
        _movementComponent.SetPath(points);
        _timeSinceLastTargetPositionSet = Time.Now;
        return true;
    }

    /// <summary>
    /// The movers are asked first, because AgentMover hands the reset to its agent without checking
    /// that it is on the surface.
    /// </summary>
    void ResetPath()
    {
        if (IsPositionValid())
            _movementComponent.ResetPath();
    }

    void OnDeath()
    {
        // Cleared before the event, so that CanMove is already false for anyone who reacts to it.
        _isActive = _isAlive = false;
        OnClearRoute?.Invoke(_routeController.Route);
        // Has to come before the mover is switched off, while the agent can still be on its
        // surface.
        ResetPath();
        DisableMovement();
    }

    void DisableMovement() => _movementComponent.SetActive(false);

    /// <summary>
    /// Turns about the vertical axis, so the direction's height is kept.
    /// </summary>
    static Vector3 Turned(Vector3 direction, float degrees) => Quaternion.Euler(0, degrees, 0) * direction;
}

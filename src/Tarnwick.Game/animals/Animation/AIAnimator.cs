/*
 * Turns movement-state events into animator states: each change looks up a name and speed in a
 * dictionary built once from the configured list, then plays it. SetEvents hooks the events and
 * ClearEvents unhooks them, so the two belong in pairs. Death clears _isAlive, after which
 * movement changes are ignored and only the death and ground-hit animations are still played.
 */
namespace Tarnwick.Game;

/// <summary>Plays the animation of an animal's movement state, and of its death.</summary>
sealed class AIAnimator : Component, IEventable, IPausable
{
    internal AIMovementController? _movementController;
    internal Animator _animator = null!;
    internal List<StateData> stateAnimationList = [];
    internal AnimalController _animalController = null!;
    internal string _deathAnimationName = "";
    internal string _hitGroundAnimationName = "";

    Dictionary<MovementState, AnimationStateData> stateAnimationDictionary = [];
    bool _isAlive = true;

    public void SetEvents()
    {
        _isAlive = true;
        if (_movementController != null)
        {
            _movementController.StateChanged += OnStateChanged;
            // Subscribing alone would play nothing until the next change, so the present state is
            // applied at once.
            OnStateChanged(_movementController.MovementState);
        }
        _animalController.OnDeath += OnDeath;
    }

    public void ClearEvents()
    {
        _movementController?.StateChanged -= OnStateChanged;
        _animalController.OnDeath -= OnDeath;
    }

    public void Pause() => _animator.Enabled = false;

    /// <summary>
    /// Only an animator that was really switched off restarts its lunge, at phase 1 - 0.25 = 0.75;
    /// in other states it is just switched on again.
    /// </summary>
    public void Resume()
    {
        // A pause restarts the cooldown as a strike does, so the lunge goes on from its own strike to stay in time.
        if (!_animator.Enabled && _isAlive && _movementController?.MovementState == MovementState.Attack)
            _animator.Restart(_animator.StateName, phase: 1 - AttackHandler.HeadStart);
        _animator.Enabled = true;
    }

    public void OnHitGround() => Play(_hitGroundAnimationName);

    /// <summary>
    /// A state may be listed once, since ToDictionary throws on a duplicate; one left out throws
    /// when it is entered.
    /// </summary>
    protected override void WhenCreated() =>
        stateAnimationDictionary = stateAnimationList.ToDictionary(entry => entry.State, entry => entry.Data);

    void OnStateChanged(MovementState state)
    {
        if (!_isAlive)
            return;
        var animation = stateAnimationDictionary[state];
        _animator.Speed = animation.Speed;
        Play(animation.Name);
    }

    void OnDeath()
    {
        _isAlive = false;
        Play(_deathAnimationName);
    }

    void Play(string state)
    {
        if (!_animator.HasState(state))
            throw new InvalidOperationException($"Аниматор {_animator.Object.Name} не содержит состояние {state}!");
        _animator.Play(state);
    }
}

/*
 * Hits and calls to SetAttacker both end in Remember, which stores the attacker and, while the
 * memory is active, starts the routine that forgets him. With the memory inactive he stays until
 * another replaces him. The player's sense ignores SetEvents and ClearEvents and is hooked up
 * through the ByPlayer methods instead.
 */
namespace Tarnwick.Game;

/// <summary>Knows who last hit its creature or chose it as prey. The player's tells the rest of the game.</summary>
sealed class DamageSenseTargetSupplier : Component, IEventable
{
    internal bool _isPlayerSense;
    internal float _timeToResetTarget = 5;
    internal SceneObject? _hittableParent;

    List<IHittable> _hittable = [];
    Wait attackerWaiter;
    bool _isMemoryActive = true;
    bool _isAttacked;
    float _lastAttackTime;

    public static event Action<AnimalConfig>? OnSetAttacker;
    public static event Action? OnClearAttacker;

    public SceneObject? AttackerTarget
    {
        // Existence is tested at each reading, so an attacker destroyed in the meantime reads as
        // null.
        get => field.Exists() ? field : null;
        private set;
    }

    public bool IsAttacked => _isAttacked;
    public float LastAttackTime => _lastAttackTime;

    public void SetEvents()
    {
        if (!_isPlayerSense)
            SetEventsByPlayer();
    }

    public void ClearEvents()
    {
        if (!_isPlayerSense)
            ClearEventsByPlayer();
    }

    public void SetEventsByPlayer()
    {
        _hittable = _hittableParent?.GetAllInChildren<IHittable>() ?? [];
        _hittable.ForEach(hittable => hittable.OnHit += OnHit);
        attackerWaiter = Wait.Seconds(_timeToResetTarget);
    }

    public void ClearEventsByPlayer() => _hittable.ForEach(hittable => hittable.OnHit -= OnHit);

    /// <summary>
    /// Leaves the time of the last attack alone, as being chosen is not a hit. For the player's
    /// sense the attacker must have an AnimalController.
    /// </summary>
    public void SetAttacker(SceneObject attacker)
    {
        Remember(attacker);
        if (_isPlayerSense)
            OnSetAttacker?.Invoke(attacker.Require<AnimalController>().Config);
    }

    /// <summary>
    /// Switching off also cancels a forgetting under way; switching on starts none until the next
    /// attacker is remembered.
    /// </summary>
    public void SetMemoryActive(bool state)
    {
        _isMemoryActive = state;
        if (!state)
            StopAllRoutines();
    }

    void OnHit(HitData hit)
    {
        // A bleeding animal is not its own enemy.
        if (!hit.Attacker.Exists() || hit.Attacker == _hittableParent)
            return;
        Remember(hit.Attacker);
        _lastAttackTime = Time.Now;
    }

    void Remember(SceneObject attacker)
    {
        // Restarts the countdown: with 5 seconds, hits at 0 and 3 are forgotten at 8, not at 5.
        StopAllRoutines();
        AttackerTarget = attacker;
        _isAttacked = true;
        if (_isMemoryActive)
            StartRoutine(Forget());
    }

    Routine Forget()
    {
        yield return attackerWaiter;
        AttackerTarget = null;
        _isAttacked = false;
        if (_isPlayerSense)
            OnClearAttacker?.Invoke();
    }
}

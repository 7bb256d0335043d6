/*
 * Supplies the goal an animal follows outside combat. Entering a goal-setting trigger swaps in the
 * trigger's goal and starts a clock that advances each frame; once the clock reaches the goal's
 * time, the earlier goal comes back. Pausing freezes the clock, and a weapon shot within earshot
 * ends the goal early.
 */
namespace Tarnwick.Game;

/// <summary>An animal's goal in peace: its own, or for a while that of the last <see cref="TriggerGoalSetter"/> it entered.</summary>
sealed class TriggerBehaviour : Component, INonCombatGoalSelector, IPausable, ITriggerListener
{
    internal AITarget _currentTarget = AITarget.Patrol;

    AITarget _cachedTarget;
    float _goalTime;
    /// <summary>
    /// Negative infinity means that no trigger goal runs; zero or more is its age in seconds.
    /// </summary>
    float _timeCounter = float.NegativeInfinity;
    bool _isActive = true;

    bool IsTriggerGoalRunning => _timeCounter >= 0;

    public AITarget GetGoal() => _currentTarget;

    public void Pause() => _isActive = false;

    public void Resume() => _isActive = true;

    /// <summary>Ends a running trigger goal in the next frame.</summary>
    public void CutShort() => _goalTime = 0;

    public void WhenTriggerEntered(Collider other)
    {
        if (other.Object.Get<ITriggerAIGoalSetter>() is not { } setter)
            return;
        // A second trigger entered during a running goal must not overwrite the cached goal, or
        // the animal would never return to its own.
        if (!IsTriggerGoalRunning)
            _cachedTarget = _currentTarget;
        (_currentTarget, _goalTime, _timeCounter) = (setter.GetGoal(), setter.GetTime(), 0);
    }

    protected override void WhenEnabled() => ShootHandler.OnShotFromWeapon += OnPlayerShot;

    protected override void WhenDisabled() => ShootHandler.OnShotFromWeapon -= OnPlayerShot;

    protected override void EveryFrame()
    {
        if (!_isActive || !IsTriggerGoalRunning)
            return;
        _timeCounter += Time.Delta;
        if (_goalTime > _timeCounter)
            return;
        _timeCounter = float.NegativeInfinity;
        (_currentTarget, _cachedTarget) = (_cachedTarget, _currentTarget);
    }

    void OnPlayerShot(Weapon weapon)
    {
        if (Earshot.Reaches(weapon, Object))
            CutShort();
    }
}

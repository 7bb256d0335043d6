/*
 * Starts bleeding when the animal's goal becomes panic and keeps it up until death, even if the
 * goal changes again. Each game minute then deals a fixed share of maximum health, while
 * LeaveBlood reschedules itself to drop marks. SetEvents and ClearEvents pair the subscriptions.
 */
namespace Tarnwick.Game;

/// <summary>An animal that has panicked loses health every game minute, and leaves a trail of blood.</summary>
sealed class BleedingComponent : Component, IPausable, IEventable
{
    const float TrailSeconds = 30;
    const int MinutesPerHour = 60;

    internal AnimalController _animalController = null!;
    internal SceneObject _fxSpawnPoint = null!;
    internal Template _bleedingBloodFx = null!;

    /// <summary>Seconds between two marks of the trail.</summary>
    internal float _fxSpawnFrequency;

    /// <summary>Game hours in which bleeding takes a whole health.</summary>
    internal float _hoursToKill;

    bool _isActive = true;
    bool _shouldBleed;
    float _damagePerMinute;

    public static event Action<AnimalConfig>? OnBleedingDeath;

    public void Pause() => _isActive = false;

    public void Resume() => _isActive = true;

    public void SetEvents()
    {
        _animalController.GoalChanged += OnGoalChanged;
        TimeSystem.NewMinute += OnNewMinute;
        _animalController.OnDeath += OnDeath;
        // Catches an animal already in panic, whose change of goal was raised before the
        // subscription.
        OnGoalChanged(_animalController.Goal);
    }

    public void ClearEvents()
    {
        _animalController.GoalChanged -= OnGoalChanged;
        TimeSystem.NewMinute -= OnNewMinute;
        _animalController.OnDeath -= OnDeath;
    }

    void OnGoalChanged(AITarget goal)
    {
        if (goal != AITarget.Panic)
            return;
        _shouldBleed = true;
        // With 100 maximum health and 2 hours to kill, each minute takes 100 / (2 * 60), about
        // 0.83.
        _damagePerMinute = _animalController.GetMaxHealth() / (_hoursToKill * MinutesPerHour);
        LeaveBlood();
    }

    void OnNewMinute(int minute)
    {
        if (_shouldBleed)
            _animalController.Hit(new HitData { Damage = _damagePerMinute, Attacker = Object });
    }

    void LeaveBlood()
    {
        if (!_shouldBleed)
            return;
        // A pause skips the mark but keeps the chain of calls going, so the trail resumes by
        // itself.
        if (_isActive)
            Pool.Return(Pool.Spawn(_bleedingBloodFx, _fxSpawnPoint.Position, _fxSpawnPoint.Rotation), TrailSeconds);
        CallLater(nameof(LeaveBlood), _fxSpawnFrequency);
    }

    void OnDeath()
    {
        // Read before the flag is cleared: a death while bleeding counts, whatever dealt the last
        // damage.
        if (_shouldBleed)
            OnBleedingDeath?.Invoke(_animalController.Config);
        _shouldBleed = false;
    }
}

/*
 * Holds the remaining minutes and takes one off at each TimeSystem.NewMinute while the component
 * is enabled. Every change goes through SetHealth, which stores the number unclamped and tells the
 * listeners. Init has to come before AddHealth, because the ceiling is zero until then and would
 * clamp added fuel away.
 */
namespace Tarnwick.Game;

/// <summary>A fire's fuel, in game minutes.</summary>
sealed class BonfireHealth : Component
{
    int _currentHealth;
    int _maxHealth;

    public event Action? OnChangeHealth;
    public event Action? OnDeath;

    /// <summary>A fire that was out is being fed; the minutes change straight afterwards.</summary>
    public event Action? OnAlive;

    public int CurrentHealth => _currentHealth;
    /// <summary>
    /// Rounded up, so a coefficient of 1.5 on 25 minutes gives 38.
    /// </summary>
    public int MaxHealth => (int)MathF.Ceiling(Bonfire.CampfireCoef * _maxHealth);
    public bool IsAlive => CurrentHealth > 0;
    public float HealthPercent => _maxHealth > 0 ? (float)CurrentHealth / MaxHealth : 0;

    public void Init(Bonfire bonfire)
    {
        _maxHealth = bonfire.Setting.MaxTime;
        if (bonfire.IsTutorial)
            SetHealth(0);
        else
            AddHealth(bonfire.Setting.StartTime);
    }

    public void AddHealth(int addedHealth)
    {
        if (!IsAlive)
            OnAlive?.Invoke();
        SetHealth(Math.Clamp(CurrentHealth + addedHealth, 0, MaxHealth));
    }

    public void SetHealth(int health)
    {
        _currentHealth = health;
        OnChangeHealth?.Invoke();
    }

    public void OnNewMinute(int minute)
    {
        if (!IsAlive)
            return;
        SetHealth(CurrentHealth - 1);
        // Reached only on the tick from 1 to 0; SetHealth(0) by itself raises no OnDeath.
        if (!IsAlive)
            OnDeath?.Invoke();
    }

    protected override void WhenEnabled() => TimeSystem.NewMinute += OnNewMinute;

    protected override void WhenDisabled() => TimeSystem.NewMinute -= OnNewMinute;
}

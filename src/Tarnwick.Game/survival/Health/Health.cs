namespace Tarnwick.Game;

/// <summary>Hit points, of the player, an animal or a tree.</summary>
sealed class Health(float health) : IPausable
{
    float _maxValue = health;
    bool _isActive = true;

    public event Action? OnDie;

    /// <summary>Raised with the <see cref="RelativeHealth"/>.</summary>
    public event Action<float>? OnChange;

    public float CurrentValue { get; private set; } = health;
    public float RelativeHealth => CurrentValue / _maxValue;

    public float GetMaxHealth() => _maxValue;

    /// <summary>Unclamped, and also while paused.</summary>
    public void SetHealth(float value)
    {
        CurrentValue = value;
        OnChange?.Invoke(RelativeHealth);
    }

    /// <summary>Announces nothing.</summary>
    public void SetHealthMax(float health, float max) => (CurrentValue, _maxValue) = (health, max);

    public void Refill() => SetHealth(_maxValue);

    public void IncreaseHealth(float amount)
    {
        if (_isActive)
            SetHealth(Math.Clamp(CurrentValue + amount, 0, _maxValue));
    }

    public void DecreaseHealth(float damage)
    {
        var before = CurrentValue;
        var after = Math.Clamp(before - damage, 0, _maxValue);
        if (!_isActive || after == before)
            return;
        SetHealth(after);
        if (before > 0 && after <= 0)
            OnDie?.Invoke();
    }

    public void Pause() => _isActive = false;

    public void Resume() => _isActive = true;

    public void ClearEvents() => (OnChange, OnDie) = (null, null);
}

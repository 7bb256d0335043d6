/*
 * Ties a part to one BonfireHealth. Init subscribes the hooks and then runs them once, so a part
 * set up late still shows the present state; Fuel throws before that.
 */
namespace Tarnwick.Game;

/// <summary>A part of a fire that follows its fuel.</summary>
abstract class FireFollower : Component
{
    BonfireHealth? _bonfireHealth;

    protected BonfireHealth Fuel => _bonfireHealth ?? throw new InvalidOperationException($"{this} has no fire yet.");
    protected bool IsBurning => _bonfireHealth is { IsAlive: true };

    public virtual void Init(BonfireHealth health)
    {
        // Lets Init run again without each event being handled twice.
        Unsubscribe();
        _bonfireHealth = health;
        health.OnChangeHealth += UpdateHealth;
        health.OnAlive += OnAlive;
        health.OnDeath += OnDeath;
        UpdateHealth();
        if (health.IsAlive)
            OnAlive();
        else
            OnDeath();
    }

    protected virtual void UpdateHealth() { }

    protected abstract void OnAlive();

    protected abstract void OnDeath();

    /// <summary>
    /// Otherwise the fuel's events would keep calling a destroyed part.
    /// </summary>
    protected override void WhenDestroyed() => Unsubscribe();

    void Unsubscribe()
    {
        _bonfireHealth?.OnChangeHealth -= UpdateHealth;
        _bonfireHealth?.OnAlive -= OnAlive;
        _bonfireHealth?.OnDeath -= OnDeath;
    }
}

/*
 * Switches flame and bar together, and redraws the bar only when health has moved enough.
 */
namespace Tarnwick.Game;

/// <summary>The flame of the held torch, and the bar that shows how much of it is left.</summary>
sealed class TorchView : Component
{
    const float HealthDeltaToUpdate = 0.01f;

    internal ParticleEmitter _fireParticle = null!;
    internal SceneObject _healthView = null!;
    internal Image _healthFiller = null!;
    internal Color _fullFillerColor;
    internal Color _middleFillerColor;
    internal Color _lowFillerColor;

    /// <summary>
    /// Starts far below any real share, so the first update always draws.
    /// </summary>
    float _lastHealth = float.MinValue;
    bool _isAlive;

    public void OnAlive(float health)
    {
        // Must come first, because UpdateHealth ignores a torch that is not alive.
        Show(true);
        _fireParticle.Play();
        UpdateHealth(health);
    }

    public void OnDeath() => Show(false);

    public void UpdateHealth(float health)
    {
        // Compares with the last drawn value, so small losses add up: from 0.50, 0.495 is skipped
        // and 0.48 is drawn.
        if (!_isAlive || MathF.Abs(health - _lastHealth) <= HealthDeltaToUpdate)
            return;
        _lastHealth = health;
        _healthFiller.FillAmount = health;
        _healthFiller.Color = Color.Gauge(_lowFillerColor, _middleFillerColor, _fullFillerColor, health);
    }

    void Show(bool isAlive)
    {
        _isAlive = isAlive;
        _healthView.SetActive(isAlive);
        _fireParticle.Object.SetActive(isAlive);
    }
}

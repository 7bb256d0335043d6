/*
 * Draws the state that FireFollower reports: UpdateHealth sets the label, gauge and flame size,
 * while OnAlive and OnDeath switch flames, light and label. The label also follows the player's
 * look, through the outline that Init registers with. While it is shown, it is turned to the
 * player every frame.
 */
namespace Tarnwick.Game;

/// <summary>A fire's flames and light, and the label that tells how long it will burn.</summary>
sealed class BonfireView : FireFollower, IContainsLookEffect, IPausable
{
    const float HealthDeltaToUpdate = 0.01f;
    const int MinutesShownStep = 10;

    internal ParticleEmitter _fireParticle = null!;
    internal float _minParticleScale;
    internal float _maxParticleScale;

    /// <summary>Its whole object is switched, so that embers and a halo can go with it.</summary>
    internal Light _fireLight = null!;
    internal SceneObject _healthView = null!;
    internal Image _healthFiller = null!;
    internal Text _healthTime = null!;
    internal Color _fullFillerColor;
    internal Color _middleFillerColor;
    internal Color _lowFillerColor;

    readonly Vector3 _offset = new(0, 1.5f, 0);
    /// <summary>
    /// Lies so far from any real share that the first UpdateHealth always draws the gauge.
    /// </summary>
    float _lastHealth = float.MinValue;

    /// <summary>
    /// Rounds down to ten minutes by integer division: 137 gives 2 hours and 17 / 10 * 10 = 10,
    /// shown as ~02:10.
    /// </summary>
    public static string FormatTime(int minutes) =>
        $"~{minutes / 60:D2}:{minutes % 60 / MinutesShownStep * MinutesShownStep:D2}";

    public override void Init(BonfireHealth health)
    {
        Object.GetInChildren<Outline>()?.AddEffect(this);
        base.Init(health);
    }

    public void OnStartLook() => ShowLabel(IsBurning);

    public void OnFinishLook() => ShowLabel(false);

    public void Pause()
    {
        if (IsBurning)
            _fireParticle.Pause();
    }

    public void Resume()
    {
        // Without this check, resuming would light the flames of a dead fire.
        if (IsBurning)
            _fireParticle.Play();
    }

    protected override void EveryFrame()
    {
        if (_healthView.ActiveSelf)
            TurnLabelToPlayer();
    }

    protected override void UpdateHealth()
    {
        _healthTime.Value = FormatTime(Fuel.CurrentHealth);
        float share = Fuel.HealthPercent;
        // Compares with the share last drawn, not last seen, so small losses add up. With a
        // maximum of 250 minutes each tick is 0.004, and the gauge redraws on every third.
        if (MathF.Abs(share - _lastHealth) <= HealthDeltaToUpdate)
            return;
        _lastHealth = share;
        _healthFiller.FillAmount = share;
        _healthFiller.Color = Color.Gauge(_lowFillerColor, _middleFillerColor, _fullFillerColor, share);
        _fireParticle.Object.LocalScale = new Vector3(Maths.Lerp(_minParticleScale, _maxParticleScale, share));
    }

    protected override void OnAlive()
    {
        ShowLabel(true);
        _fireParticle.Play();
        _fireLight.Object.SetActive(true);
    }

    protected override void OnDeath()
    {
        ShowLabel(false);
        _fireParticle.Stop();
        _fireLight.Object.SetActive(false);
    }

    void ShowLabel(bool isShown)
    {
        _healthView.SetActive(isShown);
        TurnLabelToPlayer();
    }

    // A canvas is read from behind its forward axis.
    void TurnLabelToPlayer()
    {
        if (PlayerManager.Instance is { } player)
            _healthView.LookAt(2 * _healthView.Position - (player.Object.Position + _offset));
    }
}

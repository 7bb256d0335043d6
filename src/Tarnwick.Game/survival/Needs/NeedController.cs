namespace Tarnwick.Game;

/// <summary>Drives one need: drains it by the minute, feeds it, switches its effects, and hurts while it is empty.</summary>
abstract class NeedController : Component, IEventable
{
    /// <summary>From here up the need refuses food.</summary>
    const float HighUsageLimit = 0.99f;
    const float RewardedRefill = 0.33f;
    const float UsualLossSpeed = 0.5f;

    /// <summary>Keeps the loss per real second the same when days are longer.</summary>
    const float LongDayLossSpeed = 0.75f;

    internal Need _need = null!;
    internal NeedEffectList? _effectsWithMoreCondition;
    internal NeedEffectList? _effectsWithLessCondition;

    /// <summary>At the usual speed a need lasts twice this long.</summary>
    internal float _hoursToEmpty;
    internal float _healthLossPerMinute;
    readonly float _lossSpeedConfigKoef = UsualLossSpeed;

    protected float _needChangePerMinute;
    protected float _additionalChangePerMinute;

    PlayerManager _playerManager = null!;
    int? PreviousHandledMinute { get; set; }

    public event Action<NeedType, float>? OnChangeNeed;

    public float Value => _need.GetNormalizedValue();

    protected static float NeedsCoef => SaveSystem.Instance.Difficulty.NeedsCoef;

    // Before the scene's load, whose values must not be overwritten.
    protected override int StartOrder => -1;

    public void Refill() => _need.Change(float.MaxValue);

    public void RefillNeedByRV() => _need.Change(RewardedRefill);

    public virtual void SetEvents()
    {
        _need.ValueChanged += NeedValueChanged;
        TimeSystem.NewMinute += OnNewMinute;
        GameOverUI.OnRevive += Refill;
        NeedsView.OnRefill += RefillNeedByRV;
        ItemUsageController.OnConsume += OnConsume;
    }

    public virtual void ClearEvents()
    {
        _need.ValueChanged -= NeedValueChanged;
        TimeSystem.NewMinute -= OnNewMinute;
        GameOverUI.OnRevive -= Refill;
        NeedsView.OnRefill -= RefillNeedByRV;
        ItemUsageController.OnConsume -= OnConsume;
    }

    protected override void WhenStarted()
    {
        SetLossSpeed(_lossSpeedConfigKoef);
        _playerManager = PlayerManager.Instance;
        _need.Init();
        _effectsWithMoreCondition?.Init();
        _effectsWithLessCondition?.Init();
        CallLater(nameof(UpdateLossSpeedConfig), RemoteConfig.RetrySeconds);
    }

    /// <param name="elapsed">Minutes since the last one handled: 1, except for the first of a scene.</param>
    protected abstract float ChangeOver(int elapsed);

    void OnNewMinute(int minute)
    {
        var elapsed = minute == 0 ? 1 : minute - (PreviousHandledMinute ?? minute);
        PreviousHandledMinute = minute;
        _need.Change(ChangeOver(elapsed));
    }

    void NeedValueChanged(float value)
    {
        _effectsWithMoreCondition?.Update(_playerManager, value, isDueAbove: true);
        _effectsWithLessCondition?.Update(_playerManager, value, isDueAbove: false);
        if (value == 0)
            _playerManager.Health.DecreaseHealth(_healthLossPerMinute);
        OnChangeNeed?.Invoke(_need.Type, value);
    }

    void OnConsume(Slot consumed, Action<ConsumeResult> answer) => answer(Consume(consumed));

    ConsumeResult Consume(Slot consumed)
    {
        if (Value >= HighUsageLimit)
            return ConsumeResult.Full;
        var restored = consumed.GetRestoreValue(_need.Type);
        if (restored == 0)
            return ConsumeResult.NotTarget;
        _need.Change(restored);
        return ConsumeResult.Apply;
    }

    void UpdateLossSpeedConfig()
    {
        if (RemoteConfig.IsReadyElseRetry(this, nameof(UpdateLossSpeedConfig)))
            SetLossSpeed(TimeSystem.HasLongDays ? LongDayLossSpeed : UsualLossSpeed);
    }

    void SetLossSpeed(float speed) => _needChangePerMinute = -speed / (_hoursToEmpty * TimeSystem.MinutesInHour);
}

namespace Tarnwick.Game;

/// <summary>The player's health: what may hurt him and how much, and what heals him.</summary>
sealed class HealthController : Component, IEventable, IHaveHealth, IHittable, ITutoriable
{
    /// <summary>Below this share of his health, nothing hurts a player who is waiting out a skip.</summary>
    const float LimitToDecreaseOnSkipping = 0.25f;
    const float SleepRefillAfterRefusedHit = 0.99f;
    const float LeastAfterFall = 1;
    const float RewardedRefill = 33;
    const float TutorialWound = 33;

    /// <summary>Food heals by shares of this many hit points, and is refused from here up.</summary>
    const float FoodScale = 100;

    internal float _sleepRefillPerMinute;
    internal float _maxHealth;
    internal CombatActor _playerCombatActor = null!;

    float _currentSleepRefillValue;
    bool _isSleeping;
    bool _isTutorial;
    bool _isInsideRoom;

    public static event Action? OnDie;
    public static event Action<float>? OnChange;
    public static event Action? OnGettingOutsideDamage;
    public static event Action<float>? OnClothDamage;

    public event Action<HitData>? OnHit;

    public Health Health { get; private set; } = null!;
    public float CurrentValue => Health.CurrentValue;

    bool IsSpared => _isSleeping || _isTutorial;

    public void Init()
    {
        Health = new Health(_maxHealth);
        _currentSleepRefillValue = _sleepRefillPerMinute;
    }

    public void LoadHealth(float value) => Health.SetHealth(value);

    public void OnHealthRefill() => Health.Refill();

    public void DecreaseHealth(float value)
    {
        if (IsSpared || (TimeSystem.Instance.IsSkipMode && Health.RelativeHealth < LimitToDecreaseOnSkipping))
            _currentSleepRefillValue *= SleepRefillAfterRefusedHit;
        else
            Health.DecreaseHealth(Scaled(value));
    }

    /// <summary>A fall never kills, whatever the difficulty.</summary>
    public void OnFallDamage(float value)
    {
        if (IsSpared)
            return;
        Health.DecreaseHealth(Math.Max(0, Math.Min(Scaled(value), CurrentValue - LeastAfterFall)));
        OnGettingOutsideDamage?.Invoke();
    }

    public void OnInteraction(
        IWeapon weapon,
        Vector3 shotPosition,
        SceneObject hitPoint,
        SceneObject? bullet,
        SceneObject attacker
    )
    {
        var hit = HitData.From(weapon, shotPosition, hitPoint, bullet, attacker);
        DecreaseHealth(hit.Damage);
        OnHit?.Invoke(hit);
        OnGettingOutsideDamage?.Invoke();
    }

    public void Hit(HitData hitData)
    {
        if (_isInsideRoom)
            return;
        DecreaseHealth(hitData.Damage);
        OnHit?.Invoke(hitData);
        OnClothDamage?.Invoke(hitData.ClothDamage);
        OnGettingOutsideDamage?.Invoke();
    }

    public float GetNormalizedHealth() => Health.RelativeHealth;

    public float GetAbsoluteHealth() => Health.CurrentValue;

    public float GetMaxHealth() => Health.GetMaxHealth();

    public bool IsAlive() => Health.RelativeHealth > 0;

    public void SubscribeToDeathEvent(Action callback) => OnDie += callback;

    public void UnsubscribeToDeathEvent(Action callback) => OnDie -= callback;

    public void SubscribeToHealthChangeEvent(Action<float> callback) => Health.OnChange += callback;

    public void UnsubscribeToHealthChangeEvent(Action<float> callback) => Health.OnChange -= callback;

    public void OnStartTutorial() => _isTutorial = true;

    public void OnUpdateTutorialState(TutorialStateSetting setting)
    {
        if (setting.IsHealthDecrease)
            Health.DecreaseHealth(TutorialWound);
    }

    public void OnFinishTutorial() => _isTutorial = false;

    public void SetEvents()
    {
        SleepHandler.OnSleep += OnSleepChanged;
        GameOverUI.OnRevive += OnRevive;
        TimeSystem.NewMinute += OnNewMinute;
        HealthView.OnRVRefillHealth += OnHealthRefillRV;
        SleepHandler.OnFullRecovery += OnHealthRefill;
        Health.OnDie += OnDieEvent;
        Health.OnChange += OnChangeEvent;
        ItemUsageController.OnConsume += OnConsume;
        ConstructionRoomChecker.OnEnterClosedRoom += OnEnterClosedRoom;
        ConstructionRoomChecker.OnExitClosedRoom += OnExitClosedRoom;
    }

    public void ClearEvents()
    {
        SleepHandler.OnSleep -= OnSleepChanged;
        GameOverUI.OnRevive -= OnRevive;
        TimeSystem.NewMinute -= OnNewMinute;
        HealthView.OnRVRefillHealth -= OnHealthRefillRV;
        SleepHandler.OnFullRecovery -= OnHealthRefill;
        Health.OnDie -= OnDieEvent;
        Health.OnChange -= OnChangeEvent;
        ItemUsageController.OnConsume -= OnConsume;
        ConstructionRoomChecker.OnEnterClosedRoom -= OnEnterClosedRoom;
        ConstructionRoomChecker.OnExitClosedRoom -= OnExitClosedRoom;
    }

    static float Scaled(float damage) =>
        damage * SaveSystem.Instance.Difficulty.HealthCoef * SkillSystem.Instance.DamageLossCoef;

    void OnSleepChanged(bool isSleeping, int minutes, int bedLevel)
    {
        _isSleeping = isSleeping;
        _currentSleepRefillValue = _sleepRefillPerMinute;
    }

    void OnNewMinute(int minute)
    {
        if (_isSleeping)
            Health.IncreaseHealth(_currentSleepRefillValue / SkillSystem.Instance.SleepBonusCoef);
    }

    void OnRevive()
    {
        Health.Refill();
        _playerCombatActor.OnRevive();
    }

    void OnHealthRefillRV() => Health.IncreaseHealth(RewardedRefill);

    void OnConsume(Slot consumed, Action<ConsumeResult> answer) => answer(Consume(consumed));

    ConsumeResult Consume(Slot consumed)
    {
        if (CurrentValue >= FoodScale)
            return ConsumeResult.Full;
        var restored = FoodScale * consumed.GetRestoreHealthValue();
        if (restored <= 0)
            return ConsumeResult.NotTarget;
        Health.IncreaseHealth(restored);
        return ConsumeResult.Apply;
    }

    void OnDieEvent() => OnDie?.Invoke();

    void OnChangeEvent(float relative) => OnChange?.Invoke(relative);

    void OnEnterClosedRoom() => _isInsideRoom = true;

    void OnExitClosedRoom() => _isInsideRoom = false;
}

/*
 * Turns what the player does into a rate of energy change, which the base class asks for each game
 * minute. Moving, load and sleep only set fields that the next minute reads, while a jump or a
 * broken object changes the need at once. The estimate of sleeping time uses the same drain, so it
 * depends on the movement and load of the moment.
 */
namespace Tarnwick.Game;

/// <summary>Energy goes on moving, carrying, chopping and jumping, and comes back with sleep.</summary>
sealed class EnergyController : NeedController
{
    /// <summary>The share by which each bed level shortens sleep.</summary>
    const float BedLevelBonusCoef = 0.05f;
    const float LightLoad = 0.5f;
    const float LightLoadKoef = 0.9f;
    const float HeaviestLoadKoef = 1.25f;

    // Per game minute.
    internal float _changeOnIdle;
    internal float _changeOnWalk;
    internal float _changeOnRun;
    internal float _changeOnSleep;

    // Each time.
    internal float _changeOnBreak;
    internal float _changeOnJump;

    float _currentRefillValue;
    float _multiplierKoef = 1;

    float DrainPerMinute =>
        (_needChangePerMinute + _additionalChangePerMinute)
        * _multiplierKoef
        * NeedsCoef
        * SkillSystem.Instance.EnergyLossCoef;

    /// <summary>The game minutes of sleep that a shelter offers, a day at most.</summary>
    public int GetTimeToRecovery(int bedLevel)
    {
        // Divides the missing energy by the net gain per minute; the extra 1 keeps the cast to int
        // from cutting the sleep short. With 0.5 missing, a share of 1 and a net gain of 0.003
        // this is 166.7, so 167 minutes. A full need gives 1.
        var minutes = Value >= 1 ? 0 : SleepShare(bedLevel) * (1 - Value) / (DrainPerMinute + _changeOnSleep);
        return (int)Math.Clamp(minutes + 1, 0, TimeSystem.MinutesInDay);
    }

    public override void SetEvents()
    {
        base.SetEvents();
        RunController.OnWalk += OnWalk;
        RunController.OnRun += OnRun;
        RunController.OnIdle += OnIdle;
        RigidbodyFirstPersonController.OnJump += OnJump;
        BreakHandler.OnBreak += OnBreak;
        InventoryManager.OnChangeWeight += OnChangeWeight;
        SleepHandler.OnSleep += OnSleep;
        SleepHandler.OnFullRecovery += Refill;
    }

    public override void ClearEvents()
    {
        base.ClearEvents();
        RunController.OnWalk -= OnWalk;
        RunController.OnRun -= OnRun;
        RunController.OnIdle -= OnIdle;
        RigidbodyFirstPersonController.OnJump -= OnJump;
        BreakHandler.OnBreak -= OnBreak;
        InventoryManager.OnChangeWeight -= OnChangeWeight;
        SleepHandler.OnSleep -= OnSleep;
        SleepHandler.OnFullRecovery -= Refill;
    }

    protected override float ChangeOver(int elapsed) => DrainPerMinute + _currentRefillValue;

    /// <summary>How long sleep takes, against the time on bare ground without the skill.</summary>
    static float SleepShare(int bedLevel) => (1 - BedLevelBonusCoef * bedLevel) * SkillSystem.Instance.SleepBonusCoef;

    void OnIdle() => _additionalChangePerMinute = _changeOnIdle;

    void OnWalk() => _additionalChangePerMinute = _changeOnWalk;

    void OnRun() => _additionalChangePerMinute = _changeOnRun;

    void OnJump(float recoverySeconds) => _need.Change(_changeOnJump);

    void OnBreak(SceneObject player, IBreakableObject target) => _need.Change(_changeOnBreak);

    /// <summary>
    /// A load from 0.5 to 1 leaves the drain as it is. Above 1 the drain grows with the load, so
    /// 1.1 costs 1.1 times as much, but 2 costs only 1.25 times.
    /// </summary>
    void OnChangeWeight(float load) =>
        _multiplierKoef = load < LightLoad ? LightLoadKoef : Math.Clamp(load, 1, HeaviestLoadKoef);

    /// <summary>
    /// Dividing by the share speeds up the refill: a share of 0.8 gives 1.25 times _changeOnSleep.
    /// Waking sets it back to 0.
    /// </summary>
    void OnSleep(bool isSleeping, int minutes, int bedLevel) =>
        _currentRefillValue = isSleeping ? _changeOnSleep / SleepShare(bedLevel) : 0;
}

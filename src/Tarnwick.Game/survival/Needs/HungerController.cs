/*
 * Scales the base drain of one need by activity, warmth, difficulty and skill. Movement, sleep and
 * temperature events only replace a coefficient, and the next game minute multiplies them all in
 * ChangeOver. The need's own type decides which skill applies, so the same class serves both
 * needs.
 */
namespace Tarnwick.Game;

/// <summary>Hunger or thirst, which both depend on what the player is doing and on how warm he is.</summary>
sealed class HungerController : NeedController
{
    internal List<ActivityCoefficient> _activityCoefficientList = [];
    internal Need _temperature = null!;
    internal Curve _temperatureCoefficientCurve = null!;

    Dictionary<ActivityType, float> _activityCoefficients = [];
    float _activityCoefficient = 1;
    float _temperatureCoefficient = 1;
    float _bonusKoefficient = 1;

    float SkillCoef =>
        _need.Type == NeedType.Thirst ? SkillSystem.Instance.ThirstLossCoef : SkillSystem.Instance.HungerLossCoef;

    public override void SetEvents()
    {
        base.SetEvents();
        RunController.OnMovementTypeChanged += OnActivityTypeChanged;
        SleepHandler.OnSleep += OnSleepChanged;
        _temperature.ValueChanged += TemperatureNeedChanged;
    }

    public override void ClearEvents()
    {
        base.ClearEvents();
        RunController.OnMovementTypeChanged -= OnActivityTypeChanged;
        SleepHandler.OnSleep -= OnSleepChanged;
        _temperature.ValueChanged -= TemperatureNeedChanged;
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        // Each activity may be listed only once, since a duplicate key throws here.
        _activityCoefficients = _activityCoefficientList.ToDictionary(
            entry => entry.ActivityType,
            entry => entry.Coefficient
        );
        // The events tell only of later changes, so the present state is read once by hand. The
        // dictionary must be filled first, or the lookup would find nothing and leave the
        // coefficient at 1.
        OnActivityTypeChanged(RunController.CurrentMovementType);
        TemperatureNeedChanged(_temperature.GetNormalizedValue());
        _bonusKoefficient = InAppSystem.Instance.OffersData.HungerSpeedKoef;
    }

    protected override float ChangeOver(int elapsed) =>
        (_additionalChangePerMinute + _needChangePerMinute * elapsed)
        * _activityCoefficient
        * _temperatureCoefficient
        * _bonusKoefficient
        * NeedsCoef
        * SkillCoef;

    /// <summary>
    /// An activity that is not in the list keeps the coefficient of the one before it.
    /// </summary>
    void OnActivityTypeChanged(ActivityType activity) =>
        _activityCoefficient = _activityCoefficients.GetValueOrDefault(activity, _activityCoefficient);

    /// <summary>
    /// On waking, the movement of that moment replaces the sleep coefficient.
    /// </summary>
    void OnSleepChanged(bool isSleeping, int recoveryMinutes, int bedLevel) =>
        OnActivityTypeChanged(isSleeping ? ActivityType.Sleep : RunController.CurrentMovementType);

    void TemperatureNeedChanged(float warmth) =>
        _temperatureCoefficient = _temperatureCoefficientCurve.Evaluate(warmth);
}

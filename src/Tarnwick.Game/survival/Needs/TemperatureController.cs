/*
 * Compares the felt temperature with the normal one each game minute and turns the difference into
 * a change of the need. The felt temperature is the outside air plus what PlayerTemperature adds.
 */
namespace Tarnwick.Game;

/// <summary>Warmth rises while the player feels more than the normal temperature, and falls while he feels less.</summary>
sealed class TemperatureController : NeedController
{
    internal float _normalTemperature;
    internal float _needChangePerDegree;

    ExternalTemperatureManager _externalTemperatureManager = null!;
    PlayerTemperature _playerTemperature = null!;

    /// <summary>The degrees felt in the last minute.</summary>
    public float Temperature { get; private set; }

    public override void SetEvents()
    {
        base.SetEvents();
        SleepHandler.OnFullRecovery += Refill;
    }

    public override void ClearEvents()
    {
        base.ClearEvents();
        SleepHandler.OnFullRecovery -= Refill;
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        _externalTemperatureManager = Stage.Find<ExternalTemperatureManager>()!;
        _playerTemperature = PlayerManager.Instance.Temperature;
    }

    protected override float ChangeOver(int elapsed)
    {
        // Stored as well as used, so readers of the property see the reading of the last handled
        // minute, not a live one.
        Temperature = _externalTemperatureManager.CurrentTemperature + _playerTemperature.Temperature;
        // With 5 degrees too few, 0.001 per degree and coefficients of 1, one minute takes 0.005.
        return (Temperature - _normalTemperature)
            * _needChangePerDegree
            * elapsed
            * NeedsCoef
            * SkillSystem.Instance.TemperatureLossCoef;
    }
}

namespace Tarnwick.Game;

sealed class NeedEffectConfig(float normalizedValue, Effect effect)
{
    /// <summary>The threshold.</summary>
    public float NormalizedValue => normalizedValue;
    public Effect Effect => effect;
    public bool IsApplied { get; set; }
}

namespace Tarnwick.Game;

/// <summary>How a need was saved before it became a preference. It is only ever read.</summary>
sealed class NeedData
{
    public float CurrentValue;
    public float MinValue;
    public float MaxValue = 1;
}

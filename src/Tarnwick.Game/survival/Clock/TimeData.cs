namespace Tarnwick.Game;

/// <summary>A moment, in game minutes since midnight of the first day.</summary>
sealed class TimeData
{
    public float Minutes;
}

namespace Tarnwick.Game;

sealed class ShopThoughtSettings
{
    /// <summary>Real seconds.</summary>
    public int DelayBetweenThoughts { get; init; }
    public int MinGameHourToShowThought { get; init; }

    /// <summary>The hints stop once the shop has been opened this many times.</summary>
    public int MaxShowOpeningToShowThought { get; init; }
}

namespace Tarnwick.Game;

/// <summary>From this hour on it snows this hard.</summary>
sealed record SnowSetting
{
    public SnowTypes Type { get; init; }
    public int Hour { get; init; }
}

namespace Tarnwick.Game;

/// <summary>What the player is doing, as the needs see it. The values are keys into their tables.</summary>
enum ActivityType
{
    Idle = 0,
    Walk = 5,
    Run = 15,
    Sleep = 20,
}

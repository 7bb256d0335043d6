namespace Tarnwick.Game;

/// <summary>Marks a trigger that sends a player who has fallen out of the level back to his start point.</summary>
sealed class OutOfLevelDefender : Component;

namespace Tarnwick.Game;

/// <summary>Marks a scrap of the safe's cipher.</summary>
sealed class SafeNote : Component;

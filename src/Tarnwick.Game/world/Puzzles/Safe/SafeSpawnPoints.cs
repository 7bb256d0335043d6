namespace Tarnwick.Game;

/// <summary>Marks the holder of the places where the cipher's scraps may lie.</summary>
sealed class SafeSpawnPoints : Component;

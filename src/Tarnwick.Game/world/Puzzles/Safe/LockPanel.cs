namespace Tarnwick.Game;

/// <summary>Marks the safe's keypad.</summary>
sealed class LockPanel : Component;

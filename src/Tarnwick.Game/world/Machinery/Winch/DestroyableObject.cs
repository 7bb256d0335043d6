namespace Tarnwick.Game;

/// <summary>Marks rigging that can be shot down.</summary>
sealed class DestroyableObject : Component;

namespace Tarnwick.Game;

// PENDING
sealed class ConstructionObject : Component;

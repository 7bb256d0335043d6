namespace Tarnwick.Game;

// PENDING
sealed class ConstructionZoneTrigger : Component;

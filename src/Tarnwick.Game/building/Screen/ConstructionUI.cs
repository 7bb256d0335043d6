namespace Tarnwick.Game;

// PENDING
sealed class ConstructionUI : Component;

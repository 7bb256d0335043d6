namespace Tarnwick.Game;

/// <summary>Marks the rig that footage is recorded with.</summary>
sealed class CreativesHandler : Component;

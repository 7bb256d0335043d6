namespace Tarnwick.Game;

/// <summary>Marks a snowmobile for the look ray.</summary>
sealed class Snowmobile : Component;

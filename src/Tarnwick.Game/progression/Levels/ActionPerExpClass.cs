namespace Tarnwick.Game;

/// <summary>One row of the experience table: what a deed is worth.</summary>
sealed record ActionPerExpClass(PlayerActionTypes Action, int Experience);

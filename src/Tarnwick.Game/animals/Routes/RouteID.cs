namespace Tarnwick.Game;

/// <summary>The key of a group of routes, compared by identity.</summary>
sealed class RouteID;

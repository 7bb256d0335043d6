/*
 * Ties a group's key to the routes drawn for it.
 */
namespace Tarnwick.Game;

sealed record RouteCollection(RouteID ID, List<Route> Routes);

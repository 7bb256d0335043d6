/*
 * One reminder: localization keys for its texts, and its delay in hours.
 */
namespace Tarnwick.Game;

sealed record NotificationData(string LocalCodeHeader, string LocalCodeDescription, int Hours);

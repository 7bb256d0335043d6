/*
 * Pairs a template with a permission; value equality lets BuildingBlockerZone look it up.
 */
namespace Tarnwick.Game;

sealed record BlockedDummy(Template Template, bool IsBuildable);

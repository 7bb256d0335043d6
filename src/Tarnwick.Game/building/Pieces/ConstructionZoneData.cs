/*
 * Pairs a zone's status with its kind, compared by value.
 */
namespace Tarnwick.Game;

sealed record ConstructionZoneData(ConstructionZoneStatuses Status, ConstructionZoneTypes Type);

namespace Tarnwick.Game;

/// <summary>All the zones of one kind that a piece offers.</summary>
sealed record ConstructionTriggerCollection(ConstructionZoneTypes ObjectType, ConstructionZoneTrigger[] ZoneTriggers);

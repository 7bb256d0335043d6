namespace Tarnwick.Game;

/// <param name="Collectable">The pick-up that is created; it must carry a <see cref="PhysicalCollectable"/>.</param>
/// <param name="Chance">Not rolled: every entry drops once.</param>
sealed record LootSettings(Item Item, int Quantity, Template Collectable, float Chance = 1);

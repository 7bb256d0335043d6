namespace Tarnwick.Game;

/// <summary>One kind of material that a repair takes.</summary>
readonly record struct BuildingItem(Item Item, int Count);

namespace Tarnwick.Game;

/// <summary>A layout of the grid for up to <paramref name="Count"/> used slots: square cells and the gaps between them.</summary>
readonly record struct InventoryCellSizeStruct(int Count, int Size, int DeltaX, int DeltaY);

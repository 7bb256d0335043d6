namespace Tarnwick.Content;

/// <summary>A tree with its foot at the origin, and the simpler meshes that stand in for it at a distance.</summary>
sealed record TreeModel(Mesh Mesh, DetailLevel[] Levels, float Height, float TrunkRadius);

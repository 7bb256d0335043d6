namespace Tarnwick.Game;

/// <summary>The batteries, and the socket of each.</summary>
sealed record BatteriesTransforms(Battery[] Batteries, SceneObject[] TargetPoints);

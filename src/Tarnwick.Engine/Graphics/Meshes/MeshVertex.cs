namespace Tarnwick.Engine;

/// <summary>One corner of a triangle. A glow of 1 shows the colour at full strength in any light (embers, lit windows).</summary>
public readonly record struct MeshVertex(Vector3 Position, Color Color, float Glow = 0);

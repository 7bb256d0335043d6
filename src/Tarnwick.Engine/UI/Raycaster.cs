namespace Tarnwick.Engine;

/// <summary>While enabled, the canvas on the same object takes input. A canvas without one follows the canvas around it.</summary>
public sealed class Raycaster : Component;

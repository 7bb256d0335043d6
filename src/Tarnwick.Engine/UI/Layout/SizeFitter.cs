namespace Tarnwick.Engine;

/// <summary>While enabled, lets the layout group on the same object grow or shrink it around its children.</summary>
public sealed class SizeFitter : Component;

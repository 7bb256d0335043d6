namespace Tarnwick.Engine;

/// <summary>A model inside a screen: seen only by a camera whose subject it is, in studio light on a clear background.</summary>
public sealed class Showcase : RenderGroup;

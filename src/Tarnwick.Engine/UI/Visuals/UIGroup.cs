namespace Tarnwick.Engine;

/// <summary>Fades an object together with everything beneath it.</summary>
public sealed class UIGroup : Component
{
    public float Alpha { get; set; } = 1;
}

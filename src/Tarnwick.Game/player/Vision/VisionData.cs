namespace Tarnwick.Game;

/// <summary>One channel of the look ray. Its length includes the metre behind the camera at which it starts.</summary>
sealed record VisionData(VisionTypes Type, LayerMask Layer, UpdateRayTypes UpdateType, float Length)
{
    /// <summary>Layers that hide a target without being one.</summary>
    public LayerMask HiddenBy { get; init; }

    public bool Active { get; set; } = true;
}

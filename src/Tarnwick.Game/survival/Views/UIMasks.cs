namespace Tarnwick.Game;

/// <summary>One overlay, with the seconds that its fades take and the opacity that it is shown at.</summary>
sealed record UIMasks(UIMaskTypes Type, Image Mask, float AnimationTime, float Alpha)
{
    /// <summary>Stays set until it has faded out, so it cannot be shown again meanwhile.</summary>
    public bool IsShowed { get; set; }
}

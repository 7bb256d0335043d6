namespace Tarnwick.Engine;

/// <summary>While enabled, a line around the image on the same object.</summary>
public sealed class ImageOutline : Component
{
    public Color Color { get; set; } = Color.White;
    public float Width { get; set; } = 2;
}

namespace Tarnwick.Engine;

/// <summary>A window onto a picture that repeats in every direction.</summary>
public sealed class RawImage : Graphic
{
    public Picture? Picture { get; set; }
    public Rect UVRect { get; set; } = new(0, 0, 1, 1);
}

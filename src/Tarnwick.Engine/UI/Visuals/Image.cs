namespace Tarnwick.Engine;

/// <summary>A picture, or without one a box with rounded corners. Either can be partly filled.</summary>
public sealed class Image : Graphic
{
    public Picture? Picture { get; set; }

    /// <summary>Draws nothing, and no box, while there is no picture.</summary>
    public bool PictureOnly { get; set; }

    /// <summary>The picture covers the whole rectangle, even if that distorts it.</summary>
    public bool Stretches { get; set; }

    /// <summary>The picture keeps its shape and grows until it covers the whole rectangle, reaching past two of its sides.</summary>
    public bool Covers { get; set; }

    /// <summary>Half the shorter side or more gives a pill or a disc.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Above zero only a line of this width is drawn, along the inside of the edge.</summary>
    public float LineWidth { get; set; }

    /// <summary>How far the box fades outward from its edge: a shadow or a glow.</summary>
    public float Softness { get; set; }

    /// <summary>The box's opacity at its left, top, right and bottom edge, for gradients.</summary>
    public Vector4 EdgeAlphas { get; set; } = Vector4.One;

    public FillMethod FillMethod { get; set; }

    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>Where a band of light crosses the box, as a share of its width; none when null.</summary>
    public float? ShineLocation { get; set; }
}

namespace Tarnwick.Engine;

/// <summary>Anything drawn on a canvas.</summary>
public abstract class Graphic : UIComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The pointer stops here, even where the graphic is transparent.</summary>
    public bool CatchesPointer { get; set; }
}

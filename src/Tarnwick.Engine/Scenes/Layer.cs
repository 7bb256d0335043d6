namespace Tarnwick.Engine;

/// <summary>One of 32 groups by which casts, contacts and cameras choose objects.</summary>
public readonly record struct Layer(int Index)
{
    public static LayerMask operator |(Layer a, Layer b) => (LayerMask)a | b;

    public static LayerMask operator ~(Layer layer) => ~(LayerMask)layer;
}

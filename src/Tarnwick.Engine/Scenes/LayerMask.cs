/*
 * Holds a set of layers as bits, one for each index, so that sets combine with bit operations.
 */
namespace Tarnwick.Engine;

public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask None => default;

    /// <summary>
    /// Layer 3 has bit value 8, so a mask of 12 contains layers 2 and 3.
    /// </summary>
    public bool Contains(Layer layer) => (Bits & (1u << layer.Index)) != 0;

    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);
}

/*
 * Holds a set of layers as one bit each, so that sets combine by bitwise operators and a
 * membership test is one shift.
 */
namespace Zor.Engine.Scenes;

/// <summary>A set of the 32 object layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);
    public static LayerMask None => default;

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        // Layers 0 and 3 give binary 1001; a repeated layer changes nothing.
        foreach (var layer in layers) bits |= 1u << layer;
        return new LayerMask(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public bool Has(int layer) => (Bits >> layer & 1) != 0;
}

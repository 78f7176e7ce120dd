/*
 * A layer set held as one bit per layer, so -1 holds all 32 and intersection is a bitwise and.
 */
namespace Vandrel.Platform;

/// <summary>A set of the 32 object layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(-1);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        // Repeated layers set the same bit again, and no layers give an empty set.
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new(bits);
    }

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);
}

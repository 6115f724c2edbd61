/*
 * Keeps one bit per layer, so layers 1 and 3 make 10.
 */
namespace Pulsefront.Engine.Physics;

/// <summary>A set of node layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
        {
            bits |= 1 << layer;
        }
        return new LayerMask(bits);
    }

    /// <summary>
    /// Shifts count modulo 32, so layer 32 reads layer 0's bit.
    /// </summary>
    public bool Has(int layer) => (Bits & 1 << layer) != 0;
}

/*
 * Keeps layers 0 to 31 as bits of one number, so tests and removals are plain bit operations.
 */
namespace Limelight.Engine.Scenes;

/// <summary>A set of object layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        // Layers 0 and 3 give binary 1001, which is 9.
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new(bits);
    }

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;

    public LayerMask Except(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}

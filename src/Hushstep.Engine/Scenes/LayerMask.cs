/*
 * Packs one bit per layer index into a uint: layers 0 and 3 give 1 | 8 = 9. Indices must lie
 * within 0 to 31.
 */
namespace Hushstep.Engine.Scenes;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask None = new(0);
    public static readonly LayerMask All = new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer.Index;
        return new LayerMask(bits);
    }

    public bool Contains(Layer layer) => (Bits & (1u << layer.Index)) != 0;
}

using Hushstep.Desktop.Rendering.Gpu;
using Hushstep.Engine.Graphics;

namespace Hushstep.Desktop.Rendering;

/// <summary>What things must have in common to be drawn in one call. Colour and tint are free to differ.</summary>
/// <param name="Mesh">Null for geometry that is streamed.</param>
/// <param name="Material">Set only when more of it matters than the other fields tell.</param>
internal readonly record struct BatchKey(
    Pass Pass, int Order, StoredMesh? Mesh, bool IsLit = false, GpuTexture? Texture = null, Material? Material = null);

/// <summary>One draw call in the making.</summary>
internal sealed class Batch
{
    public BatchKey Key { get; private set; }

    /// <summary>Keeps batches of the same pass and order in the order in which they were begun.</summary>
    public int Sequence { get; private set; }

    public List<Instance> Instances { get; } = [];

    /// <summary>The triangles of a streamed batch, in world space.</summary>
    public Mesh Streamed { get; } = new("Streamed") { IsDynamic = true };

    public void Begin(in BatchKey key, int sequence)
    {
        (Key, Sequence) = (key, sequence);
        Instances.Clear();
        Streamed.Clear();
    }
}

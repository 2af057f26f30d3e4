using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hushstep.Desktop.Rendering.Gpu;

/// <summary>
/// Graphics resources that are made on first use and released once they have gone unused for a while. So the engine
/// can drop a mesh or a sprite without telling anybody.
/// </summary>
internal sealed class GpuCache<TKey, TResource>(Func<TKey, TResource> create)
    where TKey : notnull
    where TResource : IDisposable
{
    private const int FramesKept = 600;
    private const int FramesBetweenSweeps = 60;

    private readonly Dictionary<TKey, (TResource Resource, long LastUse)> _entries = [];
    private long _frame;

    public int Count => _entries.Count;

    public TResource this[TKey key]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
            if (Unsafe.IsNullRef(ref entry))
                return (_entries[key] = (create(key), _frame)).Item1;

            entry.LastUse = _frame;
            return entry.Resource;
        }
    }

    public void Clear()
    {
        foreach (var (resource, _) in _entries.Values)
            resource.Dispose();
        _entries.Clear();
    }

    public void EndFrame()
    {
        if (++_frame % FramesBetweenSweeps != 0)
            return;

        foreach (var (key, (resource, lastUse)) in _entries)
        {
            if (_frame - lastUse > FramesKept && _entries.Remove(key))
                resource.Dispose();
        }
    }
}

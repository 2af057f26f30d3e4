/*
 * Hands out one batch per key until Clear, then sorts those in use for drawing. The dictionary's
 * count also tells how many batches at the list's start are taken.
 */
using System.Runtime.InteropServices;

namespace Hushstep.Desktop.Rendering;

/// <summary>Gathers batches by key. They are used again from frame to frame, so a steady scene allocates nothing.</summary>
internal sealed class BatchList
{
    private readonly Dictionary<BatchKey, Batch> _byKey = [];
    private readonly List<Batch> _batches = [];

    public Batch this[in BatchKey key]
    {
        get
        {
            if (_byKey.TryGetValue(key, out var batch))
                return batch;

            if (_byKey.Count == _batches.Count)
                _batches.Add(new Batch());
            batch = _batches[_byKey.Count];
            batch.Begin(key, _byKey.Count);
            return _byKey[key] = batch;
        }
    }

    public void Clear() => _byKey.Clear();

    public ReadOnlySpan<Batch> InDrawingOrder()
    {
        // Sorts the list itself, but only its used part, so the spare batches stay behind it.
        var used = CollectionsMarshal.AsSpan(_batches)[.._byKey.Count];
        used.Sort(static (a, b) => Rank(a).CompareTo(Rank(b)));
        return used;
    }

    /// <summary>
    /// The sort is not stable, so Sequence settles ties.
    /// </summary>
    private static (int, int, int) Rank(Batch batch) => ((int)batch.Key.Pass, batch.Key.Order, batch.Sequence);
}

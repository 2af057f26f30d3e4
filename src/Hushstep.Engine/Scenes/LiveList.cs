namespace Hushstep.Engine.Scenes;

/// <summary>
/// A set that keeps its order and may change while it is walked: a removed item is skipped, and an added one is
/// reached in the same walk. Walking it allocates nothing.
/// </summary>
public sealed class LiveList<T> where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private int _walkers;

    public int Count => _slotOf.Count;

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        _walkers++;
        return new Enumerator(this);
    }

    internal void Add(T item)
    {
        // A list that is never walked must not grow with every item that passes through it.
        if (_slots.Count > 2 * Count)
            CloseGaps();
        if (_slotOf.TryAdd(item, _slots.Count))
            _slots.Add(item);
    }

    internal void Remove(T item)
    {
        if (_slotOf.Remove(item, out var slot))
            _slots[slot] = null;
    }

    private void CloseGaps()
    {
        if (_walkers > 0 || _slots.Count == Count)
            return;

        var used = 0;
        for (var slot = 0; slot < _slots.Count; slot++)
        {
            if (_slots[slot] is not { } item)
                continue;
            if (slot != used)
            {
                _slots[used] = item;
                _slotOf[item] = used;
            }

            used++;
        }

        _slots.RemoveRange(used, _slots.Count - used);
    }

    public struct Enumerator(LiveList<T> list) : IDisposable
    {
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < list._slots.Count)
            {
                if (list._slots[_next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => list._walkers--;
    }
}

namespace Hushstep.Desktop.Rendering;

/// <summary>
/// Tells the casters that stand still from those that move, so that a shadow map seen from a still view keeps the
/// depth of the first and draws only the second. A caster is the same only if its mesh, place and colour are.
/// </summary>
internal sealed class SettledCasters
{
    private readonly HashSet<ShadowCaster> _kept = [];
    private HashSet<ShadowCaster> _previous = [];
    private HashSet<ShadowCaster> _current = [];
    private Matrix4x4 _keptView;
    private Matrix4x4 _lastView;

    public enum Plan
    {
        /// <summary>Draw every caster, as if nothing were kept.</summary>
        DrawAll,

        /// <summary>Draw <see cref="Kept"/> into the kept map first, then continue as for <see cref="Reuse"/>.</summary>
        Refill,

        /// <summary>Start from the kept map, and draw <see cref="Moving"/> over it.</summary>
        Reuse,
    }

    /// <summary>The casters whose depth is kept, as of the last <see cref="Plan.Refill"/>.</summary>
    public List<ShadowCaster> Kept { get; } = [];

    /// <summary>The casters of this frame that the kept map lacks.</summary>
    public List<ShadowCaster> Moving { get; } = [];

    /// <summary>Takes this frame's casters and the map's projection, and says how to draw the map.</summary>
    public Plan Update(List<ShadowCaster> casters, in Matrix4x4 view)
    {
        (_previous, _current) = (_current, _previous);
        _current.Clear();
        _current.UnionWith(casters);
        var isSteady = view == _lastView;
        _lastView = view;
        Moving.Clear();

        if (Kept.Count > 0 && view == _keptView && _kept.IsSubsetOf(_current))
        {
            // Casters that have come to rest since are drawn every frame until there are enough to be worth keeping.
            var newlySettled = 0;
            foreach (var caster in _current)
            {
                if (_kept.Contains(caster))
                    continue;

                Moving.Add(caster);
                newlySettled += _previous.Contains(caster) ? 1 : 0;
            }

            if (!isSteady || newlySettled <= Kept.Count / 4)
                return Plan.Reuse;
        }

        Forget();
        Moving.Clear();
        if (isSteady)
        {
            foreach (var caster in _current)
                (_previous.Contains(caster) ? Kept : Moving).Add(caster);
        }

        if (Kept.Count == 0)
        {
            Moving.Clear();
            Moving.AddRange(_current);
            return Plan.DrawAll;
        }

        _keptView = view;
        _kept.UnionWith(Kept);
        return Plan.Refill;
    }

    private void Forget()
    {
        Kept.Clear();
        _kept.Clear();
    }
}

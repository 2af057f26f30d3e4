namespace Hushstep.Desktop.Rendering;

/// <summary>
/// Tells the casters that have stood still for a while from the others, so that a shadow map can keep the depth of
/// the first and draw only the second. A caster is the same only if its mesh, place and colour are.
/// </summary>
internal sealed class SettledCasters
{
    // Half a second. A guard that stops for a moment would otherwise be kept, and make the map be drawn again.
    private const int FramesToSettle = 30;

    private readonly HashSet<ShadowCaster> _kept = [];
    private Dictionary<ShadowCaster, int> _ages = [];
    private Dictionary<ShadowCaster, int> _lastAges = [];

    public enum Plan
    {
        /// <summary>Draw <see cref="Moving"/>, which then holds every caster in view, as if nothing were kept.</summary>
        DrawAll,

        /// <summary>Draw <see cref="Kept"/> into a new kept map first, then continue as for <see cref="Reuse"/>.</summary>
        Refill,

        /// <summary>Start from the kept map, and draw <see cref="Moving"/> over it.</summary>
        Reuse,
    }

    /// <summary>The casters whose depth is kept, as of the last <see cref="Plan.Refill"/>.</summary>
    public List<ShadowCaster> Kept { get; } = [];

    /// <summary>The casters in view that the kept map lacks.</summary>
    public List<ShadowCaster> Moving { get; } = [];

    /// <param name="all">Every caster of this frame, in view or not.</param>
    /// <param name="shown">The casters whose shadows may be seen in this view.</param>
    /// <param name="isCovered">Whether the kept map still covers this view's map, with the same texels and sun.</param>
    /// <param name="newArea">The part of the world that a map kept from now on would cover.</param>
    public Plan Update(ReadOnlySpan<ShadowCaster> all, List<ShadowCaster> shown, bool isCovered, in Frustum newArea)
    {
        (_lastAges, _ages) = (_ages, _lastAges);
        _ages.Clear();
        foreach (ref readonly var caster in all)
            _ages[caster] = _lastAges.TryGetValue(caster, out var age) ? age + 1 : 0;

        Moving.Clear();
        if (Kept.Count > 0 && isCovered && Kept.TrueForAll(_ages.ContainsKey))
        {
            // Casters that have come to rest since are drawn every frame until there are enough to be worth keeping.
            var newlySettled = 0;
            foreach (var caster in shown)
            {
                if (_kept.Contains(caster))
                    continue;

                Moving.Add(caster);
                newlySettled += _ages[caster] >= FramesToSettle ? 1 : 0;
            }

            if (newlySettled <= Kept.Count / 4)
                return Plan.Reuse;
        }

        Kept.Clear();
        _kept.Clear();
        Moving.Clear();
        foreach (var (caster, age) in _ages)
        {
            if (age >= FramesToSettle && newArea.MayShow(caster.Bounds))
                Kept.Add(caster);
        }

        _kept.UnionWith(Kept);
        foreach (var caster in shown)
        {
            if (!_kept.Contains(caster))
                Moving.Add(caster);
        }

        return Kept.Count > 0 ? Plan.Refill : Plan.DrawAll;
    }
}

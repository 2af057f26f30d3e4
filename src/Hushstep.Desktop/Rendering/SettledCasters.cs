namespace Hushstep.Desktop.Rendering;

/// <summary>
/// Tells the casters that have stood still for a while from the others, so that a shadow map can keep the depth of
/// the first and draw only the second. A caster is the same only if its mesh, place and colour are. Casters that
/// settle join those kept; one that moves or goes makes the kept map be drawn again.
/// </summary>
internal sealed class SettledCasters
{
    // Half a second. A guard that stops for a moment would otherwise be kept, and make the map be drawn again.
    private const int FramesToSettle = 30;

    private readonly HashSet<ShadowCaster> _kept = [];
    private readonly HashSet<StoredMesh> _restless = [];
    private Dictionary<ShadowCaster, int> _ages = [];
    private Dictionary<ShadowCaster, int> _lastAges = [];

    public enum Plan
    {
        /// <summary>Draw <see cref="Moving"/>, which holds every caster in view then, as if nothing were kept.</summary>
        DrawAll,

        /// <summary>Draw <see cref="Kept"/> into a new kept map, then continue as for <see cref="Reuse"/>.</summary>
        Refill,

        /// <summary>
        /// Draw <see cref="Joined"/> into the kept map, then start from the kept map and draw <see cref="Moving"/> over
        /// it.
        /// </summary>
        Reuse,
    }

    /// <summary>
    /// The casters whose depth is kept: those of the last <see cref="Plan.Refill"/>, and those that joined since.
    /// </summary>
    public List<ShadowCaster> Kept { get; } = [];

    /// <summary>The casters in view that the kept map lacks.</summary>
    public List<ShadowCaster> Moving { get; } = [];

    /// <summary>The casters that joined <see cref="Kept"/> in this frame, to be drawn into the kept map.</summary>
    public List<ShadowCaster> Joined { get; } = [];

    /// <param name="all">Every caster of this frame, in view or not.</param>
    /// <param name="shown">The casters whose shadows may be seen in this view.</param>
    /// <param name="isCovered">Whether the kept map still covers this view's map, with the same texels and sun.</param>
    /// <param name="keptArea">The part of the world that the kept map covers.</param>
    /// <param name="newArea">The part of the world that a map kept from now on would cover.</param>
    public Plan Update(
        ReadOnlySpan<ShadowCaster> all, List<ShadowCaster> shown, bool isCovered, in Frustum keptArea,
        in Frustum newArea)
    {
        (_lastAges, _ages) = (_ages, _lastAges);
        _ages.Clear();
        foreach (ref readonly var caster in all)
            _ages[caster] = _lastAges.TryGetValue(caster, out var age) ? age + 1 : 0;

        Joined.Clear();
        var plan = Kept.Count > 0 && isCovered ? Keep(keptArea) : Plan.Refill;
        if (plan == Plan.Refill)
        {
            Kept.Clear();
            _kept.Clear();
            foreach (var (caster, age) in _ages)
            {
                if (age >= FramesToSettle && !_restless.Contains(caster.Mesh) && newArea.MayShow(caster.Bounds))
                    Kept.Add(caster);
            }

            _kept.UnionWith(Kept);
        }

        Moving.Clear();
        foreach (var caster in shown)
        {
            if (!_kept.Contains(caster))
                Moving.Add(caster);
        }

        return Kept.Count > 0 ? plan : Plan.DrawAll;
    }

    // Adds the casters that have just settled, unless some of those kept have moved or gone.
    private Plan Keep(in Frustum keptArea)
    {
        var gone = Kept.Count(caster => !_ages.ContainsKey(caster));
        if (gone > 0)
        {
            // A few moved: copies of their meshes, such as a figure's legs, are not kept again. Most went: the scene
            // has changed, and what moved in the last one says nothing about this one.
            if (gone * 4 < Kept.Count)
                _restless.UnionWith(Kept.Where(caster => !_ages.ContainsKey(caster)).Select(caster => caster.Mesh));
            else
                _restless.Clear();
            return Plan.Refill;
        }

        foreach (var (caster, age) in _ages)
        {
            if (age == FramesToSettle && !_restless.Contains(caster.Mesh) && keptArea.MayShow(caster.Bounds)
                && _kept.Add(caster))
            {
                Kept.Add(caster);
                Joined.Add(caster);
            }
        }

        return Plan.Reuse;
    }
}

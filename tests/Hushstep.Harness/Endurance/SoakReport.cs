namespace Hushstep.Harness.Endurance;

/// <summary>What went wrong in one or more long runs, and how often each kind of thing happened in them.</summary>
public sealed class SoakReport
{
    private readonly Dictionary<Happening, int> _counts = [];

    public List<string> Errors { get; } = [];

    /// <summary>The states from which play could not be reached again.</summary>
    public List<string> DeadEnds { get; } = [];

    public List<string> LedgerMismatches { get; } = [];

    public IEnumerable<string> Findings => Errors.Concat(DeadEnds).Concat(LedgerMismatches);

    public int this[Happening kind] => _counts.GetValueOrDefault(kind);

    public void Count(Happening kind) => _counts[kind] = this[kind] + 1;
}

namespace Hushstep.Engine;

/// <summary>A seedable generator (SplitMix64) that gives the same numbers on every machine and runtime.</summary>
public sealed class RandomGenerator(int seed)
{
    private const int FractionSteps = (1 << 24) - 1;

    private ulong _state = (ulong)seed;

    public void Seed(int value) => _state = (ulong)value;

    /// <summary>A uniform value in [0, 1].</summary>
    public float Value() => (Next() >> 40) / (float)FractionSteps;

    /// <summary>A uniform value in [<paramref name="min"/>, <paramref name="max"/>].</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A uniform integer below <paramref name="maxExclusive"/>; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : (int)(min + (long)(Next() % (ulong)((long)maxExclusive - min)));

    public T Pick<T>(IReadOnlyList<T> candidates) => candidates[Range(0, candidates.Count)];

    private ulong Next()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}

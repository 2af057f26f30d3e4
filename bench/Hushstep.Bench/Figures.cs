/*
 * Prints the benchmarks' figures and picks medians and percentiles from their samples.
 */
namespace Hushstep.Bench;

/// <summary>Prints measurements, one <c>name: number</c> per line.</summary>
internal static class Figures
{
    public static void Print(string name, double value) => Console.WriteLine($"{name}: {value:0.###}");

    public static double Median(IEnumerable<double> samples) => Percentile(samples, 50);

    /// <summary>
    /// Takes the nearest sample without interpolating: the median of five is sorted[2], that of two
    /// is sorted[0], as 0.5 rounds to even. Needs at least one sample.
    /// </summary>
    public static double Percentile(IEnumerable<double> samples, double percent)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[(int)Math.Round((sorted.Length - 1) * percent / 100)];
    }
}

/*
 * Runs the one benchmark named on the command line; a missing, extra or unknown name lists the
 * choices and returns 2.
 */
using Hushstep.Bench;

Dictionary<string, Action> benchmarks = new()
{
    ["frame"] = FrameBenchmark.Run,
    ["draw"] = Hushstep.Bench.DrawBenchmark.Run,
    ["balance"] = BalanceBenchmark.Run,
    ["soak"] = SoakBenchmark.Run,
    ["resources"] = ResourcesBenchmark.Run,
};

if (args is not [var name] || !benchmarks.TryGetValue(name, out var run))
{
    Console.Error.WriteLine($"Name one benchmark: {string.Join(" | ", benchmarks.Keys)}");
    return 2;
}

run();
return 0;

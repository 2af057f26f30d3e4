using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Hushstep.WindowTests.Driver;

/// <summary>Waits in real time. The limit is generous, because it only costs time when a test fails.</summary>
internal static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(50);

    public static void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Limit)
                throw new TimeoutException($"Not within {Limit.TotalSeconds} s: {what}");
            Thread.Sleep(Interval);
        }
    }
}

using Hushstep.Engine.Timing;
using Hushstep.Game.Services;
using Hushstep.Platform.Configuration;
using Hushstep.Platform.Http;

namespace Hushstep.Harness;

// The stepped clock outruns a real server by far, so a test that talks to one waits for it between steps.
public partial class HeadlessHost
{
    private static readonly TimeSpan ServerPatience = TimeSpan.FromSeconds(30);

    /// <summary>Like <see cref="Run"/>, but every request is answered before the next step.</summary>
    public void RunWithNetwork(float seconds)
    {
        var http = (BoundedHttpClient)Providers.Current.Http;
        for (var left = (seconds * GameClock.StepsPerSecond).RoundToInt(); left > 0; left--)
        {
            WaitInRealTime(() => http.PendingRequests == 0);
            Step();
        }
    }

    /// <summary>Lets the remote configuration arrive, without running its fetch out of time.</summary>
    public void WaitForRemoteConfig() => WaitInRealTime(() =>
    {
        if (!RemoteConfig.IsFetched && Providers.Current.Configuration.LastFetchStatus != FetchStatus.Pending)
            Step();
        return RemoteConfig.IsFetched;
    });

    /// <summary>Waits, with every clock of the game standing still, for something that another thread does.</summary>
    public static void WaitInRealTime(Func<bool> condition)
    {
        if (!SpinWait.SpinUntil(condition, ServerPatience))
            throw new TimeoutException($"Still waiting for another thread after {ServerPatience}.");
    }
}

using System.Globalization;
using Hushstep.Engine.Timing;
using Hushstep.Platform.Http;

namespace Hushstep.Game.Services;

/// <summary>Probes the network every few seconds, moving on to another endpoint when one fails.</summary>
public sealed class InternetChecker : Component
{
    public const float AUTO_CHECK_TIME_SECONDS = 3;
    public const float TIMEOUT_TIME_SECONDS = 6;

    private const string Zone = "GMT";
    private const string DatePattern = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";

    private Probe _nextProbe = Probe.Public;
    private bool dispatchServerTime;
    private float currentTimeout;

    /// <summary>Raised with the availability after the first probe and after every change.</summary>
    public static event Action<bool>? OnStatusChange;

    public static event Action? OnServerTimeRefresh;

    /// <summary>Raised once in an offline spell, when it has lasted a while.</summary>
    public static event Action? OnConnectionTimeOut;

    private enum Probe
    {
        Public,
        Studio,
        SecondStudio,
    }

    public static DateTime ServerTimeUtc { get; private set; }

    public bool isInternetAvailable { get; private set; }

    public bool firstCheckingInProgress { get; private set; }

    public bool timedOut { get; private set; }

    /// <summary>Starts one probe. Its result arrives in a later step.</summary>
    public void CheckConnection()
    {
        var probe = _nextProbe;
        var address = probe == Probe.Public
            ? Providers.Current.Settings.PublicProbeUrl
            : BaseConstants.KESTRELMOOR_SERVER_URL;
        Providers.Current.Http.GetAsync(address).ContinueOnMainThread(request => EndProbe(probe, request.Result));
    }

    protected override void OnFirstFrame()
    {
        firstCheckingInProgress = true;
        CheckConnection();
        StartRoutine(CheckPeriodically());
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
            CheckConnection();
    }

    private IEnumerator<Wait> CheckPeriodically()
    {
        while (true)
        {
            yield return Wait.Seconds(AUTO_CHECK_TIME_SECONDS);
            CheckConnection();
            if (isInternetAvailable)
                continue;

            if (currentTimeout <= 0 && !timedOut)
            {
                Log.Info("TIMEOUT");
                timedOut = true;
                OnConnectionTimeOut?.Invoke();
            }

            currentTimeout -= AUTO_CHECK_TIME_SECONDS;
        }
    }

    private void EndProbe(Probe probe, HttpResult www)
    {
        // An answer without a usable date still proves that we are online, but another endpoint gets the next probe.
        if (www.Error is null && TryParseDate(www.DateHeader, out var serverTime))
        {
            ServerTimeUtc = serverTime;
            dispatchServerTime = true;
        }
        else
        {
            _nextProbe = After(probe);
        }

        CheckEnd(www);
    }

    private Probe After(Probe failed) => failed switch
    {
        Probe.Public => Probe.Studio,

        // Probes overlap: a late failure must not undo the way back to the public site.
        Probe.Studio when _nextProbe != Probe.Public => Probe.SecondStudio,
        _ => Probe.Public,
    };

    private void CheckEnd(HttpResult www)
    {
        var wasAvailable = isInternetAvailable;
        isInternetAvailable = www.Error is null;
        if (isInternetAvailable != wasAvailable || firstCheckingInProgress)
        {
            firstCheckingInProgress = false;
            OnStatusChange?.Invoke(isInternetAvailable);
            timedOut = false;
            if (!isInternetAvailable)
                currentTimeout = TIMEOUT_TIME_SECONDS;
        }

        if (dispatchServerTime)
        {
            dispatchServerTime = false;
            OnServerTimeRefresh?.Invoke();
        }
    }

    private static bool TryParseDate(string? header, out DateTime utc) => DateTime.TryParseExact(
        header?.Split(Zone)[0] + Zone,
        DatePattern,
        CultureInfo.InvariantCulture,
        DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
        out utc);
}

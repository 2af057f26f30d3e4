using Hushstep.Engine.Timing;

namespace Hushstep.Platform.Ads;

/// <summary>One full-screen ad while it is up: what its view shows, and what the player can do with it.</summary>
public sealed class AdPlayback
{
    public const int InterstitialSeconds = 2;
    public const int RewardedVideoSeconds = 5;

    private readonly int _length;
    private readonly Action<AdEvent> _report;
    private int _steps;
    private bool _isClosed;

    internal AdPlayback(string campaign, bool isRewarded, Action<AdEvent> report)
    {
        Campaign = campaign;
        IsRewarded = isRewarded;
        _length = (isRewarded ? RewardedVideoSeconds : InterstitialSeconds) * GameClock.StepsPerSecond;
        _report = report;
    }

    public string Campaign { get; }

    public bool IsRewarded { get; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => (float)_steps / _length;

    public int SecondsLeft => (_length - _steps + GameClock.StepsPerSecond - 1) / GameClock.StepsPerSecond;

    public bool IsFinished => _steps == _length;

    /// <summary>A video may be left early, at the cost of its reward. An interstitial must be sat out.</summary>
    public bool CanClose => IsRewarded || IsFinished;

    public void Click() => _report(AdEvent.Clicked);

    /// <summary>Closes the ad if it may be closed.</summary>
    public void Close()
    {
        if (!CanClose || _isClosed)
            return;

        _isClosed = true;
        _report(AdEvent.Closed);
    }

    internal void Step()
    {
        if (IsFinished)
            return;

        _steps++;
        if (IsFinished && IsRewarded)
            _report(AdEvent.Rewarded);
    }
}

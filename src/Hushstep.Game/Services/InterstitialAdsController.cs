using Hushstep.Game.Core;

namespace Hushstep.Game.Services;

/// <summary>
/// Asks for an interstitial when an even level, from the fourth on, is won or lost. A scene creates it before the
/// <see cref="Toolbox"/>, so that it hears of a win while the player's level is still the one just played.
/// </summary>
public sealed class InterstitialAdsController : Component
{
    private const int FirstLevelWithAds = 4;

    public void ShowInterstitial() => AdsHelperMediation.Instance.interstitial.Show(CountIfSeen);

    protected override void OnCreated()
    {
        GameEventSystem.OnGameComplete += GameEnd;
        GameEventSystem.OnGameOver += GameEnd;
    }

    private static void CountIfSeen(bool wasSeen)
    {
        if (!wasSeen)
            return;

        var player = Toolbox.instance.playerData;
        player.playerStats.interstitialAdsWatched++;
        Analytics.LogEvent(AnalyticsEvent.INTERSTITIAL_AD, [new(AnalyticsParameter.LEVEL, player.level)]);
    }

    private void GameEnd()
    {
        var level = Toolbox.instance.playerData.level;
        if (level >= FirstLevelWithAds && int.IsEvenInteger(level))
            ShowInterstitial();
    }
}

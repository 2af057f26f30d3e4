using Hushstep.Game.Core;
using Hushstep.Game.Services;
using Hushstep.Game.UI.Framework;

namespace Hushstep.Game.UI.Play;

/// <summary>Steps that the screens around a level share.</summary>
internal static class PlayFlow
{
    /// <summary>
    /// Asks for a rewarded video. A video can pay long after it was asked for, once the offer has gone: only a reward
    /// that <paramref name="isDue"/> still is gets given, and reported under <paramref name="analyticsEvent"/> first.
    /// </summary>
    public static void WatchVideo(string? analyticsEvent, Func<bool> isDue, Action give, Action? failed = null) =>
        AdsHelperMediation.Instance.rewardedVideo.Show(isEarned =>
        {
            if (!isEarned)
            {
                failed?.Invoke();
                return;
            }

            if (!isDue())
                return;

            if (analyticsEvent is not null)
                Analytics.LogEvent(analyticsEvent, [new(AnalyticsParameter.LEVEL, Toolbox.instance.playerData.level)]);
            give();
        });

    public static void ReturnToMenu()
    {
        ScreenHolder.ShowScreen(EScreenId.MainMenuScreen);
        GameEventSystem.BackToMenuAfterGame();
    }
}

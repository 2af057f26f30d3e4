using Hushstep.Game.Core;
using Hushstep.Game.Services;
using Hushstep.Game.UI.Framework;

namespace Hushstep.Game.UI.Play;

/// <summary>Steps that the screens around a level share.</summary>
internal static class PlayFlow
{
    /// <summary>
    /// Asks for a rewarded video. One that pays is reported under <paramref name="analyticsEvent"/> first.
    /// </summary>
    public static void WatchVideo(string? analyticsEvent, Action paid, Action? failed = null) =>
        AdsHelperMediation.Instance.rewardedVideo.Show(isEarned =>
        {
            if (isEarned && analyticsEvent is not null)
                Analytics.LogEvent(analyticsEvent, [new(AnalyticsParameter.LEVEL, Toolbox.instance.playerData.level)]);
            (isEarned ? paid : failed)?.Invoke();
        });

    public static void ReturnToMenu()
    {
        ScreenHolder.ShowScreen(EScreenId.MainMenuScreen);
        GameEventSystem.BackToMenuAfterGame();
    }
}

using Hushstep.Engine.UI;
using Hushstep.Game.Services;
using Hushstep.Game.UI.Framework;

namespace Hushstep.Game.UI.Menus;

/// <summary>Says that there is no video to watch. A click anywhere closes it.</summary>
public sealed class NoAdsPopup : ScreenView, IPressListener
{
    public override void FadeIn()
    {
        Analytics.LogEvent(AnalyticsEvent.NO_ADS_POPUP);
        base.FadeIn();
    }

    public override void OnNavigationBackClicked() => Close();

    public void OnPointerClick(PointerEvent pointer) => Close();

    public void Close() => ScreenHolder.ClosePopup(screenId);
}

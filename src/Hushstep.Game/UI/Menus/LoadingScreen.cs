using Hushstep.Game.UI.Framework;

namespace Hushstep.Game.UI.Menus;

/// <summary>The first screen: it stays up while the others are preloaded, then hands over to the intro.</summary>
public sealed class LoadingScreen : ScreenView
{
    protected override void OnCreated() => ScreenHolder.OnScreensInited += AfterScreensLoad;

    private void AfterScreensLoad()
    {
        ScreenHolder.OnScreensInited -= AfterScreensLoad;
        ScreenHolder.ShowScreen(EScreenId.IntroScreen);
    }
}

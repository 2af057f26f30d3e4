using Hushstep.Game.UI.Framework;

namespace Hushstep.Game.UI.Menus;

/// <summary>Asks before the back key on the main menu ends the game.</summary>
public sealed class QuitPopup : ScreenView
{
    public override void OnNavigationBackClicked() => button_No();

    public void button_Yes() => World.Application.Quit();

    public void button_No() => ScreenHolder.ClosePopup(screenId);
}

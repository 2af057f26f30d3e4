using Hushstep.Game.Core;
using Hushstep.Game.Services;
using Hushstep.Game.UI.Framework;

namespace Hushstep.Game.UI.Menus;

/// <summary>Blocks the main menu while the game is offline. Only the connection's return closes it.</summary>
public sealed class NoInternetPopup : ScreenView
{
    private InternetChecker internetChecker = null!;
    private bool inited;

    private bool IsOpen => ScreenHolder.OpenPopups.Contains(screenId);

    public override bool CanClose() => false;

    /// <summary>Arms the popup for the rest of the run, if the remote configuration asks for it.</summary>
    public void Init()
    {
        if (inited || !IsCheckWanted())
            return;
        inited = true;
        Log.Info("INIT");
        internetChecker = Toolbox.instance.Object.Get<InternetChecker>();
        InternetStatusChange(internetChecker.isInternetAvailable);
        InternetChecker.OnStatusChange += InternetStatusChange;
        InternetChecker.OnConnectionTimeOut += ShowPopup;
        if (internetChecker.timedOut)
            ShowPopup();
    }

    private static bool IsCheckWanted()
    {
        try
        {
            return RemoteConfig.CheckInternet;
        }
        catch (FormatException exception)
        {
            Log.Error(exception);
            return false;
        }
    }

    private void InternetStatusChange(bool available)
    {
        Log.Info($"INTERNET: {available}");
        if (available && IsOpen)
            ScreenHolder.ClosePopup(screenId);
    }

    private void ShowPopup()
    {
        if (internetChecker.isInternetAvailable)
            return;
        Log.Info("SHOW POPUP");

        // Taken off first, so that any number of offline spells leave one request waiting for the menu.
        var menu = MainMenuScreen.Instance;
        menu.OnFadeInComplete -= ShowPopup;
        if (ScreenHolder.CurrentScreen != EScreenId.MainMenuScreen)
            menu.OnFadeInComplete += ShowPopup;
        else if (!IsOpen)
            ScreenHolder.ShowPopup(screenId);
    }
}

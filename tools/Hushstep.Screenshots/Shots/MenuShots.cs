/*
 * Walks through the start-up, the main menu, the shop and the small popups as a player would,
 * saving a picture at each stop. Each shoot starts a fresh game, mostly in the menu with a record
 * edited to suit, then clicks controls by their name or text. Within a shoot the order matters,
 * because each click needs the screen left by the one before.
 */
using Hushstep.Game.Core.Skins;
using Hushstep.Game.UI.Framework;
using Hushstep.Platform;

namespace Hushstep.Screenshots.Shots;

/// <summary>The start-up, the menus, the shop and the small popups.</summary>
public static class MenuShots
{
    public static void StartUp(Studio studio)
    {
        using var game = HeadlessGame.Launch(studio.Options);
        // Only a few frames, so that the loading screen is caught before the intro replaces it.
        game.Step(3);
        studio.Save("start-loading");
        game.WaitFor(EScreenId.IntroScreen);
        game.Run(seconds: 0.6f);
        studio.Save("start-sparks");
        game.Run(seconds: 1.1f);
        studio.Save("start-intro");
        // The consent button may not be there yet, so the click waits for it.
        game.ClickWhenReady("AcceptConsent");
        game.Run(seconds: 1);
        studio.Save("start-privacy");
    }

    public static void MainMenu(Studio studio)
    {
        using var game = HeadlessGame.InMenu(12, record => record.coins = 190, studio.Options);
        var quests = game.Tools.questConfigs.CurrentQuests;
        // One quest gets only some progress, while the next gets its whole target and so is
        // complete. That brings up the "Mission complete!" control clicked below.
        quests[0].AddProgressValue(7);
        quests[1].AddProgressValue(quests[1].config.value);
        game.Run(seconds: 0.5f);
        studio.Save("menu");

        game.Click("Mission complete!");
        game.Run(seconds: 0.5f);
        studio.Save("menu-claim");
        game.Run(seconds: 2);
        studio.Save("menu-skin-affordable");

        // The first press back brings up the quit popup; the second, after the picture, dismisses
        // it so that the next popup isn't shown over it.
        game.PressBack();
        game.Run(seconds: 0.3f);
        studio.Save("popup-quit");
        game.PressBack();
        ScreenHolder.ShowPopup(EScreenId.NoInternetPopup);
        game.Run(seconds: 0.3f);
        studio.Save("popup-no-internet");
    }

    public static void Shop(Studio studio)
    {
        // The coins are there to make a skin affordable, as the UNLOCK click below depends on it.
        using var game = HeadlessGame.InMenu(12, record => record.coins = 400, studio.Options);
        Visit("SKINS", "shop-unlock-ready");
        game.Click("UNLOCK");
        game.Run(seconds: 2.5f);
        studio.Save("new-skin");
        // COLLECT leaves the new skin's screen, and the shop behind it now shows that skin as
        // owned.
        Visit("COLLECT", "shop-owned");
        // This control goes by the enum member's name, so renaming the member changes both
        // together.
        Visit(nameof(ESkinId.Janitor), "shop-needs-diamonds");
        Visit("PREMIUM", "shop-needs-videos");
        Visit("REWARD", "shop-needs-keys");

        // Pauses between click and picture so that the shop has time to show the change.
        void Visit(string control, string picture)
        {
            game.ClickAndPause(control);
            studio.Save(picture);
        }
    }

    public static void EverythingOwned(Studio studio)
    {
        using var game = HeadlessGame.InMenu(
            128,
            record =>
            {
                // Coins remain plentiful although nothing is left to buy, which also shows how a
                // five-digit sum fits.
                record.coins = 12500;
                record.selectedSkin = ESkinId.Samurai;
                record.OwnEverySkin();
            },
            studio.Options);
        studio.Save("menu-everything-owned");
        game.ClickAndPause("SKINS");
        studio.Save("shop-premium-owned");
        game.ClickAndPause("REGULAR");
        studio.Save("shop-sold-out");
    }

    public static void NoVideo(Studio studio)
    {
        // With no ads to offer, WATCH can't start a video and the popup appears instead.
        var options = new GameOptions { Host = studio.Options, Settings = new Settings { Ads = AdsMode.None } };
        using var game = HeadlessGame.InMenu(options: options);
        game.ClickAndPause("SKINS");
        game.ClickAndPause("PREMIUM");
        game.ClickAndPause("WATCH");
        studio.Save("popup-no-video");
    }

    public static void Settings(Studio studio)
    {
        using var game = HeadlessGame.InMenu(options: new GameOptions { Host = studio.Options, Debug = true });
        game.ClickAndPause("SETTINGS");
        // Flipped before the picture, so the switch is shown in the state opposite to the one the
        // game started with.
        game.ClickAndPause("MUSIC switch");
        studio.Save("settings");
        game.ClickAndPause("YOUR DATA");
        studio.Save("settings-privacy");
    }

    public static void RateUs(Studio studio)
    {
        using var game = HeadlessGame.InLevel(10, options: studio.Options);
        // Shown directly, so the picture doesn't depend on the conditions under which the game
        // itself would ask.
        ScreenHolder.ShowScreen(EScreenId.RateUsPopup);
        game.Run(seconds: 1);
        studio.Save("rate-us");
    }
}

/*
 * Photographs the HUD, the screens after a level, the cheats and the playtest. Helpers of the
 * headless game start each shoot close to the wanted screen, with the saved record edited so that
 * the screen comes up. Timed runs then pick the moment, and clicks lead on to later screens.
 */
using Hushstep.Content.Scenes;
using Hushstep.Game.Core;
using Hushstep.Game.UI.Framework;

namespace Hushstep.Screenshots.Shots;

/// <summary>The HUD, the screens that follow a level, and the developers' screens.</summary>
public static class PlayScreenShots
{
    public static void Hud(Studio studio)
    {
        // The key level is set to the level played, so that the HUD is shown with a key to be had.
        using var game = HeadlessGame.InLevel(8, record => record.nextKeyLevel = 8, studio.Options);
        game.KillGuard();
        game.Run(seconds: 1);
        studio.Save("hud");

        // Raised as an event, so the HUD reacts without the player having to walk to a key.
        GameEventSystem.KeyPickup();
        // Hits until two lives are left, however many the player began with.
        while (game.Player.Lives > 2)
            game.Player.Hit();
        // One step lets the HUD take in the new values before the picture.
        game.Step();
        studio.Save("hud-hurt");
    }

    public static void BonusIntro(Studio studio)
    {
        using var game = HeadlessGame.InMenu(20, options: studio.Options);
        game.Click("PLAY");
        // Short enough to catch the intro while it is still on the screen.
        game.Run(seconds: 0.45f);
        studio.Save("hud-bonus-intro");
    }

    public static void ReviveOffer(Studio studio)
    {
        using var game = HeadlessGame.AtReviveOffer(studio.Options);
        // Long enough for part of the offer's time to have passed in the picture.
        game.Run(seconds: 4.5f);
        studio.Save("revive-offer");
    }

    public static void Results(Studio studio)
    {
        using var game = HeadlessGame.AtResults(7, record => record.keys = 2, studio.Options);
        game.Run(seconds: 1.5f);
        studio.Save("results");
    }

    public static void Gift(Studio studio)
    {
        // The next gift is set just past the level finished, which brings the gift screen up.
        using var game = HeadlessGame.AtResults(8, record => record.nextGift = 9, studio.Options);
        game.Run(seconds: 2.5f);
        studio.Save("gift");

        game.Click("OPEN");
        game.WatchVideo();
        // The two pictures are taken 0.3 and 2.3 seconds after the video: the gift on its way,
        // then in place.
        game.Run(seconds: 0.3f);
        studio.Save("results-gift-arriving");
        game.Run(seconds: 2);
        studio.Save("results-with-gift");
    }

    public static void KeysGame(Studio studio)
    {
        // Three keys are what leads from the results to the chest game, so fewer would leave the
        // WaitFor below without its screen.
        using var game = HeadlessGame.AtResults(4, record => record.keys = 3, studio.Options);
        game.Run(seconds: 1.5f);
        game.Click("COLLECT");
        game.Run(seconds: 2.2f);
        studio.Save("results-three-keys");

        game.WaitFor(EScreenId.KeysMiniGameScreen);
        game.Click("Chest 5");
        game.Run(seconds: 0.6f);
        studio.Save("keys-game");
        // The first chest took one of the three keys and these two take the rest, which gives the
        // picture without keys.
        game.OpenChests(1, 2);
        game.Run(seconds: 0.6f);
        studio.Save("keys-game-out-of-keys");
    }

    public static void Cheats(Studio studio)
    {
        using var game = HeadlessGame.InMenu(12, options: new GameOptions { Host = studio.Options, Debug = true });
        ScreenHolder.ShowScreen(EScreenId.CheatSettingScreen);
        game.Run(seconds: 1);
        studio.Save("cheats");
    }

    public static void Playtest(Studio studio)
    {
        // Starts from the playtest's own scene rather than the game's, then moves on a level and
        // pauses for the picture.
        using var game = new HeadlessGame(PlaytestScene.Create, studio.Options);
        game.Click("Level plus");
        game.Click("NEXT");
        game.Run(seconds: 2);
        game.Click("Pause");
        studio.Save("playtest");
    }
}

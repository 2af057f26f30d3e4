/*
 * Works the developer's screens through clicks and keys, as a tester would: the cheat screen
 * reached from the menu's settings, and the playtest scene with its own menu. The cheat values
 * live in the preferences, so one test reads them there after the clicks and another stores them
 * before the game starts. InCheatScreen opens the first screen on level 5 and leaves disposal to
 * the caller.
 */
using Hushstep.Content.Scenes;
using Hushstep.Engine.Input;
using Hushstep.Engine.Storage;
using Hushstep.Game.Core;
using Hushstep.Game.UI.Framework;

namespace Hushstep.Tests.Screens;

public sealed class DeveloperScreenTests
{
    [Fact]
    public void The_cheat_screen_gives_diamonds_and_skins_and_sets_up_the_next_level()
    {
        using var game = InCheatScreen();

        game.Click("+1000");
        game.DoubleClick("UNLOCK ALL SKINS");
        game.Click("Level field");
        game.Type("14");
        // The typed 14 and one plus make level 15, which the next play must build.
        game.Click("Level plus");
        game.Click("BasicEnemyCount minus");
        game.Click("Use cheat values");
        game.PressBack();
        game.Click("PLAY");

        Assert.Equal(1000, game.StoredRecord.coins);
        // The double click must not list a skin twice, or the count would exceed the number of
        // skins.
        Assert.Equal(game.Tools.skinConfigs.skinConfigs.Count, game.Record.unlockedSkinIndexes.Count);
        Assert.Equal((15, 3 + 1), (game.Level.Level, game.Guards.Count));
        Assert.Equal(3, game.Preferences.GetFloat("cheatBasicEnemyCount"));
    }

    [Fact]
    public void A_level_that_is_no_number_is_logged_and_changes_nothing()
    {
        using var game = InCheatScreen();

        game.Click("Level field");
        // Backspace empties the field that held 5, so Enter submits text that cannot be parsed.
        // The error is logged, and both record and field go back to 5.
        game.PressKey(Key.Backspace);
        game.PressKey(Key.Enter);

        game.Log.ExpectError("format");
        Assert.Equal(5, game.Record.level);
        Assert.True(game.IsShowing("5"));
    }

    [Fact]
    public void The_playtest_menu_starts_a_level_with_the_stored_counts_and_pauses_it()
    {
        var preferences = new Preferences();
        // Both counts end in a half to pin the rounding, which goes to the even number: 2.5 gives
        // 2 and 3.5 gives 4, six guards together.
        preferences.SetFloat("cheatBasicEnemyCount", 2.5f);
        preferences.SetFloat("cheatShieldEnemyCount", 3.5f);
        using var game = new HeadlessGame(PlaytestScene.Create, new HostOptions { Preferences = preferences });
        Assert.True(game.IsShowing("2.5"));

        game.Click("Level plus");
        game.Click("NEXT");
        game.WaitForSpawn();
        Assert.Equal((2, 4, 6), (game.Level.BasicEnemyCount, game.Level.ShieldEnemyCount, game.Guards.Count));

        game.Click("Pause");
        Assert.Equal(0, game.World.Time.Scale);
        game.Click("Pause");
        Assert.Equal(1, game.World.Time.Scale);

        game.KillGuard();
        game.LetPlayerDie();
        Assert.Contains("Enemy with type Basic is dead", game.Log.Messages);
        Assert.Contains("Player is dead", game.Log.Messages);

        // The game keeps running for 1.55 seconds after a death and must have stopped 0.1 seconds
        // later.
        game.Run(1.55f);
        Assert.Equal(1, game.World.Time.Scale);
        game.Run(0.1f);
        Assert.Equal(0, game.World.Time.Scale);
        game.Click("RESTART");
        game.WaitForSpawn();
        Assert.Equal(6, game.Guards.Count);
        Assert.Equal(["Pause"], game.Clickables);

        // A level started in the pause after a death is not ended by it.
        game.LetPlayerDie();
        game.Click("Pause");
        game.Click("RESTART");
        // Two seconds outlast the delay before the stop that follows a death, so a stop still
        // pending from the old level would show as a time scale of 0.
        game.Run(2);
        Assert.Equal((1, 6), (game.World.Time.Scale, game.Guards.Count));
    }

    private static HeadlessGame InCheatScreen()
    {
        var game = HeadlessGame.InMenu(5, options: new GameOptions { Debug = true });
        game.ClickAndPause("Settings");
        game.ClickAndPause("Debug");
        Assert.Equal(EScreenId.CheatSettingScreen, game.TopView);
        return game;
    }
}

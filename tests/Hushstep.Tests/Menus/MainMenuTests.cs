/*
 * Drives the main menu, its quests, the settings and the quit dialog through a headless game, by
 * clicking on names and reading shown texts, the record, sounds and events. Most tests launch
 * straight into the menu, while the quest tests go through WithQuest, which stores the quest slots
 * before the launch so that the game loads them as saved progress. Stored values are checked
 * beside visible ones where a change has to survive a restart.
 */
using Hushstep.Engine.Storage;
using Hushstep.Engine.UI;
using Hushstep.Game.Core;
using Hushstep.Game.Core.Quests;
using Hushstep.Game.Services;
using Hushstep.Game.UI.Framework;
using Hushstep.Game.UI.Menus;

namespace Hushstep.Tests.Menus;

public sealed class MainMenuTests
{
    private const int Reward = 300;

    [Fact]
    public void A_quest_finished_in_play_is_claimed_once_and_replaced()
    {
        // One short of its target, so the quest can only finish through the level won below.
        using var game = WithQuest(EQuestType.KillEnemies, target: 2, progress: 1);
        Assert.Contains("Defeat 2 guards", game.ShownTexts);
        Assert.Contains("1/2", game.ShownTexts);
        game.Click("PLAY");
        game.WaitForSpawn();
        game.WinLevel();
        game.CollectResults();
        // Taken after the results are collected, so the difference below is the quest's reward
        // without the level's own earnings.
        var before = game.Record.coins;

        // The second click meets a quest that is already claimed and must not pay or report again.
        game.DoubleClick("Quest 1");
        game.Run(seconds: 0.5f);
        Assert.False(game.CanClick("NEW SKIN!"), "The bar counts up first.");
        game.Run(seconds: 2);

        Assert.Equal(before + Reward, game.StoredRecord.coins);
        Assert.Single(game.Events, sent => sent.Name == "KillEnemies_2_claimed");
        Assert.NotEqual(EQuestType.KillEnemies, game.Tools.questConfigs.CurrentQuests[0].config.questType);
        Assert.False(game.IsShowing("Mission complete!"));
        Assert.True(game.CanClick("NEW SKIN!"));
    }

    [Fact]
    public void A_crash_right_after_a_claim_neither_loses_the_reward_nor_offers_it_again()
    {
        var first = WithQuest(EQuestType.KillEnemies, target: 2, progress: 2);
        first.Click("Mission complete!");
        // The snapshot is taken before Dispose, so nothing written during an orderly shutdown can
        // help the second game. The claim itself must have stored both the coins and the new
        // quest.
        var leftByTheCrash = new Preferences(first.Preferences.Snapshot());
        first.Dispose();

        using var second = HeadlessGame.Launch(new HostOptions { Preferences = leftByTheCrash });
        second.WaitFor(EScreenId.MainMenuScreen);
        second.Step();

        Assert.Equal(Reward, second.Record.coins);
        Assert.False(second.IsShowing("Mission complete!"));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void A_video_quest_pays_once_and_asks_for_no_video_that_was_watched_before(int progress, int videos)
    {
        using var game = WithQuest(EQuestType.WatchAd, target: 1, progress);

        game.Click("Quest 1");
        if (videos > 0)
            game.WatchVideo();
        // With no progress the first click starts the video and this one claims. With progress 1
        // of 1 the first click has already claimed, so this one must neither pay again nor start a
        // video.
        game.Click("Quest 1");
        game.Run(seconds: 2);

        // A video must not leave the game's time stopped or slowed.
        Assert.Equal(1, game.World.Time.Scale);
        Assert.Equal(Reward, game.StoredRecord.coins);
        Assert.Equal(videos, game.Events.Count(sent => sent.Name == "quest_ad_viewed"));
        Assert.Equal(5, game.Sounds.Count(sound => sound == Sounds.DiamondCollect));
    }

    [Fact]
    public void Every_kind_of_quest_is_on_offer_and_has_a_text()
    {
        using var game = HeadlessGame.InMenu();

        // A new enum value fails here until it has both a repeatable quest and a text under its
        // own name.
        Assert.All(Enum.GetValues<EQuestType>(), kind =>
        {
            Assert.Contains(game.Tools.questConfigs.repeatableQuests, quest => quest.questType == kind);
            Assert.NotNull(game.World.Localization.Find($"Quest.Description.{kind}"));
        });
    }

    [Fact]
    public void With_nothing_left_to_buy_the_bar_is_full_even_without_diamonds()
    {
        using var game = HeadlessGame.InMenu(prepare: record => record.OwnEverySkin());

        var menu = MainMenuScreen.Instance;

        // No coins were given, so the text stays 0 while the slider is full.
        Assert.Equal(("0", 1), (menu.skinProgressText.Text, menu.skinProgressSlider.Value));
        Assert.False(game.CanClick("NEW SKIN!"));
    }

    [Fact]
    public void Dragging_turns_the_character_and_a_tap_opens_the_shop()
    {
        using var game = HeadlessGame.InMenu();
        var preview = CanvasMainContext.Instance.SkinController;

        game.Drag("Character", new Vector2(-100, 0), steps: 30);
        game.Run(seconds: 1);
        Assert.Equal(EScreenId.MainMenuScreen, game.TopView);
        // The character rests at 20 degrees, and dragging 100 to the left adds 70. The turn must
        // still be there a second later.
        Assert.Equal(20 + 70, preview.currentSkin!.Transform.Yaw, tolerance: 0.2);

        game.Click("Character");
        game.Run(seconds: 1);
        Assert.Equal(EScreenId.SkinScreen, game.TopView);
        // Opening the shop brings the same preview back to its resting angle.
        Assert.Equal(20, preview.currentSkin.Transform.Yaw, tolerance: 0.2);
    }

    [Fact]
    public void The_back_key_asks_before_quitting()
    {
        using var game = HeadlessGame.InMenu();

        game.PressBack();
        Assert.False(game.CanClick("PLAY"));
        // The first press opened the dialog, this one closes it and the next opens it again, which
        // leaves STAY there to click.
        game.PressBack();
        game.PressBack();
        game.ClickAndPause("STAY");
        Assert.Equal((EScreenId.MainMenuScreen, false), (game.TopView, game.World.Application.IsQuitRequested));

        game.PressBack();
        game.Click("QUIT");
        Assert.True(game.World.Application.IsQuitRequested);
    }

    [Fact]
    public void Settings_switch_sound_and_music_at_once_and_open_their_pages()
    {
        using var game = HeadlessGame.InMenu();
        game.ClickAndPause("SETTINGS");
        // Opening the settings makes exactly one click sound.
        Assert.Equal([Sounds.ButtonClick], game.Sounds.Where(sound => sound == Sounds.ButtonClick));
        Assert.False(game.CanClick("Debug"));
        Assert.Contains($"version: {AllDefinition.APP_VERSION}.3", game.ShownTexts);

        game.Click("MUSIC switch");
        // Volume and stored music flag change together, and the sounds flag must stay as it was.
        Assert.Equal((0, false, true), (game.Audio.PlaylistVolume, game.StoredRecord.music, game.StoredRecord.sounds));
        game.Click("MUSIC switch");
        game.Click("SOUND switch");
        Assert.Equal((1, true, false), (game.Audio.PlaylistVolume, game.StoredRecord.music, game.StoredRecord.sounds));

        // Counted once sound is off, so an equal count at the end proves that the clicks below
        // were silent.
        var heard = game.Sounds.Count;
        foreach (var link in new[] { "RATE THE GAME", "PRIVACY POLICY", "TERMS OF SERVICE", "Kestrelmoor" })
            game.Click(link);
        game.ClickAndPause("YOUR DATA");
        game.ClickAndPause("ACCEPT");

        // The addresses must come in the order of the clicks, and the two data clicks must add
        // none.
        Assert.Equal(
            ["/apps/details?id=example.kestrelmoor.hushstep", "/privacy-policy/", "/terms-of-service/", "/"],
            game.OpenedAddresses.Select(page => page.PathAndQuery));
        Assert.Equal((EScreenId.SettingsScreen, heard), (game.TopView, game.Sounds.Count));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(432, 960)]
    [InlineData(720, 960)]
    public void The_menus_make_room_for_the_banner_on_any_shape_of_screen(int width, int height)
    {
        using var game = HeadlessGame.InMenu(options: new HostOptions { Screen = new ScreenInfo(width, height) });
        var banner = AdsHelperMediation.Instance.m_Banner.BannerHeight;
        // With a banner of no height the checks below would prove nothing about making room.
        Assert.True(banner > 0);

        var screens = ScreenHolder.ScreenParent.Object.Rect.OnScreen;
        Assert.Equal(0, screens.Y, 0.01);
        Assert.Equal(height - banner, screens.Max.Y, 0.01);
        // The background has to reach both corners of the screen, and so also fills the strip that
        // the screens leave to the banner.
        var background = ScreenHolder.ScreensById[EScreenId.MainMenuScreen].background[0].Object.Rect.OnScreen;
        Assert.True(background.Contains(Vector2.Zero) && background.Contains(game.Screen.Size));

        game.Click("PLAY");
        // Once play starts the screens get the whole area back.
        Assert.Equal(new Rect(0, 0, width, height), ScreenHolder.ScreenParent.Object.Rect.OnScreen);
    }

    private static HeadlessGame WithQuest(EQuestType kind, int target, int progress)
    {
        // The tested quest takes the first slot. The other two start at no progress with high
        // targets and a reward of 1, so they stay out of the way of the amounts checked.
        Quest[] slots =
        [
            new() { config = new QuestConfig(kind, target, Reward), progress = progress },
            new() { config = new QuestConfig(EQuestType.CompleteMultiple, 50, 1) },
            new() { config = new QuestConfig(EQuestType.CollectGems, 5000, 1) },
        ];
        var preferences = new Preferences();
        preferences.SetString(QuestConfigs.QUESTS_SAVE_KEY, JsonHelper.ToJson(slots));
        return HeadlessGame.InMenu(options: new HostOptions { Preferences = preferences });
    }
}

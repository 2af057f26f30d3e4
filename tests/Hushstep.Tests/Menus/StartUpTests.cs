/*
 * Follows the game from launch to the first screen a player can use, for a first run, a returning
 * player and a restart. What differs between the cases is the stored preferences: none at all, a
 * record at a given level, another policy version, or all that an earlier game left. The first-run
 * test plays two whole levels with a bot, and the last test checks the canvas size on several
 * screen shapes.
 */
using Hushstep.Engine.Storage;
using Hushstep.Engine.UI;
using Hushstep.Game.Core;
using Hushstep.Game.Core.Skins;
using Hushstep.Game.UI.Framework;
using Hushstep.Game.UI.Menus;
using Hushstep.Platform;

namespace Hushstep.Tests.Menus;

public sealed class StartUpTests
{
    [Fact]
    public void A_first_run_leads_through_consent_privacy_and_two_levels_to_the_menu()
    {
        using var game = HeadlessGame.Launch();
        game.ClickWhenReady("AcceptConsent");
        game.WaitFor(EScreenId.PrivacyPolicyPopup);
        game.ClickWhenReady("PRIVACY POLICY");
        game.Click("TERMS");
        game.PressBack();
        Assert.Equal(
            ["/privacy-policy/", "/terms-of-service/"], game.OpenedAddresses.Select(page => page.AbsolutePath));
        // Reading both pages and pressing back must not count as acceptance.
        Assert.False(game.Preferences.HasKey(FirstOpenDirector.termsPrefsKey));

        game.DoubleClick("ACCEPT");
        Assert.Equal(EScreenId.InGameScreen, game.TopView);
        // The double click on ACCEPT must start the intro sound only once.
        Assert.Equal([Sounds.KestrelmoorIntro], game.Sounds.Where(sound => sound == Sounds.KestrelmoorIntro));
        Assert.Equal(BotOutcome.Won, new Bot(game).Play());
        game.ClickWhenReady("COLLECT");
        game.WaitFor(EScreenId.InGameScreen);
        Assert.Equal(BotOutcome.Won, new Bot(game).Play());
        game.CollectResults();

        Assert.True(game.IsShowing("LEVEL 3"));
        Assert.True(game.StoredRecord is { level: 3, coins: > 0, gdprAdsOn: true, gdprAnalyticsOn: true });
        // Level one starts behind the policy popup, hence its start before the acceptance. Other
        // events are filtered out, but these must come once each and in this order.
        string[] story = ["level_start_1", "terms_accepted", "level_finish_1", "level_start_2", "level_finish_2"];
        Assert.Equal(story, game.Events.Select(sent => sent.Name).Where(story.Contains));
    }

    [Theory]
    [InlineData(1, EScreenId.InGameScreen)]
    [InlineData(2, EScreenId.InGameScreen)]
    [InlineData(3, EScreenId.MainMenuScreen)]
    public void A_returning_player_sees_the_menu_only_from_level_three(int level, EScreenId expected)
    {
        // In spite of its name InMenu may end in a level, since levels 1 and 2 skip the menu.
        using var game = HeadlessGame.InMenu(level);

        Assert.Equal(expected, game.TopView);
    }

    [Fact]
    public void Acceptance_of_another_policy_version_does_not_count()
    {
        var preferences = new Preferences();
        // The key is present, so the game has to compare the stored version and not just look for
        // the key.
        preferences.SetInt(FirstOpenDirector.termsPrefsKey, 2);
        using var game = HeadlessGame.Launch(new HostOptions { Preferences = preferences });

        game.WaitFor(EScreenId.PrivacyPolicyPopup);
    }

    [Fact]
    public void A_restart_finds_everything_as_it_was_left()
    {
        // Without ads, so that no banner adds its changing texts to the menu's.
        var options = new GameOptions { Settings = new Settings { Ads = AdsMode.None } };
        // The 400 coins cover the first skin at 250 whatever the level adds.
        using var first = HeadlessGame.InLevel(4, record => record.coins = 400, options);
        first.WinLevel();
        first.CollectResults();
        first.ClickAndPause("NEW SKIN!");
        first.ClickAndPause("COLLECT");
        first.ClickAndPause("Back");
        first.ClickAndPause("SETTINGS");
        first.Click("MUSIC switch");
        first.PressBack();
        // Read before the restart, because the static instances belong to the second game
        // afterwards.
        var (texts, skin) = (first.ShownTexts, first.Record.selectedSkin);

        using var second = first.Restart();

        Assert.Equal(texts, second.ShownTexts);
        Assert.Contains("LEVEL 5", texts);
        Assert.NotEqual(ESkinId.Basic, skin);
        Assert.Equal(skin, CanvasMainContext.Instance.SkinController.SkinId);
        // Music was switched off before the restart, so no playlist may start, not even briefly.
        Assert.Empty(second.Audio.StartedPlaylists);
    }

    [Theory]
    [InlineData(540, 960, 1080, 1920)]
    [InlineData(432, 960, 1080, 2400)]
    [InlineData(720, 960, 1440, 1920)]
    public void The_canvas_is_never_smaller_than_its_reference(int width, int height, int canvasWidth, int canvasHeight)
    {
        using var game = HeadlessGame.Launch(new HostOptions { Screen = new ScreenInfo(width, height) });

        var canvas = CanvasMainContext.Instance.Object.Rect.Size;

        // The reference is 1080 x 1920 and the smaller of the two ratios sets the scale. At 432 x
        // 960 these are 0.4 and 0.5, so 0.4 keeps the width at 1080 and stretches the height to
        // 960 / 0.4 = 2400.
        Assert.Equal((canvasWidth, canvasHeight), (canvas.X.RoundToInt(), canvas.Y.RoundToInt()));
    }
}

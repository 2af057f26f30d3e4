/*
 * Checks ads, consent, remote variants and event recording inside full headless games, where the
 * services meet real screens, audio and player records. The tests start a game at a level, in the
 * menu, on a first launch or on a bare field, trigger a service or finish a level, and then look
 * at the top view, the mute state and the events. PastTheCooldown prepares those that need an
 * interstitial, since no such ad is due until its minimum interval has passed.
 */
using Hushstep.Engine.Storage;
using Hushstep.Engine.UI;
using Hushstep.Game.Core;
using Hushstep.Game.Services;
using Hushstep.Game.UI.Framework;
using Hushstep.Platform;

namespace Hushstep.Tests.Services;

/// <summary>The services as the real game scene wires them.</summary>
public sealed class ServicesInGameTests
{
    [Fact]
    public void A_server_switches_the_variants_in_play_and_every_later_event_names_them()
    {
        // The answer is in place before the game starts, as the variants must be known when the
        // level is built. The event joins them as skin, a dot, then level.
        using var server = new LoopbackServer { Answer = _ => new("""{"skin_config":"B","level_config":"C"}""") };
        var settings = new Settings { RemoteConfigUrl = server.Root };

        using var game = HeadlessGame.InLevel(3, options: new GameOptions { Settings = settings });

        Assert.Equal(ESkinABTest.B, game.Tools.skinConfigs.abTest);
        Assert.Equal(ELevelABTest.C, game.Tools.levelConfigs.abTest);
        Assert.Equal("B.C", game.Events.Single(sent => sent.Name == "level_start_3")["ab_test"]);
    }

    /// <summary>
    /// Level 2 is even but too early, and 3 and 5 are odd; on level 4 the ad follows a win as well
    /// as a loss.
    /// </summary>
    [Theory]
    [InlineData(2, true, false)]
    [InlineData(3, true, false)]
    [InlineData(4, true, true)]
    [InlineData(4, false, true)]
    [InlineData(5, false, false)]
    public void An_interstitial_follows_even_levels_from_the_fourth_on(int level, bool isWon, bool isShown)
    {
        using var game = PastTheCooldown(level);

        if (isWon)
            game.WinLevel();
        else
            GameEventSystem.GameOver();

        // One flag is expected for both values, because sound must be muted exactly when the ad is
        // up.
        Assert.Equal((isShown, isShown), (game.IsShowing("InterstitialAd"), game.Audio.IsMuted));
    }

    [Fact]
    public void After_level_ten_the_ad_is_counted_and_the_review_dialog_follows_it()
    {
        using var game = PastTheCooldown(10);
        game.WinLevel();
        // Two seconds would let a wrongly early review dialog appear; it has to wait until the ad
        // is closed.
        game.Run(seconds: 2);
        Assert.False(game.IsShowing("ReviewDialog"));

        game.Click("CloseAd");
        game.Click("Not now");

        Assert.False(game.Audio.IsMuted);
        Assert.Equal(1, game.Record.playerStats.interstitialAdsWatched);
        // The event says 11 after level 10 was won, because the level has moved on by the time the
        // ad is counted.
        Assert.Equal("11", game.Events.Single(sent => sent.Name == "interstitial_ad_viewed")["level"]);
        game.CollectResults();
    }

    [Fact]
    public void The_back_key_closes_a_muted_video_without_reaching_the_screen_under_it()
    {
        using var game = HeadlessGame.InMenu();

        // Null means no one waits for the reward, and closing the video must cope with that.
        AdsHelperMediation.Instance.rewardedVideo.Show(null);
        Assert.True(game.Audio.IsMuted);
        game.PressBack();

        Assert.False(game.Audio.IsMuted || game.IsShowing("RewardedVideoAd"));
        Assert.Equal(EScreenId.MainMenuScreen, game.TopView);
    }

    [Fact]
    public void With_no_video_the_popup_is_open_before_the_caller_hears_of_it()
    {
        using var game = HeadlessGame.InMenu(options: new GameOptions { Settings = new() { Ads = AdsMode.None } });
        var heard = new List<(bool, EScreenId)>();

        // The callback notes the top view at the moment it is called, so the popup must already be
        // open then. It runs inside Show, and the extra second shows that it isn't called again.
        AdsHelperMediation.Instance.rewardedVideo.Show(isEarned => heard.Add((isEarned, game.TopView)));
        Assert.Single(heard);
        game.Run(seconds: 1);

        Assert.Equal([(false, EScreenId.NoAdsPopup)], heard);
    }

    [Fact]
    public void On_a_first_run_the_consent_form_lets_the_intro_play_and_covers_the_privacy_popup()
    {
        using var game = HeadlessGame.Launch();
        game.WaitFor(EScreenId.IntroScreen);
        // At 1.5 seconds into the intro the form must still be absent.
        game.Run(seconds: 1.5f);
        Assert.False(game.IsShowing("ConsentForm"));

        game.WaitFor(EScreenId.PrivacyPolicyPopup);

        // The popup is open, but just the form's two buttons can be clicked, which proves that the
        // form lies over it.
        Assert.Equal(["DeclineConsent", "AcceptConsent"], game.Clickables.Distinct());
    }

    [Fact]
    public void A_double_click_on_a_videos_reward_does_not_press_the_menu_under_it()
    {
        using var game = HeadlessGame.InMenu();
        var play = game.PointOf("PLAY");
        var rewards = 0;
        AdsHelperMediation.Instance.rewardedVideo.Show(_ => rewards++);
        // The reward button is looked for after 5.1 seconds of video, when it can be pressed.
        game.Run(seconds: 5.1f);

        // Wherever a layout may put the two, here they are one over the other.
        game.World.Scene.Root.FindAllBelow<Button>().Single(it => it.Object.Name == "GET REWARD").Transform.Position =
            new Vector3(play, 0);
        // The first click earns the reward and closes the video, so the second lands where PLAY
        // is. It must neither start a level nor earn again.
        game.DoubleClick("Get reward");

        Assert.Equal((1, EScreenId.MainMenuScreen), (rewards, game.TopView));
    }

    /// <summary>
    /// No stored answer counts as permission in a scene without a consent form; a stored refusal
    /// stops recording.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("0000000000", false)]
    public void A_scene_that_asks_nothing_records_events_unless_they_were_refused(string? answer, bool isRecorded)
    {
        var preferences = new Preferences();
        if (answer is not null)
            preferences.SetString("IABTCF_PurposeConsents", answer);

        using var game = HeadlessGame.OnField(3, new HostOptions { Preferences = preferences });

        Assert.Equal(isRecorded, game.Events.Any());
    }

    private static HeadlessGame PastTheCooldown(int level)
    {
        var game = HeadlessGame.InLevel(level);

        // The cooldown is real time. Stopping the game's keeps the guards from finding the player meanwhile.
        game.World.Time.Scale = 0;
        // Runs for the full minimum interval, while scaled game time stands still.
        game.Run(InterstitialAdMediation.MIN_TIME_BETWEEN_ADS_SECS);
        // Time must flow again before the test finishes the level.
        game.World.Time.Scale = 1;
        return game;
    }
}

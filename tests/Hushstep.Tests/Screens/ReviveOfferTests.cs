/*
 * Plays the headless game up to the revive offer on the defeat screen and checks the ways out of
 * it: a video watched, closed early or not played, a refusal, and the time running out. Each test
 * builds its own game, lets set spans of game time pass, and then reads the top view, the
 * clickable names and the screen's loader and alpha. Those spans are fitted to the offer's fade-in
 * and countdown, so a change to that timing shifts the expected values.
 */
using Hushstep.Game.Core;
using Hushstep.Game.UI.Framework;
using Hushstep.Game.UI.Play;
using Hushstep.Platform;

namespace Hushstep.Tests.Screens;

public sealed class ReviveOfferTests
{
    private static DefeatScreen Offer => (DefeatScreen)ScreenHolder.ScreensById[EScreenId.DefeatScreen];

    [Fact]
    public void Taking_the_revive_goes_on_with_the_level_once_and_the_next_death_gets_no_offer()
    {
        using var game = HeadlessGame.AtReviveOffer();
        var revives = 0;
        // Counts the signals, so that a double click which revived twice would show as 2.
        GameEventSystem.OnPlayerRevive += () => revives++;
        game.Run(seconds: 3);

        game.DoubleClick("REVIVE");
        game.WatchVideo();
        game.Run(seconds: 2.1f);

        Assert.Equal((EScreenId.InGameScreen, 1), (game.TopView, revives));
        Assert.Equal(game.Player.GetMaxPlayerHP(), game.Player.Lives);
        Assert.Equal("7", Assert.Single(game.Events, e => e.Name == "revive_ad_viewed")["level"]);

        game.LetPlayerDie();
        // Stops at the first view other than the level, so a second offer would end the wait there
        // and fail the check for the menu.
        game.RunUntil(() => game.TopView != EScreenId.InGameScreen);
        Assert.Equal(EScreenId.MainMenuScreen, game.TopView);
    }

    [Fact]
    public void A_death_with_nothing_to_lose_gets_no_offer_and_ends_in_the_menu_after_a_pause()
    {
        using var game = HeadlessGame.InLevel(7);

        game.LetPlayerDie();
        // Brackets the pause: the level is still on top 1.4 s after the death and must be gone
        // within one more second.
        game.Run(seconds: 1.4f);
        Assert.Equal(EScreenId.InGameScreen, game.TopView);
        game.RunUntil(() => game.TopView != EScreenId.InGameScreen, seconds: 1);

        Assert.Equal(EScreenId.MainMenuScreen, game.TopView);
        Assert.Empty(game.Guards);
    }

    [Fact]
    public void The_buttons_wake_in_turn_and_declining_returns_to_the_menu_with_nothing_earned()
    {
        using var game = HeadlessGame.AtReviveOffer();
        // Back is pressed before any button is awake and must do nothing. REVIVE alone is awake at
        // 2.7 s, and the refusal can be clicked by 2.9 s.
        game.Run(seconds: 1.9f);
        game.PressBack();
        Assert.Empty(game.Clickables);
        game.Run(seconds: 0.8f);
        Assert.Equal(["REVIVE"], game.Clickables);
        game.Run(seconds: 0.2f);

        game.DoubleClick("No thanks");

        Assert.Equal((EScreenId.MainMenuScreen, 0, 7), (game.TopView, game.Record.coins, game.Record.level));
        Assert.Empty(game.Guards);
    }

    [Theory]
    [InlineData(AdsMode.Fill)]
    [InlineData(AdsMode.Fail)]
    [InlineData(AdsMode.None)]
    public void The_offer_runs_out_when_left_alone_and_also_after_a_video_that_did_not_play(AdsMode ads)
    {
        using var game = HeadlessGame.AtReviveOffer(new GameOptions { Settings = new Settings { Ads = ads } });
        var trace = new List<string>();
        // Notes the screen as the signal fires, which proves that the menu is already current when
        // handlers are told.
        GameEventSystem.OnBackToMenuAfterGame += () => trace.Add($"Back on {ScreenHolder.CurrentScreen}");
        GameEventSystem.OnGameOver += () => trace.Add("Game over");
        game.Run(seconds: 5.4f);
        Assert.Equal(0.5, Offer.loaderImage.FillAmount, 0.01);
        if (ads != AdsMode.Fill)
            game.Click("REVIVE");

        // The end falls between 8.3 s and 8.6 s in all three modes, so a video that did not play
        // neither restarts nor prolongs the countdown.
        game.Run(seconds: 2.9f);
        Assert.Empty(trace);
        game.Run(seconds: 0.3f);

        Assert.Equal(["Back on MainMenuScreen", "Game over"], trace);
    }

    [Theory]
    [InlineData(AdsMode.Fail)]
    [InlineData(AdsMode.None)]
    public void A_video_that_did_not_play_while_the_offer_faded_in_leaves_it_in_full_view(AdsMode ads)
    {
        using var game = HeadlessGame.AtReviveOffer(new GameOptions { Settings = new Settings { Ads = ads } });
        // The panel and the decline link are both halfway in.
        game.Run(seconds: 3);
        game.Click("REVIVE");

        game.Run(seconds: 0.2f);

        Assert.Equal((1f, 1f), (Offer.cg.Alpha, Offer.noThanksButton.Color.A));
        // The countdown runs on from where it was: a loader refilled 0.2 s ago would still stand
        // above 0.9.
        Assert.True(Offer.loaderImage.FillAmount < 0.9f);
    }

    [Fact]
    public void After_a_video_closed_early_the_offer_waits_in_full_view()
    {
        using var game = HeadlessGame.AtReviveOffer();
        game.ClickWhenReady("REVIVE");
        game.ClickWhenReady("CloseAd");
        // Longer than the whole countdown, which is over by 8.6 s, so an offer still standing
        // shows that it no longer runs.
        game.Run(seconds: 10);

        Assert.Equal(1, Offer.cg.Alpha);
        Assert.Equal(["REVIVE", "No thanks"], game.Clickables);
        Assert.False(game.Level.IsPlayerRevived);
    }
}

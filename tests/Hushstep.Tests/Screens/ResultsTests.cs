/*
 * Follows the level reward from the results to the stored record, through collecting, multiplying,
 * gifts, pauses and closing the game. The common rule is that the level's diamonds are paid once,
 * whichever way the player leaves. StoredRecord shows what has been saved, while Restart shows
 * what a new run would load. The helpers named At bring a game to the results of a level, and the
 * tests click on from there.
 */
using Hushstep.Game.Services;
using Hushstep.Game.UI.Framework;
using Hushstep.Platform;

namespace Hushstep.Tests.Screens;

public sealed class ResultsTests
{
    [Fact]
    public void Collecting_pays_and_saves_once_at_the_click_and_leads_to_the_menu()
    {
        using var game = HeadlessGame.AtResults(7, record => record.keys = 2);
        var earned = game.Level.ActualDimondCount;
        game.RunUntil(() => game.CanClick("COLLECT"));
        Assert.True(game.IsShowing("LEVEL 7") && game.IsShowing($"+{earned}"));

        // Neither the second click nor the back key after it may pay again.
        game.DoubleClick("COLLECT");
        Assert.Equal(earned, game.StoredRecord.coins);
        game.PressBack();
        game.WaitFor(EScreenId.MainMenuScreen);

        Assert.Equal((earned, 2), (game.Record.coins, game.Record.keys));
    }

    [Theory]
    [InlineData(7, 2)]
    [InlineData(20, 3)]
    public void A_video_multiplies_the_reward_once(int level, int factor)
    {
        using var game = HeadlessGame.AtResults(level);
        var earned = game.Level.ActualDimondCount;
        game.Run(seconds: 1.5f);

        game.DoubleClick($"x{factor}");
        game.WatchVideo();
        Assert.True(game.IsShowing($"+{earned * factor}"));
        Assert.Equal(["COLLECT"], game.Clickables);
        game.CollectResults();

        Assert.Equal(earned * factor, game.Record.coins);
        // The win has already moved the record on when the event is sent, so it reports the level
        // after the one played: 8 for level 7.
        Assert.Equal($"{level + 1}", Assert.Single(game.Events, e => e.Name == "double_ad_viewed")["level"]);
    }

    /// <summary>
    /// The two ways to earn nothing: with no ads the player confirms a message, and with an ad the
    /// player closes it early. The multiplier must still be on offer afterwards.
    /// </summary>
    [Theory]
    [InlineData(AdsMode.None, "OK")]
    [InlineData(AdsMode.Fill, "CloseAd")]
    public void A_video_that_does_not_pay_leaves_the_offer_as_it_was(AdsMode ads, string wayBack)
    {
        using var game = HeadlessGame.AtResults(7, options: new GameOptions { Settings = new Settings { Ads = ads } });
        var earned = game.Level.ActualDimondCount;

        game.ClickAndPause("Multiply");
        game.ClickAndPause(wayBack);
        game.Run(seconds: 1);

        Assert.Equal(["Multiply", "COLLECT"], game.Clickables);
        Assert.True(game.IsShowing($"+{earned}"));
    }

    [Fact]
    public void A_gift_that_is_taken_flies_into_the_count_and_replaces_the_multiplier()
    {
        using var game = HeadlessGame.AtResults(8, record => record.nextGift = 9);
        var earned = game.Level.ActualDimondCount;
        Assert.Equal(EScreenId.GiftPopup, game.TopView);
        Assert.Equal("Showing GiftPopup", game.Log.Messages.Last(message => message.StartsWith("Showing ")));
        // The popup gives no control for its first 0.9 seconds, and the results beneath it must
        // not offer theirs either.
        game.Run(seconds: 0.9f);
        Assert.Empty(game.Clickables);

        game.ClickWhenReady("OPEN");
        game.WatchVideo();
        // While the gift flies, the count still shows the level's own diamonds and nothing can be
        // clicked; the 250 are added on arrival.
        Assert.True(game.IsShowing($"+{earned}") && game.IsShowing("Gift count"));
        Assert.Empty(game.Clickables);
        game.Run(seconds: 2);
        Assert.True(game.IsShowing($"+{earned + 250}") && !game.IsShowing("Gift count"));
        Assert.Equal(["COLLECT"], game.Clickables);
        game.CollectResults();

        Assert.Equal((earned + 250, 11), (game.StoredRecord.coins, game.StoredRecord.nextGift));
    }

    [Fact]
    public void Each_declined_gift_puts_the_next_further_off_until_one_is_taken()
    {
        using var game = HeadlessGame.InMenu(12, record => record.nextGift = 13);

        // The steps grow by two with each refusal and start again after a gift is taken: 13 to 17
        // is 4, to 23 is 6, then taking it gives 25, a step of 2, and the next refusal 29, a step
        // of 4 again.
        foreach (var (isTaken, next) in ((bool, int)[])[(false, 17), (false, 23), (true, 25), (false, 29)])
        {
            // Winning raises the level by one, which makes it equal to nextGift and brings the
            // gift up.
            game.Record.level = game.Record.nextGift - 1;
            game.ClickWhenReady("PLAY");
            game.WaitForSpawn();
            game.WinAndCloseInterruptions();
            game.ClickAndPause(isTaken ? "OPEN" : "No thanks");
            if (isTaken)
                game.WatchVideo();

            // A declined gift leaves the multiplier on offer, while a taken one replaces it.
            Assert.Equal((next, !isTaken), (game.StoredRecord.nextGift, game.CanClick("Multiply")));
            game.CollectResults();
        }
    }

    [Fact]
    public void Three_keys_put_a_gift_off_and_its_results_are_whole_when_it_comes()
    {
        using var game = HeadlessGame.AtKeysGame(record => (record.nextGift, record.keys) = (5, 4));
        // The keys game takes the place of the gift due at 5, which moves on to 7.
        Assert.Equal(7, game.StoredRecord.nextGift);
        game.OpenChests(1, 3);
        game.ClickAndPause("No thanks");
        game.ClickAndPause("COLLECT");

        // The keys game's entrance has scaled the count away, and a gift skips the pop-in that would restore it.
        game.Record.level = 6;
        // Winning level 6 brings the record to 7, where the postponed gift is due.
        game.ClickWhenReady("PLAY");
        game.WaitForSpawn();
        game.WinAndCloseInterruptions();
        game.ClickWhenReady("OPEN");
        game.WatchVideo();

        Assert.True(game.IsShowing("Diamond count") && game.IsShowing("Keys") && game.IsShowing("COMPLETED!"));
    }

    [Fact]
    public void A_pause_pays_what_the_results_hold_and_collect_pays_only_what_a_video_adds_later()
    {
        using var game = HeadlessGame.AtResults(7);
        var earned = game.Level.ActualDimondCount;
        game.Run(seconds: 1.5f);

        game.World.Application.SetPaused(true);
        Assert.Equal(earned, game.StoredRecord.coins);
        game.World.Application.SetPaused(false);
        game.DoubleClick("x2");
        game.WatchVideo();
        game.CollectResults();

        // The pause has paid the first half, so collecting adds just the video's share: with 40
        // earned, 40 and then 40, not 40 and then 80.
        Assert.Equal(earned * 2, game.StoredRecord.coins);
    }

    [Fact]
    public void Closing_the_game_under_the_gift_or_after_it_loses_no_diamond_and_pays_none_twice()
    {
        using var game = HeadlessGame.AtResults(8, record => record.nextGift = 9);
        var earned = game.Level.ActualDimondCount;
        Assert.Equal(EScreenId.GiftPopup, game.TopView);

        game.World.Application.SetPaused(true);
        Assert.Equal(earned, game.StoredRecord.coins);
        game.World.Application.SetPaused(false);
        game.ClickWhenReady("OPEN");
        game.WatchVideo();
        // The level was paid at the first pause and COLLECT is never clicked, so the second pause
        // and the restart must bring in the 250 alone.
        game.World.Application.SetPaused(true);
        using var next = game.Restart();

        Assert.Equal((earned + 250, 11), (next.Record.coins, next.Record.nextGift));
    }

    // Level 10 ends on the game's own rating screen when the remote flag asks for it, after a house ad. Each case is
    // closed at its end; a pause is the game being minimised and brought back.
    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "")]
    [InlineData(false, "pause, Maybe later, COLLECT")]
    [InlineData(false, "pause, RATE US, COLLECT")]
    [InlineData(false, "pause, Maybe later")]
    public void Closing_the_game_between_the_rating_screen_and_collect_pays_the_level_once(bool isAdUp, string steps)
    {
        // Declared before the games, so it is disposed after them and the flag file stays readable
        // while they run.
        using var folder = new TemporaryFolder();
        var flag = folder.Write("remote.json", """{ "use_custom_rate_us": "true" }""");
        var options = new GameOptions { Settings = new Settings { RemoteConfigUrl = flag } };
        using var game = HeadlessGame.InMenu(10, record => record.coins = 100, options);
        // An interstitial needs this much time since the start before it may show, and the test
        // wants one over the rating screen.
        game.Run(InterstitialAdMediation.MIN_TIME_BETWEEN_ADS_SECS);
        game.Click("PLAY");
        game.WaitForSpawn();
        game.WinLevel();
        game.Step(2);
        var earned = game.Level.ActualDimondCount;
        // Both are up at once: the rating popup is the top view and the ad interrupts it.
        Assert.Equal((EScreenId.RateUsPopup, true), (game.TopView, game.IsInterrupted));

        if (!isAdUp)
            game.CloseInterruptions();
        // Empty text gives no steps, so those cases close the game straight from the ad or the
        // rating screen.
        foreach (var step in steps.Split(", ", StringSplitOptions.RemoveEmptyEntries))
        {
            if (step == "pause")
            {
                game.World.Application.SetPaused(true);
                game.World.Application.SetPaused(false);
            }
            else
                game.ClickAndPause(step);
        }

        using var next = game.Restart();

        // The player starts with 100 coins, so in all five cases the next run must hold 100 plus
        // one reward and stand at level 11.
        Assert.Equal((100 + earned, 11), (next.Record.coins, next.Record.level));
    }
}

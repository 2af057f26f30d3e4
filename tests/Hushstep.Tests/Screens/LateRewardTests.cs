/*
 * Lets a rewarded video finish after the player has declined its offer, and checks that it neither
 * pays nor reports a view. The four cases cover the revive, the doubled reward, the gift and the
 * extra keys. The order matters: hold the window, ask, leave, record the state, then release the
 * window.
 */
using Hushstep.Game.Services;
using Hushstep.Platform.Ads;

namespace Hushstep.Tests.Screens;

public sealed class LateRewardTests
{
    // Another view that takes over the window holds it, so the video waits while the player moves on without it.
    [Theory]
    [InlineData("revive", "REVIVE", "No thanks")]
    [InlineData("double", "x2", "COLLECT")]
    [InlineData("gift", "OPEN", "No thanks")]
    [InlineData("keys", "More keys", "No thanks")]
    public void A_video_that_pays_after_its_offer_has_gone_gives_and_reports_nothing(
        string offer, string ask, string leave)
    {
        using var game = offer switch
        {
            "revive" => HeadlessGame.AtReviveOffer(),
            "double" => HeadlessGame.AtResults(7),
            "gift" => HeadlessGame.AtResults(8, record => record.nextGift = 9),
            _ => HeadlessGame.AtKeysGame(record => record.OwnEverySkin()),
        };
        // The offer of more keys comes when the three keys are spent.
        if (offer == "keys")
            game.OpenChests(1, 3);
        var turns = ((HouseAds)Providers.Current.Ads).Turns;
        turns.TakeTurn(() => { });
        game.ClickWhenReady(ask);
        game.ClickWhenReady(leave);
        // Leaving can itself pay the level or move the next gift, so that must settle before the
        // state is recorded.
        game.Run(seconds: 1.5f);
        var before = (game.Record.coins, game.Record.keys, game.Record.nextGift, game.Level.ActualDimondCount);

        // Hands the window on to the waiting video, which now plays with its offer gone.
        turns.EndTurn();
        game.WatchVideo();
        game.Run(seconds: 1);

        Assert.Equal(before, (game.Record.coins, game.Record.keys, game.Record.nextGift, game.Level.ActualDimondCount));
        Assert.False(game.Level.IsPlayerRevived);
        Assert.DoesNotContain(game.Events, e => e.Name.EndsWith("_ad_viewed", StringComparison.Ordinal));
    }
}

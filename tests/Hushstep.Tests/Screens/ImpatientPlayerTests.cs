/*
 * Sends random clicks and back presses at the results of level 6 until the main menu is on top,
 * then compares the payments with the events that were reported. The seed drives both the host and
 * the choice of actions, so a failing case can be repeated. The cases vary the ad mode, the keys,
 * the due gift and the screen width, and the labels must fit after every action.
 */
using Hushstep.Engine.UI;
using Hushstep.Game.UI.Framework;
using Hushstep.Platform;

namespace Hushstep.Tests.Screens;

/// <summary>Clicks and back keys at random moments, from the end of a level until the menu is reached.</summary>
public sealed class ImpatientPlayerTests
{
    /// <summary>
    /// Bounds the loop: a flow that gets stuck leaves it here and fails the check for the menu.
    /// </summary>
    private const int MostActions = 600;

    [Theory]
    [InlineData(1, AdsMode.Fill, 0, true, 540)]
    [InlineData(2, AdsMode.None, 0, true, 432)]
    [InlineData(3, AdsMode.Fail, 0, true, 720)]
    [InlineData(4, AdsMode.Fill, 3, false, 432)]
    [InlineData(5, AdsMode.None, 3, false, 720)]
    [InlineData(6, AdsMode.Fill, 1, false, 540)]
    public void The_results_always_lead_on_and_pay_only_what_was_earned(
        int seed, AdsMode ads, int keys, bool isGiftDue, int width)
    {
        var options = new GameOptions
        {
            Host = new HostOptions { Seed = seed, Screen = new ScreenInfo(width, 960) },
            Settings = new Settings { Ads = ads },
        };
        using var game =
            HeadlessGame.AtResults(6, record => (record.keys, record.nextGift) = (keys, isGiftDue ? 7 : 99), options);
        var earned = game.Level.ActualDimondCount;
        var payments = new List<int>();
        // Turns the running total into single payments, given that the record starts without
        // coins: totals of 40 and then 290 are listed as 40 and 250.
        game.Record.OnCoinsChange += _ => payments.Add(game.Record.coins - payments.Sum());

        var random = new RandomGenerator(seed);
        for (var i = 0; i < MostActions && ScreenHolder.CurrentScreen != EScreenId.MainMenuScreen; i++)
        {
            Act(game, random);
            Assert.All(game.Visuals.OfType<Label>(), label => Assert.True(label.Layout.Fits, label.Text));
        }

        Assert.Equal(EScreenId.MainMenuScreen, game.TopView);
        var videos = game.Events.Select(e => e.Name).ToList();
        // A gift replaces the multiplier, so at most one of the two videos can raise the pay.
        var due = videos.Contains("gift_ad_viewed") ? earned + 250
            : videos.Contains("double_ad_viewed") ? 2 * earned
            : earned;
        Assert.Equal(due, payments[0]);
        // Later payments come from the chests of the keys game, which three keys open; with fewer
        // keys there must be none.
        Assert.InRange(payments.Count - 1, keys == 3 ? 2 : 0, keys == 3 ? 8 : 0);
    }

    private static void Act(HeadlessGame game, RandomGenerator random)
    {
        // Now and then a video is left to play to its end.
        game.Step(game.World.Time.Scale == 0 && random.Value() < 0.5f ? 330 : random.Range(0, 20));
        // The wait above may have reached the menu, where a further click could start a level.
        if (ScreenHolder.CurrentScreen == EScreenId.MainMenuScreen)
            return;

        if (game.Clickables is { Count: > 0 } controls && random.Value() < 0.8f)
            game.Click(random.Pick(controls));
        else
            game.PressBack();
    }
}

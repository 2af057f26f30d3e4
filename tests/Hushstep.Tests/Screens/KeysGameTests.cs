/*
 * Covers the chest room that three keys open: what the chests pay, when the skin turns up, how
 * videos add keys and what is kept when the game closes. Most tests open chests by clicking, while
 * the test of the skin's timing calls Init and OpenTile on the screen itself. The screen is
 * fetched from a static table and needs a running game.
 */
using Hushstep.Game.Core.Skins;
using Hushstep.Game.UI.Framework;
using Hushstep.Game.UI.Play;

namespace Hushstep.Tests.Screens;

public sealed class KeysGameTests
{
    private static KeysMiniGameScreen Screen =>
        (KeysMiniGameScreen)ScreenHolder.ScreensById[EScreenId.KeysMiniGameScreen];

    [Fact]
    public void The_first_game_pays_its_skin_within_three_keys_and_ends_in_the_reveal()
    {
        using var game = HeadlessGame.AtKeysGame();
        var before = game.Record.coins;

        // Chests 1 to 4 are tried with three keys. The double click must use up one key, and the
        // fourth chest finds none left, which gives three attempts.
        game.DoubleClick("Chest 1");
        game.OpenChests(2, 4);

        var shown = Screen.rewardTiles
            .Where(tile => tile.diamondReward.IsActive)
            .Select(tile => int.Parse(tile.diamondText.Text));
        // Three chests opened and two showing diamonds leave one for the skin.
        Assert.Equal((3, 2), (Screen.AttemptsDone, shown.Count()));
        Assert.Equal((before + shown.Sum(), 0), (game.StoredRecord.coins, game.StoredRecord.keys));
        // Skips the skin owned from the start, so what remains is the one just won.
        var won = Assert.Single(game.StoredRecord.unlockedSkinIndexes.Skip(1));

        game.DoubleClick("No thanks");
        Assert.Equal([EScreenId.NewSkinPopup], ScreenHolder.OpenPopups);
        game.ClickWhenReady("COLLECT");

        Assert.Equal((EScreenId.MainMenuScreen, won), (game.TopView, (int)game.Record.selectedSkin));
        Assert.Equal("0", Assert.Single(game.Events, e => e.Name == "prizeRoom_completed")["prize_room_ads_watched"]);
    }

    [Fact]
    public void With_every_skin_owned_two_videos_open_all_nine_chests_and_the_ninth_ends_the_game()
    {
        using var game = HeadlessGame.AtKeysGame();
        game.Record.unlockedSkinIndexes = [.. game.Tools.skinConfigs.skinConfigs.Select(skin => (int)skin.skinId)];
        // The room was already set up before the skins were granted, so it is shown again to pick
        // its prize anew; it must now offer diamonds.
        ScreenHolder.ShowScreen(EScreenId.KeysMiniGameScreen);
        Assert.True(Screen.diamondIcon.IsLive && !Screen.skinIcon.IsLive);
        var before = game.Record.coins;

        game.OpenChests(1, 3);
        // Three chests from the first keys and three after each of two videos make nine, and the
        // ninth closes the room without a click.
        foreach (var first in (int[])[4, 7])
        {
            game.DoubleClick("More keys");
            game.WatchVideo();
            Assert.Equal(3, Screen.KeysLeft);
            game.OpenChests(first, first + 2);
        }

        Assert.Equal(EScreenId.MainMenuScreen, game.TopView);
        // Nine chests of 50 to 200 diamonds each bring 450 to 1800.
        Assert.InRange(game.Record.coins - before, 9 * 50, 9 * 200);
        Assert.Equal("2", Assert.Single(game.Events, e => e.Name == "prizeRoom_completed")["prize_room_ads_watched"]);
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 1, 4)]
    [InlineData(1, 2, 4)]
    [InlineData(1, 3, 1)]
    [InlineData(3, 3, 7)]
    public void The_skin_comes_later_after_each_win_and_earlier_after_games_without(int wins, int games, int earliest)
    {
        // The cases set skins already won against games played. A win moves the earliest chest on
        // by three, from 1 to 4 to 7, and with one win it falls back to 1 by the third game.
        using var game = HeadlessGame.InMenu();
        var prizes = game.Tools.skinConfigs.skinConfigs.Where(skin => skin.skinUnlockType == ESkinUnlockType.Reward);
        foreach (var prize in prizes.Take(wins))
            game.Record.UnlockSkin(prize);

        var openings = new SortedSet<int>();
        // The position is random, so forty rooms are played and the distinct positions gathered in
        // order. They must be exactly three in a row, for example 4, 5 and 6.
        for (var trial = 0; trial < 40; trial++)
        {
            game.Record.lotteryScreensOpened = games;
            Screen.Init();
            var skin = KeysMiniGameScreen.NoReward;
            // The limit of ten ends a room that never gives a skin, and its position then spoils
            // the expected set.
            while (skin == KeysMiniGameScreen.NoReward && Screen.AttemptsDone < 10)
                Screen.OpenTile(out _, out skin);
            openings.Add(Screen.AttemptsDone);
        }

        Assert.Equal([earliest, earliest + 1, earliest + 2], openings);
    }

    [Fact]
    public void Closing_the_game_in_the_room_keeps_the_picks_left_as_keys_with_those_a_video_added()
    {
        using var game = HeadlessGame.AtKeysGame();
        game.OpenChests(1, 1);
        game.World.Application.SetPaused(true);
        // One of three picks is used, so a pause must store the two left as keys.
        Assert.Equal(2, game.StoredRecord.keys);
        game.World.Application.SetPaused(false);

        game.OpenChests(2, 3);
        game.DoubleClick("More keys");
        game.WatchVideo();
        using var next = game.Restart();

        // The first three picks are spent, so the three keys stored are those the video added.
        Assert.Equal(3, next.Record.keys);
    }
}
